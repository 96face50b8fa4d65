namespace Korvex;

/// <summary>The stat that grows with an item's rarity and level, and the prices of those levels.</summary>
public class MainStat : Stat
{
    /// <summary>By rarity.</summary>
    public EquipmentRarityInfos[] values = [];

    /// <summary>By the level that is bought, so the first entry is never charged.</summary>
    public ulong[] pricePerLevel = [];

    public override float GetValue(int rarity, int level) => values[rarity].valuePerLevel[level];

    public float GetDeltaWithNextValue(int rarity, int level) => GetValue(rarity, level + 1) - GetValue(rarity, level);

    public ulong GetPrice(int level) => pricePerLevel[level];
}
