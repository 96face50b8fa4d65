using static Orvalis.Content.ItemStats;

namespace Orvalis.Content;

/// <summary>What the player wears: for each slot, one plain item and one with an edge. Saves hold the keys.</summary>
public static class Gear
{
    public static GearEquipmentData HardHat => field ??= Item("hardhat", "Hard Hat", GearType.Head, GearModels.HardHat,
        Main(Stats.Health, 20, 0.8f), Percent(Stats.DamageTaken, -5));

    public static GearEquipmentData Visor => field ??= Item("visor", "Spotter Visor", GearType.Head, GearModels.Visor,
        Main(Stats.Health, 12, 1), Percent(Stats.CriticalChance, 75), Percent(Stats.ByWeaponType[WeaponType.Sniper], 15));

    public static GearEquipmentData WorkVest => field ??= Item("workvest", "Work Vest", GearType.Torso, GearModels.WorkVest,
        Main(Stats.Health, 25, 0.8f), Percent(Stats.ReloadTime, -15), Percent(Stats.ByWeaponType[WeaponType.SMG], 10));

    public static GearEquipmentData PlateVest => field ??= Item("platevest", "Plate Vest", GearType.Torso, GearModels.PlateVest,
        Main(Stats.Health, 32, 1.2f), Percent(Stats.DamageTaken, -12));

    public static GearEquipmentData WorkBoots => field ??= Item("workboots", "Work Boots", GearType.Legs, GearModels.WorkBoots,
        Main(Stats.Health, 16, 0.8f), Percent(Stats.Regen, 40), Percent(Stats.ByWeaponType[WeaponType.Shotgun], 10));

    public static GearEquipmentData SpringBoots => field ??= Item("springboots", "Recoil Boots", GearType.Legs, GearModels.SpringBoots,
        Main(Stats.Health, 12, 1), Percent(Stats.AttackDelay, -12), Percent(Stats.ByWeaponType[WeaponType.Explosive], 15));

    public static GearEquipmentData LuckyBolt => field ??= Item("luckybolt", "Lucky Bolt", GearType.Accessory, GearModels.LuckyBolt,
        Main(Stats.Health, 10, 1), Percent(Stats.CriticalDamage, 30), Percent(Stats.ByWeaponType[WeaponType.Pistol], 20));

    public static GearEquipmentData Stopwatch => field ??= Item("stopwatch", "Stopwatch", GearType.Accessory, GearModels.Stopwatch,
        Main(Stats.Health, 10, 1), Percent(Stats.AttackDelay, -15), Percent(Stats.ByWeaponType[WeaponType.Rifle], 15));

    public static GearEquipmentData[] All => [HardHat, Visor, WorkVest, PlateVest, WorkBoots, SpringBoots, LuckyBolt, Stopwatch];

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
