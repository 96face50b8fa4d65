/*
 * Builds the four stages of the helpers' house from part methods, which Stages passes on as
 * delegates: a building site, then three log houses, each with a footing and a prop outside it.
 * All the walls come from LogWalls, whose log count fixes how high the roof must sit. Walls and
 * roofs are separate parts that agree only through repeated numbers, so a change to a wall's size,
 * turn or place must be made in its roof too.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Groundwork;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The helpers' house, of logs under a green roof: a hut, then a bunkhouse with a porch, then a lodge with a lookout.</summary>
internal static class HelperHouseModels
{
    private const float LogHeight = 0.45f;

    private static readonly Color s_roof = Color.Hex(0x35B5A2);

    public static BuildingStage[] Stages() =>
    [
        Site(Emblem, s_roof, Wood),
        BuildingStage.Of(() => Footing(Grass), HutWalls, () => TiledRoof(3.4f, 1.1f, 3, s_roof).At(y: 2.45f),
            () => Sign(0.65f).At(0, 3.35f, 1.1f))
            .Beside(() => Freight.Pile(WoodDark, Sand).Scaled(0.55f).At(2.95f, 0, 1)),
        BuildingStage.Of(() => Footing(Grass), BunkhouseWalls, BunkhouseRoof, () => Porch(4.7f).At(z: 1.7f),
            () => Sign(0.8f).At(0, 4.1f, 0.6f))
            .Beside(WashingLine),
        BuildingStage.Of(() => Footing(Concrete),
            LodgeWalls, LodgeRoof, Lookout, () => [Porch(3.2f).At(0.8f, 0, 1.9f), Sign(0.8f).At(0.8f, 4.3f, 1.75f)])
            .Beside(() => Wilds.Fir(2, Pine, Leaf).Scaled(0.6f).At(2.95f, 0, -1.6f)),
    ];

    private static Shape Emblem() => Bust().Scaled(0.8f).At(0.25f, -0.02f).MirroredX();

    private static Shape Bust() =>
    [
        Disc(0.22f, Snow, 8).AlongZ().At(y: 0.27f),
        Glyph(Snow, (-0.29f, -0.45f), (0.29f, -0.45f), (0.29f, -0.12f), (0.15f, 0.02f), (-0.15f, 0.02f), (-0.29f, -0.12f)),
    ];

    private static Shape Sign(float radius) => Roundel(Emblem(), radius, CrewBlue);

    /// <summary>
    /// Logs start at 0.2, the top of the footing, so the walls end at 0.2 + logs * 0.45: 5 logs
    /// give 2.45, 6 give 2.9 and 8 give 3.8, the heights at which the roofs are placed. The rise
    /// must match the roof's, as the plaster gable fills the space under the tiles. One corner post
    /// is mirrored into four, which needs walls centred on the origin, so callers turn or move them
    /// only afterwards.
    /// </summary>
    private static Shape LogWalls(float width, int logs, float depth, float rise) =>
    [
        Many(logs, i => Block(width, LogHeight, depth, Wood.Darker(i % 2 * 0.1f)).At(y: 0.2f + i * LogHeight)),
        Roof(width - 0.1f, rise, depth, Plaster).At(y: 0.2f + logs * LogHeight),
        Tube(0.24f, 0.2f + logs * LogHeight, WoodDark, 5).At(width / 2 - 0.05f, 0, depth / 2 - 0.05f).MirroredX().MirroredZ(),
    ];

    private static Shape HutWalls() =>
    [
        LogWalls(3.4f, 5, 3, 1.1f),
        Doorway(0.9f, 1.7f, s_roof, Plaster).At(0.7f, 0.2f, 1.5f),
        Casement(1, 0.8f, Plaster).At(-0.7f, 1, 1.5f),
    ];

    private static Shape BunkhouseWalls() => Shape.Group(
    [
        LogWalls(4.6f, 6, 3.2f, 1.5f),
        Doorway(0.9f, 1.7f, s_roof, Plaster).At(0, 0.3f, 1.6f),
        Casement(1, 0.9f, Plaster, Lamplight).At(1.4f, 1.1f, 1.6f).MirroredX(),
    ]).At(z: -0.6f);

    /// <summary>
    /// The skylights tilt by 43 degrees to lie along the tiles: a rise of 1.5 over half the depth,
    /// 1.6, is a slope of about 43.2.
    /// </summary>
    private static Shape BunkhouseRoof() =>
    [
        TiledRoof(4.6f, 1.5f, 3.2f, s_roof).At(0, 2.9f, -0.6f),
        Chimney(0.7f, 1.5f, Stone).At(1.6f, 3.5f, -1.1f),
        (Slab(0.9f, 0.14f, 1, Plaster) + Tile(0.66f, 0.76f, Glass).At(y: 0.16f)).Turned(x: 43).At(1.65f, 3.75f, 0.4f).MirroredX(),
    ];

    private static Shape LodgeWalls() => Shape.Group(
    [
        LogWalls(3.7f, 8, 3.2f, 1.9f).Turned(y: 90),
        Slab(3.3f, 0.8f, 3.8f, Stone),
        Doorway(1, 1.7f, s_roof, Plaster).At(0, 0.3f, 1.9f),
        Casement(0.9f, 0.9f, Plaster, Lamplight).At(0.7f, 2.5f, 1.86f).MirroredX(),
    ]).At(0.8f, 0, -0.45f);

    private static Shape LodgeRoof() =>
    [
        TiledRoof(3.7f, 1.9f, 3.2f, s_roof).Turned(y: 90).At(0.8f, 3.8f, -0.45f),
        Chimney(0.7f, 1.6f, Stone).At(1.7f, 4.5f, -1.2f),
        Dish(0.55f, Silver, 8).Turned(35, -20).At(0.8f, 5.9f, -0.6f),
    ];

    /// <summary>
    /// Ten logs end at 4.7, where the deck lies; it is 0.2 thick and so hides the gable, which
    /// rises only 0.1.
    /// </summary>
    private static Shape Lookout() => Shape.Group(
    [
        LogWalls(1.5f, 10, 1.5f, 0.1f),
        Casement(0.7f, 0.9f, Plaster, Lamplight).At(0, 2.1f, 0.76f).Row(2, y: 2),
        Block(2.1f, 0.2f, 2.1f, Wood).At(y: 4.7f),
        Cab(1.6f, 1.2f, 1.6f, Plaster).At(y: 4.9f),
        Banded(1.6f, 0, 1.2f, 3, s_roof, s_roof.Lighter(0.15f), 4).At(y: 6.1f),
        Pennant(1.3f, CrewBlue).At(y: 7.1f),
    ]).At(-1.6f, 0, 0.9f);

    /// <summary>
    /// The two railings leave a gap of 1.25 for the door at whatever width: their inner ends fall
    /// at width / 4 + 0.3 - (width / 2 - 0.65) / 2 = 0.625. The width must exceed 1.3, or the
    /// railings have no length left.
    /// </summary>
    private static Shape Porch(float width) =>
    [
        Planking(width, 1.3f, 7, Wood.Lighter(0.15f)).At(y: 0.2f),
        Railing(width / 2 - 0.65f, Plaster).At(width / 4 + 0.3f, 0.3f, 0.55f).MirroredX(),
    ];

    private static Shape WashingLine() => Shape.Group(
    [
        Slab(0.12f, 1.9f, 0.12f, WoodDark).At(1.4f).MirroredX(),
        Many(3, i => Slab(0.6f, 0.75f, 0.12f, i == 1 ? CrewWhite : CrewSky).At((i - 1) * 0.8f, 1.1f)),
        Slab(2.8f, 0.04f, 0.04f, Sand).At(y: 1.8f),
    ]).Scaled(0.8f).Turned(y: 72).At(-3.05f, 0, -0.6f);
}
