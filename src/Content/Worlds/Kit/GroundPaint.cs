using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The features that are painted on the ground, or worn into it.</summary>
internal static class GroundPaint
{
    private const float Height = 0.035f;
    private const float LineWidth = 0.16f;
    private const float CircleRadius = 4.2f;

    /// <summary>A box of slanted stripes, to be kept clear.</summary>
    public static void Hatching(Spot spot) => Paint(spot, length =>
    [
        Tile(LineWidth, length - 0.4f, spot.Theme.Paint).At(0.7f).MirroredX(),
        Polygon(spot.Theme.Paint, (-0.7f, -0.5f), (-0.7f, -0.15f), (0.7f, 0.5f), (0.7f, 0.15f)).Row((int)((length - 0.6f) / 0.8f), z: 0.8f),
    ]);

    /// <summary>A broken line down the middle of a lane.</summary>
    public static void Dashes(Spot spot) =>
        Paint(spot, length => Tile(0.26f, 1.2f, spot.Theme.Paint).Row((int)(length / Cell.Size), z: Cell.Size));

    /// <summary>What a tracked vehicle left behind.</summary>
    public static void Treads(Spot spot) => Paint(spot, length =>
        Tile(0.5f, 0.22f, spot.Theme.Floor.Darker(0.11f)).Turned(y: 18).At(0.75f).MirroredX().Row((int)(length * 2) + 2, z: 0.5f));

    /// <summary>A wide dial around one cell, which marks the middle of a square or an arena.</summary>
    public static void Circle(Spot spot) => Paint(spot, _ =>
    [
        Disc(CircleRadius, spot.Theme.Paint, 28, CircleRadius - 0.28f),
        Disc(CircleRadius * 0.45f, spot.Theme.Paint, 20, CircleRadius * 0.45f - LineWidth),
        Polygon(spot.Theme.Paint, (-0.4f, CircleRadius - 0.6f), (0.4f, CircleRadius - 0.6f), (0, CircleRadius - 1.7f)).Around(8),
    ]);

    /// <summary>Lays a pattern, given for a length along Z, down the long side of its symbol's rectangle.</summary>
    private static void Paint(Spot spot, Func<float, Shape> pattern)
    {
        Vector3 size = spot.Patch.Size;
        Mesh mesh = Models.Of(() => pattern(MathF.Max(size.X, size.Z)), "Paint");
        spot.Site.Scenery.AddModel(mesh, spot.Position + Vector3.UnitY * Height, yaw: size.X > size.Z ? 90 : 0).Material = Theme.MarkingMaterial;
    }
}
