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

    private protected override ImageGradient? ShownGradient => Gradient.Enabled ? Gradient : null;

    internal override void Paint(CanvasPainter painter)
    {
        Rect area = Area;
        if (area is not { Width: > 0, Height: > 0 })
            return;

        if (Sprite is null || painter.Ghost is not null)
        {
            PaintShape(painter, area, IsHollow ? Color.Clear : Color);
            return;
        }

        painter.ClipTo(area, CornerRadius);
        base.Paint(painter);
        if (OutlineWidth > 0)
            PaintShape(painter, area, Color.Clear);
    }

    private void PaintShape(CanvasPainter painter, Rect area, Color fill)
    {
        Color outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        painter.UseShape(area.Size, CornerRadius, fill, ShownGradient, OutlineWidth, outline);

        float room = MathF.Min(MostEdgeRoom, EdgeRoomShare * MathF.Min(area.Width, area.Height)) + (painter.Ghost?.Blur ?? 0) / 2;
        Rect padded = ((Insets)(-room)).Shrink(area);
        painter.Patch(padded, new Rect(-padded.Size / 2, padded.Size), FillDirection, ShownAmount);
    }
}
