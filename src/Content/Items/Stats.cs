/*
 * Supplies the StatsGroup objects that name each stat and give it an icon. Each is created on
 * first read and then kept, so everything that refers to a stat holds the same object. Damage with
 * one weapon type has a group of its own, found through a dictionary.
 */
namespace Orvalis.Content;

/// <summary>The stats that equipment changes. The last three scale a harm or a wait, so there a benefit is negative.</summary>
public static class Stats
{
    public static StatsGroup Health => field ??= Group("Health", Icons.Heart);

    public static StatsGroup Regen => field ??= Group("Healing", Icons.Regen);

    /// <summary>
    /// The main stat of both the player's and the robots' weapons, and also a percent bonus on some
    /// of the player's.
    /// </summary>
    public static StatsGroup Damage => field ??= Group("Damage", Icons.Sword);

    public static StatsGroup CriticalChance => field ??= Group("Crit chance", Icons.CriticalChance);

    public static StatsGroup CriticalDamage => field ??= Group("Crit damage", Icons.Critical);

    public static StatsGroup DamageTaken => field ??= Group("Damage taken", Icons.Shield);

    public static StatsGroup ReloadTime => field ??= Group("Reload time", Icons.Reload);

    public static StatsGroup AttackDelay => field ??= Group("Fire delay", Icons.Speed);

    /// <summary>
    /// ItemStats.Percent looks a weapon type up here, so a type that is used in a bonus needs an
    /// entry.
    /// </summary>
    public static SerializableDictionary<WeaponType, StatsGroup> ByWeaponType => field ??= new()
    {
        [WeaponType.Pistol] = Group("Pistol damage", Icons.Pistol),
        [WeaponType.SMG] = Group("SMG damage", Icons.Smg),
        [WeaponType.Rifle] = Group("Rifle damage", Icons.Rifle),
        [WeaponType.Shotgun] = Group("Shotgun damage", Icons.Shotgun),
        [WeaponType.Explosive] = Group("Rocket damage", Icons.Launcher),
        [WeaponType.Sniper] = Group("Sniper damage", Icons.Sniper),
    };

    private static StatsGroup Group(string name, Sprite icon) => new() { Name = name, displayName = name, iconSprite = icon };
}
