/*
 * Turns the batches of a CanvasPicture into draw calls. The vertices of all batches go up in one
 * upload, and then each batch draws its own run of quads with its own program, mask and texture.
 * Drawing to the screen and drawing in the world differ only in what is painted and in the matrix
 * to clip space. Face culling is switched off on the way and stays off afterwards.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>Draws canvases and world text into the bound framebuffer, with the blending and depth test that it finds.</summary>
internal sealed class CanvasPass(Gpu gpu)
{
    private readonly CanvasPicture m_picture = new();
    private readonly List<CanvasVertex> m_vertices = [];
    /// <summary>
    /// Filled on demand by ProgramFor, so only the pairs that are really drawn get compiled.
    /// </summary>
    private readonly Dictionary<(CanvasBrush Brush, bool IsMasked), GlProgram> m_programs = [];
    private readonly GlGlyphAtlas m_glyphs = new(gpu.Gl);

    private readonly QuadStream<CanvasVertex> m_quads = new(
        gpu.Gl,
        VertexField.Floats(0, 2),
        VertexField.Floats(1, 2),
        VertexField.PackedColor(2),
        VertexField.PackedColor(3),
        VertexField.Floats(4, 4),
        VertexField.Floats(5, 1));

    public void DrawScreen()
    {
        m_picture.PaintScreen();
        // One unit is one pixel of the window, with the origin at the bottom left: x = 0 lands on
        // -1 in clip space and x = Screen.Width on 1.
        DrawPicture(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
    }

    public void DrawInWorld(Renderer standIn, in Matrix4x4 toClip)
    {
        m_picture.PaintWorld(standIn);
        DrawPicture(toClip);
    }

    private void DrawPicture(in Matrix4x4 toClip)
    {
        m_vertices.Clear();
        foreach (CanvasBatch batch in m_picture.Batches)
            m_vertices.AddRange(batch.Vertices);
        m_quads.Upload(CollectionsMarshal.AsSpan(m_vertices));

        gpu.Gl.Disable(EnableCap.CullFace);
        // Walks the batches in the order in which their vertices were joined above. At four
        // vertices a quad, batches of 8 and 12 vertices draw quads 0 to 1 and then 2 to 4.
        int firstQuad = 0;
        foreach (CanvasBatch batch in m_picture.Batches)
        {
            int quadCount = batch.Vertices.Length / DrawList.VerticesPerQuad;
            Prepare(batch, toClip);
            m_quads.Draw(firstQuad, quadCount);
            firstQuad += quadCount;
        }
    }

    private void Prepare(CanvasBatch batch, in Matrix4x4 toClip)
    {
        GlProgram program = ProgramFor(batch.Brush, batch.IsMasked);
        program.Use();
        program.Set("uToClip", toClip);
        if (batch.IsMasked)
        {
            // The mask travels as its centre and half its size: a span from 10 to 50 becomes
            // centre 30 and half width 20.
            Rect mask = batch.Clip.Area;
            program.Set("uMask", new Vector4(mask.Center, mask.Width / 2, mask.Height / 2));
            program.Set("uMaskRadius", batch.Clip.CornerRadius);
        }

        // Glyphs sample the shared atlas, whatever texture the batch names. A batch with neither
        // leaves the bound texture as it is.
        if (batch.Brush == CanvasBrush.Glyph)
            m_glyphs.Bind();
        else if (batch.Texture is { } texture)
            gpu.Bind(texture);
    }

    private GlProgram ProgramFor(CanvasBrush brush, bool isMasked)
    {
        if (m_programs.TryGetValue((brush, isMasked), out GlProgram? program))
            return program;

        // The enum member's name becomes a #define, Glyph giving GLYPH, so renaming a member
        // changes the switch that the shader files see.
        string kind = brush.ToString().ToUpperInvariant();
        program = new GlProgram(gpu.Gl, "Canvas.vert", "Canvas.frag", isMasked ? [kind, "MASKED"] : [kind]);
        // Uniforms go to the program in use and stay with it, so setting this one once, here, is
        // enough.
        program.Use();
        program.Set("uFieldPerUv", new Vector2(GlyphAtlas.Width, GlyphAtlas.Height) * GlyphAtlas.FieldPerTexel);
        return m_programs[(brush, isMasked)] = program;
    }
}
