using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The parts that buildings are made of. Roofs have their ridge left to right; what hangs on a wall faces along Z.</summary>
internal static class Architecture
{
    private const float Eaves = 0.3f;
    private const float TileThickness = 0.16f;
    private const float CourseLength = 0.65f;
    private const float TileWidth = 0.7f;

    /// <summary>The cheapest box: no bevel and no underside.</summary>
    public static Shape Slab(float width, float height, float depth, Color color) => Block(width, height, depth, color, bevel: 0);

    /// <summary>Four walls with a gable at the left and the right.</summary>
    public static Shape GabledWalls(float width, float height, float depth, float rise, Color color) =>
        Profile(width, color, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height), (0, height + rise), (-depth / 2, height))
            .WithoutUnderside().Shaded(0.12f);

    /// <summary>Overlapping courses of tiles that overhang walls of this width and depth.</summary>
    public static Shape TiledRoof(float width, float rise, float depth, Color color)
    {
        int courses = Math.Max(2, Maths.Round(new Vector2(depth / 2, rise).Length() / CourseLength));
        (float run, float drop) = ((depth / 2 + Eaves) / courses, (rise + Eaves * rise * 2 / depth) / courses);
        Shape slope = Many(courses, i => Course(i, width + 2 * Eaves, run, drop, color).At(0, rise - i * drop, i * run));
        return [slope.MirroredZ().WithoutUnderside(), Block(width + 2.4f * Eaves, 0.26f, 0.36f, color.Lighter(0.35f)).At(y: rise)];
    }

    /// <summary>Gabled walls under a tiled roof.</summary>
    public static Shape Cabin(float width, float height, float depth, float rise, Color wall, Color roof) =>
        [GabledWalls(width, height, depth, rise, wall), TiledRoof(width, rise, depth, roof).At(y: height)];

    /// <summary>A flat roof inside a parapet.</summary>
    public static Shape FlatRoof(float width, float depth, Color parapet, Color deck) =>
    [
        Slab(width - 0.2f, 0.12f, depth - 0.2f, deck),
        Block(width, 0.36f, 0.3f, parapet, 0.06f).At(z: depth / 2 - 0.15f).MirroredZ(),
        Block(0.3f, 0.36f, depth - 0.48f, parapet, 0.06f).At(width / 2 - 0.15f).MirroredX(),
    ];

    /// <summary>Half a barrel that runs front to back.</summary>
    public static Shape Vault(float width, float height, float depth, Color color, int facets = 7) =>
        Cutout(depth, color, [.. Enumerable.Range(0, facets + 1).Select(i => MathF.PI * i / facets)
            .Select(angle => (MathF.Cos(angle) * width / 2, MathF.Sin(angle) * height))]).WithoutUnderside();

    /// <summary>A window with a frame, a sill and glazing bars.</summary>
    public static Shape Casement(float width, float height, Color frame, Color? glass = null) =>
    [
        Slab(width, height, 0.12f, frame),
        Pane(width / 2 - 0.14f, height - 0.24f, glass ?? Glass.Darker(0.08f)).Glowing().At(width / 4 - 0.035f, 0.12f, 0.07f).MirroredX(),
        Slab(width + 0.2f, 0.1f, 0.34f, frame).At(y: -0.05f),
    ];

    public static Shape Doorway(float width, float height, Color leaf, Color frame) =>
    [
        Slab(width + 0.28f, height + 0.14f, 0.16f, frame),
        Pane(width, height, leaf).At(z: 0.09f),
        Pane(width * 0.5f, height * 0.22f, Lamplight).Glowing().At(0, height * 0.62f, 0.11f),
        Pane(0.14f, 0.14f, Gold).At(width * 0.3f, height * 0.42f, 0.11f),
    ];

    public static Shape RollerDoor(float width, float height, Color color, Color frame) =>
    [
        Slab(width + 0.36f, height + 0.2f, 0.2f, frame),
        Many(6, i => Pane(width, height / 6, color.Darker(i % 2 * 0.14f)).At(0, i * height / 6, 0.11f)),
    ];

    /// <summary>Striped cloth that slopes down from the wall and ends in scallops.</summary>
    public static Shape Awning(float width, float depth, int stripes, Color first, Color second) => Many(stripes, i =>
    {
        (float stripe, Color color) = (width / stripes, i % 2 == 0 ? first : second);
        Shape scallop = Polygon(color, (-stripe / 2, 0), (stripe / 2, 0), (stripe / 2, 0.2f), (0, 0.34f), (-stripe / 2, 0.2f))
            .Turned(x: 55);
        return (Tile(stripe, depth, color).At(z: depth / 2) + scallop.At(z: depth)).Turned(x: 20).At((i + 0.5f) * stripe - width / 2);
    });

    public static Shape Chimney(float width, float height, Color color) =>
    [
        Slab(width, height, width, color),
        Block(width + 0.2f, 0.24f, width + 0.2f, color.Lighter(0.4f), 0.05f).At(y: height),
        Tile(width - 0.2f, width - 0.2f, Rubber).At(y: height + 0.26f),
    ];

    /// <summary>A pole with a swallow-tailed flag.</summary>
    public static Shape Pennant(float height, Color color) =>
    [
        Cone(0.07f, height, Silver, 4, 0.05f),
        Sphere(0.13f, Gold, 4, 2).At(y: height),
        Cutout(0.05f, color, (0, 0), (-1.2f, 0.05f), (-0.85f, 0.38f), (-1.2f, 0.7f), (0, 0.75f)).Turned(y: 12).At(y: height - 0.9f),
    ];

    /// <summary>Boards that lie side by side, each a slightly different shade.</summary>
    public static Shape Planking(float width, float depth, int boards, Color color) =>
        Many(boards, i => Slab(width / boards - 0.04f, 0.12f, depth, color.Darker(0.16f * Noise.Value(i, boards)))
            .At((i + 0.5f) * width / boards - width / 2));

    public static Shape Railing(float width, Color color) =>
    [
        Slab(width, 0.1f, 0.12f, color).At(y: 0.65f),
        Slab(0.1f, 0.65f, 0.1f, color).Row((int)(width / 0.8f) + 1, (width - 0.1f) / (int)(width / 0.8f)),
    ];

    /// <summary>One row of a roof, from its upper edge down. Every other row starts with half a tile.</summary>
    private static Shape Course(int row, float width, float run, float drop, Color color)
    {
        const float Gap = 0.025f;
        int tiles = Maths.Round(width / TileWidth);
        (float top, float lip) = (TileThickness, TileThickness * 1.5f - drop);
        float EdgeOf(int tile) => (Maths.Clamp01((tile - row % 2 * 0.5f) / tiles) - 0.5f) * width;

        var faces = new Facets();
        for (int i = 0; i < tiles + row % 2; i++)
        {
            (float left, float right) = (EdgeOf(i) + Gap, EdgeOf(i + 1) - Gap);
            faces.Add(color.Lighter(0.16f * Noise.Value(i, row)), Vector3.UnitY,
                new(left, top, 0), new(right, top, 0), new(right, lip, run), new(left, lip, run));
        }

        return [Profile(width, color.Darker(0.14f), (0, 0), (run, -drop), (run, lip), (0, top)), faces.ToShape().At(y: Gap)];
    }
}
