namespace Engine;

/// <summary>Draws something behind the graphic on the same object, in that graphic's shape.</summary>
public abstract class GraphicEffect : Component
{
    public Color Color { get; set; } = Color.Black;

    internal abstract void PaintBehind(CanvasPainter painter);
}
