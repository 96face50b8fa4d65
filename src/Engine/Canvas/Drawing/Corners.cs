namespace Engine;

/// <summary>The corners of a square, clockwise from the lower left.</summary>
internal static class Corners
{
    public static readonly Vector2[] OfUnitSquare = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
}
