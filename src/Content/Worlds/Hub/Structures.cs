/*
 * Defines the hub's structures as shared objects: the price of each level and what reaching it
 * unlocks. Each is created on first read and then kept, so that every reference to a structure
 * means the same object. Definitions read one another while being created: the house reads the
 * shop, armory and helper house, and the helper house reads the foundry and garage. These
 * references must not form a circle, because a property that is read again before it is stored
 * starts its definition over and never ends.
 */
using Unlock = Korvex.StructureUpgrade.UnlockData;
using UnlockContent = Korvex.StructureUpgrade.UnlockData.UnlockContent;

namespace Orvalis.Content;

/// <summary>The hub's structures: what each level costs, and what it unlocks.</summary>
public static class Structures
{
    /// <summary>
    /// Each read makes a new array, but of the same structure objects.
    /// </summary>
    public static StructureUpgrade[] All => [House, Shop, Armory, HelperHouse, Foundry, Garage];

    /// <summary>
    /// Only the house may reach all its levels from the start. The shop and armory begin with a
    /// limit of 0, so its first level, for 40, is what allows theirs.
    /// </summary>
    public static StructureUpgrade House => field ??= Define("playerhouse", "Crew House", Icons.House, CurrencyType.SoftCurrency, baseMaxLevel: 3,
        (40, Allows((Shop, 1), (Armory, 1))),
        (300, Allows((Shop, 2), (Armory, 2), (HelperHouse, 2))),
        (900, Allows((Shop, 3), (Armory, 3), (HelperHouse, 3))));

    /// <summary>Trades wallets for cash.</summary>
    public static StructureUpgrade Shop => field ??= Define("shop", "Shop", Icons.Shop, CurrencyType.SoftCurrency, baseMaxLevel: 0,
        (50, Holds(input: 60, output: 240)),
        (220, Holds(input: 120, output: 480)),
        (600, Holds(input: 180, output: 800)));

    public static StructureUpgrade Armory => field ??= Define("armory", "Armory", Icons.Armory, CurrencyType.SoftCurrency, baseMaxLevel: 0,
        (100, Arms(Weapons.Smg)),
        (400, Arms(Weapons.Shotgun, Weapons.Rifle)),
        (1100, Arms(Weapons.Sniper, Weapons.Launcher)));

    /// <summary>
    /// The second level allows garage level 3 and not 2, since the garage's own first level already
    /// allows 2.
    /// </summary>
    public static StructureUpgrade HelperHouse => field ??= Define("helperhouse", "Bunkhouse", Icons.HelperHouse, CurrencyType.SoftCurrency, baseMaxLevel: 1,
        (120, Allows((Foundry, 1), (Garage, 1))),
        (350, Allows((Foundry, 2), (Garage, 3))),
        (800, Allows((Foundry, 3))));

    /// <summary>Trades cash for gold ingots.</summary>
    public static StructureUpgrade Foundry => field ??= Define("foundry", "Foundry", Icons.Foundry, CurrencyType.SoftCurrency, baseMaxLevel: 0,
        (100, Holds(input: 100, output: 360)),
        (300, Holds(input: 150, output: 600)),
        (600, Holds(input: 200, output: 1000)));

    /// <summary>
    /// Its levels open the world groups. The first allows the second: announced by another building, it would be an upgrade of a
    /// garage that is not there yet.
    /// </summary>
    public static StructureUpgrade Garage => field ??= AllowsItsSecondLevel(Define("garage", "Garage", Icons.Garage, CurrencyType.GoldIngot, baseMaxLevel: 0,
        (8, new Unlock()),
        (25, new Unlock()),
        (70, new Unlock())));

    /// <summary>
    /// Prices start at index 0 but unlocks at index 1, after an empty entry for level 0. For the
    /// house, m_price[1] is the 300 that leads to level 2, and m_unlockAtLevel[2] is what that
    /// level brings.
    /// </summary>
    private static StructureUpgrade Define(
        string saveKey, string name, Sprite icon, CurrencyType currency, int baseMaxLevel, params (ulong Price, Unlock Unlock)[] levels) => new()
        {
            Name = name,
            m_saveKey = saveKey,
            m_displayName = name,
            m_sprite = icon,
            m_currencyType = currency,
            m_price = [.. levels.Select(level => level.Price)],
            m_maxLevel = levels.Length,
            baseMaxLevel = baseMaxLevel,
            m_unlockAtLevel = [new Unlock(), .. levels.Select(level => level.Unlock)],
        };

    private static Unlock Allows(params (StructureUpgrade Structure, int Level)[] limits) => new()
    {
        unlockContent = UnlockContent.Structure,
        maxStructureLevel = new(limits.Select(limit => KeyValuePair.Create(limit.Structure, limit.Level))),
    };

    private static StructureUpgrade AllowsItsSecondLevel(StructureUpgrade structure)
    {
        // Index 1 is the first level, whose empty unlock is replaced. This is done after Define
        // because naming the garage inside its own definition would start it again without end.
        structure.m_unlockAtLevel[1] = Allows((structure, 2));
        return structure;
    }

    private static Unlock Arms(params WeaponEquipmentData[] weapons) => new() { unlockContent = UnlockContent.Weapons, weapons = weapons };

    /// <summary>Both converters share the capacities, and have the highest that either has reached.</summary>
    private static Unlock Holds(ulong input, ulong output) =>
        new() { unlockContent = UnlockContent.Converter, maxInputCapacity = input, maxOutputCapacity = output };
}
