namespace Korvex;

/// <summary>What kind of entity something is; sensors, zones and pickups filter by it.</summary>
[Flags]
public enum EntityLayer
{
    Nothing = 0,
    Player = 1,
    AI = 2,
    Destructible = 4,
    Everything = -1,
}
