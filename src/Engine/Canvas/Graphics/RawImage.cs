namespace Engine;

/// <summary>Shows a rectangle of a texture; without one, a plain rectangle of its colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Beyond 0 to 1 it repeats a texture that wraps.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Paint(CanvasPainter painter)
    {
        painter.UsePicture(Texture, Color);
        painter.Patch(Area, UvRect);
    }
}
