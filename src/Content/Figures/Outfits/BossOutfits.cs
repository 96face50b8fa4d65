/*
 * Models three bosses out of simple solids, each as a head, a torso and a set of mechanical limbs.
 * An outfit is made when its property is first read and kept from then on. Part calls apply in the
 * order written: Turned before At spins a part about its own origin and then places it, and
 * MirroredX after At makes a matching pair on the other side. Lifebelt, Drill and Crystal are
 * shared pieces modelled at the origin for the outfits to turn and place.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.RobotParts;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The master of each district, drawn at the common size: their blueprints scale them up.</summary>
public static class BossOutfits
{
    /// <summary>
    /// Has to exceed half the width of each boss's torso, or the arms would start inside it. Check
    /// all three outfits before lowering it.
    /// </summary>
    private const float BroadShoulders = 0.66f;

    /// <summary>
    /// Each read makes a new array around the same three outfits, so changing the array does not
    /// affect later readers. The first read builds any outfit that was not yet made.
    /// </summary>
    public static Outfit[] All => [Dockmaster, QuarryKing, FrostWarden];

    /// <summary>A diving helmet under a captain's cap, a shipping container for a chest and a crane on its back.</summary>
    public static Outfit Dockmaster => field ??= new(nameof(Dockmaster),
        Models.Of(() =>
        [
            Cylinder(0.44f, 0.12f, GoldDark, 10),
            Sphere(0.47f, EnemyOrange, 10).Smooth().At(y: 0.42f),
            Lens(0.29f, GoldDark).Turned(x: -10).At(0, 0.42f, 0.44f),
            Lens(0.16f, GoldDark).Turned(y: 90).At(0.45f, 0.42f).MirroredX(),
            Shape.Group(
            [
                Cylinder(0.36f, 0.14f, Ink, 10),
                Lathe(Plaster, 10, (0.36f, 0.12f), (0.5f, 0.25f), (0.34f, 0.33f)),
                Prism(0.04f, Ink, (-0.3f, 0.2f), (0.3f, 0.2f), (0.2f, 0.56f), (-0.2f, 0.56f)),
                Box(0.16f, 0.14f, 0.1f, Gold).At(0, 0.1f, 0.42f),
            ]).Turned(x: -16, z: 8).At(0, 0.74f, -0.08f),
        ]),
        Models.Of(() =>
        [
            Box(1.14f, 0.72f, 0.8f, EnemyRed, 0.06f),
            Box(0.08f, 0.56f, 0.86f, EnemyMaroon).Row(5, x: 0.21f).At(y: 0.08f),
            Lifebelt().Turned(z: -28).At(0.72f, 0.74f).MirroredX(),
            Rod(new(-0.3f, 0.2f, -0.5f), new(-0.42f, 1.6f, -0.62f), 0.1f, Mustard),
            Rod(new(-0.42f, 1.56f, -0.5f), new(-0.6f, 1.8f, -1.2f), 0.08f, Mustard),
            Rod(new(-0.58f, 1.76f, -1.14f), new(-0.58f, 1.2f, -1.14f), 0.025f, Ink),
            Torus(0.12f, 0.045f, Silver, 6, 3).AlongZ().At(-0.58f, 1.1f, -1.14f),
            Exhaust(0.9f).At(0.3f, 0.25f, -0.52f),
        ]),
        Limbs.Mechanical(EnemyRed, Gunmetal, bulk: 1.5f))
    {
        // The container is 1.14 wide, so its side lies at 0.57 and the arms hang 0.09 outside it.
        ShoulderOffset = BroadShoulders,
    };

    /// <summary>A digger's bucket for a jaw, a crown, drills on its shoulders and a hopper of rocks on its back.</summary>
    public static Outfit QuarryKing => field ??= new(nameof(QuarryKing),
        Models.Of(() =>
        [
            Box(0.78f, 0.68f, 0.68f, EnemyOrange, 0.08f),
            Pane(0.62f, 0.4f, Ink).At(0, 0.2f, 0.345f),
            Scowl(0.56f).At(0, 0.48f, 0.345f),
            Profile(0.92f, Gunmetal, (-0.1f, -0.04f), (0.46f, -0.04f), (0.62f, 0.22f), (-0.1f, 0.26f)),
            Cone(0.09f, 0.18f, Silver, 4).Row(4, x: 0.23f).At(0, 0.21f, 0.53f),
            Cone(0.36f, 0.16f, Gold, 6, 0.42f).At(y: 0.68f),
            Cone(0.13f, 0.34f, Gold, 4).Turned(x: 14).At(0, 0.8f, 0.29f).Around(6),
            Dome(0.26f, EnemyMaroon, 6, 2).At(y: 0.84f),
        ]),
        Models.Of(() =>
        [
            Box(0.92f, 0.72f, 0.7f, EnemyOrange, 0.1f).Tapered(1.3f, 1.15f),
            Box(0.98f, 0.18f, 0.76f, Ink),
            Grille(4, 0.24f, 0.18f, Gold).At(z: 0.38f),
            Drill().Turned(z: -42).At(0.6f, 0.6f).MirroredX(),
            Box(0.66f, 0.66f, 0.36f, EnemyMaroon).Tapered(1.5f, 1.6f).At(0, 0.14f, -0.6f),
            Many(3, i => Sphere(0.23f, Stone, 5, 3).Roughened(0.04f, i).At(0.29f * (i - 1), 0.84f + 0.08f * (i % 2), -0.64f)),
        ]),
        Limbs.Mechanical(EnemyOrange, Gunmetal, bulk: 1.55f))
    {
        // The chest is 0.92 wide and its taper widens it by 1.3 to about 1.2, which puts the side
        // at 0.6, still inside the shoulders.
        ShoulderOffset = BroadShoulders,
    };

    /// <summary>A horned, snow-capped stove with icicles for a beard and crystals growing from its shoulders.</summary>
    public static Outfit FrostWarden => field ??= new(nameof(FrostWarden),
        Models.Of(() =>
        [
            Lathe(EnemyMaroon, 8, (0.4f, 0), (0.46f, 0.5f), (0.32f, 0.78f), (0, 0.9f)),
            Box(0.6f, 0.24f, 0.2f, Ink).At(0, 0.28f, 0.34f),
            Scowl(0.54f).At(0, 0.39f, 0.44f),
            Profile(0.12f, EnemyRed, (0.48f, 0.5f), (0.36f, 0.86f), (0, 1.02f), (-0.4f, 0.84f), (-0.46f, 0.5f)),
            Many(5, i => Crystal(0.1f, 0.56f - 0.12f * Math.Abs(i - 2)).Turned(x: 160).At(0.14f * (i - 2), 0.26f, 0.4f)),
            (Cone(0.16f, 0.36f, Plaster, 5, 0.12f).Turned(z: -70) + Cone(0.13f, 0.52f, Plaster, 5).Turned(z: -12).At(0.3f, 0.06f))
                .At(0.36f, 0.54f).MirroredX(),
        ]),
        Models.Of(() =>
        [
            Lathe(Rubber, 8, (0.44f, -0.04f), (0.64f, 0.3f), (0.62f, 0.58f)).Scaled(1, 1, 0.8f),
            Torus(0.44f, 0.18f, Snow, 8).Roughened(0.03f).Scaled(1.1f, 1, 0.9f).At(y: 0.62f),
            Box(0.5f, 0.3f, 0.12f, EnemyOrange).Glowing().At(0, 0.12f, 0.42f),
            Grille(3, 0.16f, 0.3f, Ink).At(0, 0.12f, 0.48f),
            Many(3, i => Crystal(0.15f, 0.72f - 0.14f * i).Turned(x: 28 - 30 * i, z: -52 + 8 * i).At(0.66f, 0.56f, 0.12f - 0.14f * i))
                .MirroredX(),
            Cutout(0.08f, EnemyRed, (0, 0), (0.42f, 0), (0.6f, -0.9f), (0.38f, -0.76f), (0.2f, -1.02f), (0, -0.84f))
                .Turned(y: -16).MirroredX().Turned(x: 10).At(0, 0.6f, -0.6f),
        ]),
        Limbs.Mechanical(EnemyMaroon, EnemyRed, bulk: 1.5f))
    {
        // The tightest fit of the three: the stove's body swells to a radius of 0.64, only 0.02
        // short of the shoulders.
        ShoulderOffset = BroadShoulders,
    };

    /// <summary>
    /// Around repeats one red band at four quarter turns. Its x of 0.24 equals the ring's radius,
    /// which sets the band on the tube, and its y of -0.12 is half the band's own height. Change
    /// each pair of numbers together.
    /// </summary>
    private static Shape Lifebelt() =>
        [Torus(0.24f, 0.11f, Plaster, 8), Box(0.26f, 0.24f, 0.13f, EnemyRed).At(0.24f, -0.12f).Around(4)];

    /// <summary>
    /// The lathe points are radius and height. The bit starts at 0.16, the collar's height, so no
    /// gap shows between them. The radius steps back out from 0.15 to 0.2 and from 0.08 to 0.12 to
    /// form the ridges, and the last radius of 0 closes the tip.
    /// </summary>
    private static Shape Drill() =>
    [
        Cylinder(0.3f, 0.16f, EnemyMaroon, 6),
        Lathe(Silver, 6, (0.27f, 0.16f), (0.15f, 0.34f), (0.2f, 0.36f), (0.08f, 0.54f), (0.12f, 0.56f), (0, 0.8f)),
    ];

    /// <summary>
    /// A four-sided spike, widest a little past the middle and closed to a point. A radius of 0.15
    /// and a length of 0.72 give points at (0.105, 0), (0.15, 0.396) and (0, 0.72). The beard calls
    /// it with lengths of 0.32, 0.44, 0.56, 0.44 and 0.32, turned 160 degrees so that the tips hang
    /// down.
    /// </summary>
    private static Shape Crystal(float radius, float length) => Lathe(Ice, 4, (radius * 0.7f, 0), (radius, length * 0.55f), (0, length));
}
