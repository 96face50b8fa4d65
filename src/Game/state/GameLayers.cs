namespace Korvex;

/// <summary>The layers that the game gives a meaning.</summary>
public static class GameLayers
{
    /// <summary>The ground that the player may stand on.</summary>
    public const int Walkable = 3;
    public const int Entities = 6;

    /// <summary>What only the inventory's preview camera sees.</summary>
    public const int Preview = 7;
}
