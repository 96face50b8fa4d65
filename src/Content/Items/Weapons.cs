/*
 * Defines the player's weapons, each created on first read and then kept, so that later readers
 * share one object. A property fills in a WeaponBullet and passes it to Item with a base damage, a
 * price factor and four secondary stats. Item completes the gun's critical and damage settings,
 * has WeaponTemplates build the object and takes the damage and price tables from ItemStats, whose
 * methods are called here by their bare names.
 */
using static Orvalis.Content.ItemStats;

namespace Orvalis.Content;

/// <summary>The player's weapons. Saves hold the keys. No range is over 8, so that a target is always on screen.</summary>
public static class Weapons
{
    /// <summary>
    /// How far the gun is held from the line of sight. OnSightLine negates it, so every chamber
    /// ends up at X = -0.28 while its Y and Z stay as modelled. The muzzle is not moved, so the
    /// flash stays at the barrel. If the place where guns are held changes, this has to change with
    /// it.
    /// </summary>
    private const float GunHandOffset = 0.28f;

    /// <summary>Steady and forgiving; every player starts with it.</summary>
    public static WeaponEquipmentData Sidearm => field ??= Item(
        "playerpistol", "Sidearm", WeaponType.Pistol, WeaponModels.Sidearm, damage: 12, priceFactor: 1,
        new WeaponBullet
        {
            range = 6.5f, aimTime = 0.12f, fireRate = 0.3f, maxUnit = 12, timeToReload = 1.1f, knockback = 0.15f,
            bullet = Bullets.Slug, speed = 23, howMany = 1, triggerFeedback = Feedbacks.Pistol, animationSet = WeaponAnimationSet.AsPistol,
        },
        Percent(WeaponType.Pistol, 10), Percent(Stats.ReloadTime, -5), Percent(Stats.CriticalChance, 25), Percent(Stats.Damage, 8));

    /// <summary>Six slow, heavy shots that often land a critical hit.</summary>
    public static WeaponEquipmentData Revolver => field ??= Item(
        "revolver", "Hand Cannon", WeaponType.Pistol, WeaponModels.Revolver, damage: 26, priceFactor: 1.2f,
        new WeaponBullet
        {
            range = 6.5f, aimTime = 0.2f, fireRate = 0.55f, maxUnit = 6, timeToReload = 1.6f, knockback = 0.7f, baseCriticalChance = 0.25f,
            bullet = Bullets.Slug, speed = 26, howMany = 1, triggerFeedback = Feedbacks.Rifle, animationSet = WeaponAnimationSet.AsPistol,
        },
        Percent(Stats.CriticalDamage, 10), Percent(WeaponType.Pistol, 10), Percent(Stats.CriticalChance, 25), Percent(Stats.CriticalDamage, 20));

    /// <summary>A short-ranged spray.</summary>
    public static WeaponEquipmentData Smg => field ??= Item(
        "smg", "Nail Gun", WeaponType.SMG, WeaponModels.Smg, damage: 7, priceFactor: 1.1f,
        new WeaponBullet
        {
            range = 5.5f, aimTime = 0.03f, fireRate = 0.1f, maxUnit = 24, timeToReload = 1.5f, knockback = 0.05f,
            spreadType = SpreadType.Random, spreadAngle = 5,
            bullet = Bullets.Pellet, speed = 22, howMany = 1, triggerFeedback = Feedbacks.Smg, animationSet = WeaponAnimationSet.AsPistol,
        },
        Percent(Stats.ReloadTime, -5), Percent(WeaponType.SMG, 10), Percent(Stats.AttackDelay, -4), Percent(Stats.Damage, 8));

    /// <summary>A long, wild stream, and then a long reload.</summary>
    public static WeaponEquipmentData Minigun => field ??= Item(
        "minigun", "Rivet Storm", WeaponType.SMG, WeaponModels.Minigun, damage: 8, priceFactor: 1.5f,
        new WeaponBullet
        {
            range = 6, aimTime = 0.02f, fireRate = 0.05f, maxUnit = 60, timeToReload = 4, knockback = 0.08f,
            spreadType = SpreadType.Random, spreadAngle = 7,
            bullet = Bullets.Pellet, speed = 24, howMany = 1, triggerFeedback = Feedbacks.Smg, animationSet = WeaponAnimationSet.AsShotgun,
        },
        Percent(WeaponType.SMG, 10), Plus(Stats.Health, 20), Percent(Stats.ReloadTime, -8), Percent(Stats.AttackDelay, -6));

    /// <summary>Accurate bursts of three.</summary>
    public static WeaponEquipmentData Rifle => field ??= Item(
        "rifle", "Burst Rifle", WeaponType.Rifle, WeaponModels.Rifle, damage: 13, priceFactor: 1.3f,
        new WeaponBullet
        {
            range = 7.5f, aimTime = 0.12f, fireRate = 0.4f, maxUnit = 8, timeToReload = 1.7f, knockback = 0.12f, timeBetweenBullets = 0.07f,
            spreadType = SpreadType.Random, spreadAngle = 1.5f,
            bullet = Bullets.Slug, speed = 28, howMany = 3, triggerFeedback = Feedbacks.Rifle, animationSet = WeaponAnimationSet.AsRifle,
        },
        Percent(WeaponType.Rifle, 10), Percent(Stats.CriticalChance, 25), Percent(Stats.ReloadTime, -5), Percent(Stats.Damage, 8));

    /// <summary>A fan of pellets that throws back whatever comes close.</summary>
    public static WeaponEquipmentData Shotgun => field ??= Item(
        "shotgun", "Scattergun", WeaponType.Shotgun, WeaponModels.Shotgun, damage: 10, priceFactor: 1.3f,
        new WeaponBullet
        {
            range = 4.5f, aimTime = 0.15f, fireRate = 0.65f, maxUnit = 5, timeToReload = 1.8f, knockback = 1,
            spreadType = SpreadType.Balanced, spreadAngle = 13,
            bullet = Bullets.Pellet, speed = 19, howMany = 6, triggerFeedback = Feedbacks.Shotgun, animationSet = WeaponAnimationSet.AsShotgun,
        },
        Plus(Stats.Health, 15), Percent(WeaponType.Shotgun, 10), Percent(Stats.DamageTaken, -4), Percent(Stats.ReloadTime, -8));

    /// <summary>Slow rockets that clear a whole group.</summary>
    public static WeaponEquipmentData Launcher => field ??= Item(
        "launcher", "Wrecker", WeaponType.Explosive, WeaponModels.Launcher, damage: 55, priceFactor: 1.6f,
        new WeaponBullet
        {
            range = 7, aimTime = 0.3f, fireRate = 0.8f, maxUnit = 2, timeToReload = 2, knockback = 0.5f,
            bullet = Bullets.Rocket, speed = 16, howMany = 1, triggerFeedback = Feedbacks.Launcher, animationSet = WeaponAnimationSet.AsRifle,
        },
        Percent(WeaponType.Explosive, 10), Percent(Stats.DamageTaken, -4), Percent(Stats.ReloadTime, -8), Percent(Stats.Damage, 8));

    /// <summary>A long aim, and a hit that arrives at once.</summary>
    public static WeaponEquipmentData Sniper => field ??= Item(
        "sniper", "Longshot", WeaponType.Sniper, WeaponModels.Sniper, damage: 75, priceFactor: 1.6f,
        new WeaponBullet
        {
            range = 8, aimTime = 0.55f, fireRate = 0.7f, maxUnit = 4, timeToReload = 2, knockback = 1.2f, baseCriticalChance = 0.2f,
            bullet = Bullets.Tracer, speed = 45, howMany = 1, triggerFeedback = Feedbacks.Sniper, animationSet = WeaponAnimationSet.AsRifle,
        },
        Percent(Stats.CriticalChance, 25), Percent(WeaponType.Sniper, 10), Percent(Stats.CriticalDamage, 15), Percent(Stats.Damage, 8));

    /// <summary>
    /// Each read makes a new array, but the weapons in it are the same objects every time. The
    /// first read creates those that nobody has asked for yet. A new weapon has to be added by hand
    /// to appear here.
    /// </summary>
    public static WeaponEquipmentData[] All => [Sidearm, Revolver, Smg, Minigun, Rifle, Shotgun, Launcher, Sniper];

    /// <summary>
    /// Changes the gun it is given, so each call needs its own instance. The damage is that of a
    /// new common item, and Main derives the rest. For the Sidearm's 12, a common item gains 1.44 a
    /// level and shows 12, 13, 15; a legendary one starts at 12 * 2.9 = 34.8, rounded to 35. The
    /// Nail Gun's 7 would gain only 0.84, so the minimum of 1 applies and it shows 7, 8, 9. With a
    /// price factor of 1, level 0 costs 14 rounded to a step of 5, which is 15, and level 1 costs
    /// 20.
    /// </summary>
    private static WeaponEquipmentData Item(
        string key, string name, WeaponType type, WeaponModel model, float damage, float priceFactor, WeaponBullet gun, params SecondaryStat[] extras)
    {
        // A lower limit for all the player's guns, and the value for those that name no chance of
        // their own.
        const float UsualCriticalChance = 0.08f;

        // Robot weapons get EntityLevel here instead, from RobotWeapons.Data.
        gun.weaponDamageSelector = WeaponDamageSelector.PlayerEquipment;
        // A higher chance from the initializer survives, such as the Revolver's 0.25 or the
        // Sniper's 0.2, while a lower one such as 0.05 would be raised to 0.08. The critical
        // multiplier and the range offset set next are different: they replace whatever the
        // initializer gave, so a value written there has no effect.
        gun.baseCriticalChance = MathF.Max(gun.baseCriticalChance, UsualCriticalChance);
        (gun.baseCriticalMultiplier, gun.rangeOffset) = (2, 2);
        // The key goes into saves and is separate from the shown name, so a weapon can be renamed
        // freely as long as its key stays: the Sidearm is saved as "playerpistol". The icon comes
        // from the model as passed in, since OnSightLine works on a copy. Explosive weapons are
        // the only ones without casings.
        return new WeaponEquipmentData
        {
            Name = name,
            saveKey = key,
            displayName = name,
            weaponType = type,
            icon = model.Picture,
            weapon = WeaponTemplates.Gun(name, OnSightLine(model), gun, ejectsCasings: type != WeaponType.Explosive),
            mainStat = Main(Stats.Damage, damage, priceFactor, local: true),
            secondaryStat = extras,
        };
    }

    // A gun is held to the right. Fired from there, it would hit a corner that the player can see past, shot after shot.
    private static WeaponModel OnSightLine(WeaponModel model) => model with { Chamber = model.Chamber with { X = -GunHandOffset } };
}
