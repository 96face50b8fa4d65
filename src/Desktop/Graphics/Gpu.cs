using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>The OpenGL context, with the copies of the engine's meshes and textures that all passes share.</summary>
internal sealed class Gpu
{
    /// <summary>A software rasteriser's pixel threads idle until a flush, so it gets several in a frame.</summary>
    private const int IndicesPerFlush = 3 * 7000;

    private static readonly string[] s_softwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly uint m_noVertices;
    private int m_unflushedIndices;

    public Gpu(GL gl)
    {
        Gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer);
        IsSoftware = s_softwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        Meshes = new GpuCache<Mesh, GlMesh>(mesh => new GlMesh(gl, mesh.Data));
        Textures = new GpuCache<Texture, GlTexture>(texture => new GlTexture(gl, texture.Width, texture.Height));
        m_noVertices = gl.GenVertexArray();
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel and every triangle counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Soft noise that tiles.</summary>
    public Texture Noise { get; } = CloudNoise.Create();

    public GpuCache<Mesh, GlMesh> Meshes { get; }

    public GpuCache<Texture, GlTexture> Textures { get; }

    /// <summary>Puts a texture on a unit, uploading it first if it is new or has changed.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Textures[texture].BindAs(texture);
    }

    /// <summary>Draws an item's mesh with the program in use, the right way out even when it is mirrored.</summary>
    public void Draw(in DrawItem item)
    {
        Gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Meshes[item.Mesh!].Draw(item.First, item.Count);
        m_unflushedIndices += item.Count;
        if (IsSoftware && m_unflushedIndices >= IndicesPerFlush)
            Flush();
    }

    /// <summary>Lets the drawing of what was sent so far begin.</summary>
    public void Flush()
    {
        m_unflushedIndices = 0;
        Gl.Flush();
    }

    /// <summary>Blends premultiplied colours over what is there.</summary>
    public void BlendOver()
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Replaces every pixel of the viewport, for a program whose vertex shader is Fill.vert.</summary>
    public void FillViewport()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(m_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Leaves all pixels outside a rectangle alone, until the scissor test is disabled.</summary>
    public void Scissor(PixelRect area)
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }
}
