/*
 * Holds the canyon's large models, each a static property that builds its mesh on the first read
 * and returns that same mesh from then on. A build lists shapes, places them around the lot's
 * centre with the ground at y = 0, and passes them to Models.Of as one delegate; if that throws,
 * nothing is stored and the next read tries again. Track, Pickaxe and Rib below are shapes that
 * the models share or repeat, while carts and ore come from CanyonProps. Rails shows the scale: a
 * track of length 6 covers 3 cells, so a cell is 2 units.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The canyon's big models. Sizes are in cells, across and deep.</summary>
public static class CanyonLandmarks
{
    /// <summary>4 by 2.</summary>
    public static Mesh Mine => field ??= Models.Of(() =>
    [
        Wilds.Strata(5, 8, 1, 3.2f, 3.1f, 2.9f, 2.9f, 2.4f, 1.8f).Scaled(1, 1, 0.5f).At(z: -0.4f),
        Wilds.Strata(3, 6, 2, 1.4f, 1.35f, 1.1f, 0.8f).At(2.7f, 0, 0.3f),
        Wilds.Strata(2.2f, 6, 3, 1.4f, 1.2f, 0.8f).At(-2.7f, 0, 0.4f),
        Slab(2.5f, 2.8f, 1.2f, Ink).At(z: 0.9f),
        Block(0.45f, 2.9f, 1.3f, WoodDark).At(1.35f, 0, 1.1f).MirroredX(),
        Planking(3.7f, 1.5f, 6, Wood).Scaled(1, 3, 1).At(0, 2.8f, 1.1f),
        Pickaxe().Turned(z: 40).MirroredX().At(0, 3.9f, 1.4f),
        Sphere(0.22f, Lamplight, 5, 3).Glowing().At(1.35f, 2.2f, 1.9f).MirroredX(),
        Track(1.6f).Turned(y: 90).At(z: 1.7f),
    ]);

    /// <summary>3 by 2.</summary>
    public static Mesh Headframe => field ??= Models.Of(() =>
    [
        Block(3.4f, 0.4f, 3.4f, Concrete).At(1.2f),
        Tile(1.9f, 1.9f, Ink).At(1.2f, 0.42f),
        Lattice(1.4f, 0.8f, 6.4f, 4, 0.18f, Rust).At(1.2f),
        Planking(2.4f, 2.2f, 5, Wood).At(1.2f, 6.4f),
        (Torus(1.1f, 0.14f, Teal, 12) + Slab(2.2f, 0.08f, 0.12f, Silver).Around(3)).AlongZ().At(1.2f, 7.6f, 0.4f).MirroredZ(),
        Slab(0.3f, 1.3f, 0.5f, Gunmetal).At(1.2f, 6.5f),
        Beam(new(0.4f, 8.3f, 0.4f), new(-2, 2.6f, 0.4f), 0.05f, Gunmetal, 3).MirroredZ(),
        Cabin(2.6f, 2, 2, 0.9f, Wood, Teal).Turned(y: 90).At(-1.75f),
        Doorway(0.9f, 1.7f, WoodDark, Plaster).At(-1.75f, 0, 1.3f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh WaterTower => field ??= Models.Of(() =>
    [
        Lattice(1.5f, 1.1f, 3.5f, 2, 0.17f, WoodDark),
        Planking(3.5f, 3.5f, 7, Wood).At(y: 3.5f),
        Cylinder(1.5f, 2.3f, Wood, 10).Shaded().At(y: 3.6f),
        Tube(1.54f, 0.16f, Gunmetal, 10).At(y: 4.6f).Row(2, y: 1.1f),
        Banded(1.75f, 0, 1.1f, 3, Teal, Teal.Lighter(0.15f)).At(y: 5.9f),
        Ladder(3.6f, Sand).At(0.6f, 0, 1.75f),
        Rod(new(-0.7f, 4, 1.1f), new(-1.3f, 3.1f, 2), 0.17f, Steel, 5),
    ]);

    /// <summary>5 by 1, with an opening 6 metres wide.</summary>
    public static Mesh Arch => field ??= Models.Of(() =>
    [
        Wilds.Strata(5.2f, 7, 4, 1.2f, 1.05f, 0.85f, 0.9f, 1.1f, 1.15f).At(4).MirroredX(),
        Cutout(1.6f, Clay.Lighter(0.1f), (-4.9f, 4.6f), (-3, 4.3f), (-1.4f, 5.3f), (1.2f, 5.4f), (3, 4.3f), (4.9f, 4.6f), (4.1f, 6),
            (1.6f, 6.8f), (-1.2f, 6.9f), (-3.9f, 6.1f))
            .Roughened(0.16f).Topped(Sandstone.Lighter(0.2f)),
        Wilds.Shrub(Sage, 1).At(-1.6f, 6.7f),
    ]);

    /// <summary>3 by 3, and as wide as its lot: it stands in a line of cliffs and leaves no gap narrower than a body to them.</summary>
    public static Mesh Butte => field ??= Models.Of(() =>
    [
        Wilds.Strata(5.8f, 8, 5, 2.9f, 2.2f, 2, 2.1f, 1.8f, 1.95f, 1.6f).Scaled(1.4f, 1, 1.4f),
        Wilds.Strata(2.9f, 6, 6, 1.2f, 1, 0.95f, 0.7f).At(2.4f, 0, 2.2f),
        Wilds.Boulder(0.7f, 0.8f, Sandstone, 1).At(-2.6f, 0, 2.9f),
        Wilds.Shrub(Sage, 2).At(0.7f, 5.5f, 0.4f),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh Hoodoo => field ??= Models.Of(() =>
        [Wilds.Strata(4.1f, 6, 8, 1.05f, 0.8f, 0.6f, 0.7f, 0.45f, 0.4f), Wilds.Boulder(1, 0.9f, Clay.Lighter(0.1f), 2).At(y: 4)]);

    /// <summary>3 by 1, and flat enough to walk over.</summary>
    public static Mesh Rails => field ??= Models.Of(() => Track(6));

    /// <summary>3 by 1.</summary>
    public static Mesh OreTrain => field ??= Models.Of(() => [Track(6), CanyonProps.Cart().Row(3, 1.9f).At(y: 0.2f)]);

    /// <summary>3 by 2.</summary>
    public static Mesh Shack => field ??= Models.Of(() =>
    [
        Cabin(4.8f, 2.7f, 2.5f, 1, Wood, Rust).At(z: -0.6f),
        Cutout(0.2f, Teal, (-1.5f, 2.5f), (1.5f, 2.5f), (1.5f, 3.7f), (0.8f, 3.7f), (0.6f, 4.2f), (-0.6f, 4.2f), (-0.8f, 3.7f),
            (-1.5f, 3.7f)).At(z: 0.95f),
        Pickaxe().Turned(z: 40).MirroredX().Scaled(0.7f).At(0, 3.3f, 1.1f),
        Planking(5.2f, 1.3f, 9, Wood).At(0, 0.1f, 1.3f),
        Railing(1.7f, WoodDark).At(1.7f, 0.2f, 1.85f).MirroredX(),
        Doorway(1, 1.9f, WoodDark, Plaster).At(0, 0.2f, 0.66f),
        Casement(1, 0.9f, Plaster).At(1.55f, 1.1f, 0.66f).MirroredX(),
        Chimney(0.45f, 1.2f, Gunmetal).At(1.8f, 3.1f, -1),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh WindPump => field ??= Models.Of(() =>
    [
        Lattice(0.8f, 0.15f, 5.6f, 4, 0.09f, Steel),
        Shape.Group(
        [
            Polygon(Plaster, (-0.07f, 0.3f), (0.07f, 0.3f), (0.27f, 1.4f), (-0.27f, 1.4f)).Around(10),
            Disc(1.05f, Terracotta, 10, 0.92f).At(y: 0.03f),
            Cone(0.32f, 0.25f, Terracotta, 6),
        ]).Turned(x: 75).At(0, 5.7f, 0.5f),
        Profile(0.08f, Terracotta, (0.5f, 5.55f), (-1.7f, 5.3f), (-1.7f, 6.2f), (0.5f, 5.75f)).Turned(y: 20),
    ]);

    /// <summary>3 by 2.</summary>
    public static Mesh Ribcage => field ??= Models.Of(() =>
    [
        Wilds.Puddle(2.5f, Sandstone.Lighter(0.3f), 1),
        Many(5, i => Rib().MirroredZ().Scaled(1, 1 - i * i * 0.03f, 1 - i * i * 0.025f).At(0.6f - i * 0.75f)),
        Block(1.7f, 0.95f, 1.3f, Ivory, 0.3f).Turned(z: -8).At(2, 0.05f),
        Disc(0.22f, Gunmetal, 6).AlongZ().At(1.85f, 0.45f, 0.67f).MirroredZ(),
        Tube(0.22f, 1.3f, Plaster, 5, 0).Turned(40, 0, 20).At(1.6f, 0.8f, 0.35f).MirroredZ(),
    ]);

    /// <summary>3 by 2.</summary>
    public static Mesh Excavator => field ??= Models.Of(() => Shape.Group(
    [
        Treads(2.2f, 3.3f).At(z: -1.2f),
        Block(3, 1.1f, 2.8f, Mustard, 0.2f).At(0, 0.9f, -1.4f),
        Cab(1.2f, 1.2f, 1.4f, Mustard).At(-0.6f, 2, -0.8f),
        Tile(1.6f, 0.12f, Gunmetal).At(0, 2.02f, -2.15f).Row(3, z: 0.25f),
        Cylinder(0.12f, 0.9f, Gunmetal, 5).At(0.9f, 2, -1.7f),
        Profile(0.5f, Mustard, (-1, 1.8f), (-0.3f, 1.8f), (1, 3.4f), (2.2f, 1.3f), (2.55f, 1.4f), (1.3f, 4.2f), (0.6f, 4.1f)).At(0.55f),
        Profile(1.3f, Gunmetal, (1.3f, 0.1f), (2.4f, 0), (2.9f, 0.7f), (2.5f, 1.45f), (2, 1.3f), (2.1f, 0.6f)).At(0.55f),
    ]).Turned(y: 90));

    /// <summary>3 by 2.</summary>
    public static Mesh Crusher => field ??= Models.Of(() =>
    [
        Block(2.6f, 2.3f, 2.8f, Teal, 0.15f).Shaded().At(1.4f),
        Stripes(2.4f, 0.4f, 8, Mustard, Gunmetal).At(1.4f, 0.15f, 1.42f),
        Cog(0.8f, 0.25f, Rust, 8).AlongZ().At(1.4f, 1.4f, 1.4f),
        Slab(1.4f, 1.2f, 1.4f, Steel).Tapered(1.9f, 1.9f).At(1.4f, 2.3f),
        CanyonProps.Ore(1.1f, 0.6f).At(1.4f, 3.5f),
        (Slab(3.9f, 0.25f, 1.2f, Mustard) + Tile(3.8f, 0.9f, Rubber).At(y: 0.27f) + CanyonProps.Ore(0.3f, 0.3f).At(y: 0.3f).Row(3, 1.1f))
            .Turned(z: 48).At(-1.2f, 1.9f),
        Slab(0.2f, 2, 1.1f, Gunmetal).At(-1),
        CanyonProps.Ore(0.9f, 0.8f).At(-2, 0, 1),
    ]);

    /// <summary>
    /// Lays rails along X, centred on the origin; Mine turns them a quarter so that they run out of
    /// its mouth. The cast drops the fraction, so a length of 6 gives 8 sleepers, the outer two at
    /// 2.625 either way and thus inside the rail ends at 3, while 1.6 gives 2.13 and so 2 sleepers.
    /// A length under 0.75 would give none. The rails lie at z 0.52 on both sides and reach up to
    /// 0.22; OreTrain sets its carts at 0.2, so the wheels of CanyonProps.Cart, at z 0.57, touch
    /// them. Change the gauge in both places.
    /// </summary>
    private static Shape Track(float length) =>
    [
        Slab(0.3f, 0.1f, 1.6f, WoodDark).Row((int)(length / 0.75f), 0.75f),
        Slab(length, 0.12f, 0.12f, Steel).At(0, 0.1f, 0.52f).MirroredZ(),
    ];

    /// <summary>
    /// The handle is 1.4 long and moved down by half of that, so the origin is its middle and a
    /// caller's turn swings the pickaxe around that point. The head is a crescent with tips at 0.42
    /// and a middle from 0.56 to 0.8, which covers the handle's end at 0.7, and it is thicker than
    /// the handle, 0.16 to 0.1, so it encloses it. Mine and Shack turn it by 40 degrees and then
    /// mirror it to get a crossed pair. The turn must come first, as the upright shape is its own
    /// mirror image and the copy would coincide with it.
    /// </summary>
    private static Shape Pickaxe() =>
        [Slab(0.13f, 1.4f, 0.1f, Sand).At(y: -0.7f), Cutout(0.16f, Silver, (-0.55f, 0.42f), (0, 0.56f), (0.55f, 0.42f), (0, 0.8f))];

    /// <summary>
    /// One side of a rib in the plane x = 0, which Ribcage mirrors over Z. The foot starts at -0.1,
    /// below the ground, and the second beam starts 0.1 under the first one's end, so no gap shows
    /// at the bend. The last piece tapers to a point and leans inwards by 62 degrees: from z 1.1 it
    /// ends near 1.1 - sin(62°) = 0.22, so the two halves stop short of each other. Ribcage scales
    /// the whole rib, so later ones shrink: the fifth has 1 - 16 * 0.03 = 0.52 of the height.
    /// </summary>
    private static Shape Rib() =>
    [
        Beam(new(0, -0.1f, 1.4f), new(0, 1.2f, 1.6f), 0.19f, Ivory),
        Beam(new(0, 1.1f, 1.6f), new(0, 2.1f, 1.05f), 0.16f, Ivory),
        Tube(0.16f, 1, Ivory, 4, 0).Turned(x: -62).At(0, 2.05f, 1.1f),
    ];
}
