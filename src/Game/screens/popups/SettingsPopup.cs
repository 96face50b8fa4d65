/*
 * Keeps the volume sliders, the stored app settings and the sound manager in step. Opening the
 * popup copies the stored volumes into the sliders; moving a slider writes the value back, sets
 * the matching sound tracks, flashes a percentage and raises the common settings event. The
 * haptics handler does the same for its switch, without a label.
 */
namespace Korvex.UI;

/// <summary>The music and sound volumes, and the haptics switch.</summary>
public class SettingsPopup : AUIPopup
{
    private const float LabelStayDuration = 1;
    private const float LabelFadeDuration = 1;

    [Authored] internal KorvexButton m_closeBtn = null!;
    [Authored] internal Slider m_musicSlider = null!;
    [Authored] internal UiText m_musicValue = null!;
    [Authored] internal CanvasGroup m_musicValueCanvasGroup = null!;
    [Authored] internal Slider m_sfxSlider = null!;
    [Authored] internal UiText m_sfxValue = null!;
    [Authored] internal CanvasGroup m_sfxValueCanvasGroup = null!;

    public override void OnLoad()
    {
        base.OnLoad();
        HideLabels();
        m_closeBtn.onClick += () => Close();
        m_musicSlider.onValueChanged += OnMusicSliderValueChanged;
        m_sfxSlider.onValueChanged += OnSFXSliderValueChanged;
    }

    public void OnMusicSliderValueChanged(float value)
    {
        gameData.app.musicVolume = value;
        SoundManager.Instance.SetVolumeTrack(SoundManager.SoundManagerTracks.Music, value);
        ShowPercentage(m_musicValue, m_musicValueCanvasGroup, value);
        CommonEvents.Settings();
    }

    public void OnSFXSliderValueChanged(float value)
    {
        gameData.app.sfxVolume = value;
        // One slider drives two tracks, so interface sounds and effects share the same volume.
        SoundManager.Instance.SetVolumeTrack(SoundManager.SoundManagerTracks.UI, value);
        SoundManager.Instance.SetVolumeTrack(SoundManager.SoundManagerTracks.Sfx, value);
        ShowPercentage(m_sfxValue, m_sfxValueCanvasGroup, value);
        CommonEvents.Settings();
    }

    public void OnHapticBtnClicked(bool value)
    {
        gameData.app.hapticEnabled = value;
        VibrationManager.hapticsEnabled = value;
        // Switching haptics off also ends a vibration that is still running.
        if (!value)
            VibrationManager.StopHaptics();
        CommonEvents.Settings();
    }

    protected override void OnEnable()
    {
        m_musicSlider.Value = gameData.app.musicVolume;
        m_sfxSlider.Value = gameData.app.sfxVolume;
        // Comes after the sliders are set, so a percentage that setting them brought up does not
        // stay on screen.
        HideLabels();
        VibrationManager.hapticsEnabled = gameData.app.hapticEnabled;
    }

    protected override void OnHideFinished()
    {
        HideLabels();
        base.OnHideFinished();
    }

    private static void ShowPercentage(UiText label, CanvasGroup group, float value)
    {
        // 0.456 shows as 46%. Halves round to the even number, so 0.125 gives 12%.
        label.Text = (int)MathF.Round(value * 100) + "%";
        SetAlpha(group, 1);
        group.TweenAlpha(0, LabelFadeDuration).Delayed(LabelStayDuration).InRealTime();
    }

    private static void SetAlpha(CanvasGroup group, float alpha)
    {
        // Ends the fade of an earlier change, which would otherwise go on lowering the alpha set
        // here.
        Tween.KillAll(group);
        group.Alpha = alpha;
    }

    private void HideLabels()
    {
        SetAlpha(m_musicValueCanvasGroup, 0);
        SetAlpha(m_sfxValueCanvasGroup, 0);
    }
}
