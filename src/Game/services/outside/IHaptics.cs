namespace Korvex;

/// <summary>The device's haptic motor.</summary>
public interface IHaptics
{
    /// <summary>The global switch: while it is off, presets are accepted and not felt.</summary>
    bool IsEnabled { get; set; }

    void Play(HapticPreset preset);

    /// <summary>Stops whatever is playing.</summary>
    void Stop();
}
