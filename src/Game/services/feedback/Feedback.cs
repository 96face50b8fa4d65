namespace Korvex;

/// <summary>What is felt, heard and seen when something happens. A part plays if it is set and the caller's flags ask for it.</summary>
public class Feedback
{
    public HapticPreset haptic = HapticPreset.None;
    public SoundInfo? sound;
    public ShakePreset shake = ShakePreset.None;
    public Color flashColor = Color.White;

    /// <summary>The seconds over which the flash fades; 0 is no flash.</summary>
    public float flashDuration;

    public void Play(FeedbackFlags feedback = FeedbackFlags.Everything) => PlayQueue(FeedbackManager.NoQueue, feedback);

    public void Play(PlaySoundOptions soundOptions, FeedbackFlags feedback = FeedbackFlags.Everything) =>
        PlayQueue(soundOptions, FeedbackManager.NoQueue, feedback);

    /// <summary>Sends the sound through a channel of the sound manager, which spaces out a burst.</summary>
    public void PlayQueue(int queueIndex, FeedbackFlags feedback = FeedbackFlags.Everything) =>
        FeedbackManager.PlayFeedback(Select(null, queueIndex, feedback));

    public void PlayQueue(PlaySoundOptions soundOptions, int queueIndex, FeedbackFlags feedback = FeedbackFlags.Everything) =>
        FeedbackManager.PlayFeedback(Select(soundOptions, queueIndex, feedback));

    private FeedbackManager.FeedbackSettings Select(PlaySoundOptions? soundOptions, int queueIndex, FeedbackFlags feedback) => new()
    {
        playHaptic = feedback.HasFlag(FeedbackFlags.Haptic) && haptic != HapticPreset.None,
        haptic = haptic,
        playSound = feedback.HasFlag(FeedbackFlags.Sound) && sound is not null,
        sound = sound,
        soundOptions = soundOptions,
        playSFXQueue = queueIndex,
        shakeScreen = feedback.HasFlag(FeedbackFlags.Shake) && shake != ShakePreset.None,
        shake = shake,
        flashScreen = feedback.HasFlag(FeedbackFlags.Flash) && flashDuration > 0,
        flashColor = flashColor,
        flashDuration = flashDuration,
    };
}
