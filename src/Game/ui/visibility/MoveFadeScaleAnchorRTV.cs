/*
 * Every pose sets all its properties, so nothing carries over from the pose before. An animated
 * change runs as up to four separate pieces, for fade, anchors, position and scale, which share
 * one delay and duration. That shared timing lets one piece report for all, but each must be
 * killed on its own.
 */
namespace Korvex.UI;

/// <summary>Moves between named poses that each fix the anchored position, the anchors, a uniform scale and the alpha.</summary>
public class MoveFadeScaleAnchorRTV : AMultiPoseRTV<MoveFadeScaleAnchorRTV.RectTfmSnapInfo>
{
    private Tween? m_fadeTween;
    private Tween? m_moveTween;
    private Tween? m_scaleTween;
    private TweenSequence? m_anchorSequence;

    /// <summary>
    /// Without a fade the scale tween answers, although the move tween reports; their timing is the
    /// same.
    /// </summary>
    public override bool IsPlaying => UseFadeTween ? m_fadeTween.IsPlaying : m_scaleTween.IsPlaying;

    public override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        RectTfmSnapInfo pose = CurrentPose;
        // Skipped without a canvas group; the other properties are still set.
        m_canvasGroup?.Alpha = pose.alpha;
        m_rectTfm.AnchorMin = pose.anchorMin;
        m_rectTfm.AnchorMax = pose.anchorMax;
        m_rectTfm.AnchoredPosition = pose.anchoredPosition;
        m_rectTfm.LocalScale = new Vector3(pose.scale);
    }

    protected override void Animate(VisibilityTiming _timing, Action? _onFinishedAction)
    {
        RectTfmSnapInfo pose = CurrentPose;
        m_fadeTween = Fade(pose.alpha, _timing);
        // Groups the two anchor corners under one delay and one handle to kill.
        m_anchorSequence = _timing.Schedule(Tween.Sequence())
            .Join(_timing.Shape(m_rectTfm.TweenAnchorMin(pose.anchorMin, _timing.Duration)))
            .Join(_timing.Shape(m_rectTfm.TweenAnchorMax(pose.anchorMax, _timing.Duration)));
        m_moveTween = _timing.Schedule(_timing.Shape(m_rectTfm.TweenAnchoredPosition(pose.anchoredPosition, _timing.Duration)));
        // The filter refresh hangs on this tween alone, which exists with or without a canvas
        // group, so filters refresh once per update.
        m_scaleTween = RefreshingFilters(_timing.Schedule(_timing.Shape(m_rectTfm.TweenScale(pose.scale, _timing.Duration))));
        // The fade reports if there is one, otherwise the move. Reporting from both would run the
        // finished action twice.
        Reporting(m_fadeTween ?? m_moveTween, _onFinishedAction);
    }

    protected override void KillTweens()
    {
        base.KillTweens();
        m_fadeTween.Kill();
        m_moveTween.Kill();
        m_scaleTween.Kill();
        // A tween left out of this list would keep pulling its property towards the abandoned
        // pose.
        m_anchorSequence.Kill();
    }

    /// <summary>One pose; copy it with a <c>with</c> expression.</summary>
    public record RectTfmSnapInfo : NamedPose
    {
        public Vector2 anchoredPosition;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        /// <summary>
        /// Scale and alpha are 0 in a pose made with a bare new(), so start from Default, which
        /// sets both to 1.
        /// </summary>
        public float scale;
        public float alpha;

        public static RectTfmSnapInfo? None => null;

        public static RectTfmSnapInfo Default =>
            new() { stateName = "Default", isVisible = true, anchorMin = new(0.5f), anchorMax = new(0.5f), scale = 1, alpha = 1 };
    }
}
