/*
 * The base picks a pose by index or by visibility, and the layout element's preferred size is then
 * set at once or tweened to it. A single tween does all the work, so it also carries the reports
 * and answers IsPlaying.
 */
namespace Korvex.UI;

/// <summary>Takes an element inside a layout group through named preferred sizes, always linearly and without a fade.</summary>
public class LayoutPreferedMultipleSizeRTV : AMultiPoseRTV<LayoutPreferedMultipleSizeRTV.RectTfmSnapInfo>
{
    [Authored] internal LayoutElement m_layoutElement = null!;

    private Tween? m_tween;

    public override bool IsPlaying => m_tween.IsPlaying;

    public override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        m_layoutElement.PreferredSize = CurrentPose.layoutPreferedSize;
    }

    protected override void Animate(VisibilityTiming _timing, Action? _onFinishedAction)
    {
        // Eased directly instead of through _timing.Shape, so the configured eases and curves have
        // no influence; the configured durations still count.
        Tween resize = m_layoutElement.TweenPreferredSize(CurrentPose.layoutPreferedSize, _timing.Duration).Eased(Ease.Linear);
        m_tween = Reporting(RefreshingFilters(_timing.Schedule(resize)), _onFinishedAction);
    }

    protected override void KillTweens()
    {
        base.KillTweens();
        // Without this, an interrupted resize would go on writing the preferred size against the
        // new one.
        m_tween.Kill();
    }

    /// <summary>One pose; copy it with a <c>with</c> expression.</summary>
    public record RectTfmSnapInfo : NamedPose
    {
        public Vector2 layoutPreferedSize;

        public static RectTfmSnapInfo? None => null;

        /// <summary>
        /// The size stays at (0, 0), against (1, 1) in the visible default.
        /// </summary>
        public static RectTfmSnapInfo DefaultHidden => new() { stateName = "0_Hidden" };

        public static RectTfmSnapInfo DefaultVisible =>
            new() { stateName = "1_Visible", isVisible = true, layoutPreferedSize = Vector2.One };
    }
}
