/*
 * Builds the four levels of one structure as lists of pieces and side props, each shape put
 * together from primitives by a small method of its own. Stages is the entry point and its array
 * index is the level, so entries must keep their order. Inside an entry the order of pieces is the
 * order in which they drop, so footing and walls come before what rests on them. Shapes are placed
 * by plain numbers, so a changed wall height must be carried by hand to the roof, sign and flags
 * above it.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The armory: a tin hut, then a bunker under a giant pistol, then a fort with a gun turret.</summary>
internal static class ArmoryModels
{
    private static readonly Color s_olive = Color.Hex(0x8FB06A);
    private static readonly Color s_armour = Color.Hex(0xC3CEDE);

    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, Gunmetal, Steel),
        BuildingStage.Of(() => Footing(Sand), Hut, () => Sandbags().At(1.65f, 0.2f, 2.1f).MirroredX(),
            () => Roundel(Emblem(), 0.8f, CrewNavy).At(0, 2.95f, 1.5f))
            .Beside(() => Freight.Crate(0.9f, 0.7f, s_olive).At(2.95f, 0, 1)),
        BuildingStage.Of(() => Footing(Concrete), () => Bunker(4.3f, 2.7f), BunkerRoof, () => Sandbags().At(1.7f, 0.2f, 2.15f).MirroredX(),
            PistolSign)
            .Beside(() => Target().At(-3, 0, 0.9f)),
        BuildingStage.Of(() => Footing(Concrete),
            () => [Bunker(4.2f, 3.3f), FlatRoof(4.4f, 4, Steel, s_olive).At(0, 3.3f, -0.3f)], Bastions, Turret, FortTrim)
            .Beside(() => Shell().At(2.95f, 0, -0.8f).Row(3, z: 0.65f)),
    ];

    /// <summary>
    /// Points run round the edge in order, so a new one belongs between its neighbours. Emblem and
    /// PistolSign both draw from this outline, and a change here reshapes both.
    /// </summary>
    private static (float X, float Y)[] PistolOutline =>
        [(-0.55f, 0.32f), (0.5f, 0.32f), (0.5f, 0.04f), (0.4f, 0.02f), (0.52f, -0.42f), (0.2f, -0.42f), (0.13f, -0.16f), (-0.08f, -0.16f),
            (-0.12f, 0.04f), (-0.55f, 0.04f)];

    private static Shape Emblem() => Glyph(Snow, PistolOutline);

    private static Shape Hut() => Shape.Group(
    [
        Vault(3.8f, 2.6f, 3.6f, s_olive),
        Vault(4, 2.72f, 0.2f, s_olive.Darker(0.22f)).Row(3, z: 1.5f),
        Doorway(1.1f, 1.7f, Gunmetal, Silver).At(z: 1.8f),
    ]).At(0, 0.2f, -0.3f);

    /// <summary>
    /// Only the walls and plinth follow the width and height; door, stripes and panes stay put. The
    /// panes reach 1.5 + 0.35 = 1.85 from the middle, so a width below 3.7 would leave them
    /// overhanging.
    /// </summary>
    private static Shape Bunker(float width, float height) => Shape.Group(
    [
        Slab(width, height, 3.8f, s_armour).Shaded(),
        Slab(width + 0.2f, 0.7f, 4, Gunmetal),
        RollerDoor(1.4f, 1.8f, CrewNavy, Gunmetal).At(0, 0.2f, 1.98f),
        Stripes(1.76f, 0.26f, 7, Gold, Ink).At(0, 2.2f, 2.09f),
        Pane(0.7f, 0.22f, Ink).At(1.5f, 1.8f, 1.92f).MirroredX(),
    ]).At(z: -0.3f);

    private static Shape BunkerRoof() =>
    [
        FlatRoof(4.6f, 4.1f, s_olive, Sand).At(0, 2.7f, -0.3f),
        Chimney(0.6f, 0.5f, Steel).At(1.5f, 2.8f, -1.6f),
        Pennant(2.2f, CrewBlue).At(-1.3f, 2.8f, -1.9f),
    ];

    /// <summary>
    /// The grip ends 0.42 * 2.8 = 1.18 below the sign's origin, or 1.02 once tilted by 30 degrees.
    /// That puts it at about 3.13, just inside the block, whose top is at 3.2.
    /// </summary>
    private static Shape PistolSign() =>
    [
        Block(1.6f, 0.4f, 1, Gunmetal).At(0.9f, 2.8f, 0.7f),
        Shape.Group(
        [
            Cutout(0.14f, CrewNavy, PistolOutline),
            Box(1.1f, 0.26f, 0.2f, CrewWhite, 0.04f).At(-0.02f, 0.12f),
            Pane(0.55f, 0.08f, CrewBlue).At(-0.15f, 0.2f, 0.105f),
            Cylinder(0.07f, 0.12f, Gold, 6).AlongX().At(-0.67f, 0.25f),
        ]).Scaled(2.8f).Turned(x: -30).At(0, 4.15f, 0.2f),
    ];

    private static Shape Bastions() => Shape.Group(
    [
        Tube(0.9f, 3.8f, s_armour.Lighter(0.15f), 8, 0.72f).Shaded(),
        Tube(0.8f, 0.35f, CrewBlue, 8).At(y: 2.8f),
        Cylinder(0.92f, 0.35f, Steel, 8).Topped(s_olive).WithoutUnderside().At(y: 3.7f),
        Slab(0.42f, 0.3f, 0.24f, Silver).At(0, 4.05f, 0.72f).Around(4),
        Pane(0.2f, 0.7f, Ink).At(0, 1.6f, 0.78f),
    ]).At(1.75f, 0, 1.6f).MirroredX();

    /// <summary>
    /// Each barrel is built upright with its muzzle ring and dark bore, then turned as one by 62
    /// degrees, which leaves it 28 above the horizontal.
    /// </summary>
    private static Shape Turret() => Shape.Group(
    [
        Cone(1.4f, 0.8f, Gunmetal, 10, 1.2f).WithoutUnderside(),
        Block(2, 1.1f, 2.1f, CrewWhite, 0.35f).At(y: 0.8f),
        Tile(0.5f, 1.4f, CrewBlue).At(y: 1.915f),
        (Tube(0.2f, 2, Gunmetal, 6) + Cylinder(0.28f, 0.45f, Gold, 6).At(y: 1.8f) + Disc(0.17f, Ink, 6).At(y: 2.27f)).Turned(x: 62)
            .At(0.42f, 1.2f, 0.7f).MirroredX(),
    ]).Turned(y: -55).At(0, 3.4f, -0.7f);

    private static Shape FortTrim() =>
    [
        Roundel(Emblem(), 0.72f, CrewNavy).At(0, 3.25f, 1.85f),
        Pennant(2.8f, Gold).At(1.85f, 3.4f, -2),
        Pennant(2.8f, CrewBlue).At(-1.5f, 3.4f, -2),
    ];

    private static Shape Sandbags() =>
        [Freight.Sack(Sand.Darker(0.15f)).Scaled(0.85f, 1, 1).Row(2, 0.72f), Freight.Sack(Sand.Darker(0.05f)).At(y: 0.33f)];

    /// <summary>
    /// Radii shrink from 0.55 to 0.37 to 0.19, and each disc lies 0.02 above the last so that the
    /// rings don't share a plane.
    /// </summary>
    private static Shape Target() =>
    [
        Slab(0.14f, 1.2f, 0.14f, WoodDark),
        Many(3, i => Disc(0.55f - i * 0.18f, i == 1 ? Snow : Terracotta, 10).At(y: i * 0.02f)).Turned(x: 62).At(0, 1.3f, 0.15f),
    ];

    private static Shape Shell() => [Tube(0.26f, 0.7f, Mustard, 6), Tube(0.26f, 0.5f, Gunmetal, 6, 0).At(y: 0.7f)];
}
