using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Props that fit anywhere on the island.</summary>
public static class CommonProps
{
    public static Mesh Crate => field ??= Models.Of(() =>
        [Block(1.6f, 1, 1.6f, Wood).Shaded(), Block(0.24f, 1.08f, 1.7f, WoodDark, 0.04f).At(0.55f).MirroredX()]);

    public static Mesh CrateStack => field ??= Models.Of(() => [Models.ShapeOf(Crate), Models.ShapeOf(Crate).Scaled(0.85f).Turned(y: 80).At(y: 1.05f)]);

    public static Mesh Tree => field ??= Models.Of(() =>
    [
        Cone(0.32f, 1.8f, WoodDark, 5, 0.2f),
        Sphere(1.3f, Leaf, 7, 4).Roughened(0.15f).At(y: 2.5f),
        Sphere(0.85f, Leaf.Lighter(0.12f), 6, 3).Roughened(0.1f, 1).At(0.4f, 3.4f, -0.3f),
    ]);

    public static Mesh Bush => field ??= Models.Of(() => Dome(0.7f, Leaf.Lighter(0.1f), 6).Roughened(0.1f));

    public static Mesh Rock => field ??= Models.Of(() => Dome(0.6f, Stone, 5, 2).Roughened(0.12f));

    public static Mesh Pebbles => field ??= Models.Of(() => Dome(0.16f, Stone.Lighter(0.3f), 4, 1).At(0.3f).Around(3));

    public static Mesh Buoy => field ??= Models.Of(() => [Cone(0.6f, 0.4f, Brick, 8, 0.5f), Cone(0.3f, 1.2f, Plaster, 6, 0.1f)]);

    public static Mesh Lamp => field ??= Models.Of(() =>
        [Cone(0.16f, 3.4f, Gunmetal, 6, 0.08f), Sphere(0.34f, Lamplight, 6, 4).Glowing().At(y: 3.5f), Cone(0.42f, 0.3f, Gunmetal, 6).At(y: 3.7f)]);

    public static PropSet Set => field ??= new()
    {
        Cover = [Crate],
        TallCover = [CrateStack],
        Trees = [Tree],
        Bushes = [Bush, Rock],
        Clutter = [Crate, CrateStack],
        Litter = [Pebbles],
        Afloat = [Buoy],
        Lamp = Lamp,
    };
}
