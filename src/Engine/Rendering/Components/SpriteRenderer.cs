namespace Engine;

/// <summary>Shows a sprite in its object's XY plane. A sprite with a border is sliced when it is given a size.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const int Cuts = 4;

    [Authored] private Vector2? m_size;

    public SpriteRenderer() => Material = Material.Unlit;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The drawn size in local units; the sprite's own until one is set.</summary>
    public Vector2 Size
    {
        get => m_size ?? Sprite?.Size ?? Vector2.Zero;
        set => m_size = value;
    }

    public override Bounds Bounds =>
        Bounds.Around(new Vector3(LocalRect.Center, 0), new Vector3(Size, 0)).Transformed(transform.ToWorld);

    private Rect LocalRect => new(-Size * (Sprite?.Pivot ?? Vector2.Zero), Size);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Material is not { } material || Color.A <= 0)
            return;

        // Borders that do not fit shrink together, so that a bar keeps its rounded ends down to nothing.
        (Rect rect, Rect uv, SpriteBorder border) = (LocalRect, sprite.Uv, sprite.Border);
        Vector2 borders = Vector2.Max(border.LowerLeft + border.UpperRight, Vector2.One);
        Vector2 unitsPerPixel = Vector2.Min(new Vector2(1 / sprite.PixelsPerUnit), rect.Size / borders);
        ReadOnlySpan<Vector2> at =
            [rect.Min, rect.Min + border.LowerLeft * unitsPerPixel, rect.Max - border.UpperRight * unitsPerPixel, rect.Max];
        ReadOnlySpan<Vector2> uvAt =
            [uv.Min, uv.Min + border.LowerLeft / sprite.Texture.Size, uv.Max - border.UpperRight / sprite.Texture.Size, uv.Max];

        for (int y = 0; y < Cuts - 1; y++)
        {
            for (int x = 0; x < Cuts - 1; x++)
            {
                if (at[x].X == at[x + 1].X || at[y].Y == at[y + 1].Y)
                    continue;

                list.AddQuad(material, sprite.Texture,
                    Corner(at, uvAt, x, y), Corner(at, uvAt, x, y + 1), Corner(at, uvAt, x + 1, y + 1), Corner(at, uvAt, x + 1, y));
            }
        }
    }

    private Vertex Corner(ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector2> uvAt, int x, int y) =>
        new(transform.PointToWorld(new Vector3(at[x].X, at[y].Y, 0)), new Vector2(uvAt[x].X, uvAt[y].Y), Color);
}
