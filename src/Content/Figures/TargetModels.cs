/*
 * Models the breakable crate, the barrel and the practice dummy, each as one mesh standing on the
 * origin. Skins wraps each mesh in a prop, and the mesh is built once, on first read. Flat
 * markings are stacked in steps of 0.005, since faces in the same plane would flicker.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The things that are there to be shot. They are brighter than the scenery that they resemble, and marked.</summary>
internal static class TargetModels
{
    /// <summary>
    /// Shared with SkinEffects.Planks, so that the pieces of a broken crate match its walls.
    /// </summary>
    public static Color Planks { get; } = Color.Hex(0xF2B25A);

    /// <summary>
    /// One corner post, two rails and a brace are modelled for a single side and repeated around
    /// all four. The brace is first lowered by half its length, so that it turns about its own
    /// middle, and then raised to the middle of the side.
    /// </summary>
    public static Mesh Crate => field ??= Models.Of(() =>
    [
        Block(1.26f, 1.36f, 1.26f, Planks, 0.04f).Shaded(0.12f),
        Shape.Group(
        [
            Block(0.24f, 1.46f, 0.24f, EnemyOrange, 0.05f).At(0.6f, 0, 0.6f),
            Block(1, 0.2f, 0.18f, Leather, 0.03f).At(0, 1.22f, 0.6f),
            Box(1, 0.2f, 0.18f, Leather).WithoutUnderside().At(0, 0, 0.6f),
            Pane(0.18f, 1.4f, Leather).At(y: -0.7f).Turned(z: 44).At(0, 0.7f, 0.64f),
        ]).Around(4),
        Disc(0.38f, MoneyDark, 10).At(y: 1.365f),
        Tile(0.48f, 0.28f, Foam).At(y: 1.37f),
        Disc(0.09f, MoneyDark, 6).At(y: 1.375f),
    ]);

    /// <summary>
    /// The two dark hoops are spread evenly about 0.74, which puts their bases at 0.07 and 1.41.
    /// The upper one ends at 1.53, and the lid lies just above it at 1.535.
    /// </summary>
    public static Mesh Barrel => field ??= Models.Of(() =>
    [
        Lathe(EnemyRed, 10, (0.54f, 0), (0.62f, 0.5f), (0.62f, 1), (0.54f, 1.5f)).Smooth(),
        Cylinder(0.63f, 0.34f, Plaster, 10).At(y: 0.58f).Smooth(),
        Cylinder(0.62f, 0.12f, Gunmetal, 10).Row(2, y: 1.34f).At(y: 0.74f),
        Disc(0.5f, EnemyRed.Lighter(0.15f), 10).At(y: 1.535f),
        Cylinder(0.12f, 0.08f, Silver, 6).At(0.22f, 1.53f, 0.14f),
    ]);

    /// <summary>A stuffed mock robot on a post, with a bucket for a head and a target on both sides.</summary>
    public static Mesh Dummy => field ??= Models.Of(() =>
    [
        Cone(0.62f, 0.2f, WoodDark, 8, 0.5f),
        Cylinder(0.11f, 1.8f, Wood, 5),
        Cylinder(0.09f, 2, Wood, 5).AlongX().At(-1, 1.5f),
        Sphere(0.2f, EnemyRed, 6, 3).At(1, 1.5f).MirroredX(),
        Lathe(Sand, 8, (0.24f, 0.6f), (0.5f, 0.85f), (0.52f, 1.45f), (0.22f, 1.76f)).Scaled(1, 1, 0.72f).Smooth(),
        Shape.Group([Disc(0.46f, EnemyRed, 10), Disc(0.32f, CrewWhite, 10).At(y: 0.005f), Disc(0.16f, EnemyRed, 10).At(y: 0.01f)])
            .AlongZ().At(0, 1.18f, 0.37f).MirroredZ(),
        Shape.Group(
        [
            Cone(0.46f, 0.66f, Steel, 8, 0.36f),
            Cylinder(0.49f, 0.07f, Silver),
            RobotParts.Scowl(0.3f).Painted(EnemyRed).Scaled(1.1f, 1.8f, 1).At(0, 0.32f, 0.39f).MirroredZ(),
        ]).Turned(z: 9).At(y: 1.72f),
    ]);
}
