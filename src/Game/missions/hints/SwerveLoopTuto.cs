/*
 * Moves a finger image with two endless tweens, one for each axis, each with its own curve but the
 * same duration. The tweens start and stop with the base class's animations, and a moving drag is
 * the input that hides the hint.
 */
namespace Korvex.UI;

/// <summary>The idle hint of a finger that drags along two curves.</summary>
public class SwerveLoopTuto : ALoopTuto
{
    private const float SmallestDragSquared = 1e-10f;

    [Authored] internal UiRect m_fingerRectTfm = null!;
    [Authored] internal float m_maxRightAnchorPos;
    [Authored] internal float m_maxTopAnchorPos;
    [Authored] internal Curve m_xCurve = null!;
    [Authored] internal Curve m_yCurve = null!;
    [Authored] internal float m_duration = 2;

    private Tween? xTween;
    private Tween? yTween;
    private Vector2 m_tempPos;

    /// <summary>
    /// The length is compared squared: 1e-10 stands for a drag of 0.00001. A finger held still does
    /// not count.
    /// </summary>
    protected override bool HasInput => InputManager.drag is { isDragging: true } drag && drag.delta.LengthSquared() >= SmallestDragSquared;

    protected override void StartAnimations()
    {
        base.StartAnimations();
        // The hint can be shown again while earlier loops still run, and those would write the
        // same position.
        KillTweens();
        m_fingerRectTfm.AnchoredPosition = m_tempPos = Vector2.Zero;
        // Only stores X; the Y callback writes both axes to the finger.
        xTween = Loop(m_maxRightAnchorPos, m_xCurve, x => m_tempPos.X = x);
        yTween = Loop(m_maxTopAnchorPos, m_yCurve, y => m_fingerRectTfm.AnchoredPosition = m_tempPos = m_tempPos with { Y = y });
    }

    protected override void StopAnimations()
    {
        KillTweens();
        base.StopAnimations();
    }

    private Tween Loop(float extent, Curve curve, Action<float> write) =>
        Tween.Value(0, extent, m_duration, write).Eased(curve).Looped(Tween.Forever).InRealTime().BoundTo(this);

    private void KillTweens()
    {
        xTween.Kill(complete: true);
        yTween.Kill(complete: true);
    }
}
