/*
 * Streams quad vertices to OpenGL and draws ranges of them as indexed triangles. The constructor
 * records the vertex layout in a vertex array, Upload replaces the vertices and rebuilds the index
 * buffer when it is too short, and Draw then picks quads by number. Upload therefore has to come
 * before the Draw calls that use its vertices.
 */
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>The GPU's copy of some quads that are made anew for each picture.</summary>
internal sealed unsafe class QuadStream<TVertex> where TVertex : unmanaged
{
    private static readonly int[] s_corners = [0, 1, 2, 0, 2, 3];

    private readonly GL m_gl;
    private readonly uint m_vertexArray;
    private readonly uint m_vertices;
    private int m_indexedQuads;

    /// <param name="gl">The context.</param>
    /// <param name="fields">The vertex's fields, in the order in which they lie in memory.</param>
    public QuadStream(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        (m_gl, m_vertexArray, m_vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(m_vertexArray);
        // The vertex array remembers this binding, so it must be bound first. No field keeps the
        // buffer's name: Index reaches it only while that vertex array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_vertices);
        // Offsets are sums of the sizes given, so the fields must start at the vertex's first byte
        // and leave no gap between them.
        int offset = 0;
        foreach (VertexField field in fields)
        {
            AddInput(field, offset);
            offset += field.Bytes;
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        m_gl.BindVertexArray(m_vertexArray);
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_vertices);
        m_gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Indexes twice the quads needed, so that slow growth seldom gets here: 100 quads index
        // 200, which lasts until 201 are uploaded.
        if (vertices.Length > m_indexedQuads * DrawList.VerticesPerQuad)
            Index(quads: 2 * vertices.Length / DrawList.VerticesPerQuad);
    }

    public void Draw(int firstQuad, int quadCount)
    {
        m_gl.BindVertexArray(m_vertexArray);
        // Counts bytes, not indices: quad 2 starts at 2 * 6 * 4 = 48.
        void* offset = (void*)(firstQuad * s_corners.Length * sizeof(int));
        m_gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * s_corners.Length), DrawElementsType.UnsignedInt, offset);
    }

    private void Index(int quads)
    {
        m_indexedQuads = quads;
        int[] indices = new int[quads * s_corners.Length];
        // Index 8, for example, belongs to quad 8 / 6 = 1 and is its corner s_corners[2] = 2, so
        // it names vertex VerticesPerQuad + 2.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / s_corners.Length * DrawList.VerticesPerQuad + s_corners[i % s_corners.Length];
        m_gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(), BufferUsageARB.StaticDraw);
    }

    private void AddInput(VertexField field, int offset)
    {
        bool isPacked = field.Type != VertexAttribPointerType.Float;
        m_gl.EnableVertexAttribArray(field.Location);
        m_gl.VertexAttribPointer(field.Location, field.Components, field.Type, normalized: isPacked, (uint)sizeof(TVertex), (void*)offset);
    }
}
