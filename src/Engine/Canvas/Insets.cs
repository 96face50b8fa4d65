namespace Engine;

/// <summary>A distance inwards from each edge of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the insets take from a width and a height.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>The inset at which an axis starts in layout order: left or top.</summary>
    public readonly float Leading(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;

    public readonly Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
