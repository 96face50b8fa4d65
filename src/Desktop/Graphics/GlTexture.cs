/*
 * Wraps one RGBA texture of fixed size, with a framebuffer that is made when something first draws
 * into it or reads it back. Its content has two sources, the engine's pixels and a camera's
 * drawing, and m_version decides between them. BindAs uploads when the engine's version differs
 * from the one noted, while MarkDrawn notes the current version without an upload, so the drawing
 * stays until the engine's texture changes again. Methods that bind something leave it bound.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>A picture on the GPU, which can be sampled and drawn into.</summary>
internal sealed class GlTexture : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_handle;
    /// <summary>
    /// 0 until the first use of Framebuffer, as OpenGL never hands out 0 as a name.
    /// </summary>
    private uint m_framebuffer;
    /// <summary>
    /// Null matches no version, so the first BindAs uploads even a texture at version 0.
    /// </summary>
    private int? m_version;

    public unsafe GlTexture(GL gl, int width, int height)
    {
        (m_gl, Width, Height) = (gl, width, height);
        m_handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, m_handle);
        // The null pointer reserves storage without filling it, so the content is undefined until
        // an upload or a drawing.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether a camera has drawn here since the engine's pixels were last uploaded.</summary>
    public bool IsNewerThanSource { get; private set; }

    /// <summary>
    /// The first read also binds the new framebuffer for both drawing and reading, which callers
    /// must allow for.
    /// </summary>
    public uint Framebuffer => m_framebuffer != 0 ? m_framebuffer : m_framebuffer = CreateFramebuffer();

    public void Bind(int unit)
    {
        m_gl.ActiveTexture(TextureUnit.Texture0 + unit);
        m_gl.BindTexture(TextureTarget.Texture2D, m_handle);
    }

    /// <summary>Binds it to the active unit, brought up to date with the engine's texture.</summary>
    public void BindAs(Texture source)
    {
        m_gl.BindTexture(TextureTarget.Texture2D, m_handle);
        if (m_version == source.Version)
            return;

        (m_version, IsNewerThanSource) = (source.Version, false);
        // Overwrites the storage in place, so the source must still have the width and height that
        // this was made with.
        m_gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        GLEnum wrap = source.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // Filter and wrap are taken from the source only along with an upload. The mipmaps are
        // built last because they derive from the pixels just sent.
        SetSampling(source.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, GLEnum.Linear, wrap);
        if (source.HasMipmaps)
            m_gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Makes it where drawing goes, all of it.</summary>
    public void DrawInto()
    {
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        m_gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Notes that a camera's picture has replaced the engine's pixels.</summary>
    public void MarkDrawn(Texture source) => (m_version, IsNewerThanSource) = (source.Version, true);

    /// <summary>Replaces an area by the same area of a framebuffer.</summary>
    public void CopyFrom(uint framebuffer, PixelRect area)
    {
        (int right, int top) = (area.X + area.Width, area.Y + area.Height);
        // The drawing side comes first: if Framebuffer is made here, it binds itself to both sides
        // and would displace a reading side that was set earlier.
        m_gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Source and destination are the same rectangle, given by its edges: x = 10 with width 20
        // runs from 10 to 30. Nothing is scaled, so Nearest copies pixels exactly.
        m_gl.BlitFramebuffer(
            area.X, area.Y, right, top, area.X, area.Y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a texture that never got a framebuffer needs no test.
        m_gl.DeleteFramebuffer(m_framebuffer);
        m_gl.DeleteTexture(m_handle);
    }

    private void SetSampling(GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    private uint CreateFramebuffer()
    {
        uint framebuffer = m_gl.GenFramebuffer();
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        m_gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, m_handle, 0);
        return framebuffer;
    }
}
