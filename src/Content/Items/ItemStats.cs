namespace Orvalis.Content;

/// <summary>How an item's numbers and prices grow with its level and rarity.</summary>
internal static class ItemStats
{
    private const float GainPerLevel = 0.12f;
    private const int PriceStep = 5;

    private static readonly float[] s_rarityFactors = [1, 1.3f, 1.7f, 2.2f, 2.9f];

    /// <summary>A stat that is added, from its value on a new common item. Every level adds at least 1.</summary>
    public static MainStat Main(StatsGroup group, float first, float priceFactor, bool local = false) => new()
    {
        group = group,
        local = local,
        calculMethod = CalculMethod.Add,
        values = [.. s_rarityFactors.Select(factor => Row(first * factor))],
        pricePerLevel = [.. Levels().Select(level => Price(level, priceFactor))],
    };

    public static SecondaryStat Percent(StatsGroup group, int percent) =>
        new() { group = group, calculMethod = CalculMethod.Multiply, value = percent / 100f };

    /// <summary>More damage with one type of weapon.</summary>
    public static SecondaryStat Percent(WeaponType type, int percent) => Percent(Stats.ByWeaponType[type], percent);

    public static SecondaryStat Plus(StatsGroup group, float amount) => new() { group = group, calculMethod = CalculMethod.Add, value = amount };

    // One past the highest level, since the screens also read the next one.
    private static IEnumerable<int> Levels() => Enumerable.Range(0, Rarities.HighestLevel + 2);

    private static EquipmentRarityInfos Row(float first) =>
        new() { valuePerLevel = [.. Levels().Select(level => MathF.Round(MathF.Round(first) + level * MathF.Max(1, first * GainPerLevel)))] };

    private static ulong Price(int level, float factor) =>
        (ulong)(PriceStep * Maths.Round(factor * (14 + 4 * level + 2.5f * level * level) / PriceStep));
}
