namespace Korvex;

/// <summary>A stat with one value at every rarity and level.</summary>
public class SecondaryStat : Stat
{
    public float value;

    public override float GetValue(int rarity, int level) => value;
}
