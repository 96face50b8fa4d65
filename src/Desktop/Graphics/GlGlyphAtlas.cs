/*
 * Keeps a one-channel texture in step with the static GlyphAtlas. The constructor allocates it at
 * full size, and Bind compares version numbers to decide whether the texels must go up again.
 */
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>The GPU's copy of the glyph atlas.</summary>
internal sealed class GlGlyphAtlas
{
    private readonly GL m_gl;
    private readonly uint m_handle;
    /// <summary>
    /// The constructor leaves this at 0, so the first Bind uploads again unless the atlas is still
    /// at version 0.
    /// </summary>
    private int m_version;

    public GlGlyphAtlas(GL gl)
    {
        (m_gl, m_handle) = (gl, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, m_handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Width, GlyphAtlas.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, GlyphAtlas.Texels.AsSpan());
        // OpenGL's default filter for shrinking expects mipmaps, and without them the texture
        // would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    /// <summary>Puts it on the first unit, with the glyphs that were added since the last time.</summary>
    public void Bind()
    {
        m_gl.ActiveTexture(TextureUnit.Texture0);
        m_gl.BindTexture(TextureTarget.Texture2D, m_handle);
        if (m_version == GlyphAtlas.Version)
            return;

        m_version = GlyphAtlas.Version;
        // Sends full rows from row 0 to the last used one, so the cost follows how full the atlas
        // is.
        m_gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, GlyphAtlas.Width, (uint)GlyphAtlas.UsedRows,
            PixelFormat.Red, PixelType.UnsignedByte, GlyphAtlas.Texels.AsSpan());
    }
}
