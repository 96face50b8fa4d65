namespace Engine;

/// <summary>A host's loudspeaker, found as a device service. Without one the game runs silent.</summary>
public interface IAudioOutput
{
    /// <summary>Begins a voice, under a number that is never used again. One that does not loop ends by itself.</summary>
    void Start(int voice, SoundClip clip, float fromSeconds, VoiceSettings settings);

    void Adjust(int voice, VoiceSettings settings);

    /// <summary>Cuts a voice short.</summary>
    void Stop(int voice);
}
