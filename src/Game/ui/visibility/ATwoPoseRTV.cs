/*
 * Both ways of setting a pose end in GoToPose, which stores the index, kills running tweens and
 * then either applies the pose or calls Animate. Subclasses supply the pose itself through
 * ApplyPose and TweenToPose, and read m_currentIndex there to know the target.
 */
namespace Korvex.UI;

/// <summary>A visibility animation between a hidden pose 0 and a visible pose 1, which also fades its canvas group.</summary>
public abstract class ATwoPoseRTV : ARectTransformVisibility
{
    protected Tween? m_fadeTween;
    protected Tween? m_mainTween;

    /// <summary>
    /// The fade shares its delay and duration with the main tween, so either can answer for both.
    /// </summary>
    public override bool IsPlaying => UseFadeTween ? m_fadeTween.IsPlaying : m_mainTween.IsPlaying;

    protected float PoseAlpha => m_currentIndex == VisibleIndex ? 1 : 0;

    /// <summary>Every index but 1 hides.</summary>
    public override void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        SetVisible(_posIndex == VisibleIndex, _duration, _delay, _onFinishedAction);

    public override void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        GoToPose(_visible ? VisibleIndex : HiddenIndex, _duration, _delay, _onFinishedAction);

    public override void ApplyValueInstant()
    {
        // The base updates IsVisible and raises onTweenStartAction first, so listeners run before
        // alpha and pose are written.
        base.ApplyValueInstant();
        m_canvasGroup?.Alpha = PoseAlpha;
        ApplyPose();
    }

    protected abstract void ApplyPose();

    protected abstract Tween TweenToPose(float _duration);

    protected override bool IsPoseVisible(int _posIndex) => _posIndex == VisibleIndex;

    protected override void Animate(VisibilityTiming _timing, Action? _onFinishedAction)
    {
        // The main tween alone reports; if the fade did too, the actions would run twice.
        m_mainTween = Reporting(MainTween(_timing), _onFinishedAction);
        m_fadeTween = Fade(PoseAlpha, _timing);
    }

    protected Tween MainTween(VisibilityTiming _timing) =>
        RefreshingFilters(_timing.Schedule(_timing.Shape(TweenToPose(_timing.Duration))));

    protected override void KillTweens()
    {
        base.KillTweens();
        m_fadeTween.Kill();
        m_mainTween.Kill();
    }

    protected override void OnCanvasParentEnabled()
    {
        if (!m_autoShowFromHiddenOnCanvasEnable)
            return;

        // The hide gives the show a hidden pose to start from; an element already in its visible
        // pose would otherwise have nothing to animate.
        SetVisible(false, 0);
        SetVisible(true);
    }
}
