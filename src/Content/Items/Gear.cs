/*
 * Defines the wearable items as data, each built by Item on the first read of its property and
 * kept from then on. An entry gives a save key, a shown name, a slot, a mesh, one main stat based
 * on health and four secondary stats. All and Catalogued gather the same objects into new arrays,
 * so an item read from a list is the very one its property returns. FrostCrown is left out of All,
 * which keeps it from random loot, but is in Catalogued.
 */
using static Orvalis.Content.ItemStats;

namespace Orvalis.Content;

/// <summary>What the player wears. Each rarity above common unlocks one more secondary stat. Saves hold the keys.</summary>
public static class Gear
{
    /// <summary>
    /// For damage taken, reload time and attack delay a negative percentage is the bonus. The same
    /// stat may appear twice: here -5 and -8 are two separate entries, not a replacement of one by
    /// the other.
    /// </summary>
    public static GearEquipmentData HardHat => field ??= Item(
        "hardhat", "Hard Hat", GearType.Head, GearModels.HardHat, Main(Stats.Health, 20, 0.8f),
        Percent(Stats.DamageTaken, -5), Percent(Stats.Regen, 25), Percent(Stats.Health, 8), Percent(Stats.DamageTaken, -8));

    /// <summary>
    /// Percent accepts a weapon type as well as a stat, so 15 for Sniper is tied to that type of
    /// weapon, while the 10 for Damage names none.
    /// </summary>
    public static GearEquipmentData Visor => field ??= Item(
        "visor", "Spotter Visor", GearType.Head, GearModels.Visor, Main(Stats.Health, 12, 1),
        Percent(Stats.CriticalChance, 75), Percent(WeaponType.Sniper, 15), Percent(Stats.CriticalDamage, 20), Percent(Stats.Damage, 10));

    public static GearEquipmentData WorkVest => field ??= Item(
        "workvest", "Work Vest", GearType.Torso, GearModels.WorkVest, Main(Stats.Health, 25, 0.8f),
        Percent(Stats.ReloadTime, -12), Percent(WeaponType.SMG, 15), Percent(Stats.Health, 8), Percent(Stats.Regen, 50));

    public static GearEquipmentData PlateVest => field ??= Item(
        "platevest", "Plate Vest", GearType.Torso, GearModels.PlateVest, Main(Stats.Health, 32, 1.2f),
        Percent(Stats.DamageTaken, -8), Percent(Stats.Health, 8), Percent(WeaponType.Shotgun, 15), Percent(Stats.DamageTaken, -10));

    public static GearEquipmentData WorkBoots => field ??= Item(
        "workboots", "Work Boots", GearType.Legs, GearModels.WorkBoots, Main(Stats.Health, 16, 0.8f),
        Percent(Stats.Regen, 40), Percent(WeaponType.Shotgun, 15), Percent(Stats.ReloadTime, -10), Percent(Stats.Health, 12));

    /// <summary>
    /// The player sees Recoil Boots, but the key remains springboots. The shown name can change
    /// freely, whereas a changed key would no longer match the one in existing saves.
    /// </summary>
    public static GearEquipmentData SpringBoots => field ??= Item(
        "springboots", "Recoil Boots", GearType.Legs, GearModels.SpringBoots, Main(Stats.Health, 12, 1),
        Percent(Stats.AttackDelay, -10), Percent(WeaponType.Explosive, 15), Percent(Stats.DamageTaken, -6), Percent(Stats.Damage, 10));

    public static GearEquipmentData LuckyBolt => field ??= Item(
        "luckybolt", "Lucky Bolt", GearType.Accessory, GearModels.LuckyBolt, Main(Stats.Health, 10, 1),
        Percent(WeaponType.Pistol, 20), Percent(Stats.CriticalDamage, 25), Percent(Stats.CriticalChance, 75), Percent(Stats.Damage, 12));

    /// <summary>
    /// Attack delay is listed twice, at -12 and -10, as two entries that sit first and last.
    /// </summary>
    public static GearEquipmentData Stopwatch => field ??= Item(
        "stopwatch", "Stopwatch", GearType.Accessory, GearModels.Stopwatch, Main(Stats.Health, 10, 1),
        Percent(Stats.AttackDelay, -12), Percent(WeaponType.Rifle, 15), Percent(Stats.ReloadTime, -15), Percent(Stats.AttackDelay, -10));

    /// <summary>Only the Frost Warden has it, and he always drops it: it tells the quest that he was beaten.</summary>
    public static GearEquipmentData FrostCrown => field ??= Item(
        "frostcrown", "Frost Crown", GearType.Head, GearModels.FrostCrown, Main(Stats.Health, 18, 1.2f),
        Percent(Stats.Damage, 12), Percent(Stats.DamageTaken, -8), Percent(Stats.CriticalChance, 75), Percent(Stats.Regen, 40));

    /// <summary>What robots and chests draw from.</summary>
    public static GearEquipmentData[] All => [HardHat, Visor, WorkVest, PlateVest, WorkBoots, SpringBoots, LuckyBolt, Stopwatch];

    /// <summary>Everything that the player can own.</summary>
    public static GearEquipmentData[] Catalogued => [.. All, FrostCrown];

    /// <summary>
    /// The secondary stats are stored in the order they are written, so moving one in a definition
    /// moves it in secondaryStat too. The icon is a portrait of the same mesh that is used as the
    /// collectible, so a new model changes both. The one name fills both Name and displayName,
    /// while the key is passed separately and must be unique among the items.
    /// </summary>
    private static GearEquipmentData Item(string key, string name, GearType slot, Mesh model, MainStat main, params SecondaryStat[] extras) => new()
    {
        Name = name,
        saveKey = key,
        displayName = name,
        gearType = slot,
        collectibleMesh = model,
        icon = Portraits.Of(model),
        mainStat = main,
        secondaryStat = extras,
    };
}
