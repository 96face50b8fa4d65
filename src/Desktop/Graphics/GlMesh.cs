/*
 * Holds a mesh as one vertex array with an index buffer and a separate buffer for each vertex
 * input that the mesh has. Everything is uploaded once, in the constructor, and Draw only picks a
 * range of the indices.
 */
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>A mesh on the GPU.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_vertexArray;
    private readonly List<uint> m_buffers = [];

    public GlMesh(GL gl, MeshData data)
    {
        m_gl = gl;
        m_vertexArray = gl.GenVertexArray();
        // Must be bound before the uploads, since it records the index buffer and the inputs that
        // are set while it is bound.
        gl.BindVertexArray(m_vertexArray);
        Upload(BufferTargetARB.ElementArrayBuffer, data.Indices);
        AddInput(VertexInput.Position, data.Positions, 3);
        AddInput(VertexInput.Normal, data.Normals, 3);
        AddInput(VertexInput.Color, Array.ConvertAll(data.Colors, color => color.Packed), 4, VertexAttribPointerType.UnsignedByte);
        AddInput(VertexInput.Uv, data.Uvs, 2);
        AddInput(VertexInput.BlendShape, data.BlendShape, 3);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        m_gl.BindVertexArray(m_vertexArray);
        // OpenGL wants the start as an offset in bytes: index 6 is at byte 24.
        m_gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_vertexArray);
        m_buffers.ForEach(m_gl.DeleteBuffer);
    }

    private void AddInput<T>(VertexInput input, T[]? values, int components, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        // An input that the mesh lacks stays disabled, and the shader then reads the same constant
        // for every vertex.
        if (values is null)
            return;

        Upload(BufferTargetARB.ArrayBuffer, values);
        m_gl.EnableVertexAttribArray((uint)input);
        // Refers to the buffer bound by the Upload above, so the order matters. Bytes are
        // normalised, so 255 reaches the shader as 1. Stride 0 means tightly packed values.
        m_gl.VertexAttribPointer((uint)input, components, type, normalized: type != VertexAttribPointerType.Float, 0, null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        m_buffers.Add(m_gl.GenBuffer());
        m_gl.BindBuffer(target, m_buffers[^1]);
        m_gl.BufferData<T>(target, values.AsSpan(), BufferUsageARB.StaticDraw);
    }
}
