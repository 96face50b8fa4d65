/*
 * Gives a picture a depth buffer and, for more than one sample a pixel, a separate multisampled
 * framebuffer to draw into. Callers Bind, draw and then Resolve, which copies the samples into the
 * picture. With one sample the drawing lands in the picture directly, and Resolve has nothing to
 * do.
 */
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>
/// The colour and depth that cameras draw into, on the way to a texture. With several samples a pixel, edges come out smooth.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_framebuffer;
    private readonly List<uint> m_storage = [];

    public SceneBuffer(GL gl, GlTexture picture, int samples)
    {
        (m_gl, Picture, IsMultisampled) = (gl, picture, samples > 1);
        m_framebuffer = IsMultisampled ? gl.GenFramebuffer() : picture.Framebuffer;
        // Attach works on whichever framebuffer is bound, so this one has to come first. It is
        // still bound when the constructor returns.
        Bind();
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (IsMultisampled)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
    }

    public GlTexture Picture { get; }

    public bool IsMultisampled { get; }

    public void Bind() => m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_framebuffer);

    /// <summary>Brings the picture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (IsMultisampled)
            Picture.CopyFrom(m_framebuffer, new PixelRect(0, 0, Picture.Width, Picture.Height));
    }

    public void Dispose()
    {
        m_storage.ForEach(m_gl.DeleteRenderbuffer);
        // With one sample the framebuffer is the picture's own, so it is left to the picture.
        if (IsMultisampled)
            m_gl.DeleteFramebuffer(m_framebuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint storage = m_gl.GenRenderbuffer();
        m_storage.Add(storage);
        m_gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // Zero samples gives ordinary storage, which matches the picture's single-sampled texture
        // in the same framebuffer. OpenGL rejects a framebuffer whose attachments differ in their
        // sample counts.
        m_gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, IsMultisampled ? (uint)samples : 0, format, (uint)Picture.Width, (uint)Picture.Height);
        m_gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
