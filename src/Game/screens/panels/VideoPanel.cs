/*
 * Plays a clip given through Init, under a cover that lifts once the player reports it prepared.
 * The video's end and the skip button both lead to OnVideoFinished, which records the intro as
 * seen and opens the game panel. Time may stand still from the show to the end of the hide, so the
 * skip button's timer and the waits of the hide run in real time.
 */
namespace Korvex.UI;

/// <summary>Plays the intro, once for each saved game. A tap brings up the skip button for a while.</summary>
public class VideoPanel : AUIPanel
{
    [Authored] internal bool m_setTimeScaleAtZero = true;
    [Authored] internal VideoPlayer m_videoPlayer = null!;
    [Authored] internal ARectTransformVisibility m_videoRtv = null!;
    [Authored] internal ARectTransformVisibility m_rawImg = null!;

    /// <summary>Covers the picture until the first frame is ready, and again while the panel hides.</summary>
    [Authored] internal ARectTransformVisibility m_cacheRtv = null!;

    [Authored] internal KorvexButton m_screenBtn = null!;
    [Authored] internal KorvexButton m_skipBtn = null!;
    [Authored] internal float m_skipBtnLifeTime = 3;

    private Tween? m_skipHideDelayTween;
    private bool m_isSkipBtnVisible;

    public void Init(VideoClip clip) => m_videoPlayer.Clip = clip;

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_videoRtv.SetVisible(true, instant: true);
        m_rawImg.Enabled = true;
        m_cacheRtv.SetVisible(true, instant: true);
        SetSkipBtnVisible(false, 0);
    }

    public void VideoPlayerOnPrepareCompleted(VideoPlayer source) => m_cacheRtv.SetVisible(false);

    public void OnVideoFinished(VideoPlayer? source)
    {
        // The end of the video and a tap on skip can both arrive; CanClick lets the first through
        // and turns the second away.
        if (!CanClick)
            return;

        CanClick = false;
        HideSkipBtn();
        gameData.player.hasSeenIntroVideo = true;
        UIManager.Instance.OpenPanel<GamePanel>();
        m_videoPlayer.Stop();
    }

    public void OnClickSkipBtn() => OnVideoFinished(null);

    public void OnClickScreenBtn()
    {
        SetSkipBtnVisible(!m_isSkipBtnVisible);
        // Only a tap that brings the button up starts the timer; a tap that hides it has already
        // killed the old one.
        if (m_isSkipBtnVisible)
            m_skipHideDelayTween = Tween.After(m_skipBtnLifeTime, HideSkipBtn).InRealTime();
    }

    public void HideSkipBtn() => SetSkipBtnVisible(false);

    public void OnClickFullScreen() => Screen.PrefersLandscape = true;

    public void OnClickReduceScreen() => Screen.PrefersLandscape = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_videoPlayer.Ended += OnVideoFinished;
        m_videoPlayer.Prepared += VideoPlayerOnPrepareCompleted;
        m_screenBtn.onClick += OnClickScreenBtn;
        m_skipBtn.onClick += OnClickSkipBtn;
    }

    protected override void OnDestroy()
    {
        m_videoPlayer.Ended -= OnVideoFinished;
        m_videoPlayer.Prepared -= VideoPlayerOnPrepareCompleted;
        m_screenBtn.onClick -= OnClickScreenBtn;
        m_skipBtn.onClick -= OnClickSkipBtn;
    }

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        // This is no iterator, so time stops as soon as the method is called, before the base
        // routine takes its first step.
        if (m_setTimeScaleAtZero)
            Time.Scale = 0;
        return base.ShowCR(_delay, _instant);
    }

    protected override void OnShowStarted() => m_videoPlayer.Play();

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        CanClick = false;
        if (_delay != 0)
            yield return Wait.RealSeconds(_delay);

        // The cover must be fully up before the picture is switched off, or the player would see
        // it vanish.
        m_cacheRtv.SetVisible(true);
        yield return Wait.RealSeconds(m_cacheRtv.ShowDuration);

        m_videoRtv.SetVisible(false, instant: true);
        m_rawImg.Enabled = false;
        yield return Wait.For(base.HideCR(0, _instant));
    }

    protected override void OnHideFinished()
    {
        // Sets the scale to 1, whatever it was before the show.
        if (m_setTimeScaleAtZero)
            Time.Scale = 1;
        base.OnHideFinished();
    }

    private void SetSkipBtnVisible(bool visible, float? duration = null)
    {
        // A timer left from an earlier tap would hide a button that has just been brought up.
        m_skipHideDelayTween.Kill();
        m_isSkipBtnVisible = visible;
        m_skipBtn.SetVisible(visible, duration);
    }
}
