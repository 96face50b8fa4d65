namespace Engine;

/// <summary>A rounded rectangle with an inner outline and a gradient. Given a sprite, it shows that, cut to its corners.</summary>
public sealed class RoundedImage : UiImage
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float FullyRound = 10_000;

    /// <summary>Room around the shape for its smoothed edge, as a share of its shorter side and at most in canvas units.</summary>
    private const float EdgeRoomShare = 0.25f;
    private const float MostEdgeRoom = 3;

    public float CornerRadius { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>It fades with the alpha of the image's colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Draws the outline alone.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Multiplied into the colour while it is enabled.</summary>
    public ImageGradient Gradient { get; set; } = new();

    internal override void Paint(CanvasPainter painter)
    {
        Rect area = Area;
        if (Sprite is not null && painter.Ghost is null)
        {
            painter.ClipTo(area, CornerRadius);
            base.Paint(painter);
        }
        else if (area is { Width: > 0, Height: > 0 })
        {
            PaintShape(painter, area);
        }
    }

    private void PaintShape(CanvasPainter painter, Rect area)
    {
        Color outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        painter.UseShape(
            area.Size, CornerRadius, IsHollow ? Color.Clear : Color, Gradient.Enabled ? Gradient : null, OutlineWidth, outline);

        float room = MathF.Min(MostEdgeRoom, EdgeRoomShare * MathF.Min(area.Width, area.Height)) + (painter.Ghost?.Blur ?? 0) / 2;
        Rect padded = ((Insets)(-room)).Shrink(area);
        painter.Patch(padded, new Rect(-padded.Size / 2, padded.Size), FillDirection, ShownAmount);
    }
}
