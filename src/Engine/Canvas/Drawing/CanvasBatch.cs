/*
 * Gathers quads that share one brush, texture and clip, and grows bounds around them, by which
 * CanvasPicture decides whether later quads may join a batch drawn before this one.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Quads that the host draws in one go, four vertices to each.</summary>
public sealed class CanvasBatch
{
    private readonly List<CanvasVertex> m_vertices = [];
    private Vector2 m_min;
    private Vector2 m_max;

    public CanvasBrush Brush { get; private set; }

    public Texture? Texture { get; private set; }

    public CanvasClip Clip { get; private set; }

    public bool IsMasked => Clip != CanvasClip.None;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    /// <summary>
    /// The bounds start inverted, so the first Add sets them and an empty batch overlaps nothing.
    /// </summary>
    internal void Reset(CanvasBrush brush, Texture? texture, CanvasClip clip)
    {
        (Brush, Texture, Clip) = (brush, texture, clip);
        (m_min, m_max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Clear keeps the list's capacity for the next use.
        m_vertices.Clear();
    }

    internal void Add(ReadOnlySpan<CanvasVertex> vertices, Vector2 min, Vector2 max)
    {
        m_vertices.AddRange(vertices);
        (m_min, m_max) = (Vector2.Min(m_min, min), Vector2.Max(m_max, max));
    }

    internal bool Overlaps(Vector2 min, Vector2 max) => Vector2.LessThanAll(min, m_max) && Vector2.LessThanAll(m_min, max);
}
