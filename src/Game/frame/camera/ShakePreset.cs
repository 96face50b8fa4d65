namespace Korvex;

/// <summary>The ready-made screen shakes.</summary>
public enum ShakePreset
{
    None,
    Light,
    Subtle,
    Hard,
    Explosion,
}
