namespace Orvalis.Tests;

/// <summary>An audio output that produces no samples, and notes what would have been heard.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    private readonly Dictionary<int, PlayedSound> m_voices = [];

    /// <summary>Every voice so far, in the order in which they began.</summary>
    public List<PlayedSound> Played { get; } = [];

    public void Start(int voice, SoundClip clip, float fromSeconds, VoiceSettings settings) =>
        Played.Add(m_voices[voice] = new PlayedSound(clip, fromSeconds, Time.RealNow) { Settings = settings });

    public void Adjust(int voice, VoiceSettings settings) => m_voices[voice].Settings = settings;

    public void Stop(int voice) => m_voices[voice].CutAt = Time.RealNow;
}
