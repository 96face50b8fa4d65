using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>The GPU's copy of a draw list's quads, replaced for each list.</summary>
internal sealed unsafe class QuadStream
{
    private static readonly int[] s_corners = [0, 1, 2, 0, 2, 3];

    private readonly GL m_gl;
    private readonly uint m_vertexArray;
    private readonly uint m_vertices;
    private int m_indexedQuads;

    public QuadStream(GL gl)
    {
        (m_gl, m_vertexArray, m_vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(m_vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_vertices);
        AddInput(VertexInput.Position, 3, VertexAttribPointerType.Float, offset: 0);
        AddInput(VertexInput.Uv, 2, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        AddInput(VertexInput.Color, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        m_gl.BindVertexArray(m_vertexArray);
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_vertices);
        m_gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length > m_indexedQuads * DrawList.VerticesPerQuad)
            Index(quads: 2 * vertices.Length / DrawList.VerticesPerQuad);
    }

    public void Draw(int firstQuad, int quadCount)
    {
        m_gl.BindVertexArray(m_vertexArray);
        m_gl.DrawElements(
            PrimitiveType.Triangles, (uint)(quadCount * s_corners.Length), DrawElementsType.UnsignedInt, (void*)(firstQuad * s_corners.Length * sizeof(int)));
    }

    private void Index(int quads)
    {
        m_indexedQuads = quads;
        int[] indices = new int[quads * s_corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / s_corners.Length * DrawList.VerticesPerQuad + s_corners[i % s_corners.Length];
        m_gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(), BufferUsageARB.StaticDraw);
    }

    private void AddInput(VertexInput input, int components, VertexAttribPointerType type, int offset)
    {
        m_gl.EnableVertexAttribArray((uint)input);
        m_gl.VertexAttribPointer((uint)input, components, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
