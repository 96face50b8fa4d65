/*
 * Holds what the world's arrows share: Init stores transforms and offsets and scales the model to
 * zero, so an arrow stays invisible until Show tweens it to its size. Placement is left to the
 * subclasses.
 */
namespace Korvex;

/// <summary>An arrow in the world whose model grows when it is shown and shrinks when it is hidden.</summary>
public class IndicatorArrow : Component
{
    public const float DefaultSourceOffset = 1.5f;
    public const float DefaultShowDuration = 0.25f;

    /// <summary>The model's scale when shown.</summary>
    public float size = 1;

    [Authored] internal Transform m_model = null!;

    protected Transform? m_target;
    protected Transform? m_source;
    protected Vector3 m_targetOffset;
    protected float m_sourceOffset;

    public virtual void Init(Transform? target, Transform? source, Vector3 targetOffset = default, float sourceOffset = DefaultSourceOffset)
    {
        (m_target, m_source) = (target, source);
        SetOffsets(targetOffset, sourceOffset);
        m_model.LocalScale = Vector3.Zero;
    }

    public virtual void SetOffsets(Vector3 targetOffset = default, float sourceOffset = 0) =>
        (m_targetOffset, m_sourceOffset) = (targetOffset, sourceOffset);

    public virtual void Show(bool show, float duration = DefaultShowDuration)
    {
        // Ends all tweens on the model, also those a subclass started. A hide in the middle of
        // growing therefore shrinks from the current scale instead of competing with the growth.
        Tween.KillAll(m_model);
        m_model.TweenScale(show ? size : 0, duration).Eased(Ease.OutSine).InRealTime();
    }

    protected override void OnDestroy() => Tween.KillAll(m_model);
}
