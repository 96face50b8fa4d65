using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>
/// What lies on the ground around the view, in one texture, so that a lit pixel costs one look-up. Everything is projected
/// along the sun's rays onto height 0. Red is how much of the sun is blocked, green that times the blocker's height, blue how
/// firmly the enemy holds the place, and alpha a mottle. Static scenery is drawn again only when the view leaves the map.
/// </summary>
internal sealed class GroundMap
{
    private const int Texels = 768;
    private const float SmallestSpan = 48;
    private const float LowestHeight = -2;
    private const float HeightRange = 12;

    /// <summary>How far from the camera shadows still matter, in multiples of its height.</summary>
    private const float ReachPerHeight = 2.6f;

    /// <summary>Room around the view for raised surfaces, whose place on the map is where their shadow falls.</summary>
    private const float ViewMargin = 2;

    private readonly Gpu m_gpu;
    private readonly GlProgram m_mottle;
    private readonly GlProgram m_caster;
    private readonly GlProgram m_finish;
    private readonly GlTexture m_scenery;
    private readonly GlTexture m_all;
    private Rect m_area;
    private (int Version, LayerMask Layers, Vector3 ToSun) m_drawnFor;

    public GroundMap(Gpu gpu)
    {
        m_gpu = gpu;
        m_mottle = new GlProgram(gpu.Gl, "Fill.vert", "Mottle.frag");
        m_caster = new GlProgram(gpu.Gl, "Caster.vert", "Caster.frag");
        m_finish = new GlProgram(gpu.Gl, "Fill.vert", "GroundMap.frag");
        m_scenery = new GlTexture(gpu.Gl, Texels, Texels);
        m_all = new GlTexture(gpu.Gl, Texels, Texels);
        Texture = new GlTexture(gpu.Gl, Texels, Texels);
    }

    public GlTexture Texture { get; }

    /// <summary>From the world to the map's UV coordinates and, in Z, to a height as the map stores it.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Update(DrawList list)
    {
        Rect view = GroundInView(list.Camera);
        var wanted = (list.SceneryVersion, list.Camera.Layers, Daylight.Current.ToSun);
        if (wanted != m_drawnFor || m_area.Width != SpanFor(view) || !m_area.Contains(view.Min) || !m_area.Contains(view.Max))
        {
            m_drawnFor = wanted;
            CentreOn(view);
            DrawScenery(list.Scenery);
            Finish(m_scenery);
        }

        PixelRect inView = PixelRect.Covering(new Rect((view.Min - m_area.Min) / m_area.Size, view.Size / m_area.Size), Texels, Texels);
        m_all.CopyFrom(m_scenery.Framebuffer, inView);
        m_gpu.Scissor(inView);
        BeginCasters(m_all);
        for (int i = 0; i < list.ShadowCasters.Count; i++)
            DrawCaster(list.ShadowCasters[i]);
        Finish(m_all);
        m_gpu.Gl.Disable(EnableCap.ScissorTest);
        m_gpu.Flush();
    }

    private static Rect GroundInView(Camera camera)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Rect pixels = camera.PixelRect;
        ReadOnlySpan<Vector2> corners = [pixels.Min, pixels.Max, new(pixels.X, pixels.Max.Y), new(pixels.Max.X, pixels.Y)];
        foreach (Vector2 corner in corners)
        {
            Ray ray = camera.RayThrough(corner);
            float reach = Math.Max(SmallestSpan * 3 / 4, ray.Origin.Y * ReachPerHeight);
            float distance = ray.Direction.Y < 0 ? Math.Clamp((LowestHeight - ray.Origin.Y) / ray.Direction.Y, 0, reach) : reach;
            min = Vector2.Min(min, Vector2.Min(ray.PointAt(distance).XZ, ray.PointAt(distance / 2).XZ));
            max = Vector2.Max(max, Vector2.Max(ray.PointAt(distance).XZ, ray.PointAt(distance / 2).XZ));
        }

        return Rect.Between(min - new Vector2(ViewMargin), max + new Vector2(ViewMargin));
    }

    /// <summary>Grows in steps, and leaves the view room to move.</summary>
    private static float SpanFor(Rect view)
    {
        const float Step = SmallestSpan / 2;
        return Math.Max(SmallestSpan, MathF.Ceiling((Math.Max(view.Width, view.Height) + Step / 3) / Step) * Step);
    }

    private void CentreOn(Rect view)
    {
        // On whole texels, or every shadow would twitch when the map moves.
        float span = SpanFor(view);
        m_area = new Rect(Vector2.Round((view.Center - new Vector2(span / 2)) * Texels / span) * span / Texels, new Vector2(span));

        Vector2 slant = -Daylight.Current.ToSun.XZ / Daylight.Current.ToSun.Y;
        WorldToMap = new Matrix4x4(
            1 / span, 0, 0, 0,
            slant.X / span, slant.Y / span, 1 / HeightRange, 0,
            0, 1 / span, 0, 0,
            -m_area.X / span, -m_area.Y / span, -LowestHeight / HeightRange, 1);
    }

    private void DrawScenery(List<SceneryPiece> scenery)
    {
        m_mottle.Use();
        m_mottle.Set("uArea", new Vector4(m_area.Width, m_area.Height, m_area.X, m_area.Y));
        m_gpu.Bind(m_gpu.Noise);
        m_scenery.DrawInto();
        m_gpu.FillViewport();

        BeginCasters(m_scenery);
        foreach (SceneryPiece piece in scenery)
        {
            if (piece.CastsShadows && piece.Bounds.Transformed(WorldToMap) is { Min: { X: < 1, Y: < 1 }, Max: { X: > 0, Y: > 0 } })
                DrawCaster(piece.Item);
        }
    }

    private void BeginCasters(GlTexture target)
    {
        target.DrawInto();
        m_caster.Use();
        m_gpu.Gl.Disable(EnableCap.DepthTest);
        m_gpu.Gl.Enable(EnableCap.CullFace);
        m_gpu.Gl.Enable(EnableCap.Blend);
        m_gpu.Gl.BlendEquation(BlendEquationModeEXT.Max);
    }

    private void DrawCaster(in DrawItem item)
    {
        m_caster.Set("uToMap", item.ToWorld * WorldToMap);
        m_gpu.Draw(item);
    }

    /// <summary>Softens the shadows and adds the territory.</summary>
    private void Finish(GlTexture shadows)
    {
        PropertyBlock globals = Drawing.Globals;
        Vector2 tiling = globals.GetVector("FactionTilling").AsVector2();
        Vector2 corner = m_area.Min * tiling + globals.GetVector("FactionOffset").AsVector2();
        m_finish.Use();
        m_finish.Set("uToTerritory", new Vector4(m_area.Size * tiling, corner.X, corner.Y));
        m_finish.Set("uTransition", globals.GetFloat("SmoothTransition"));
        m_finish.Set("uTexel", 1f / Texels);
        m_finish.Set("uLastTerritory", 1);
        m_finish.Set("uTerritory", 2);
        m_gpu.Bind(globals.GetTexture("FactionLastTex") ?? Engine.Texture.Black, 1);
        m_gpu.Bind(globals.GetTexture("FactionTex") ?? Engine.Texture.Black, 2);
        shadows.Bind(0);
        Texture.DrawInto();
        m_gpu.FillViewport();
    }
}
