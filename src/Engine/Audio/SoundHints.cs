namespace Engine;

/// <summary>What a source would like of an output that has effects, reverberation, Doppler shift or too few voices.</summary>
public readonly record struct SoundHints(
    bool BypassEffects, bool BypassListenerEffects, bool BypassReverbZones, int Priority, float ReverbZoneMix, float DopplerLevel)
{
    public static SoundHints Default => new(false, false, false, Priority: 128, ReverbZoneMix: 1, DopplerLevel: 1);
}
