/*
 * Scales the logo rectangle down to cover the screen and up to m_scaleMax to reveal it. Both
 * directions share ScaleTo, and the base class runs the callbacks when the tween completes.
 */
namespace Korvex;

/// <summary>Covers the screen by closing a logo-shaped opening.</summary>
public class LogoFade : BaseFadeEffect
{
    private const float CoveredScale = 0.00001f;

    /// <summary>The logo's scale when the whole screen shows through it.</summary>
    [Authored] internal float m_scaleMax = 6;
    [Authored] internal UiRect m_logoRectTfm = null!;

    public override void ShowBlackScreen()
    {
        Interrupt();
        m_logoRectTfm.LocalScale = new Vector3(CoveredScale);
    }

    public override void FadeIn(float fadeTime, Action? onComplete)
    {
        Interrupt();
        // Runs before the tween is made, so input is already blocked during the delay.
        Block();
        m_tween = ScaleTo(CoveredScale, Ease.OutCubic, fadeTime).OnComplete(() => CompleteFadeIn(onComplete));
    }

    public override void FadeOut(float fadeTime, Action? onComplete)
    {
        Interrupt();
        // Input stays blocked until the opening has fully grown.
        m_tween = ScaleTo(m_scaleMax, Ease.InCubic, fadeTime).OnComplete(() => CompleteFadeOutAndHide(onComplete));
    }

    private Tween ScaleTo(float scale, Ease ease, float delay) =>
        m_logoRectTfm.TweenScale(scale, Duration).Eased(ease).Delayed(delay).InRealTime();
}
