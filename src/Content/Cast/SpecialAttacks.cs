/*
 * Describes the bosses' attacks as data: a cooldown and a list of steps, each either a damage area
 * with a warning or a rest. Attack numbers the steps, while Area and Rest make them. Each attack
 * is created on first use and shared, so nothing should change it during a fight.
 */
namespace Orvalis.Content;

/// <summary>The bosses' special attacks. Each warning lasts long enough to run out of its area.</summary>
public static class SpecialAttacks
{
    public static SpecialAttackAsset Slam => field ??=
        Attack("Slam", cooldown: 5, Area(DamageAreaShape.Circle, 4, warning: 1.4f, damage: 35), Rest(0.7f));

    /// <summary>A small stamp, and then a wide one that catches whoever stopped just outside it.</summary>
    public static SpecialAttackAsset Quake => field ??= Attack("Quake", cooldown: 7,
        Area(DamageAreaShape.Cube, 3.5f, warning: 1.1f, damage: 45), Area(DamageAreaShape.Cube, 5.5f, warning: 1.3f, damage: 60), Rest(0.8f));

    public static SpecialAttackAsset ColdSnap => field ??= Attack("Cold snap", cooldown: 7,
        Area(DamageAreaShape.Circle, 6.5f, warning: 1.6f, damage: 110), Rest(0.8f));

    public static SpecialAttackAsset IceBlock => field ??= Attack("Ice block", cooldown: 7,
        Area(DamageAreaShape.Cube, 4.5f, warning: 1, damage: 70), Area(DamageAreaShape.Circle, 6.5f, warning: 1.3f, damage: 90), Rest(0.8f));

    /// <summary>
    /// The index follows the order of the arguments, so that order is the attack's sequence. Quake
    /// gets 0 for the small stamp, 1 for the wide one and 2 for the rest.
    /// </summary>
    private static SpecialAttackAsset Attack(string name, float cooldown, params ASpecialAttackBehavior[] steps) => new()
    {
        Name = name,
        reloadDuration = cooldown,
        behaviors = [.. steps.Select((step, index) => new SpecialAttackAsset.Behavior { index = index, behaviorInfo = step })],
    };

    /// <summary>
    /// The radius fills all three components of the size, for squares as well as circles: 4 gives
    /// (4, 4, 4).
    /// </summary>
    private static DamageAreaBehavior Area(DamageAreaShape shape, float radius, float warning, float damage) =>
        new() { shape = shape, size = new Vector3(radius), duration = warning, damageAmount = damage };

    private static WaitForSecondBehavior Rest(float seconds) => new() { duration = seconds };
}
