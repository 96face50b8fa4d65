/*
 * Runs the frame: BeginFrame, then Draw once for each camera's list, then EndFrame. A camera with
 * a target texture draws into a buffer cached for that texture, while the others share one screen
 * buffer that may be smaller than the window. EndFrame stretches that buffer over the window and
 * draws the canvases on top at full resolution. m_hasScreenPicture carries the state between these
 * calls: it tells the first screen camera from later ones, and whether there is anything to
 * present.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>Draws frames with OpenGL: the cameras into an off-screen picture, then that picture and the canvases into the window.</summary>
internal sealed class GlRenderer : IDrawingBackend
{
    private const int Samples = 4;
    private const uint OpaqueAlpha = 0xFF000000;

    /// <summary>A request for a lower resolution is followed down to this height, below which the picture would look soft.</summary>
    private const int LowestSharpHeight = 1440;
    private const int LowestSharpHeightInSoftware = 960;

    /// <summary>What one core of a software rasteriser can multisample in a frame. Beyond it a cheaper filter smooths the edges.</summary>
    private const int MultisampledPixelsPerCore = 35_000;

    private readonly Gpu m_gpu;
    private readonly GL m_gl;
    private readonly GroundMap m_groundMap;
    private readonly CanvasPass m_canvasPass;
    private readonly ScenePass m_scenePass;
    private readonly GlProgram m_copy;
    private readonly GlProgram m_smoothEdges;
    private readonly GpuCache<Texture, SceneBuffer> m_targets;
    private SceneBuffer? m_screen;
    private (int Width, int Height)? m_requestedResolution;
    private float m_requestedScale = 1;
    private bool m_hasScreenPicture;
    private int m_collectionsSeen;

    public GlRenderer(Gpu gpu)
    {
        (m_gpu, m_gl) = (gpu, gpu.Gl);
        m_groundMap = new GroundMap(gpu);
        m_canvasPass = new CanvasPass(gpu);
        m_scenePass = new ScenePass(gpu, m_canvasPass);
        m_copy = new GlProgram(m_gl, "Fill.vert", "Present.frag");
        m_smoothEdges = new GlProgram(m_gl, "Fill.vert", "Present.frag", "SMOOTH_EDGES");
        m_targets = new GpuCache<Texture, SceneBuffer>(texture => new SceneBuffer(m_gl, gpu.Textures[texture], Samples));
    }

    public void BeginFrame()
    {
        m_hasScreenPicture = false;
        // An asset can only vanish in a garbage collection, and collections of higher generations
        // count here too, so an unchanged count means that there is nothing to free.
        if (m_collectionsSeen == GC.CollectionCount(0))
            return;

        m_collectionsSeen = GC.CollectionCount(0);
        // Scene buffers go first, because each was built on a picture that the next line may
        // delete.
        m_targets.FreeOrphans();
        m_gpu.Textures.FreeOrphans();
        m_gpu.Meshes.FreeOrphans();
    }

    public void Draw(DrawList list)
    {
        if (list.Camera.Target is { } target)
        {
            SceneBuffer buffer = m_targets[target];
            // Each target camera counts as the first, so one with a partial viewport clears the
            // rest of its target.
            DrawView(list, buffer, groundMap: null, isFirst: true);
            buffer.Resolve();
            // Without this the next bind of the texture could upload the engine's pixels over the
            // camera's picture.
            buffer.Picture.MarkDrawn(target);
            return;
        }

        // The map follows one view, so only the first camera on the screen has shadows.
        bool isFirst = !m_hasScreenPicture;
        if (isFirst)
            m_groundMap.Update(list);
        DrawView(list, ScreenBuffer(), isFirst ? m_groundMap : null, isFirst);
        m_hasScreenPicture = true;
    }

    public void EndFrame()
    {
        if (m_hasScreenPicture)
            m_screen!.Resolve();

        // Bound after Resolve, so it does not matter which framebuffer Resolve leaves bound.
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        m_gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        if (m_hasScreenPicture)
            Present(m_screen!);
        else
            Clear(Color.Black);

        // Set here for both branches above, as only Present goes through FillViewport. Blending
        // must come after it, since FillViewport turns it off.
        m_gl.Disable(EnableCap.DepthTest);
        m_gl.Disable(EnableCap.CullFace);
        m_gpu.BlendOver();
        m_canvasPass.DrawScreen();
    }

    public bool TryReadBack(Texture texture, Span<uint> pixels)
    {
        // Find makes no copy, so a texture that was never on the GPU, or that no camera has drawn
        // since its last upload, gives false and leaves the span untouched.
        if (m_gpu.Textures.Find(texture) is not { IsNewerThanSource: true } picture)
            return false;

        Read(picture.Framebuffer, picture.Width, picture.Height, pixels);
        return true;
    }

    public void ReadScreen(Span<uint> pixels)
    {
        Read(framebuffer: 0, Screen.Width, Screen.Height, pixels);
        // Alpha is the top byte of a pixel, so 0x00336699 becomes 0xFF336699.
        foreach (ref uint pixel in pixels)
            pixel |= OpaqueAlpha;
    }

    private void Read(uint framebuffer, int width, int height, Span<uint> pixels)
    {
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        m_gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private void DrawView(DrawList list, SceneBuffer buffer, GroundMap? groundMap, bool isFirst)
    {
        Camera camera = list.Camera;
        PixelRect area = PixelRect.Covering(camera.Viewport, buffer.Picture.Width, buffer.Picture.Height);
        buffer.Bind();
        m_gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // A clear ignores the viewport but obeys the scissor. The first camera therefore clears
        // the whole buffer before the scissor goes on, or last frame's picture would remain
        // outside its area; later cameras must not wipe what is already there.
        if (camera.Viewport != Rect.Unit)
        {
            if (isFirst)
                Clear(Color.Clear);
            m_gpu.Scissor(area);
        }

        Clear(camera.Background ?? Daylight.Current.SkyColor);
        m_scenePass.Draw(list, groundMap);
        m_gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Color color)
    {
        // Colours are premultiplied, to match BlendOver: (1, 0.5, 0) at alpha 0.5 clears to (0.5,
        // 0.25, 0, 0.5). The depth part takes effect only while depth writes are on.
        m_gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        m_gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Present(SceneBuffer scene)
    {
        // A multisampled picture has smooth edges already, so only the others pay for the filter.
        GlProgram program = scene.IsMultisampled ? m_copy : m_smoothEdges;
        program.Use();
        program.Set("uTexel", new Vector2(1f / scene.Picture.Width, 1f / scene.Picture.Height));
        scene.Picture.Bind(0);
        m_gpu.FillViewport();
    }

    private SceneBuffer ScreenBuffer()
    {
        // The request is kept as a share of the window, so that it survives a resize.
        if (Screen.RequestedResolution is { } request && request != m_requestedResolution)
            (m_requestedResolution, m_requestedScale) = (request, (float)request.Height / Screen.Height);

        float lowestHeight = m_gpu.IsSoftware ? LowestSharpHeightInSoftware : LowestSharpHeight;
        // A request for 1080 lines in a window of 2160 gives 0.5, but the floor of 1440 / 2160
        // raises it to 0.67, so 1440 lines are drawn. In a window of 1080 lines the floor exceeds
        // 1 and is capped, so the picture has the window's size.
        float scale = Math.Min(1, Math.Max(m_requestedScale, lowestHeight / Screen.Height));
        (int width, int height) = (Math.Max(1, Maths.Round(Screen.Width * scale)), Maths.Round(Screen.Height * scale));
        if (m_screen?.Picture.Width == width && m_screen.Picture.Height == height)
            return m_screen;

        m_screen?.Dispose();
        // This picture was made below and belongs to no cache, so it has to be freed here.
        m_screen?.Picture.Dispose();
        // Eight logical processors allow 280,000 pixels, so 1280 by 720, at 921,600, gets a single
        // sample and Present smooths its edges instead.
        bool canMultisample = !m_gpu.IsSoftware || width * height <= MultisampledPixelsPerCore * Environment.ProcessorCount;
        return m_screen = new SceneBuffer(m_gl, new GlTexture(m_gl, width, height), canMultisample ? Samples : 1);
    }
}
