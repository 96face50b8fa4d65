/*
 * Builds the robots' weapon records on first read and keeps each one in its property, so that
 * later readers share one object. The properties hand their numbers to Gun or Club, which have
 * WeaponTemplates assemble the scene object. Both paths end in Data, which sets how far the robot
 * notices and turns the base damage into a table by level.
 */
namespace Orvalis.Content;

/// <summary>What the robots fight with. They aim for long and their shots are slow, so a player who moves can dodge them.</summary>
public static class RobotWeapons
{
    /// <summary>
    /// Data sets the range offset to 9 - 1.2 = 7.8, and Club sets the entity check size to 0.7 *
    /// 1.2 = 0.84.
    /// </summary>
    public static WeaponEquipmentData Wrench => field ??=
        Club("Wrench", WeaponModels.Wrench, damage: 9, range: 1.2f, aimTime: 0.35f, notices: 9);

    /// <summary>A newcomer stands toe to toe with the first boss while shooting, so its club leaves room for one slam taken.</summary>
    public static WeaponEquipmentData Maul => field ??= Club("Maul", WeaponModels.Maul, damage: 10, range: 2, aimTime: 0.35f, notices: 10);

    /// <summary>
    /// No fireRate is given, here or on the other robot guns, so it keeps the default of
    /// WeaponBullet.
    /// </summary>
    public static WeaponEquipmentData Blaster => field ??= Gun("Blaster", WeaponModels.Blaster, damage: 8, notices: 9.5f, new WeaponBullet
    {
        range = 5.5f, aimTime = 1.1f, maxUnit = 4, timeToReload = 1.6f,
        bullet = Bullets.RobotBolt, speed = 10, howMany = 1, triggerFeedback = Feedbacks.RobotBlaster,
        animationSet = WeaponAnimationSet.AsPistol,
    });

    /// <summary>Its bearer notices little, and waits to be shot at.</summary>
    public static WeaponEquipmentData Repeater => field ??= Gun("Repeater", WeaponModels.Repeater, damage: 5, notices: 6, new WeaponBullet
    {
        range = 5.5f, aimTime = 1.2f, maxUnit = 3, timeToReload = 2, timeBetweenBullets = 0.16f,
        bullet = Bullets.RobotBolt, speed = 11, howMany = 3, triggerFeedback = Feedbacks.RobotBlaster,
        animationSet = WeaponAnimationSet.AsPistol,
    });

    /// <summary>
    /// Changing the range alone does not change how far the bearer notices: the offset is worked
    /// out from both, here 9 - 3.8 = 5.2, and they add up to 9 again.
    /// </summary>
    public static WeaponEquipmentData Blunderbuss => field ??= Gun("Blunderbuss", WeaponModels.Blunderbuss, damage: 5, notices: 9, new WeaponBullet
    {
        range = 3.8f, aimTime = 1.2f, maxUnit = 2, timeToReload = 1.8f, spreadType = SpreadType.Balanced, spreadAngle = 24,
        bullet = Bullets.RobotPellet, speed = 9, howMany = 4, triggerFeedback = Feedbacks.RobotShotgun,
        animationSet = WeaponAnimationSet.AsShotgun,
    });

    /// <summary>
    /// Shares its bolt with the Blaster and the Repeater, and its feedback with the Blunderbuss, so
    /// a change to either shows up here too.
    /// </summary>
    public static WeaponEquipmentData RockCannon => field ??= Gun("Rock cannon", WeaponModels.RockCannon, damage: 6, notices: 10, new WeaponBullet
    {
        range = 4.5f, aimTime = 1, maxUnit = 4, timeToReload = 1.5f, spreadType = SpreadType.Balanced, spreadAngle = 40,
        bullet = Bullets.RobotBolt, speed = 9, howMany = 8, triggerFeedback = Feedbacks.RobotShotgun,
        animationSet = WeaponAnimationSet.AsShotgun,
    });

    /// <summary>
    /// The only robot gun that sets a knockback.
    /// </summary>
    public static WeaponEquipmentData Bazooka => field ??= Gun("Bazooka", WeaponModels.Bazooka, damage: 20, notices: 9.5f, new WeaponBullet
    {
        range = 6.5f, aimTime = 1.3f, maxUnit = 1, timeToReload = 2.2f, knockback = 0.3f,
        bullet = Bullets.RobotRocket, speed = 7.5f, howMany = 1, triggerFeedback = Feedbacks.RobotRocket,
        animationSet = WeaponAnimationSet.AsRifle,
    });

    /// <summary>
    /// Uses the same rocket and feedback as the Bazooka, but three at a time with a random spread.
    /// </summary>
    public static WeaponEquipmentData RocketRack => field ??= Gun("Rocket rack", WeaponModels.RocketRack, damage: 11, notices: 10, new WeaponBullet
    {
        range = 5.5f, aimTime = 1.1f, maxUnit = 2, timeToReload = 1.8f, timeBetweenBullets = 0.22f,
        spreadType = SpreadType.Random, spreadAngle = 14,
        bullet = Bullets.RobotRocket, speed = 8, howMany = 3, triggerFeedback = Feedbacks.RobotRocket, animationSet = WeaponAnimationSet.AsRifle,
    });

    /// <summary>
    /// WeaponTemplates.Gun returns the very gun it was given, so Data goes on to complete the
    /// object from the property's initializer. Without casings, m_bulletCasingPS is left unset.
    /// </summary>
    private static WeaponEquipmentData Gun(string name, WeaponModel model, float damage, float notices, WeaponBullet gun) =>
        Data(WeaponTemplates.Gun(name, model, gun, ejectsCasings: false), damage, notices);

    /// <summary>
    /// Goes through Holding rather than WeaponTemplates.Gun, so a club gets no muzzle, chamber or
    /// bullet points.
    /// </summary>
    private static WeaponEquipmentData Club(string name, WeaponModel model, float damage, float range, float aimTime, float notices)
    {
        // The check size follows the reach at 70%, so a reach of 2 gives 1.4.
        var club = new WeaponMelee
        {
            range = range, m_checkEntitySize = range * 0.7f, aimTime = aimTime,
            useAim = false, triggerFeedback = Feedbacks.Swing, animationSet = WeaponAnimationSet.AsBat,
        };
        // This must come before the sound is added, because Holding puts the club on the root
        // object that Owner refers to below.
        Weapon weapon = WeaponTemplates.Holding(name, model, club);
        weapon.Owner.Add<SwingSound>();
        return Data(weapon, damage, notices);
    }

    /// <summary>The damage is scaled by the level; the robot notices a target within the given distance.</summary>
    private static WeaponEquipmentData Data(Weapon weapon, float damage, float notices)
    {
        (weapon.weaponDamageSelector, weapon.rangeOffset) = (WeaponDamageSelector.EntityLevel, notices - weapon.range);
        // One entry for each entry of DamageScaling, in the same order, so that table sets how
        // many levels there are. MathF.Round takes a half to the even number: a damage of 11 at a
        // scale of 1.5 is 16.5 and becomes 16.
        float[] byLevel = [.. Difficulty.DamageScaling.Select(scale => MathF.Round(damage * scale))];
        // There is a single row of values, where the player's items have one for each rarity. Save
        // key, icon, weapon type and prices are not set.
        return new WeaponEquipmentData
        {
            Name = weapon.Name,
            displayName = weapon.Name,
            weapon = weapon,
            mainStat = new MainStat { group = Stats.Damage, values = [new EquipmentRarityInfos { valuePerLevel = byLevel }] },
            secondaryStat = [],
        };
    }
}
