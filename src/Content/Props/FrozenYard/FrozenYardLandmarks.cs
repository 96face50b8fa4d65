/*
 * Builds each large snow-covered model from simple shapes, the first time its property is read.
 * The property hands Models.Of a lambda that lists the parts and keeps the resulting mesh in its
 * backing field, so later readers share one instance. Parts are made at the origin and then
 * scaled, turned, placed and mirrored, and the order of that chain decides the result.
 * FrozenGiant, for instance, tilts its grouped body before the crystals are added, so the ice
 * stays upright. Snow caps, mounds, pancakes and DeepIce come from FrozenYardProps, so a change
 * there reshapes these models too.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.FrozenYardProps;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The frozen yard's big models. Sizes are in cells, across and deep.</summary>
public static class FrozenYardLandmarks
{
    /// <summary>4 by 2.</summary>
    public static Mesh Silos => field ??= Models.Of(() =>
    [
        Silo(6, Teal).At(2),
        Silo(5, Terracotta).At(-2),
        (Slab(1.6f, 0.15f, 0.9f, Gunmetal) + Railing(1.6f, Mustard).At(z: 0.4f).MirroredZ()).At(y: 4.6f),
        Rod(new(-1, 1.2f, 0.6f), new(1, 1.2f, 0.6f), 0.3f, Mustard, 6),
    ]);

    /// <summary>3 by 3.</summary>
    public static Mesh RadarDish => field ??= Models.Of(() =>
    [
        Block(4.8f, 2.2f, 4.6f, Slate, 0.15f).Shaded(),
        SnowCap(4.9f, 4.7f).At(y: 2.15f),
        Icicles(4.4f).At(0, 2.15f, 2.35f),
        Doorway(1, 1.7f, Terracotta, Silver).At(1.1f, 0, 2.3f),
        Casement(1.5f, 0.7f, Silver, Lamplight).At(-0.9f, 0.9f, 2.3f),
        Cone(1.1f, 2.3f, Gunmetal, 8, 0.5f).At(y: 2.3f),
        (Dish(2.7f, Silver, 12) + Disc(2.7f, Terracotta, 12, 2.43f).At(y: 1.04f)).Turned(38, 25).At(y: 4.4f),
        Mound(1, 0.7f).At(-2.1f, 0, 2.1f),
    ]);

    /// <summary>4 by 4.</summary>
    public static Mesh Hangar => field ??= Models.Of(() =>
    [
        Vault(7.3f, 4.6f, 7, Teal, 9).Topped(Snow, 0.85f),
        Vault(7.6f, 4.78f, 0.3f, Slate, 9).Row(4, z: 2.2f).Scaled(1, 1, 0.99f),
        RollerDoor(3.8f, 2.8f, Silver, Gunmetal).At(z: 3.55f),
        Stripes(4.16f, 0.35f, 11, Mustard, Gunmetal).At(0, 3, 3.6f),
        Disc(0.36f, Lamplight, 8).Glowing().AlongZ().At(0, 3.9f, 3.55f),
        Chimney(0.6f, 0.7f, Steel).At(y: 4.4f).Row(2, z: 4.4f),
        Mound(1, 0.9f).At(3, 0, 3.2f).MirroredX(),
    ]);

    /// <summary>3 by 2.</summary>
    public static Mesh Hut => field ??= Models.Of(() =>
    [
        Cabin(4.9f, 2.6f, 3, 1.1f, Terracotta, Snow.Darker(0.03f)),
        Slab(5, 0.4f, 3.1f, Gunmetal),
        Icicles(5.2f).At(0, 2.42f, 1.78f),
        Doorway(1, 1.8f, Teal, Snow).At(z: 1.55f),
        Casement(1.1f, 0.9f, Snow, Lamplight).At(1.55f, 1, 1.52f).MirroredX(),
        Chimney(0.5f, 1.1f, Gunmetal).At(1.5f, 3.2f, -0.5f),
        Dish(0.6f, Silver, 8).Turned(40, -30).At(-1.5f, 3.9f),
        Mound(0.8f, 0.6f).At(2.3f, 0, 1.4f),
    ]);

    /// <summary>5 by 4.</summary>
    public static Mesh PlaneWreck => field ??= Models.Of(() =>
    [
        Airframe().Turned(6, 78, 9).At(y: 0.95f),
        Mound(1.8f, 1.1f).At(3.6f, 0, 0.9f),
        Mound(1.1f, 0.6f).At(-0.2f, 0, 3),
        Mound(1.3f, 0.9f).At(-2.8f, 0, -0.3f),
        Freight.Crate(1.1f, 0.9f, Wood).Turned(10, 30).At(-2.6f, -0.1f, 2.2f),
    ]);

    /// <summary>3 by 2: a huge robot, frozen in up to its chest.</summary>
    public static Mesh FrozenGiant => field ??= Models.Of(() =>
    [
        Pancake(2.7f, 1).Scaled(1, 2, 0.7f),
        Shape.Group(
        [
            Block(3, 2.4f, 2, Steel, 0.4f).Shaded(),
            Cog(0.6f, 0.15f, Rust).AlongZ().At(0, 1.3f, 1),
            Box(2.2f, 1.7f, 1.9f, Rust, 0.3f).Topped(Snow).At(y: 2.5f),
            Pane(1.6f, 0.6f, Ink).At(0, 3.1f, 0.97f),
            Pane(0.38f, 0.3f, Ice).Glowing().At(0.4f, 3.25f, 0.99f).MirroredX(),
            Rod(new(0.6f, 4.1f, 0), new(0.9f, 5, 0), 0.08f, Gunmetal),
            Sphere(0.8f, Rust, 6, 4).Topped(Snow, 0.8f).At(1.8f, 1.9f).MirroredX(),
            Rod(new(-2, 2, 0), new(-2.3f, 3.6f, 0.6f), 0.36f, Gunmetal, 6),
            Box(1, 1, 1, Steel, 0.2f).Topped(Snow).At(-2.3f, 3.5f, 0.6f),
        ]).Turned(-8, 0, -7),
        Wilds.Crystals(2.2f, 3, DeepIce).At(2, 0.2f, 0.8f),
        Wilds.Crystals(1.6f, 3, DeepIce).At(-1.3f, 0.2f, 1.2f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh IceSpires => field ??= Models.Of(() =>
        [Mound(2, 0.6f), Wilds.Crystals(6, 5, DeepIce).Scaled(0.75f, 1, 0.75f), Wilds.Crystals(1.5f, 2, Ice).At(1.2f, 0, 1.3f)]);

    /// <summary>3 by 3, for water cells.</summary>
    public static Mesh Iceberg => field ??= Models.Of(() =>
    [
        Pancake(2.8f, 5),
        Wilds.Boulder(1.8f, 3.8f, Ice, 6).Topped(Snow, 0.5f).At(-0.4f, 0, -0.4f),
        Wilds.Boulder(1.2f, 1.9f, DeepIce, 7).Topped(Snow, 0.5f).At(1.2f, 0, 0.8f),
    ]);

    /// <summary>
    /// 3 by 2. The body is as wide as the treads and as long as the lot, and the blade sits against its front, so that the two are
    /// one solid that keeps to the lot's ends and leaves no slit to what stands beside it.
    /// </summary>
    public static Mesh Snowcat => field ??= Models.Of(() => Shape.Group(
    [
        Treads(2.3f, 4.6f).At(z: -0.7f),
        Block(2.9f, 1, 4.35f, Terracotta, 0.15f).At(0, 0.7f, -0.72f),
        Cab(2.1f, 1.1f, 1.8f, Terracotta).At(0, 1.7f, 0.3f),
        SnowCap(1.8f, 1.4f).At(0, 2.82f, 0.25f),
        Freight.Drum(Teal).Scaled(0.85f).At(0.45f, 1.7f, -1.6f).MirroredX(),
        Profile(3.3f, Mustard, (1.35f, 0), (2.15f, 0), (1.7f, 0.55f), (1.8f, 1.2f), (1.45f, 1.2f)),
        Mound(0.9f, 0.6f).Scaled(1.7f, 1, 0.6f).At(z: 2.1f),
    ]).Turned(y: 90));

    /// <summary>3 by 1.</summary>
    public static Mesh Pipeline => field ??= Models.Of(() =>
    [
        Rod(new(-3, 1.25f, 0), new(3, 1.25f, 0), 0.65f, Teal, 8).Topped(Snow, 0.9f),
        Rod(new(-0.15f, 1.25f, 0), new(0.15f, 1.25f, 0), 0.78f, Steel, 8).Row(3, 2),
        Block(0.6f, 0.8f, 1.6f, Stone).At(2).MirroredX(),
        Cog(0.45f, 0.12f, Terracotta).At(y: 2.05f),
        Icicles(3.2f).At(0, 1, 0.62f),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh RadioMast => field ??= Models.Of(() =>
    [
        Block(1.8f, 0.4f, 1.8f, Stone).Topped(Snow),
        Lattice(0.7f, 0.42f, 4, 3, 0.1f, Terracotta),
        Lattice(0.42f, 0.1f, 4.4f, 3, 0.09f, Snow).At(y: 4),
        Dish(0.7f, Silver, 8).Turned(65, 25).At(0.1f, 5.4f, 0.35f),
        Slab(1.6f, 0.08f, 0.08f, Gunmetal).At(y: 7.4f).Row(2, y: 0.5f),
        Sphere(0.22f, Ember, 5, 3).Glowing().At(y: 8.5f),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh Snowman => field ??= Models.Of(() =>
    [
        Sphere(0.8f, Snow).At(y: 0.6f),
        Sphere(0.55f, Snow).At(y: 1.7f),
        Torus(0.45f, 0.14f, Teal, 8, 3).At(y: 1.32f),
        Cone(0.1f, 0.55f, Terracotta, 4).AlongZ().At(0, 1.7f, 0.45f),
        Sphere(0.07f, Ink, 4, 2).At(0.19f, 1.88f, 0.46f).MirroredX(),
        Cone(0.36f, 0.45f, Steel, 7, 0.27f).Turned(x: -15).At(0, 2.12f, -0.08f),
        Rod(new(0.5f, 1, 0), new(1.15f, 1.6f, 0.1f), 0.05f, WoodDark, 3).MirroredX(),
    ]);

    /// <summary>
    /// Everything above the foot is placed from height, so silos of different sizes keep the same
    /// top. At height 6 the coloured band starts at 4.8, the snow roof at 6 and the small cap at
    /// 7.1, just under the roof's peak at 7.15 so that no gap shows. The band's radius of 1.74
    /// keeps it clear of the 1.7 wall, and the ladder at z 1.78 stands outside both. A height below
    /// 1.2 would put the band underground. Silos sets its walkway at 4.6, below both roofs, so
    /// shortening a silo means checking that too.
    /// </summary>
    private static Shape Silo(float height, Color band) =>
    [
        Cylinder(1.9f, 0.5f, Stone, 12).WithoutUnderside().Topped(Snow),
        Banded(1.7f, 1.7f, height, 5, Silver, Steel.Lighter(0.25f), 12),
        Tube(1.74f, 0.8f, band, 12).At(y: height - 1.2f),
        Lathe(Snow, 12, (1.82f, 0), (1.3f, 0.75f), (0.45f, 1.15f)).WithoutUnderside().At(y: height),
        Cone(0.45f, 0.4f, band, 6, 0.35f).At(y: height + 1.1f),
        Ladder(height, Gunmetal).At(z: 1.78f),
    ];

    /// <summary>
    /// A row along x with one icicle per half unit, hanging down from y 0 because each is turned
    /// half over; callers place it at the height of an eave. The count is rounded down and places
    /// are measured from the left edge. A width of 4.4 gives 8 icicles, from x -1.95 to 1.55, and
    /// the remainder stays bare at the right end. A width under 0.5 gives none. The length comes
    /// from Noise.Value of the index, between the 0.3 base and whatever the 0.45 factor adds, so
    /// width changes how many there are, not how long each is.
    /// </summary>
    private static Shape Icicles(float width) =>
        Many((int)(width / 0.5f), i => Tube(0.12f, 0.3f + 0.45f * Noise.Value(i), Foam, 3, 0).Turned(x: 180)
            .At((i + 0.5f) * 0.5f - width / 2));

    /// <summary>
    /// The fuselage lies along z around the origin, tail at -4.4 and nose at 4.1, so the caller
    /// must lift it. PlaneWreck raises it 0.95 against a radius of 1.1, which sinks the belly into
    /// the snow. The coloured band needs the straight part of the hull, z -1 to 2.4, as it is only
    /// 0.03 wider. The wing is lopsided on purpose of shape: its left end is a jagged edge near x
    /// -3, while the right end meets the tip piece along x 3.4, so those shared points must move
    /// together. Engines and windows are mirrored, the wing is not.
    /// </summary>
    private static Shape Airframe() =>
    [
        Lathe(Silver, 8, (0.25f, -4.4f), (1.1f, -1), (1.1f, 2.4f), (0.75f, 3.6f), (0.2f, 4.1f)).AlongZ(),
        Tube(1.13f, 0.7f, Terracotta, 8).AlongZ().At(z: -0.9f),
        Dome(0.65f, Slate, 6, 2).Scaled(1, 0.8f, 1.3f).At(0, 0.75f, 2.4f),
        Disc(0.2f, Slate, 6).AlongX().At(1.04f, 0.15f, 1.1f).Row(3, z: 0.7f).MirroredX(),
        Prism(0.2f, Steel, (-3, 0), (-2.6f, 0.7f), (-3.1f, 1.5f), (0, 1.9f), (3.4f, 1.4f), (3.4f, 0.2f), (0, -0.2f)).At(y: 0.9f),
        Prism(0.22f, Terracotta, (3.4f, 0.2f), (3.4f, 1.4f), (4, 1.1f), (4, 0.4f)).At(y: 0.9f),
        SnowCap(2.6f, 1.1f).At(0.3f, 1.08f, 0.75f),
        (Cylinder(0.42f, 1.3f, Gunmetal, 6) + Slab(0.2f, 0.06f, 0.95f, Mustard).At(0, 1.32f, 0.45f).Around(3)).AlongZ().At(2, 0.8f, 0.9f)
            .MirroredX(),
        Profile(0.18f, Terracotta, (-4.4f, 0), (-2.7f, 0.4f), (-3.9f, 2.1f), (-4.6f, 2.1f)),
        Prism(0.14f, Steel, (-1.6f, -4.4f), (1.6f, -4.4f), (1.5f, -3.9f), (0, -3.2f), (-1.5f, -3.9f)).At(y: 0.2f),
    ];
}
