namespace Engine;

/// <summary>The ways in which the host colours canvas quads, and what each reads from a <see cref="CanvasVertex"/>.</summary>
public enum CanvasBrush
{
    /// <summary>The colour alone.</summary>
    Flat,

    /// <summary>A texture. Settings: grey share, share of the second colour as a silhouette, blur in mipmap levels.</summary>
    Picture,

    /// <summary>A rounded rectangle around UV zero, outlined in the second colour. Settings: half size, radius, outline width.</summary>
    Shape,

    /// <summary>The glyph atlas. Setting: the field value at the edge.</summary>
    Glyph,
}
