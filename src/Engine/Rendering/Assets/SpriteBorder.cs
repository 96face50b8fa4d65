namespace Engine;

/// <summary>The widths, in texture pixels, of a sliced sprite's four edges.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all) { }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);
}
