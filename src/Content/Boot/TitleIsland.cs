/*
 * Models the island out of simple solids and renders it to one sprite. Picture does this on first
 * read by passing Build to Portraits, and OrvalisGame reads its pixels in advance when the host
 * draws. Build stacks the ground and places Buildings on the lawn and Jetty at the shore. The
 * remaining methods model one object each around its own origin, with its base at or near height
 * 0, so that they can be scaled and turned before being placed.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The title picture: the island in small, with the crew's base on one side and a runaway robot on the other.</summary>
public static class TitleIsland
{
    private const int PictureSize = 560;
    /// <summary>
    /// The height of the grass surface. The clay ends at 1.0, and the grass starts at 0.95 and is
    /// 0.35 thick, so it ends at 1.3 and overlaps the clay by 0.05.
    /// </summary>
    private const float Lawn = 1.3f;

    public static Sprite Picture => field ??= Portraits.Of("Title island", Build, yaw: 24, pitch: 28, size: PictureSize);

    /// <summary>
    /// The pairs given to Lathe are radius and height, outlining half a profile that is spun round
    /// the vertical axis. Jetty is placed from height 0, not from Lawn, because its posts stand at
    /// the shore.
    /// </summary>
    private static Shape Build() =>
    [
        Lathe(Sand, 14, (0, 0), (7.6f, 0), (7.1f, 0.4f), (0, 0.4f)).Roughened(0.12f, 3),
        Lathe(Clay, 12, (0, 0), (6.3f, 0), (6.1f, Lawn - 0.3f), (0, Lawn - 0.3f)),
        Cylinder(6.35f, 0.35f, Grass, 12, 0.12f).At(y: Lawn - 0.35f),
        Buildings().At(y: Lawn),
        Jetty().At(-1.2f, 0, 6),
    ];

    /// <summary>
    /// Heights here are relative to the lawn, as Build lifts the whole group. The path, house and
    /// salvager share x = -1.2 with the jetty, so move them together. The small crate sits at
    /// height 1, the top of the full-sized crate under it.
    /// </summary>
    private static Shape Buildings() =>
    [
        Box(1.5f, 0.04f, 6, Sandstone).At(-1.2f, 0, 2.7f),
        House().At(-1.2f, 0, -1.4f),
        Lighthouse().At(2.9f, 0, -2.9f),
        Robot().Scaled(1.25f).Turned(y: -28).At(3.3f, 0, 2),
        Salvager().Scaled(1.15f).Turned(y: 50).At(-1.2f, 0, 3.4f),
        Tree().At(-4.6f, 0, 0.6f),
        Tree().Scaled(1.25f).At(-3.7f, 0, -3.4f),
        Tree().Scaled(0.8f).At(5.1f, 0, -0.7f),
        Crate().Turned(y: 15).At(-3.6f, 0, 3.2f),
        Crate().Scaled(0.75f).Turned(y: 50).At(-3.6f, 1, 3.2f),
        Ingots().At(1.2f, 0, 4.6f),
    ];

    private static Shape House() =>
    [
        Block(3.8f, 2.4f, 3, CrewWhite),
        Roof(4.5f, 1.6f, 3.8f, CrewBlue).At(y: 2.4f),
        Block(0.55f, 1.5f, 0.55f, Brick).At(-1.2f, 2.9f, -0.4f),
        Block(0.95f, 1.6f, 0.15f, CrewNavy).At(z: 1.5f),
        Block(0.7f, 0.75f, 0.15f, Lamplight).At(1.2f, 0.95f, 1.5f).MirroredX(),
    ];

    /// <summary>
    /// Each band starts with the radius at which the one below ends: band 0 narrows from 1.2 to
    /// 1.09, and band 1 starts at 1.09. Four bands of 1.3 reach 5.2, where the gallery stands; the
    /// lamp follows at 5.45 and the roof at 6.3.
    /// </summary>
    private static Shape Lighthouse() =>
    [
        Many(4, band => Cone(1.2f - 0.11f * band, 1.3f, band % 2 == 0 ? CrewWhite : EnemyRed, 10, 1.09f - 0.11f * band).At(y: 1.3f * band)),
        Cylinder(1.1f, 0.25f, Gunmetal, 10).At(y: 5.2f),
        Cylinder(0.6f, 0.85f, Guidance).Glowing().At(y: 5.45f),
        Cone(0.95f, 0.8f, EnemyRed, 10).At(y: 6.3f),
    ];

    /// <summary>
    /// Parts are modelled on the right and doubled by MirroredX. The face points along +Z, which
    /// the turn in Buildings then swings round.
    /// </summary>
    private static Shape Robot() =>
    [
        Block(0.5f, 0.7f, 0.7f, Gunmetal).At(0.4f).MirroredX(),
        Block(1.4f, 1, 1, EnemyRed, 0.15f).At(y: 0.6f),
        Block(0.4f, 0.45f, 1.1f, EnemyOrange).At(0.92f, 1, 0.3f).MirroredX(),
        Block(1.2f, 0.85f, 1, EnemyRed, 0.15f).At(y: 1.65f),
        Block(0.95f, 0.4f, 0.1f, Ink, 0.03f).At(0, 1.9f, 0.5f),
        Box(0.22f, 0.2f, 0.08f, Guidance).Glowing().At(0.24f, 2, 0.56f).MirroredX(),
        Cylinder(0.05f, 0.4f, Gunmetal, 4).At(y: 2.5f),
        Sphere(0.15f, Ember).At(y: 2.95f),
    ];

    /// <summary>
    /// The gun is the one off-centre part that is not mirrored, so it is held on one side only.
    /// </summary>
    private static Shape Salvager() =>
    [
        Block(0.35f, 0.55f, 0.45f, CrewNavy).At(0.22f).MirroredX(),
        Block(0.9f, 0.8f, 0.6f, CrewBlue, 0.12f).At(y: 0.5f),
        Block(0.26f, 0.26f, 0.8f, CrewBlue).At(0.5f, 0.9f, 0.3f).MirroredX(),
        Block(0.25f, 0.3f, 0.9f, Gunmetal, 0.04f).At(0.45f, 1.02f, 0.95f),
        Sphere(0.52f, Skin, 10, 6).At(y: 1.7f),
        Box(0.1f, 0.16f, 0.06f, Ink).At(0.17f, 1.6f, 0.48f).MirroredX(),
        Dome(0.58f, CrewWhite, 10).At(y: 1.85f),
        Cylinder(0.66f, 0.07f, CrewWhite, 10).At(0, 1.85f, 0.06f),
    ];

    private static Shape Tree() => [Cylinder(0.2f, 0.8f, WoodDark, 5), Cone(1.1f, 1.6f, Pine, 7).At(y: 0.7f), Cone(0.8f, 1.4f, Leaf, 7).At(y: 1.7f)];

    /// <summary>
    /// The bands are 1.06 wide on a crate of 1, so they stand out by 0.03 and don't share a surface
    /// with it. Row puts them at heights 0.12 and 0.72.
    /// </summary>
    private static Shape Crate() => [Block(1, 1, 1, Wood), Box(1.06f, 0.16f, 1.06f, WoodDark).At(y: 0.12f).Row(2, y: 0.6f)];

    private static Shape Ingots()
    {
        // At x = 0.28 and its mirror image, two ingots 0.5 wide leave a gap of 0.06; the third
        // lies across them at 0.3, their height.
        Shape ingot = Box(0.5f, 0.3f, 1, Gold).Tapered(0.7f, 0.85f);
        return [ingot.At(0.28f).MirroredX(), ingot.At(y: 0.3f)];
    }

    /// <summary>
    /// Planks 0.42 deep at steps of 0.48 leave gaps of 0.06, and five of them run for 2.34.
    /// </summary>
    private static Shape Jetty() =>
    [
        Box(1.6f, 0.14f, 0.42f, Wood).At(y: 0.95f).Row(5, z: 0.48f).Centered().At(0, 1.05f, 1.1f),
        Cylinder(0.14f, 1.4f, WoodDark, 6).At(0.85f, 0, 2).MirroredX(),
    ];
}
