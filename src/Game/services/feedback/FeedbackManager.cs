namespace Korvex;

/// <summary>Hands each part of a feedback to the service that plays it. A part whose service is absent is skipped.</summary>
public static class FeedbackManager
{
    /// <summary>The queue index of a sound that plays directly.</summary>
    public const int NoQueue = -1;

    private const float QueueInterval = 0.05f;
    private const float QueueLifetime = 0.5f;

    public static void PlayFeedback(FeedbackSettings feedbackSettings)
    {
        if (feedbackSettings.playHaptic)
            VibrationManager.Haptic(feedbackSettings.haptic, false);
        if (feedbackSettings.playSound && SoundManager.Instance.Exists())
            PlaySound(feedbackSettings.sound, feedbackSettings.soundOptions ?? PlaySoundOptions.Default, feedbackSettings.playSFXQueue);
        if (feedbackSettings.shakeScreen && CameraManager.Instance.Exists())
            CameraManager.Instance.Shake(feedbackSettings.shake);
        if (feedbackSettings.flashScreen && FXManager.Instance.Exists())
            FXManager.Instance.Flash(feedbackSettings.flashColor, feedbackSettings.flashDuration);
    }

    private static void PlaySound(SoundInfo? sound, PlaySoundOptions options, int queueIndex)
    {
        if (queueIndex == NoQueue)
            SoundManager.Instance.PlaySound(sound, options);
        else
            SoundManager.Instance.PlaySfxQueue(sound, queueIndex, options, QueueInterval, QueueLifetime);
    }

    /// <summary>One play of a feedback: which parts, and with what.</summary>
    public struct FeedbackSettings
    {
        public bool playHaptic;
        public HapticPreset haptic;
        public bool playSound;
        public SoundInfo? sound;
        public PlaySoundOptions? soundOptions;
        public int playSFXQueue;
        public bool shakeScreen;
        public ShakePreset shake;
        public bool flashScreen;
        public Color flashColor;
        public float flashDuration;
    }
}
