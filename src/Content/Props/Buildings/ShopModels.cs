/*
 * Builds the four stages of the shop: a building site, then a stall, a store and an emporium, each
 * finished shop carrying the same Banknote at its own scale. Stages passes the part methods on as
 * delegates, and CashMark draws the sign used by both Emblem and Banknote. Walls are grouped and
 * then moved back, whereas roofs, awnings and notes are placed in the stage's own coordinates, so
 * their offsets have to follow the walls by hand.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The shop, in the green of money: a stall, then a store under a giant banknote, then an emporium with a dome.</summary>
internal static class ShopModels
{
    private static Color Green => Palette.Money;

    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, MoneyDark, Plaster),
        BuildingStage.Of(() => Footing(Wood.Lighter(0.25f)), Counter, Canopy, () => Banknote().Scaled(0.7f).At(0, 3.55f, -1))
            .Beside(() => Freight.Crate(0.9f, 0.75f, Wood).At(2.95f, 0, 1.2f)),
        BuildingStage.Of(() => Footing(Concrete), StoreWalls, StoreRoof, () => Awning(4.5f, 0.8f, 9, Green, Snow).At(0, 2.7f, 1.3f),
            () => Banknote().At(0, 4.2f, 0.5f))
            .Beside(() => Wilds.Shrub(Leaf, 2).Scaled(0.8f).Turned(y: 90).At(-2.95f, 0, 1.3f)),
        BuildingStage.Of(() => Footing(Snow), EmporiumWalls, Portico, Cupola, () => Banknote().Scaled(0.85f).At(0, 3.85f, 2))
            .Beside(() => Wilds.Poplar(Leaf).Scaled(0.6f).At(2.95f, 0, -1.2f).MirroredX()),
    ];

    /// <summary>
    /// Each layer lies 0.015 in front of the last, since panes in one plane would flicker through
    /// each other. A pane stands on its lower edge, so moving it down by half its height centres
    /// it.
    /// </summary>
    private static Shape Emblem() =>
        [Pane(1.3f, 0.76f, Snow).At(y: -0.38f), Pane(1.14f, 0.6f, Green).At(0, -0.3f, 0.015f), CashMark(Snow).Scaled(0.5f).At(z: 0.03f)];

    // Seen from the front, X runs to the left.
    private static Shape CashMark(Color color) =>
    [
        Glyph(color, (-0.28f, 0.38f), (0.28f, 0.38f), (0.28f, -0.07f), (-0.12f, -0.07f), (-0.12f, -0.23f), (0.28f, -0.23f), (0.28f, -0.38f),
            (-0.28f, -0.38f),
            (-0.28f, 0.07f), (0.12f, 0.07f), (0.12f, 0.23f), (-0.28f, 0.23f)),
        Pane(0.12f, 0.14f, color).At(y: -0.07f).Row(2, y: 0.9f),
    ];

    /// <summary>
    /// The box's face is at 0.1, and the layers follow at 0.12, 0.14 and 0.16. The tilt comes last,
    /// so the whole stack leans as one.
    /// </summary>
    private static Shape Banknote() => Shape.Group(
    [
        Box(2.9f, 1.6f, 0.2f, MoneyDark, 0.06f).At(y: -0.8f),
        Pane(2.6f, 1.3f, Green).At(0, -0.65f, 0.12f),
        Disc(0.58f, Snow, 10).AlongZ().At(z: 0.14f),
        CashMark(MoneyDark).Scaled(0.85f).At(z: 0.16f),
        Disc(0.13f, Snow, 6).AlongZ().At(0.98f, 0, 0.14f).MirroredX(),
    ]).Turned(x: -32);

    /// <summary>
    /// Goods stand at 1.25, the top of the counter: 1.1 for the body and 0.15 for the board.
    /// Canopy's awning starts just behind the wooden back wall built here.
    /// </summary>
    private static Shape Counter() =>
    [
        Block(3.6f, 1.1f, 1, Plaster).Shaded().At(z: 1.3f),
        Block(3.8f, 0.15f, 1.2f, Wood, 0.05f).At(0, 1.1f, 1.3f),
        Block(0.7f, 0.45f, 0.55f, Gold).At(-1.1f, 1.25f, 1.4f),
        Slab(0.65f, 0.25f, 0.4f, Green).Turned(y: 15).At(0.7f, 1.25f, 1.5f).Row(2, 0.8f),
        Slab(3.5f, 2.9f, 0.4f, Wood).At(z: -1.4f),
    ];

    private static Shape Canopy() =>
        [Slab(0.16f, 2.4f, 0.16f, WoodDark).At(1.75f, 0, 0.3f).MirroredX(), Awning(4, 2.2f, 7, Green, Snow).At(0, 3.15f, -1.65f)];

    private static Shape StoreWalls() => Shape.Group(
    [
        Slab(4.4f, 3, 3.5f, Plaster).Shaded(0.12f),
        Slab(4.5f, 0.65f, 3.6f, MoneyDark),
        Doorway(0.9f, 1.7f, MoneyDark, Snow).At(0, 0.2f, 1.78f),
        Casement(1.2f, 1.1f, Snow, Lamplight).At(1.42f, 0.8f, 1.77f).MirroredX(),
    ]).At(z: -0.5f);

    private static Shape StoreRoof() => [Block(4.7f, 0.25f, 3.8f, Snow).At(0, 3, -0.5f), Hipped(4.5f, 3.6f).At(0, 3.25f, -0.5f)];

    /// <summary>
    /// Stacks three tiers, each 0.7 narrower than the one below. The taper takes 0.6 off each
    /// tier's top: the first goes from 4.5 to 3.9, and the next starts at 3.8, which leaves a ledge
    /// of 0.05 on each side. Width and depth must both exceed 2, or the third tier, 1.4 narrower,
    /// has no top left.
    /// </summary>
    private static Shape Hipped(float width, float depth) => Many(3, i =>
        Slab(width - i * 0.7f, 0.36f, depth - i * 0.7f, Leaf.Lighter(0.3f + i % 2 * 0.15f))
            .Tapered(1 - 0.6f / (width - i * 0.7f), 1 - 0.6f / (depth - i * 0.7f)).At(y: i * 0.36f));

    /// <summary>
    /// The corner balls are mirrored while the walls are still centred; after the move back by 0.6
    /// the mirrored pair would miss the rear corners.
    /// </summary>
    private static Shape EmporiumWalls() => Shape.Group(
    [
        Slab(4.7f, 4.2f, 3.6f, Plaster).Shaded(0.12f),
        Slab(4.8f, 0.7f, 3.7f, MoneyDark),
        Doorway(1.2f, 1.9f, MoneyDark, Gold).At(0, 0.2f, 1.84f),
        Casement(1.2f, 1.6f, Snow, Lamplight).Turned(y: 90).At(2.37f, 1.5f).Row(2, z: 1.6f).MirroredX(),
        FlatRoof(5, 3.9f, Snow, Leaf.Lighter(0.4f)).At(y: 4.2f),
        Sphere(0.26f, Gold, 5, 3).At(2.3f, 4.75f, 1.75f).MirroredX().MirroredZ(),
    ]).At(z: -0.6f);

    /// <summary>
    /// An even number of columns keeps the middle free: they stand at 0.675 and 2.025 on both
    /// sides, so none blocks the door.
    /// </summary>
    private static Shape Portico() =>
    [
        (Tube(0.22f, 2.9f, Snow, 6) + Slab(0.55f, 0.2f, 0.55f, Gold)).At(0, 0.2f, 1.95f).Row(4, 1.35f),
        Block(4.8f, 0.4f, 1.1f, Snow).At(0, 3, 1.7f),
        Awning(4.6f, 0.85f, 9, Green, Snow).At(0, 3.85f, 1.2f),
        Tile(1, 1.4f, Green).At(0, 0.22f, 1.85f),
    ];

    private static Shape Cupola() => Shape.Group(
    [
        Tube(1.35f, 0.8f, Snow, 10),
        Disc(1.5f, Gold, 10).At(y: 0.8f),
        Dome(1.3f, Green, 10).WithoutUnderside().Shaded().At(y: 0.8f),
        Lathe(Gold, 6, (0.35f, 2), (0.12f, 2.35f), (0.28f, 2.6f), (0, 3)),
    ]).At(0, 4.3f, -0.7f);
}
