namespace Engine;

/// <summary>The rounded rectangle to which masks confine a graphic, in pixels or in the units of a world canvas.</summary>
public readonly record struct CanvasClip(Rect Area, float CornerRadius)
{
    private const float Unbounded = 1e5f;

    public static CanvasClip None { get; } = new(Rect.Between(new Vector2(-Unbounded), new Vector2(Unbounded)), 0);

    /// <summary>This clip cut down to a rectangle in another space.</summary>
    internal CanvasClip Narrowed(Rect rect, float cornerRadius, in Matrix4x4 toSurface)
    {
        (Vector2 a, Vector2 b) = (Vector2.Transform(rect.Min, toSurface), Vector2.Transform(rect.Max, toSurface));
        Vector2 min = Vector2.Max(Area.Min, Vector2.Min(a, b));
        Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Min(Area.Max, Vector2.Max(a, b)) - min);

        // A clip has one radius, so the outer mask's corners survive only where the inner one takes nothing away.
        float radius = MathF.Max(cornerRadius * toSurface.X.Length(), Vector2.Distance(size, Area.Size) < 1 ? CornerRadius : 0);
        return new CanvasClip(new Rect(min, size), MathF.Min(radius, MathF.Min(size.X, size.Y) / 2));
    }
}
