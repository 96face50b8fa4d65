/*
 * GoToPose selects the pose, after which ApplyValueInstant writes it directly or Animate plays one
 * sequence built by TweensTo. Both paths test the same animate flags, so a new property has to be
 * added to each of them. A property whose flag is off keeps whatever value the rectangle has, even
 * one left by an earlier pose.
 */
namespace Korvex.UI;

/// <summary>Moves between named poses, each of which chooses the properties of the rectangle that it sets.</summary>
public class CompleteRTV : AMultiPoseRTV<CompleteRTV.RectTfmSnapInfo>
{
    /// <summary>
    /// Holds the tweens of all properties, so killing or querying it covers the whole change.
    /// </summary>
    private TweenSequence? m_allParamSequence;

    public override bool IsPlaying => m_allParamSequence.IsPlaying;

    public override void ApplyValueInstant()
    {
        // Runs first to update IsVisible, interactibility and filters and to raise the start
        // action; the rectangle still has its old values then.
        base.ApplyValueInstant();
        RectTfmSnapInfo pose = CurrentPose;
        if (pose.animateAnchorPos)
            m_rectTfm.AnchoredPosition = pose.anchoredPosition;
        // Needs both the flag and a canvas group; without the group the alpha is skipped.
        if (pose.animateAlpha)
            m_canvasGroup?.Alpha = pose.alpha;
        if (pose.animateAnchors)
            (m_rectTfm.AnchorMin, m_rectTfm.AnchorMax) = (pose.anchorMin, pose.anchorMax);
        if (pose.animateScale)
            m_rectTfm.LocalScale = pose.scale;
        if (pose.animateSizeDelta)
            m_rectTfm.SizeDelta = pose.sizeDelta;
        if (pose.animatePivot)
            m_rectTfm.Pivot = pose.pivot;
        if (pose.animateRotation)
            m_rectTfm.Euler = pose.rotation;
        if (pose.animatePosition)
            m_rectTfm.LocalPosition = pose.position;
    }

    protected override void Animate(VisibilityTiming _timing, Action? _onFinishedAction)
    {
        // Delay, filter refresh and reports sit on the sequence, so they happen once per change
        // however many properties move.
        m_allParamSequence = Reporting(RefreshingFilters(_timing.Schedule(Tween.Sequence())), _onFinishedAction);
        // Joined tweens run side by side. CurrentPose is already the target, because GoToPose sets
        // the index before it calls Animate.
        foreach (Tween tween in TweensTo(CurrentPose, _timing))
            m_allParamSequence.Join(tween);
    }

    protected override void KillTweens()
    {
        // Also stops a delayed instant change, which would otherwise still land during the next
        // animation.
        base.KillTweens();
        m_allParamSequence.Kill();
    }

    private IEnumerable<Tween> TweensTo(RectTfmSnapInfo pose, VisibilityTiming timing)
    {
        float duration = timing.Duration;
        if (pose.animateAnchorPos)
            yield return timing.Shape(m_rectTfm.TweenAnchoredPosition(pose.anchoredPosition, duration));
        // Alpha is always linear, while the other properties take their easing from timing.Shape.
        if (pose.animateAlpha && m_canvasGroup is not null)
            yield return m_canvasGroup.TweenAlpha(pose.alpha, duration).Eased(Ease.Linear);
        if (pose.animateAnchors)
        {
            // One flag covers both anchor corners, so they move together.
            yield return timing.Shape(m_rectTfm.TweenAnchorMin(pose.anchorMin, duration));
            yield return timing.Shape(m_rectTfm.TweenAnchorMax(pose.anchorMax, duration));
        }

        if (pose.animateScale)
            yield return timing.Shape(m_rectTfm.TweenScale(pose.scale, duration));
        if (pose.animateSizeDelta)
            yield return timing.Shape(m_rectTfm.TweenSize(pose.sizeDelta, duration));
        if (pose.animatePivot)
            yield return timing.Shape(m_rectTfm.TweenPivot(pose.pivot, duration));
        if (pose.animateRotation)
            yield return timing.Shape(m_rectTfm.TweenRotation(pose.rotation, duration));
        if (pose.animatePosition)
            yield return timing.Shape(m_rectTfm.TweenLocalPosition(pose.position, duration));
    }

    /// <summary>One pose; copy it with a <c>with</c> expression. The rotation is in the scene, not local.</summary>
    public record RectTfmSnapInfo : NamedPose
    {
        /// <summary>
        /// The only flag that is on by default: a pose made with a bare new() moves the anchored
        /// position to (0, 0) and touches nothing else.
        /// </summary>
        public bool animateAnchorPos = true;
        public Vector2 anchoredPosition;
        public bool animateAlpha;
        public float alpha;
        public bool animateAnchors;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public bool animateScale;
        public Vector3 scale;
        public bool animateSizeDelta;
        public Vector2 sizeDelta;
        public bool animatePivot;
        public Vector2 pivot;
        public bool animateRotation;
        public Vector3 rotation;
        public bool animatePosition;
        public Vector3 position;

        public static RectTfmSnapInfo? None => null;

        /// <summary>
        /// Each read builds a new pose. All flags are off here, so the values below have no effect
        /// until the matching flags are turned on.
        /// </summary>
        public static RectTfmSnapInfo DefaultHidden => new()
        {
            stateName = "0_Hidden",
            animateAnchorPos = false,
            anchorMin = new(0.5f),
            anchorMax = new(0.5f),
            scale = Vector3.One,
            sizeDelta = new(100),
            pivot = new(0.5f),
        };

        /// <summary>
        /// Differs from the hidden pose in name, visibility and alpha, 1 instead of 0. The alpha
        /// still needs animateAlpha.
        /// </summary>
        public static RectTfmSnapInfo DefaultVisible => DefaultHidden with { stateName = "1_Visible", isVisible = true, alpha = 1 };
    }
}
