/*
 * Drives the amplitude and frequency gains of one current noise, which the brain's camera
 * activations replace. A shake is either held by a routine or faded by a tween, and both must
 * first pass TryTakeOver, which cancels the one before. Whatever way a shake ends, the gains
 * return to amplitude 0 and frequency 1. With no current noise, shakes are refused.
 */
namespace Korvex.Helpers;

/// <summary>
/// Shakes the screen through the noise of whichever virtual camera is live. A weaker shake never interrupts a stronger one.
/// </summary>
public class ScreenShakeHelper : Component
{
    [Authored] internal NoiseProfile m_noiseProfile = null!;
    [Authored] internal float m_masterGain = 1;
    private readonly List<ShakeCamera> m_cameraSetupList = [];
    private CameraBrain m_brain = null!;
    private CameraNoise? m_currentNoise;
    private Routine? m_currentShakeRoutine;
    private Tween? m_currentShakeTween;

    /// <summary>Setting it carries a running shake over to the new noise.</summary>
    public CameraNoise? CurrentNoise
    {
        get => m_currentNoise;
        set
        {
            (float amplitude, float frequency) = (m_currentNoise?.AmplitudeGain ?? 0, m_currentNoise?.FrequencyGain ?? 1);
            // Silences the old noise before the switch, since a held shake writes its gains only
            // at its start and its end, and the end reaches just the noise that is current by
            // then.
            if (m_currentShakeRoutine is not null)
                SetGains(0, 1);
            m_currentNoise = value;
            SetGains(amplitude, frequency);
        }
    }

    /// <summary>A preset's values. The ease of a held shake is unset.</summary>
    public static void ReadPreset(ShakePreset preset, out float gain, out float duration, out Ease ease, out float frequency) =>
        (gain, duration, ease, frequency) = preset switch
        {
            ShakePreset.None => (0, 0, Ease.Linear, 0),
            ShakePreset.Light => (0.5f, 0.5f, Ease.InSine, 1),
            ShakePreset.Subtle => (1, 0.2f, Ease.Unset, 3),
            ShakePreset.Hard => (3, 0.5f, Ease.InOutSine, 3),
            ShakePreset.Explosion => (5, 2, Ease.OutSine, 0.05f),
            _ => (1f, 1f, Ease.Unset, 1f),
        };

    /// <summary>Holds a shake for some game time.</summary>
    public void Shake(float gain, float duration, float frequency = 1)
    {
        if (TryTakeOver(gain))
            m_currentShakeRoutine = StartRoutine(HoldCR(m_masterGain * gain, duration, frequency));
    }

    /// <summary>Fades a shake out over some game time.</summary>
    public void Shake(float gain, float duration, Ease ease, float frequency = 1)
    {
        if (!TryTakeOver(gain))
            return;

        // The tween moves only the amplitude, so the frequency is set once here. Each step looks
        // up the current noise again and so follows a change of camera.
        SetGains(0, frequency);
        m_currentShakeTween = Tween.Value(m_masterGain * gain, 0, duration, amplitude => m_currentNoise?.AmplitudeGain = amplitude)
            .Eased(ease).OnComplete(() => SetGains(0, 1));
    }

    public void Shake(ShakePreset preset)
    {
        ReadPreset(preset, out float gain, out _, out _, out _);
        Shake(preset, gain);
    }

    public void Shake(ShakePreset preset, float overrideGain)
    {
        // An unset ease selects the held form: Subtle holds gain 1 for 0.2 seconds at frequency 3,
        // while Hard fades from 3 over 0.5 seconds.
        ReadPreset(preset, out _, out float duration, out Ease ease, out float frequency);
        if (ease == Ease.Unset)
            Shake(overrideGain, duration, frequency);
        else
            Shake(overrideGain, duration, ease, frequency);
    }

    public void CancelShake()
    {
        StopRoutine(m_currentShakeRoutine);
        // A routine left here would make the CurrentNoise setter treat a stopped shake as still
        // held.
        m_currentShakeRoutine = null;
        m_currentShakeTween.Kill();
        SetGains(0, 1);
    }

    /// <summary>
    /// Each camera goes through the first-time setup again at its next activation.
    /// </summary>
    public void ClearCameraList() => m_cameraSetupList.Clear();

    protected override void OnCreate() => m_brain = Require<CameraBrain>();

    protected override void OnEnable() => m_brain.CameraActivated += OnCameraActivated;

    protected override void OnDisable()
    {
        CancelShake();
        m_brain.CameraActivated -= OnCameraActivated;
    }

    /// <summary>
    /// Compares the scaled gain with the amplitude at this moment, not with the running shake's
    /// starting gain. An Explosion that began at 5 and has faded to 2 gives way to a Hard shake of
    /// 3 at master gain 1, but still refuses a Light one of 0.5. Equal strength takes over.
    /// </summary>
    private bool TryTakeOver(float gain)
    {
        if (m_currentNoise is null || m_masterGain * gain < m_currentNoise.AmplitudeGain)
            return false;

        CancelShake();
        return true;
    }

    private IEnumerator<Wait> HoldCR(float amplitude, float duration, float frequency)
    {
        SetGains(amplitude, frequency);
        yield return Wait.Seconds(duration);
        SetGains(0, 1);
        m_currentShakeRoutine = null;
    }

    private void SetGains(float amplitude, float frequency)
    {
        if (m_currentNoise is not null)
            (m_currentNoise.AmplitudeGain, m_currentNoise.FrequencyGain) = (amplitude, frequency);
    }

    /// <summary>
    /// Only a camera's first activation needs the setup below; later ones find the recorded noise
    /// by the camera's owner and just switch to it.
    /// </summary>
    private void OnCameraActivated(VirtualCamera camera)
    {
        if (m_cameraSetupList.Find(entry => entry.virtualCameraObject == camera.Owner) is { } known)
        {
            CurrentNoise = known.noise;
            return;
        }

        // Passing through no noise at all ends a running shake on a camera that had none.
        CurrentNoise = camera.Get<CameraNoise>();
        CameraNoise noise = CurrentNoise ??= camera.Owner.Add<CameraNoise>();
        // Replaces the profile of a noise that the camera already had, too.
        noise.Profile = m_noiseProfile;
        // Drops the entry along with its object, so the list doesn't keep destroyed cameras.
        camera.Owner.Add<OnDestroyEvent>().onDestroy += gone => m_cameraSetupList.RemoveAll(entry => entry.virtualCameraObject == gone);
        m_cameraSetupList.Add(new ShakeCamera(camera.Owner, noise));
    }

    private sealed record ShakeCamera(SceneObject virtualCameraObject, CameraNoise noise);
}
