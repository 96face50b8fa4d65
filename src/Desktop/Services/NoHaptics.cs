namespace Orvalis.Desktop;

/// <summary>A desktop has no motor: haptics are accepted and do nothing.</summary>
internal sealed class NoHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;

    public void Play(HapticPreset preset) { }

    public void Stop() { }
}
