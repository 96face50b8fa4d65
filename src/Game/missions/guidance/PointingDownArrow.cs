/*
 * Keeps its root at the offset target each frame while the model bobs below it.
 */
namespace Korvex;

/// <summary>Bobs over the target.</summary>
public class PointingDownArrow : IndicatorArrow
{
    private const float BobDepth = -0.5f;
    private const float BobDuration = 0.5f;

    public override void Show(bool show, float duration = DefaultShowDuration)
    {
        base.Show(show, duration);
        // The base call killed the last bob wherever it was. Without this reset, one cut off at
        // -0.3 would go on only between -0.3 and -0.5.
        m_model.LocalPosition = Vector3.Zero;
        m_model.TweenLocalPositionY(BobDepth, BobDuration).Eased(Ease.InSine).Looped(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnFrame()
    {
        if (m_target.Exists())
            transform.Position = m_target.Position + m_targetOffset;
    }
}
