/*
 * Defines the blueprints that spawners turn into characters and breakable things. Each property
 * builds its blueprint on first read and keeps it, so users of a property share one mutable
 * object. Robots come from Robot, which Boss, Patrolling and Relentless then adjust in place;
 * crates and barrels come from Prop. Player and Dummy are written out in full because they share
 * too little with the others. Skins, weapons, loot and special attacks are taken from their own
 * classes.
 */
using static Korvex.EntityBlueprint;

namespace Orvalis.Content;

/// <summary>Everyone and everything that fights or can be broken. Health is that of level 0; spawners set the level.</summary>
public static class Blueprints
{
    /// <summary>
    /// Applies to the skin's scale only; a boss's health and speed are given separately.
    /// </summary>
    private const float BossScale = 1.55f;

    /// <summary>
    /// Health is selected by equipment here, unlike the robots, which leave that choice at its
    /// default. The player's object is not destroyed on death, and dying leads to the lose popup.
    /// </summary>
    public static EntityBlueprint Player => field ??= new()
    {
        Name = "Player",
        layer = EntityLayer.Player,
        level = new SelectorInt(),
        skinSetMethod = SkinSetMethod.ByReference,
        skin = Skins.Player,
        displacementMethod = DisplacementMethod.Joystic,
        speed = 6.5f,
        canHoldWeapon = true,
        weaponType = WeaponSelectionType.Player,
        snapAimRotation = true,
        lockAimRotation = false,
        facingRotationMultiplier = 1.4f,
        useSelectorVisual = true,
        healthSelectionType = HealthSelectionType.Equipment,
        baseHealth = 100,
        canHealOverTime = true,
        affectedByKnockback = false,
        destroyAfterDeath = false,
        reviveMethod = ReviveMethod.LosePopup,
        canUseInteractables = true,
        showLevel = false,
        showCurrencyGain = true,
    };

    /// <summary>
    /// Built by a method instead of being shared with PatrollingRunner, because Patrolling changes
    /// the blueprint it receives: given this one, it would make the plain runners patrol too.
    /// </summary>
    public static EntityBlueprint Runner => field ??= NewRunner();

    public static EntityBlueprint Shooter => field ??= NewShooter();

    /// <summary>
    /// The Name differs from the property, and can mislead: "Blaster" is this robot, which carries
    /// the Blunderbuss, while RobotWeapons.Blaster is the weapon of Shooter.
    /// </summary>
    public static EntityBlueprint Shotgunner => field ??=
        Robot("Blaster", Skins.Shotgunner, RobotWeapons.Blunderbuss, 70, speed: 3, Loot.HeavyRobot);

    public static EntityBlueprint Rocketeer => field ??=
        Robot("Boomer", Skins.Rocketeer, RobotWeapons.Bazooka, 55, speed: 2.4f, Loot.HeavyRobot);

    /// <summary>Needs an anchor with a walk, like <see cref="PatrollingShooter"/>.</summary>
    public static EntityBlueprint PatrollingRunner => field ??= Patrolling(NewRunner());

    /// <summary>
    /// Starts from a fresh shooter, so Shooter keeps its own idle behaviour. The name becomes
    /// "Zapper Patrol".
    /// </summary>
    public static EntityBlueprint PatrollingShooter => field ??= Patrolling(NewShooter());

    /// <summary>Short-sighted, but hunts whoever shoots it to the end.</summary>
    public static EntityBlueprint Sentry => field ??=
        Relentless(Robot("Sentry", Skins.Sentry, RobotWeapons.Repeater, 80, speed: 3.2f, Loot.HeavyRobot));

    public static EntityBlueprint Dockmaster => field ??=
        Boss("Dockmaster", Skins.Dockmaster, RobotWeapons.Maul, 420, speed: 3.2f, Loot.Boss(1), SpecialAttacks.Slam);

    public static EntityBlueprint QuarryKing => field ??=
        Boss("Quarry King", Skins.QuarryKing, RobotWeapons.RockCannon, 480, speed: 2.8f, Loot.Boss(1), SpecialAttacks.Quake);

    /// <summary>
    /// Differs from the other two bosses in having two special attacks and in dropping a trophy,
    /// the Frost Crown, in place of Loot.Boss.
    /// </summary>
    public static EntityBlueprint FrostWarden => field ??=
        Boss("Frost Warden", Skins.FrostWarden, RobotWeapons.RocketRack, 540, speed: 2.8f, Loot.Trophy(Gear.FrostCrown), SpecialAttacks.ColdSnap, SpecialAttacks.IceBlock);

    public static EntityBlueprint Crate => field ??= Prop("Crate", Skins.Crate, 20, Loot.Crate);

    public static EntityBlueprint Barrel => field ??= Prop("Barrel", Skins.Barrel, 32, Loot.Barrel);

    /// <summary>
    /// Not made by Prop: its health is infinite, so it has no base health or loot, and it is not
    /// linked to the chunk manager.
    /// </summary>
    public static EntityBlueprint Dummy => field ??= new()
    {
        Name = "Dummy",
        layer = EntityLayer.Destructible,
        level = new SelectorInt(),
        skinSetMethod = SkinSetMethod.ByReference,
        skin = Skins.Dummy,
        healthSelectionType = HealthSelectionType.Infinite,
        affectedByKnockback = false,
        showLevel = false,
    };

    private static EntityBlueprint NewRunner()
    {
        EntityBlueprint runner = Robot("Scrapper", Skins.Runner, RobotWeapons.Wrench, 34, speed: 4.2f, Loot.LightRobot);
        // Set here, not in PatrollingRunner, so that both kinds of runner go without collision
        // detection. The other robots keep the default.
        runner.useCollisionDetection = false;
        return runner;
    }

    private static EntityBlueprint NewShooter() => Robot("Zapper", Skins.Shooter, RobotWeapons.Blaster, 45, speed: 3.2f, Loot.LightRobot);

    /// <summary>
    /// The base for ordinary robots and bosses alike, so a change here reaches them all. Each call
    /// makes its own SelectorInt, so setting the level of one blueprint leaves the others alone.
    /// </summary>
    private static EntityBlueprint Robot(string name, EntitySkin skin, WeaponEquipmentData weapon, float health, float speed, Lootable loot) => new()
    {
        Name = name,
        layer = EntityLayer.AI,
        level = new SelectorInt(),
        skinSetMethod = SkinSetMethod.ByReference,
        skin = skin,
        displacementMethod = DisplacementMethod.AI,
        speed = speed,
        canHoldWeapon = true,
        weapon = weapon,
        baseHealth = health,
        lootable = loot,
    };

    /// <summary>
    /// The attacks are optional trailing arguments; with none given, the boss gets an empty list.
    /// </summary>
    private static EntityBlueprint Boss(
        string name, EntitySkin skin, WeaponEquipmentData weapon, float health, float speed, Lootable loot, params SpecialAttackAsset[] attacks)
    {
        // Robot and Relentless come first and the boss's own values last, so a value set in the
        // next line wins over theirs. Bosses therefore fight back and keep their target, as Sentry
        // does.
        EntityBlueprint boss = Relentless(Robot(name, skin, weapon, health, speed, loot));
        (boss.skinScale, boss.affectedByKnockback, boss.specialAttacks) = (BossScale, false, [.. attacks]);
        return boss;
    }

    /// <summary>Props are streamed and robots are not: a streamed robot that the player has left behind could not be pointed at.</summary>
    private static EntityBlueprint Prop(string name, EntitySkin skin, float health, Lootable loot) => new()
    {
        Name = name,
        layer = EntityLayer.Destructible,
        level = new SelectorInt(),
        isLinkedToChunkManager = true,
        skinSetMethod = SkinSetMethod.ByReference,
        skin = skin,
        baseHealth = health,
        affectedByKnockback = false,
        lootable = loot,
        showLevel = false,
    };

    /// <summary>
    /// Changes the given blueprint and returns that same object, so pass a fresh one. A second call
    /// on it would also add " Patrol" to the name again.
    /// </summary>
    private static EntityBlueprint Patrolling(EntityBlueprint robot)
    {
        (robot.Name, robot.displacementIdle) = ($"{robot.Name} Patrol", IdleResponse.WalkOnAnchor);
        return robot;
    }

    // A sensor that may lose its target would drop a distant attacker again in the next frame.
    private static EntityBlueprint Relentless(EntityBlueprint robot)
    {
        (robot.responseOnTakeDamage, robot.canLostTarget) = (TakeDamageResponse.FightBack, false);
        // This is the object that was passed in, now changed, not a copy.
        return robot;
    }
}
