/*
 * Tweens the image's alpha to 1 to cover the screen and to 0 to reveal it, leaving callbacks and
 * hiding to the base class.
 */
namespace Korvex;

/// <summary>Covers the screen by fading an image in.</summary>
public class SimpleFade : BaseFadeEffect
{
    [Authored] internal UiImage m_image = null!;

    public override void ShowBlackScreen()
    {
        Interrupt();
        m_image.Alpha = 1;
    }

    public override void FadeIn(float fadeTime, Action? onComplete)
    {
        Interrupt();
        Block();
        m_tween = FadeTo(1, fadeTime).OnComplete(() => CompleteFadeIn(onComplete));
    }

    public override void FadeOut(float fadeTime, Action? onComplete)
    {
        // Interrupt is not used because it would activate the object immediately; here the tween's
        // start does that.
        m_tween.Kill();
        m_tween = FadeTo(0, fadeTime).OnStart(() => Owner.Active = true).OnComplete(() => CompleteFadeOutAndHide(onComplete));
    }

    private Tween FadeTo(float alpha, float delay) => m_image.TweenAlpha(alpha, Duration).Eased(Ease.Linear).Delayed(delay).InRealTime();
}
