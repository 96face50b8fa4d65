namespace Korvex.Mission;

/// <summary>The guidance that leads the player to a mission's target.</summary>
[Flags]
public enum MissionAttributes
{
    None = 0,
    Arrow = 1,
    Line = 2,
    Selector = 4,
    Camera = 8,
    Everything = -1,
}
