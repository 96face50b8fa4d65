/*
 * Builds the vertices of one graphic and hands them to CanvasPicture in runs that share a brush,
 * texture and clip. Paint sets the state, lets the enabled effects paint ghosts and then has the
 * graphic paint itself over them. A Use method must come before patches, because it sets the
 * template, colour and gradient from which vertices are made. For a ghost, PaintGhost runs the
 * graphic's own Paint again with Ghost set, and the Use methods swap in the ghost's colour and
 * blur.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Turns one graphic at a time into quads. A graphic chooses a brush with one of the Use methods and then adds patches in its
/// own space; alpha, materials, ghosts and the way to the surface are dealt with here.
/// </summary>
internal sealed class CanvasPainter(CanvasPicture picture)
{
    /// <summary>
    /// Just under half a step of an eight-bit channel (1/510), so anything fainter would round to
    /// nothing.
    /// </summary>
    private const float FaintestAlpha = 1f / 512;
    private const float BlurLevelsPerUnit = 0.5f;
    private const int QuarterTurns = 4;

    private static readonly Vector3 s_luminance = new(0.3f, 0.59f, 0.11f);

    private readonly List<CanvasVertex> m_quads = [];
    private Graphic m_graphic = null!;
    private Matrix4x4 m_toSurface;
    private CanvasClip m_clip;
    private float m_alpha;
    private CanvasBrush m_brush;
    private Texture? m_texture;
    /// <summary>
    /// Holds the settings, second colour and softness; AddVertex copies it and fills in the rest.
    /// </summary>
    private CanvasVertex m_template;
    private Color m_color;
    private ImageGradient? m_gradient;

    /// <summary>Set while the graphic is being painted as a ghost.</summary>
    public Ghost? Ghost { get; private set; }

    /// <summary>How opaque the graphic is, all told.</summary>
    public float Opacity => m_alpha * m_graphic.Color.A;

    private Shader? Shader => m_graphic.Material?.Shader;

    public void Paint(Graphic graphic, in Matrix4x4 toSurface, float alpha, CanvasClip clip)
    {
        (m_graphic, m_toSurface, m_alpha, m_clip) = (graphic, toSurface, alpha * graphic.DisplayAlpha, clip);
        // Opacity reads the fields assigned above. Returning here leaves out the effects too.
        if (Opacity < FaintestAlpha)
            return;

        try
        {
            PaintEffects();
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
        }

        // This must run after an exception too: leftover quads would be flushed with the next
        // graphic's clip, and a leftover ghost would recolour that graphic.
        Flush();
        Ghost = null;
    }

    public void PaintGhost(Ghost ghost)
    {
        if (ghost.Color.A < FaintestAlpha)
            return;

        Ghost = ghost;
        m_graphic.Paint(this);
        Ghost = null;
    }

    /// <summary>Without a texture, a plain colour.</summary>
    public void UsePicture(Texture? texture, Color color, ImageGradient? gradient = null)
    {
        // Use resets the template, so the settings have to be written after it. A ghost goes
        // before the material's shader: it is all silhouette, whatever the texture's colours.
        Use(texture is null ? CanvasBrush.Flat : CanvasBrush.Picture, texture, color, gradient);
        if (Ghost is { } ghost)
            (m_template.Settings, m_template.SecondColor) = (new Vector4(0, 1, BlurLevels(ghost), 0), Color.White.Packed);
        else if (m_graphic.Material is { } material && Shader == Shader.Silhouette)
            (m_template.Settings.Y, m_template.SecondColor) = (material.GetFloat(Shader.SilhouetteProperty), material.Color.Packed);
        else if (Shader == Shader.GreyScale)
            m_template.Settings.X = 1;
    }

    public void UseShape(Vector2 size, float cornerRadius, Color fill, ImageGradient? gradient, float outlineWidth, Color outline)
    {
        Use(CanvasBrush.Shape, texture: null, fill, gradient);
        // The radius is held to half the shorter side: a 100 by 40 shape asking for 30 gets 20. A
        // ghost has no outline, so its one colour fills the shape to the edge.
        float radius = MathF.Min(cornerRadius, MathF.Min(size.X, size.Y) / 2);
        m_template.Settings = new Vector4(size / 2, radius, Ghost is null ? outlineWidth : 0);
        m_template.SecondColor = Pack(outline);
        m_template.Softness = Ghost?.Blur ?? 0;
    }

    public void UseGlyphs(Color color, float edge)
    {
        Use(CanvasBrush.Glyph, texture: null, color);
        m_template.Settings.X = edge;
    }

    /// <summary>Adds a rectangle, cut into as many quads as the gradient needs.</summary>
    public void Patch(Rect rect, Rect uv)
    {
        // Vertices carry the gradient's colours, so more cuts follow it more closely. Three cuts
        // make nine quads; the sixth (i = 5) is column 2, row 1, and its upper right corner lies
        // at (1, 2/3).
        int cuts = m_gradient?.Cuts ?? 1;
        for (int i = 0; i < cuts * cuts; i++)
        {
            foreach (Vector2 corner in Corners.OfUnitSquare)
                AddVertex(rect, uv, (new Vector2(i % cuts, i / cuts) + corner) / cuts);
        }
    }

    /// <summary>Adds a share of a rectangle.</summary>
    public void Patch(Rect rect, Rect uv, FillDirection direction, float amount)
    {
        // An amount of zero or less draws nothing. Rectangle and UV are cropped by the same share,
        // so a picture is uncovered rather than squeezed.
        if (amount >= 1)
            Patch(rect, uv);
        else if (amount > 0 && direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
            Sector(rect, uv, amount, direction == FillDirection.Clockwise ? 1 : -1);
        else if (amount > 0)
            Patch(Crop(rect, direction, amount), Crop(uv, direction, amount));
    }

    /// <summary>Adds a quad given by its corners, which may be turned.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, Rect uv)
    {
        // Expects four corners in the order of Corners.OfUnitSquare, since each run of four
        // vertices is one quad. The gradient is not applied.
        for (int i = 0; i < corners.Length; i++)
            AddVertex(corners[i], uv.Min + uv.Size * Corners.OfUnitSquare[i], m_color);
    }

    /// <summary>Adds one corner of a quad, with a colour of its own.</summary>
    public void AddVertex(Vector2 point, Vector2 uv, Color color) => m_quads.Add(m_template with
    {
        Position = Vector2.Transform(point + (Ghost?.Offset ?? Vector2.Zero), m_toSurface),
        Uv = uv,
        Color = Pack(color),
    });

    /// <summary>Confines the rest of this graphic to a rounded rectangle in its own space.</summary>
    public void ClipTo(Rect rect, float cornerRadius)
    {
        // The quads gathered so far belong to the wider clip, so they must leave before it
        // changes.
        Flush();
        m_clip = m_clip.Narrowed(rect, cornerRadius, m_toSurface);
    }

    /// <summary>
    /// No blur gives level 0, a blur of 2 gives log2(2) = 1 and a blur of 6 gives 2.
    /// </summary>
    private static float BlurLevels(Ghost ghost) => MathF.Log2(1 + ghost.Blur * BlurLevelsPerUnit);

    /// <summary>
    /// The end where the fill starts stays put: Leftwards at 0.25 of a width of 100 moves X by 75
    /// and keeps 25.
    /// </summary>
    private static Rect Crop(Rect rect, FillDirection direction, float amount) => direction switch
    {
        FillDirection.Rightwards => rect with { Width = rect.Width * amount },
        FillDirection.Leftwards => rect with { X = rect.X + rect.Width * (1 - amount), Width = rect.Width * amount },
        FillDirection.Upwards => rect with { Height = rect.Height * amount },
        _ => rect with { Y = rect.Y + rect.Height * (1 - amount), Height = rect.Height * amount },
    };

    /// <summary>Where a ray from the middle of the unit square, a number of turns from straight up, leaves it.</summary>
    private static Vector2 RimAt(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the point out to the square's edge: an eighth of a
        // turn has equal parts and lands on the corner (1, 1).
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void PaintEffects()
    {
        IReadOnlyList<Component> components = m_graphic.Owner.Components;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is GraphicEffect { Enabled: true } effect)
                effect.PaintBehind(this);
        }
    }

    /// <summary>
    /// Each quad spans up to a quarter turn from the middle, and its third vertex, an eighth on,
    /// reaches the square's corner. At 0.3 turns the second quad runs from 0.25 and both its last
    /// vertices stop at 0.3, leaving a triangle.
    /// </summary>
    private void Sector(Rect rect, Rect uv, float turns, float sense)
    {
        const float Quarter = 1f / QuarterTurns;
        for (float start = 0; start < turns; start += Quarter)
        {
            AddVertex(rect, uv, new Vector2(0.5f));
            AddVertex(rect, uv, RimAt(sense * start));
            AddVertex(rect, uv, RimAt(sense * MathF.Min(turns, start + Quarter / 2)));
            AddVertex(rect, uv, RimAt(sense * MathF.Min(turns, start + Quarter)));
        }
    }

    private void AddVertex(Rect rect, Rect uv, Vector2 share)
    {
        Vector2 point = rect.Min + rect.Size * share;
        // The gradient is sampled across the graphic's whole area, so separate patches continue
        // one gradient.
        AddVertex(point, uv.Min + uv.Size * share, m_gradient is null ? m_color : m_color * m_gradient.ColorAt(point, m_graphic.Area));
    }

    private void Use(CanvasBrush brush, Texture? texture, Color color, ImageGradient? gradient = null)
    {
        // Flush reads the old brush and texture, so it comes before they are replaced. New
        // settings need no flush, because each vertex carries its own.
        if (brush != m_brush || texture != m_texture)
            Flush();
        (m_brush, m_texture, m_template, m_gradient) = (brush, texture, default, Ghost is null ? gradient : null);
        m_color = Ghost is { } ghost ? ghost.Color.WithAlpha(ghost.Color.A * m_graphic.Color.A) : color;
    }

    private uint Pack(Color color)
    {
        float alpha = Maths.Clamp01(color.A * m_alpha);
        Vector3 rgb = color.Vector.AsVector3();
        if (Shader == Shader.GreyScale)
            rgb = new Vector3(Vector3.Dot(rgb, s_luminance));
        // Zero alpha beside premultiplied colour makes the quad add to what lies behind. A ghost's
        // own flag overrules the material's shader.
        bool isAdditive = Ghost?.IsAdditive ?? Shader == Shader.Additive;
        return Color.FromVector(new Vector4(rgb * alpha, isAdditive ? 0 : alpha)).Packed;
    }

    private void Flush()
    {
        // An empty list is harmless: its bounds stay inverted, so the picture adds no batch.
        picture.Add(CollectionsMarshal.AsSpan(m_quads), m_brush, m_texture, m_clip);
        m_quads.Clear();
    }
}
