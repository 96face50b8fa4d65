namespace Korvex;

/// <summary>The kinds of haptic that the device can play.</summary>
public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
