/*
 * Supplies the canyon's scenery as one PropSet, whose entries are meshes built once and then kept.
 * Reading Set for the first time reads the mesh properties it lists, and so builds them all at
 * that moment, along with the shared ones from CommonProps. Cart and Ore return plain shapes
 * instead of meshes, because CanyonLandmarks builds them into larger models. Stem and Arm are the
 * pieces of the cactuses.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The scenery of the canyon: cactus, layered rock and what the miners left.</summary>
public static class CanyonProps
{
    /// <summary>
    /// A mesh listed twice is the same object twice, so it weighs double wherever entries are
    /// picked with equal chance: Saguaro would be two trees in five.
    /// </summary>
    public static PropSet Set => field ??= new()
    {
        Cover = [LowRock, OreCart, CommonProps.Sandbags, CommonProps.Casks, CommonProps.Crate],
        TallCover = [Pillar, OreRock, CommonProps.CrateStack],
        RoundCover = [Pillar, CommonProps.Casks],
        Trees = [Saguaro, Saguaro, Acacia, DeadTree, Spire],
        Bushes = [Agave, BarrelCactus, Rubble, Rubble, Scrub],
        Clutter = [CommonProps.Crate, CommonProps.Logs, OreHeap, OreHeap, OreCart, Load, Boiler],
        Litter = [Gravel, Cracks, Bones, DryGrass, DryGrass],
        Afloat = [Skerry, Driftwood],
        Lamp = Lantern,
    };

    private static Mesh LowRock => field ??= Models.Of(() => Wilds.Strata(1.05f, 6, 1, 0.95f, 0.98f, 0.85f, 0.7f));

    private static Mesh OreCart => field ??= Models.Of(Cart);

    private static Mesh Pillar => field ??= Models.Of(() => Wilds.Strata(2.5f, 6, 2, 1, 0.85f, 0.7f, 0.9f, 0.85f, 0.6f));

    private static Mesh OreRock => field ??= Models.Of(() =>
        [Wilds.Boulder(0.95f, 1.3f, Clay, 4), Wilds.Crystals(1.5f, 3, Teal.Lighter(0.15f)).At(y: 1)]);

    /// <summary>
    /// The arms end at 1.3 + 1.2 = 2.5 and 1.8 + 0.9 = 2.7, below the trunk's 3.3. The blossom lies
    /// 0.02 above the top so that it isn't buried in it.
    /// </summary>
    private static Mesh Saguaro => field ??= Models.Of(() =>
        [Stem(0.42f, 3.3f), Arm(1.3f, 1.2f), Arm(1.8f, 0.9f).Turned(y: 180), Disc(0.17f, Blossom, 5).At(y: 3.32f)]);

    private static Mesh Acacia => field ??= Models.Of(() =>
    [
        Beam(default, new(0.4f, 2.9f, 0), 0.19f, WoodDark),
        Beam(new(0.15f, 1.2f, 0), new(-0.8f, 2.2f, 0.3f), 0.12f, WoodDark, 3),
        Wilds.Foliage(1.2f, Sage.BlendTo(Mustard, 0.35f), 1).Scaled(1, 0.45f, 1).At(0.4f, 3),
        Wilds.Foliage(0.8f, Sage.BlendTo(Mustard, 0.5f), 2, 6).Scaled(1, 0.45f, 1).At(-0.85f, 2.3f, 0.3f),
    ]);

    /// <summary>
    /// Each branch is tilted, lifted and only then turned around the trunk. They start at 0.9, 1.3,
    /// 1.7 and 2.1 and shorten from 1.6 to 1.0, and steps of 140 degrees keep any two from pointing
    /// the same way.
    /// </summary>
    private static Mesh DeadTree => field ??= Models.Of(() =>
    [
        Tube(0.32f, 3.2f, WoodDark, 5, 0),
        Many(4, i => Tube(0.14f, 1.6f - i * 0.2f, WoodDark.Lighter(0.12f), 4, 0).Turned(x: 52).At(y: 0.9f + i * 0.4f).Turned(y: i * 140)),
    ]);

    private static Mesh Spire => field ??= Models.Of(() => Wilds.Strata(2.8f, 6, 6, 1.15f, 0.85f, 0.55f, 0.75f, 0.45f));

    private static Mesh Agave => field ??= Models.Of(() =>
        [Tube(0.2f, 0.9f, Teal.BlendTo(Sage, 0.6f), 3, 0).Turned(x: 52).Around(6), Wilds.Tuft(0.85f, Sage.Lighter(0.2f))]);

    private static Mesh BarrelCactus => field ??= Models.Of(() =>
        [Stem(0.42f, 0.8f), Stem(0.26f, 0.5f).At(0.55f, 0, 0.2f), Disc(0.16f, Blossom, 5).At(y: 0.82f)]);

    private static Mesh Rubble => field ??= Models.Of(() =>
        [Wilds.Boulder(0.58f, 0.65f, Clay.BlendTo(Stone, 0.45f), 2), Wilds.Boulder(0.3f, 0.3f, Clay.Lighter(0.2f), 3).At(0.6f, 0, 0.3f)]);

    private static Mesh Scrub => field ??= Models.Of(() => Wilds.Shrub(Sage.BlendTo(Mustard, 0.55f), 3).Scaled(0.85f));

    private static Mesh OreHeap => field ??= Models.Of(() => Ore(0.85f, 0.9f));

    private static Mesh Load => field ??= Models.Of(() => Freight.Sheeted(1.3f, Sage.Darker(0.08f)));

    /// <summary>
    /// The pipe starts at 1.7, inside the cone, and comes out through its tip at 2.0.
    /// </summary>
    private static Mesh Boiler => field ??= Models.Of(() =>
    [
        Banded(0.75f, 0.75f, 1.6f, 3, Rust, Rust.Lighter(0.3f), 8),
        Tube(0.75f, 0.4f, Steel, 8, 0).At(y: 1.6f),
        Cylinder(0.14f, 0.7f, Gunmetal, 5).At(y: 1.7f),
    ]);

    private static Mesh Gravel => field ??= Models.Of(() => Wilds.Pebbles(Sandstone));

    /// <summary>
    /// Three flat slivers of falling length, 0.8, 0.68 and 0.56, spread from one point. They lie
    /// 0.04 up so that the ground doesn't cover them.
    /// </summary>
    private static Mesh Cracks => field ??= Models.Of(() =>
        Many(3, i => Polygon(Sandstone, (-0.06f, 0), (0.1f, 0.35f), (0, 0.8f - i * 0.12f), (0.2f, 0.35f), (0.06f, 0)).Turned(y: i * 125)
            .At(y: 0.04f)));

    private static Mesh Bones => field ??= Models.Of(() =>
    [
        Tile(0.9f, 0.1f, Ivory).At(y: 0.06f),
        Tile(0.09f, 0.5f, Ivory).At(y: 0.06f).Row(3, 0.22f),
        Wilds.Boulder(0.18f, 0.2f, Ivory, 0).At(0.55f),
    ]);

    private static Mesh DryGrass => field ??= Models.Of(() => Wilds.Tuft(0.45f, Mustard, 4));

    private static Mesh Skerry => field ??= Models.Of(() => [Wilds.Puddle(1.4f, Foam, 2), Wilds.Strata(1.2f, 6, 7, 0.95f, 0.8f, 0.55f)]);

    private static Mesh Driftwood => field ??= Models.Of(() =>
        [Rod(new(-1.3f, 0.05f, 0), new(1.3f, 0.1f, 0), 0.28f, WoodDark, 5), Rod(default, new(0.6f, 0.6f, 0.4f), 0.1f, WoodDark)]);

    /// <summary>
    /// The lamp hangs under the arm: its hood reaches from 2.8 to 3.06 and so just meets the arm's
    /// lower side at 3.05.
    /// </summary>
    private static Mesh Lantern => field ??= Models.Of(() =>
    [
        Wilds.Boulder(0.4f, 0.35f, Sandstone, 1),
        Slab(0.24f, 3.4f, 0.24f, WoodDark),
        Slab(1.4f, 0.18f, 0.18f, Wood).At(0.4f, 3.05f),
        Beam(new(0, 2.4f, 0), new(0.55f, 3.1f, 0), 0.07f, Wood),
        Tube(0.22f, 0.55f, Lamplight, 5, 0.28f).Glowing().At(0.9f, 2.25f),
        Cone(0.33f, 0.26f, Gunmetal, 5).At(0.9f, 2.8f),
    ]);

    /// <summary>A loaded mine cart that runs left to right.</summary>
    internal static Shape Cart() =>
    [
        Slab(1.25f, 0.6f, 0.95f, Steel).Tapered(1.25f, 1.25f).At(y: 0.25f),
        Slab(1.68f, 0.12f, 1.3f, Rust).At(y: 0.76f),
        Ore(0.55f, 0.25f).Scaled(1.25f, 0.7f, 1).At(y: 0.85f),
        Disc(0.27f, Rubber, 7).AlongZ().At(0.42f, 0.27f, 0.57f).MirroredX().MirroredZ(),
    ];

    /// <summary>Dark rock with turquoise in it.</summary>
    internal static Shape Ore(float radius, float height) =>
    [
        Wilds.Boulder(radius, height, Asphalt, 5),
        Many(3, i => Tube(radius * 0.3f, radius * 0.5f, Teal.Lighter(0.3f), 4, 0).Turned(x: 25).At(0, height * 0.82f, radius * 0.45f)
            .Turned(y: i * 115)),
    ];

    /// <summary>
    /// Turns a profile of radius and height around the upright axis: slightly narrow at the foot,
    /// widest at the shoulder, then drawn in to 0.45 of the radius. The height must exceed 0.7 *
    /// radius, or the shoulder falls below the foot; 0.42 and 0.8 put it at 0.506.
    /// </summary>
    private static Shape Stem(float radius, float height) =>
        Lathe(Sage, 6, (radius * 0.85f, 0), (radius, height - radius * 0.7f), (radius * 0.45f, height)).WithoutUnderside().Shaded();

    /// <summary>
    /// The beam begins on the trunk's axis, so its inner end stays hidden, and it runs into the
    /// foot of the upright stem at x 0.9.
    /// </summary>
    private static Shape Arm(float y, float height) =>
        [Beam(new(0, y - 0.15f, 0), new(0.95f, y + 0.15f, 0), 0.24f, Sage.Darker(0.1f)), Stem(0.28f, height).At(0.9f, y)];
}
