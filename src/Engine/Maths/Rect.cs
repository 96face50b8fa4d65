/*
 * Keeps a corner and a size and derives the far corner from them; a negative size is stored as
 * given.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle, given by its lower left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The lower and left edges count, the upper and right ones don't, so rectangles side by side
    /// don't both claim a point on their shared edge. Zero width or height contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public override readonly string ToString() => $"{Min} to {Max}";
}
