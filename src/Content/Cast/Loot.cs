/*
 * Defines the drop tables for robots, props and bosses, all through Table, which turns inclusive
 * ranges into the form that Lootable takes. The tables for ordinary robots and props are made once
 * and shared. Boss and Trophy build a new table at each call, which is why Trophy can overwrite
 * parts of its own without touching another.
 */
namespace Orvalis.Content;

/// <summary>What robots and props drop at level 0. Ranges include both ends.</summary>
public static class Loot
{
    public static Lootable LightRobot => field ??= Table("Light robot", cash: (3, 5), wallets: (1, 1), itemChance: 0.05f, rarities: (0, 0));

    public static Lootable HeavyRobot => field ??= Table("Heavy robot", cash: (4, 8), wallets: (1, 2), itemChance: 0.14f, rarities: (0, 0));

    public static Lootable Crate => field ??= Table("Crate", cash: (3, 6), itemChance: 0.04f, rarities: (0, 0));

    /// <summary>
    /// With no item chance the table's type is Currencies, so its list of equipment plays no part.
    /// </summary>
    public static Lootable Barrel => field ??= Table("Barrel", cash: (5, 8));

    /// <summary>Always holds an item.</summary>
    public static Lootable Boss(int leastRarity) =>
        Table("Boss", cash: (25, 35), wallets: (6, 9), itemChance: 1, rarities: (leastRarity, leastRarity + 1));

    /// <summary>A boss's purse, and always the one trophy, at the highest rarity. Nothing else drops it.</summary>
    public static Lootable Trophy(GearEquipmentData trophy)
    {
        int highest = Rarities.All.Length - 1;
        // Table also fills in the general equipment, so the list is replaced afterwards and not
        // added to.
        Lootable table = Table("Trophy", cash: (25, 35), wallets: (6, 9), itemChance: 1, rarities: (highest, highest));
        (table.equipments, table.useArmoryUnlocks) = ([trophy], false);
        return table;
    }

    private static Lootable Table(
        string name, (int Min, int Max) cash, (int Min, int Max) wallets = default, float itemChance = 0, (int Min, int Max) rarities = default)
    {
        var table = new Lootable
        {
            Name = name,
            type = itemChance > 0 ? Lootable.Type.Everything : Lootable.Type.Currencies,
            currencies = { [CurrencyType.SoftCurrency] = new() { minMaxAmount = Including(cash) } },
            equipments = [.. Gear.All, Weapons.Sidearm, Weapons.Revolver],
            useArmoryUnlocks = true,
            equipmentDropRate = itemChance,
            equipmentRarity = Including(rarities),
        };
        // Wallets left out become (0, 0), and then the table gets no wallet entry at all.
        if (wallets.Max > 0)
            table.currencies[CurrencyType.Wallet] = new() { minMaxAmount = Including(wallets) };
        // The minigun joins only tables whose lowest rarity is above 0: Boss(1) can drop it,
        // Boss(0) cannot.
        if (rarities.Min > 0)
            table.equipments.Add(Weapons.Minigun);
        return table;
    }

    /// <summary>
    /// The upper end is exclusive, hence the added one: (3, 5) becomes (3, 6) and gives 3, 4 or 5,
    /// and (0, 0) becomes (0, 1) and gives only 0.
    /// </summary>
    private static Vector2Int Including((int Min, int Max) range) => new(range.Min, range.Max + 1);
}
