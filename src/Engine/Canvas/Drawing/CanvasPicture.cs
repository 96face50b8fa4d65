using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The batched quads of the screen's canvases or of one thing in the world, for a host to draw. It keeps its storage.</summary>
public sealed class CanvasPicture
{
    private readonly List<CanvasBatch> m_batches = [];
    private readonly CanvasStack m_stack = new();
    private readonly CanvasPainter m_painter;
    private int m_count;

    public CanvasPicture() => m_painter = new CanvasPainter(this);

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(m_batches)[..m_count];

    /// <summary>Replaces the contents by all screen canvases, in pixels.</summary>
    public void PaintScreen()
    {
        m_count = 0;
        m_stack.GatherScreen();
        PaintStack();
    }

    /// <summary>Replaces the contents by the world text or world canvas that a draw item stands for, in its object's XY plane.</summary>
    public void PaintWorld(Renderer standIn)
    {
        m_count = 0;
        if (standIn.Get<WorldText>() is { } text)
        {
            m_painter.Paint(text, Matrix4x4.Identity, alpha: 1, CanvasClip.None);
            return;
        }

        m_stack.GatherWorld(standIn.Require<Canvas>());
        PaintStack();
    }

    /// <summary>
    /// Joins the quads to the latest batch of their kind that they can reach without passing under anything they overlap.
    /// </summary>
    internal void Add(ReadOnlySpan<CanvasVertex> quads, CanvasBrush brush, Texture? texture, CanvasClip clip)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly CanvasVertex vertex in quads)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        (min, max) = (Vector2.Max(min, clip.Area.Min), Vector2.Min(max, clip.Area.Max));
        if (Vector2.LessThanAll(min, max))
            (Reachable(brush, texture, clip, min, max) ?? NewBatch(brush, texture, clip)).Add(quads, min, max);
    }

    private CanvasBatch? Reachable(CanvasBrush brush, Texture? texture, CanvasClip clip, Vector2 min, Vector2 max)
    {
        for (int i = m_count - 1; i >= 0; i--)
        {
            CanvasBatch batch = m_batches[i];
            if (batch.Brush == brush && batch.Texture == texture && batch.Clip == clip)
                return batch;
            if (batch.Overlaps(min, max))
                break;
        }

        return null;
    }

    private CanvasBatch NewBatch(CanvasBrush brush, Texture? texture, CanvasClip clip)
    {
        if (m_count == m_batches.Count)
            m_batches.Add(new CanvasBatch());

        CanvasBatch batch = m_batches[m_count++];
        batch.Reset(brush, texture, clip);
        return batch;
    }

    private void PaintStack()
    {
        foreach (ref readonly StackedGraphic entry in m_stack.Entries)
            m_painter.Paint(entry.Graphic, m_stack.ToSurface(entry.Graphic.transform), entry.State.Alpha, entry.State.Clip);
    }
}
