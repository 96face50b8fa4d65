namespace Korvex;

/// <summary>What an item contributes to one category of stats.</summary>
public abstract class Stat
{
    public StatsGroup group = null!;

    /// <summary>Whether it goes to the item's own table in place of the player's shared one.</summary>
    public bool local;
    public CalculMethod calculMethod;

    public abstract float GetValue(int rarity, int level);
}
