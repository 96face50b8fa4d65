namespace Orvalis.Tests;

/// <summary>How well the bot plays: flawlessly, or within the limits of a person at the keys.</summary>
/// <param name="WarningSeconds">How long a marked area has been on the ground before the bot runs from it.</param>
/// <param name="WaverDegrees">How far its heading strays either side of where it means to go.</param>
/// <param name="Sight">How far from the player it notices robots, loot and chests; a mission's target it sees anywhere, by its arrow.</param>
/// <param name="Seed">Drives the wavering, so that a run can be played again.</param>
public sealed record PlayStyle(float WarningSeconds, float WaverDegrees, float Sight, int Seed = 0)
{
    /// <summary>Sees the whole world at once, reads every mark the moment it appears, and walks straight.</summary>
    public static PlayStyle Flawless { get; } = new(0, 0, float.MaxValue);

    /// <summary>Takes about 0.3 s to react to a warning, steers unsteadily, and knows only what is on the screen.</summary>
    public static PlayStyle Person(int seed) => new(WarningSeconds: 0.3f, WaverDegrees: 30, Sight: 9, seed);

    public bool IsFlawless => this == Flawless;
}
