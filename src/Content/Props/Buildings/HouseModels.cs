/*
 * Builds the four stages of the player's house: a building site, then a cabin, a cottage and a
 * manor. Stages passes the part methods on as delegates, and Dormer, WindowBox and Emblem are
 * small shapes that several parts reuse. Many parts are laid out around the origin and moved as a
 * group at the end, while roofs and trim are placed straight in the stage's own coordinates.
 * Moving a group therefore means moving the roof and trim that belong to it by the same amount.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The player's house, white under a blue roof: a cabin, then a cottage with a wing, then a manor with a tower.</summary>
internal static class HouseModels
{
    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, CrewBlue, Brick),
        BuildingStage.Of(() => Footing(Grass), CabinWalls, CabinRoof, CabinTrim)
            .Beside(() => Freight.Cask().Scaled(0.8f).At(-2.9f, 0, 1.2f)),
        BuildingStage.Of(() => Footing(Grass), CottageWalls, CottageRoof, Wing, CottageTrim)
            .Beside(() => Wilds.Shrub(Leaf, 1).Scaled(0.8f).Turned(y: 90).At(2.95f, 0, 0.8f).Row(2, z: 1.4f)),
        BuildingStage.Of(() => Footing(Concrete), ManorWalls, ManorRoof, Tower, Balcony)
            .Beside(() => Wilds.Poplar(Leaf).Scaled(0.65f).At(2.95f, 0, -2).MirroredX()),
    ];

    /// <summary>
    /// The points follow the edge of a house in one unbroken round: eaves at 0.55 reach past the
    /// walls at 0.36, and the notch up to -0.1 is the door.
    /// </summary>
    private static Shape Emblem() =>
        Glyph(Snow, (0, 0.52f), (0.55f, 0), (0.36f, 0), (0.36f, -0.45f), (0.12f, -0.45f), (0.12f, -0.1f), (-0.12f, -0.1f), (-0.12f, -0.45f),
            (-0.36f, -0.45f), (-0.36f, 0), (-0.55f, 0));

    /// <summary>
    /// The quarter turn brings a gable to the front, at z = 3.2 / 2 = 1.6, where the door and
    /// window sit. CabinRoof must repeat the same 3.2, 1.3, 3.5 and turn.
    /// </summary>
    private static Shape CabinWalls() =>
    [
        GabledWalls(3.2f, 2.3f, 3.5f, 1.3f, CrewWhite).Turned(y: 90),
        Doorway(1, 1.8f, CrewNavy, Wood).At(0.7f, 0.2f, 1.6f),
        Casement(1, 0.9f, CrewBlue).At(-0.8f, 1.1f, 1.6f),
        Disc(0.3f, CrewBlue, 8).AlongZ().At(0, 2.75f, 1.62f),
    ];

    private static Shape CabinRoof() => TiledRoof(3.2f, 1.3f, 3.5f, CrewBlue).Turned(y: 90).At(y: 2.3f);

    private static Shape CabinTrim() =>
    [
        Chimney(0.5f, 1.2f, Brick).At(-0.9f, 2.7f, -0.6f),
        WindowBox().At(-0.8f, 0.7f, 1.85f),
        Slab(1.1f, 0.05f, 0.8f, Plaster).At(0.7f, 0.2f, 2.1f),
    ];

    private static Shape CottageWalls() => Shape.Group(
    [
        GabledWalls(4.5f, 3, 3.2f, 1.5f, CrewWhite),
        Slab(4.6f, 0.6f, 3.3f, Stone),
        Casement(1.3f, 1.1f, CrewBlue).At(-1.15f, 1.2f, 1.62f),
        Casement(1.1f, 1.1f, CrewBlue).Turned(y: 90).At(2.27f, 1.4f).MirroredX(),
    ]).At(z: -0.5f);

    private static Shape CottageRoof() => TiledRoof(4.5f, 1.5f, 3.2f, CrewBlue).At(0, 3, -0.5f);

    /// <summary>
    /// The emblem is painted blue here because its own snow colour would hardly show on the white
    /// wall.
    /// </summary>
    private static Shape Wing() => Shape.Group(
    [
        Cabin(2.6f, 2.9f, 2.1f, 1.05f, CrewWhite, CrewBlue).Turned(y: 90),
        Doorway(1, 1.8f, CrewNavy, Wood).At(0, 0.2f, 1.3f),
        Emblem().Painted(CrewBlue).Scaled(0.75f).At(0, 2.8f, 1.32f),
    ]).At(1.1f, 0, 0.9f);

    /// <summary>
    /// The window box belongs to the window in CottageWalls, which ends up at z = 1.62 - 0.5 =
    /// 1.12; the box sits 0.4 below it and just in front.
    /// </summary>
    private static Shape CottageTrim() =>
    [
        Chimney(0.65f, 1.5f, Brick).At(-1.5f, 3.7f, -1),
        Dormer().At(-1, 3.3f, 0.35f),
        WindowBox().At(-1.15f, 0.8f, 1.4f),
        Railing(2.3f, CrewWhite).At(-1.2f, 0.2f, 2.35f),
    ];

    private static Shape ManorWalls() => Shape.Group(
    [
        GabledWalls(4.7f, 4.5f, 3.4f, 1.5f, CrewWhite),
        Slab(4.8f, 0.7f, 3.5f, Stone),
        Slab(4.8f, 0.2f, 3.5f, CrewNavy).At(y: 2.4f),
        Doorway(1.1f, 1.8f, CrewNavy, Gold).At(0.9f, 0.2f, 1.74f),
        Casement(0.95f, 1.2f, CrewBlue, Lamplight).At(0.9f, 2.9f, 1.72f).Row(2, 1.3f),
        Casement(1.1f, 1.1f, CrewBlue).Turned(y: 90).At(2.37f, 2.1f).Row(2, y: 2).MirroredX(),
    ]).At(z: -0.6f);

    private static Shape ManorRoof() =>
    [
        TiledRoof(4.7f, 1.5f, 3.4f, CrewBlue).At(0, 4.5f, -0.6f),
        Dormer().At(0.85f, 4.75f, 0.35f).Row(2, 1.6f),
        Chimney(0.6f, 1.2f, Brick).At(1.7f, 5.2f, -1.3f),
    ];

    /// <summary>
    /// The windows stand at 1.02 because a flat side of an eight-sided tube of radius 1.1 is only
    /// 1.1 * cos(22.5°), about 1.016, from the axis. Their two rows leave the navy band at 2.4
    /// free, which lines up with the band on ManorWalls.
    /// </summary>
    private static Shape Tower() => Shape.Group(
    [
        Tube(1.2f, 0.8f, Stone, 8),
        Tube(1.1f, 5.4f, CrewWhite, 8).Shaded(0.12f),
        Tube(1.16f, 0.2f, CrewNavy, 8).At(y: 2.4f),
        Casement(0.7f, 1, CrewBlue, Lamplight).At(0, 2.3f, 1.02f).Row(2, y: 2.3f),
        Tube(1.45f, 0.2f, Gold, 8).At(y: 5.15f),
        Banded(1.45f, 0, 2, 4, CrewBlue, CrewBlue.Lighter(0.15f), 8).At(y: 5.35f),
        Pennant(1.3f, Gold).At(y: 7.1f),
    ]).At(-1.4f, 0, 1.15f);

    /// <summary>
    /// The deck's back edge is at 1.55 - 0.475 = 1.075, so it meets the manor's front wall at 1.1.
    /// The tile lies before the door: 1.05 - 0.15 gives the door's x of 0.9.
    /// </summary>
    private static Shape Balcony() => Shape.Group(
    [
        Block(2.6f, 0.2f, 0.95f, Wood).At(y: 2.4f),
        Railing(2.6f, CrewWhite).At(0, 2.6f, 0.38f),
        Tube(0.13f, 2.4f, CrewWhite, 6).At(1.1f, 0, 0.3f).MirroredX(),
        Tile(1.1f, 1.5f, CrewBlue).At(-0.15f, 0.22f, 0.25f),
    ]).At(1.05f, 0, 1.55f);

    private static Shape Dormer() =>
    [
        Slab(0.9f, 0.8f, 1.1f, CrewWhite),
        Roof(1.35f, 0.5f, 1.25f, CrewNavy.BlendTo(CrewBlue, 0.5f)).Turned(y: 90).At(y: 0.8f),
        Pane(0.55f, 0.5f, Lamplight).Glowing().At(0, 0.2f, 0.57f),
    ];

    private static Shape WindowBox() => [Slab(1.1f, 0.28f, 0.36f, Wood).Topped(Leaf), Disc(0.14f, Blossom, 5).At(y: 0.36f).Row(3, 0.35f)];
}
