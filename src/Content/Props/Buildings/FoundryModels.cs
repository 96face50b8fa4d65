/*
 * Builds the four levels of one structure, with glowing mouths, chimneys and stacked bars shared
 * between them. Stages lists the levels in order, and each gives its pieces from the ground up,
 * because they drop in that order. Mouth, Runner, Stack and Ingots are modelled around their own
 * origin and placed by their callers, while the walls, roofs and furnace already carry their place
 * on the plot. Heights are not linked: the bars on the hall lie at 3.75 because its walls are 3
 * tall and its roof 0.75.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The foundry, of brick and aglow with gold: a kiln, then a casting hall, then a works with a blast furnace.</summary>
internal static class FoundryModels
{
    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, GoldDark, Brick),
        BuildingStage.Of(() => Footing(Stone), Kiln, () => Stack(0.45f, 2.2f).At(0, 2.2f, -0.8f),
            () => [Runner(1).At(0, 0.2f, 1.9f), Ingots().Scaled(0.7f).At(1.7f, 0.2f, 1.8f)])
            .Beside(() => Wilds.Boulder(0.55f, 0.6f, Rubber, 1).At(-2.95f, 0, 1)),
        BuildingStage.Of(() => Footing(Stone), HallWalls, HallRoof, () => Stack(0.6f, 6).At(-1.7f, 0, -1.7f),
            () => [Runner(1.2f).At(0, 0.2f, 1.8f), Ingots().At(0.3f, 3.75f, 0.4f)])
            .Beside(() => Freight.Drum(Gunmetal).At(2.95f, 0, 1)),
        BuildingStage.Of(() => Footing(Stone), WorksHall, BlastFurnace, () => Stack(0.55f, 7).At(1.25f, 0, -1.85f).Row(2, 1.3f),
            () => Ingots().Scaled(0.95f).At(1.2f, 3.5f, 0.7f))
            .Beside(() => Freight.Sheeted(1.2f, Mustard).Scaled(0.55f).At(2.95f, 0, -0.4f).MirroredX()),
    ];

    /// <summary>
    /// Each bar is 0.6 wide at its foot, so an offset of 0.33 leaves a gap of 0.06 between the
    /// lower two. The third sits 0.07 above them, which keeps the three apart when seen small.
    /// </summary>
    private static Shape Emblem()
    {
        Shape bar = Glyph(Lamplight, (-0.3f, 0), (0.3f, 0), (0.2f, 0.34f), (-0.2f, 0.34f));
        return [bar.At(0.33f, -0.38f).MirroredX(), bar.At(y: 0.03f)];
    }

    private static Shape Ingots()
    {
        Shape bar = Slab(0.9f, 0.45f, 1.4f, Gold).Tapered(0.7f, 0.82f).Topped(Gold.Lighter(0.35f));
        return [bar.At(0.47f).MirroredX(), bar.At(y: 0.45f)];
    }

    /// <summary>
    /// Three nested arches, each narrower but slightly deeper than the one around it, so the hotter
    /// colour stands in front instead of being buried. For a width of 1.4 they are 1.9, 1.4 and
    /// 0.84 wide.
    /// </summary>
    private static Shape Mouth(float width) =>
    [
        Vault(width + 0.5f, width + 0.25f, 0.7f, Gunmetal, 5),
        Vault(width, width, 0.76f, EnemyOrange, 5).Glowing(),
        Vault(width * 0.6f, width * 0.6f, 0.8f, Ember, 5).Glowing(),
    ];

    /// <summary>The channel in which molten gold runs out.</summary>
    private static Shape Runner(float length) =>
        [Block(0.9f, 0.25f, length, Gunmetal, 0.05f), Tile(0.55f, length - 0.25f, Gold).Glowing().At(y: 0.27f)];

    /// <summary>
    /// The collar starts at the given height, so the whole chimney is 0.35 taller than asked. The
    /// glowing disc lies 0.02 above the collar's top to stay visible.
    /// </summary>
    private static Shape Stack(float radius, float height) =>
    [
        Banded(radius * 1.15f, radius * 0.85f, height, 5, Brick, Brick.Lighter(0.3f), 8),
        Cylinder(radius, 0.35f, Gunmetal, 8).WithoutUnderside().At(y: height),
        Disc(radius * 0.65f, EnemyOrange, 8).Glowing().At(y: height + 0.37f),
    ];

    private static Shape Kiln() => Shape.Group(
    [
        Banded(1.8f, 1.7f, 1.2f, 3, Brick.Darker(0.08f), Brick),
        Tube(1.76f, 0.2f, Gunmetal, 10).At(y: 1.1f),
        Dome(1.7f, Brick.Lighter(0.15f), 10).WithoutUnderside().Scaled(1, 0.8f, 1).At(y: 1.2f),
        Mouth(1.2f).At(z: 1.5f),
    ]).At(0, 0.2f, -0.4f);

    private static Shape HallWalls() => Shape.Group(
    [
        Slab(4.4f, 3, 3.4f, Brick).Shaded(),
        Slab(4.5f, 0.6f, 3.5f, Gunmetal),
        Mouth(1.4f).At(0, 0.2f, 1.6f),
        Casement(0.8f, 1.3f, Gunmetal, Ember).At(1.55f, 1.1f, 1.72f).MirroredX(),
    ]).At(z: -0.5f);

    private static Shape HallRoof() =>
    [
        Slab(4.8f, 0.75f, 3.8f, Slate).Tapered(0.8f, 0.8f).Topped(Gunmetal, 0.99f).At(0, 3, -0.5f),
        Chimney(0.5f, 0.35f, Steel).At(0.7f, 3.7f, -1.35f).Row(2, 1),
    ];

    private static Shape WorksHall() => Shape.Group(
    [
        Slab(2.5f, 3.4f, 3.4f, Brick).Shaded(),
        Slab(2.6f, 0.6f, 3.5f, Gunmetal),
        FlatRoof(2.7f, 3.6f, Slate, Gunmetal).At(y: 3.4f),
        Casement(0.8f, 1.6f, Gunmetal, Ember).At(0.55f, 1.1f, 1.72f).MirroredX(),
    ]).At(1.2f, 0, 0.3f);

    /// <summary>
    /// The pipe's ends are in the furnace's own space. After the group's shift the far end is at
    /// (0.8, 4.3, -1.7), where it meets the chimneys that Stages places separately; moving either
    /// one means adjusting the pipe.
    /// </summary>
    private static Shape BlastFurnace() => Shape.Group(
    [
        Lathe(Slate, 10, (1.25f, 0), (1.35f, 2), (1.3f, 3.2f), (0.9f, 4.9f)).WithoutUnderside().Shaded(),
        Tube(1.4f, 0.25f, Gold, 10).At(y: 2.5f).Row(2, y: 1),
        Cone(0.9f, 0.6f, Gunmetal, 10, 1.2f).At(y: 4.9f),
        Disc(0.98f, EnemyOrange, 10).Glowing().At(y: 5.52f),
        Disc(0.68f, Gold, 10).Glowing().At(y: 5.54f),
        Mouth(1.1f).At(0, 0.2f, 1.15f),
        Runner(1.1f).At(0, 0.2f, 2),
        Rod(new(0.5f, 4.3f, -0.3f), new(2, 4.3f, -1.6f), 0.28f, Silver, 6),
    ]).At(-1.2f, 0, -0.1f);
}
