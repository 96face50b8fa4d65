namespace Engine;

/// <summary>A blurred drop shadow. Lengths are in canvas units.</summary>
public sealed class SoftShadow : GraphicEffect
{
    public Vector2 Offset { get; set; } = new(0, -10);

    public float Blur { get; set; } = 24;

    internal override void PaintBehind(CanvasPainter painter) => painter.PaintGhost(new Ghost(Color, Offset, Blur));
}
