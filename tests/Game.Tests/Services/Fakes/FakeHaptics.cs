namespace Orvalis.Tests;

/// <summary>Notes the presets that would have been felt.</summary>
public sealed class FakeHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;

    public List<HapticPreset> Felt { get; } = [];

    public int Stops { get; private set; }

    public void Play(HapticPreset preset)
    {
        if (IsEnabled)
            Felt.Add(preset);
    }

    public void Stop() => Stops++;
}
