/*
 * Builds the four levels of one structure, from its site to a two-bay depot. Stages puts them in
 * level order and starts each built level with the same Forecourt, so a change there shows in all
 * three. Buggy and TyreSign are modelled around their own origin and reused at several places,
 * whereas walls and roofs carry their own position. Whatever stands on a roof is placed by a fixed
 * height, such as the buggy at 3.32 over depot walls that end at 3.2, and must move along with it.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The garage: a tin shelter, then a workshop under a giant tyre, then a depot with two bays and a buggy on its roof.</summary>
internal static class GarageModels
{
    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, CrewNavy, Concrete),
        BuildingStage.Of(Forecourt, Shelter, () => Buggy().Turned(y: 20).At(0.2f, 0.2f, 1),
            () => Roundel(Emblem(), 0.7f, CrewNavy).At(0, 3.3f, -0.3f))
            .Beside(() => Freight.Tyres(3).Scaled(0.8f).At(2.95f, 0, 1.2f)),
        BuildingStage.Of(Forecourt, WorkshopWalls, WorkshopRoof, () => TyreSign().At(0, 4.9f, 0.9f))
            .Beside(() => FuelPump().At(-2.95f, 0, 1.4f)),
        BuildingStage.Of(Forecourt, DepotWalls, Office, () => Buggy().Scaled(0.85f).Turned(y: -15).At(1.15f, 3.32f, -0.1f),
            () => TyreSign().At(-1.2f, 6, -0.4f))
            .Beside(() => Freight.Drum(Mustard).Scaled(0.9f).At(2.95f, 0, -0.6f).Row(2, z: 0.85f)),
    ];

    /// <summary>
    /// The outline is symmetric about x = 0, and its dip from 0.6 to 0.33 forms the open jaw. Move
    /// points in pairs to keep it even; the tilt comes last.
    /// </summary>
    private static Shape Emblem() =>
        Glyph(Snow, (-0.1f, -0.55f), (0.1f, -0.55f), (0.1f, 0.08f), (0.28f, 0.24f), (0.28f, 0.46f), (0.12f, 0.6f), (0.1f, 0.33f),
            (-0.1f, 0.33f), (-0.12f, 0.6f),
            (-0.28f, 0.46f), (-0.28f, 0.24f), (-0.1f, 0.08f)).Turned(z: 40);

    private static Shape Forecourt() => [Footing(Asphalt.Lighter(0.15f)), Tile(0.4f, 0.22f, Gold).At(0, 0.22f, 2.28f).Row(6, 0.8f)];

    /// <summary>
    /// Nine slats, each 0.5 wide and 0.5 apart, run from -2 to 2 without gaps; another count needs
    /// another middle than 4. Odd slats are white and 0.06 thicker, which gives the roof its ribs.
    /// The tilt raises the front, so the front posts are 2.9 tall against 2.7 for the back wall.
    /// </summary>
    private static Shape Shelter() =>
    [
        Slab(4, 2.7f, 0.2f, Silver).At(z: -2.1f),
        Slab(0.2f, 2.7f, 2.2f, Silver).Shaded().At(1.9f, 0, -1).MirroredX(),
        Slab(0.24f, 2.9f, 0.24f, CrewNavy).At(1.9f, 0, 0.1f).MirroredX(),
        Many(9, i => Slab(0.5f, 0.14f + i % 2 * 0.06f, 2.7f, i % 2 == 0 ? CrewSky : CrewWhite).At((i - 4) * 0.5f)).Turned(x: -5)
            .At(0, 2.75f, -1.05f),
    ];

    private static Shape WorkshopWalls() => Shape.Group(
    [
        Slab(4.4f, 2.9f, 3.9f, CrewWhite).Shaded(0.12f),
        Slab(4.5f, 0.8f, 4, CrewNavy),
        RollerDoor(2.8f, 2.1f, Gold, Gunmetal).At(0, 0.2f, 1.98f),
        Casement(1.5f, 0.8f, CrewNavy).Turned(y: 90).At(2.22f, 1.4f).MirroredX(),
    ]).At(z: -0.3f);

    private static Shape WorkshopRoof() =>
    [
        Vault(4.7f, 1.1f, 4.1f, CrewSky).At(0, 2.9f, -0.3f),
        Vault(4.85f, 1.22f, 0.3f, CrewNavy).At(0, 2.9f, -0.3f).Row(3, z: 2),
        Chimney(0.5f, 0.7f, Steel).At(1.2f, 3.7f, -1.3f),
    ];

    /// <summary>
    /// The two stripe rows swap their colours and lie exactly one stripe height, 0.25, apart, which
    /// makes a chequered band of squares 0.4 wide.
    /// </summary>
    private static Shape DepotWalls() => Shape.Group(
    [
        Slab(4.8f, 3.2f, 4.2f, CrewWhite).Shaded(0.12f),
        Slab(4.9f, 0.8f, 4.3f, CrewNavy),
        RollerDoor(1.75f, 2.1f, Gold, Gunmetal).At(1.15f, 0.2f, 2.12f).MirroredX(),
        Stripes(4.8f, 0.25f, 12, Ink, Snow).At(0, 2.65f, 2.12f),
        Stripes(4.8f, 0.25f, 12, Snow, Ink).At(0, 2.9f, 2.12f),
        FlatRoof(5, 4.4f, CrewBlue, Asphalt.Lighter(0.2f)).At(y: 3.2f),
    ]).At(z: -0.25f);

    private static Shape Office() => Shape.Group(
    [
        Slab(2, 0.7f, 2.8f, CrewWhite),
        Cab(2, 1.1f, 2.8f, CrewWhite).At(y: 0.7f),
        Pennant(2.2f, Gold).At(-0.7f, 1.8f, -1.1f),
    ]).At(-1.2f, 3.3f, -0.6f);

    private static Shape TyreSign() =>
        [Torus(0.85f, 0.34f, Rubber, 12).Turned(x: 62), Roundel(Emblem(), 0.68f, CrewBlue).At(0, 0.03f, 0.06f)];

    /// <summary>
    /// One wheel is placed at a front corner and mirrored both ways to make four, so its offsets
    /// set both track and wheelbase.
    /// </summary>
    private static Shape Buggy() =>
    [
        Block(1.4f, 0.6f, 2.6f, CrewBlue, 0.2f).At(y: 0.35f),
        Tile(0.35f, 0.8f, CrewWhite).At(0, 0.965f, 0.7f),
        Slab(0.9f, 0.1f, 0.9f, Rubber).At(0, 0.92f, -0.3f),
        Slab(1.1f, 0.4f, 0.07f, Glass).Turned(x: -25).At(0, 0.93f, 0.28f),
        Block(1.6f, 0.12f, 0.45f, CrewWhite, 0.05f).At(0, 1.2f, -1.1f),
        Slab(0.8f, 0.3f, 0.12f, Gunmetal).At(0, 0.9f, -1.05f),
        Wheel(0.45f, 0.4f, Gold).At(0.82f, 0.43f, 0.8f).MirroredX().MirroredZ(),
    ];

    /// <summary>
    /// The lamp's centre is 0.2 above the 1.5 tall body, less than its radius of 0.26, so it sits
    /// sunk in the top with no gap.
    /// </summary>
    private static Shape FuelPump() =>
    [
        Block(0.75f, 1.5f, 0.6f, Terracotta, 0.12f),
        Pane(0.5f, 0.4f, Snow).At(0, 0.85f, 0.32f),
        Sphere(0.26f, Lamplight, 6, 3).Glowing().At(y: 1.7f),
    ];
}
