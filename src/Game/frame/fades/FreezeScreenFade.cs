/*
 * Captures the finished frame, shows it as an opaque image and later fades that image away. FadeIn
 * leaves the work to a routine, while FadeOut runs one tween for the picture and another, m_tween,
 * for the completion. Interrupt has to stop all three before a new transition starts.
 */
namespace Korvex;

/// <summary>Covers the screen with a still picture of itself.</summary>
public class FreezeScreenFade : BaseFadeEffect
{
    [Authored] internal RawImage m_rawImg = null!;
    private Tween? m_reveal;
    private Routine? m_capture;

    public override void ShowBlackScreen()
    {
        Interrupt();
        m_rawImg.Alpha = 1;
    }

    /// <summary>The delay is in game time, so a freeze holds it.</summary>
    public override void FadeIn(float fadeTime, Action? onComplete)
    {
        Interrupt();
        (m_rawImg.DisplayAlpha, m_rawImg.Color) = (1, Color.Clear);
        // The image is active but clear until the capture, so an older picture does not get into
        // the new one.
        m_capture = StartRoutine(CaptureCR(fadeTime, onComplete));
    }

    /// <summary>The picture starts to fade at once; only the completion is delayed.</summary>
    public override void FadeOut(float fadeTime, Action? onComplete)
    {
        Interrupt();
        float duration = GameConfig.current.ui.freezeFrameTransitionDuration;
        m_reveal = Tween.Value(m_rawImg.DisplayAlpha, 0, duration, alpha => m_rawImg.DisplayAlpha = alpha).InRealTime();
        // With a delay of 1 and a duration of 0.5, the picture is gone after 0.5 seconds and the
        // callbacks run after 1.5.
        m_tween = Tween.After(fadeTime + duration, () =>
        {
            // Hidden before the callbacks, because one of them may start a transition that shows
            // the object again.
            Hide();
            CompleteFadeOut(onComplete);
        }).InRealTime();
    }

    protected override void OnDestroy()
    {
        m_reveal.Kill();
        base.OnDestroy();
    }

    protected override void Interrupt()
    {
        m_reveal.Kill();
        // A capture left waiting would block input and run its callback during the next
        // transition.
        StopRoutine(m_capture);
        base.Interrupt();
    }

    private IEnumerator<Wait> CaptureCR(float delay, Action? onComplete)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;

        m_rawImg.Texture = Drawing.CaptureScreen();
        m_rawImg.Color = Color.White;
        Block();
        CompleteFadeIn(onComplete);
    }
}
