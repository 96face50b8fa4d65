namespace Engine;

/// <summary>
/// What a canvas draws and the pointer hits; one to an object. A class that derives from it directly is an invisible area.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second alpha that is multiplied in, for a fade that must leave the colour alone.</summary>
    public float DisplayAlpha { get; set; } = 1;

    /// <summary>A material of the grey-scale, silhouette or additive shader; none for the plain look.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the masks above it apply.</summary>
    public bool IsMaskable { get; set; } = true;

    /// <summary>The rectangle that it fills, in its own space.</summary>
    public virtual Rect Area => this.UiRect.Area;

    internal virtual void Paint(CanvasPainter painter) { }
}
