namespace Engine;

/// <summary>Shows a sprite on a canvas; without one, a plain rectangle of its colour.</summary>
public class UiImage : Graphic
{
    /// <summary>A sprite with this many pixels to a world unit has one to a canvas unit.</summary>
    private const float ReferencePixelsPerUnit = 100;
    private const int SlicesAcross = 3;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    public FillDirection FillDirection { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Divides the size of a sliced sprite's border.</summary>
    public float PixelsPerUnitMultiplier { get; set => field = MathF.Max(0.01f, value); } = 1;

    /// <summary>Sprite pixels to a canvas unit, before the multiplier.</summary>
    public float PixelsPerUnit => (Sprite?.PixelsPerUnit ?? ReferencePixelsPerUnit) / ReferencePixelsPerUnit;

    private protected float ShownAmount => Mode == ImageMode.Filled ? FillAmount : 1;

    private protected virtual ImageGradient? ShownGradient => null;

    internal override void Paint(CanvasPainter painter)
    {
        painter.UsePicture(Sprite?.Texture, Color, ShownGradient);
        if (Mode == ImageMode.Sliced && Sprite is { } sprite && sprite.Border != default)
            PaintSliced(painter, sprite);
        else
            painter.Patch(FittedArea(), Sprite?.Uv ?? Rect.Unit, FillDirection, ShownAmount);
    }

    private Rect FittedArea()
    {
        Rect area = Area;
        if (!KeepsAspect || Sprite is null)
            return area;

        Vector2 ratios = area.Size / Sprite.Region.Size;
        Vector2 size = Sprite.Region.Size * MathF.Min(ratios.X, ratios.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private void PaintSliced(CanvasPainter painter, Sprite sprite)
    {
        (Rect area, Rect uv, Vector2 low, Vector2 high) = (Area, sprite.Uv, sprite.Border.LowerLeft, sprite.Border.UpperRight);
        float unitsPerPixel = 1 / (PixelsPerUnit * PixelsPerUnitMultiplier);
        Vector2 scale = Vector2.Min(new Vector2(unitsPerPixel), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low / sprite.Texture.Size, uv.Max - high / sprite.Texture.Size, uv.Max];
        for (int i = 0; i < SlicesAcross * SlicesAcross; i++)
            painter.Patch(Slice(cuts, i), Slice(uvCuts, i));

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int index)
        {
            (int row, int column) = Math.DivRem(index, SlicesAcross);
            return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
        }
    }
}
