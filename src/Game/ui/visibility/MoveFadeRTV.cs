/*
 * The hidden and visible positions are built once and then indexed by m_currentIndex. Unlike its
 * base, it lets the fade lead the reports when there is a canvas group, since there may be no move
 * at all.
 */
namespace Korvex.UI;

/// <summary>Slides an element in from an offset. With a zero offset it only fades, or does nothing if it has no canvas group.</summary>
public class MoveFadeRTV : ATwoPoseRTV
{
    private const float ShortestOffset = 1e-5f;

    [Authored] internal bool m_useAnchorPos;
    [Authored] internal bool m_specifyPoses;
    public Vector3 hideOffset;
    [Authored] internal Vector3 m_hiddenPos;
    [Authored] internal Vector3 m_visiblePos;

    private Vector3[]? m_posesArray;

    /// <summary>
    /// The offset decides this even when the poses are specified, so it must not be zero if they
    /// are to be used.
    /// </summary>
    public bool UseMoveTween => hideOffset.Length() >= ShortestOffset;

    /// <summary>
    /// Unless poses are specified, the first read should come while the element is at its visible
    /// position, from which both poses are derived.
    /// </summary>
    public Vector3[] PosesArray => m_posesArray ??= BuildPoses();

    /// <summary>Takes the element's present position as the visible one, unless the poses are specified.</summary>
    public void SetPosesArray() => m_posesArray = BuildPoses();

    protected override VisibilityTiming SelectTiming(bool _visible, float? _duration, float _delay)
    {
        VisibilityTiming timing = base.SelectTiming(_visible, _duration, _delay);
        // A duration of 0 drops the delay too, whether it was passed in or configured.
        return timing.Duration == 0 ? timing with { Delay = 0 } : timing;
    }

    protected override void Animate(VisibilityTiming _timing, Action? _onFinishedAction)
    {
        m_fadeTween = Fade(PoseAlpha, _timing);
        m_mainTween = UseMoveTween ? MainTween(_timing) : null;
        // Only one tween reports, so the actions run once. With neither tween nothing is reported,
        // and IsVisible keeps its value.
        if ((m_fadeTween ?? m_mainTween) is { } leader)
            Reporting(leader, _onFinishedAction);
    }

    protected override void ApplyPose()
    {
        if (!UseMoveTween)
            return;

        if (m_useAnchorPos)
            m_rectTfm.AnchoredPosition = PosesArray[m_currentIndex].XY;
        else
            m_rectTfm.LocalPosition = PosesArray[m_currentIndex];
    }

    protected override Tween TweenToPose(float _duration) => m_useAnchorPos
        ? m_rectTfm.TweenAnchoredPosition(PosesArray[m_currentIndex].XY, _duration)
        : m_rectTfm.TweenLocalPosition(PosesArray[m_currentIndex], _duration);

    private Vector3[] BuildPoses()
    {
        Vector3 position = m_useAnchorPos ? new Vector3(m_rectTfm.AnchoredPosition, 0) : m_rectTfm.LocalPosition;
        // Hidden comes first, to match index 0. A position of (100, 0, 0) with offset (0, -50, 0)
        // gives (100, -50, 0) and (100, 0, 0).
        return m_specifyPoses ? [m_hiddenPos, m_visiblePos] : [position + hideOffset, position];
    }
}
