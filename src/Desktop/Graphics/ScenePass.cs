/*
 * Renders one camera's draw list with a small set of shader programs. Draw first gives every
 * program the values that hold for the whole view, uploads the quads and binds the shared
 * textures, and then walks the opaque and the transparent items. Each surface picks its program,
 * sets its own uniforms and draws either a mesh or a run of the uploaded quads, while canvases go
 * to the canvas pass. The program in use is remembered between items to save state changes. A
 * ground map must be updated before it is passed in, since its matrix and texture are read here.
 */
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>Draws a draw list's opaque and then its transparent items into the bound framebuffer.</summary>
internal sealed class ScenePass
{
    private const int PictureUnit = 0;
    private const int GroundMapUnit = 1;
    private const int NoiseUnit = 2;

    /// <summary>The shadow intensity at which the shade has exactly the daylight's colour.</summary>
    private const float UsualShadowIntensity = 0.3f;

    private readonly Gpu m_gpu;
    private readonly GL m_gl;
    private readonly CanvasPass m_canvasPass;
    private readonly QuadStream<Vertex> m_quads;
    private readonly Dictionary<Shader, GlProgram> m_programs;
    private readonly GlProgram m_unlit;
    /// <summary>
    /// What Use selected last. Null means that the current program is unknown, so the next Use must
    /// select one and set the culling again.
    /// </summary>
    private GlProgram? m_programInUse;
    private Matrix4x4 m_globalGrading;
    private float m_castShadowStrength;

    public ScenePass(Gpu gpu, CanvasPass canvasPass)
    {
        (m_gpu, m_gl, m_canvasPass) = (gpu, gpu.Gl, canvasPass);
        // The fields follow the order in memory, with the position at byte 0, the UV at 12 and the
        // colour at 20. The locations come from VertexInput, whose order is a different one.
        m_quads = new QuadStream<Vertex>(
            m_gl,
            VertexField.Floats((uint)VertexInput.Position, 3),
            VertexField.Floats((uint)VertexInput.Uv, 2),
            VertexField.PackedColor((uint)VertexInput.Color));
        // Serves quads and any shader that has no entry in m_programs. It is in that table as
        // well, so that SetView reaches it with the rest.
        m_unlit = new GlProgram(m_gl, "Surface.vert", "Unlit.frag");
        m_programs = new()
        {
            [Shader.Toon] = new GlProgram(m_gl, "Surface.vert", "Lit.frag", "LIT"),
            [Shader.Ground] = new GlProgram(m_gl, "Surface.vert", "Lit.frag", "LIT", "GROUND"),
            [Shader.Water] = new GlProgram(m_gl, "Surface.vert", "Lit.frag", "LIT", "WATER"),
            [Shader.Fog] = new GlProgram(m_gl, "Fog.vert", "Fog.frag"),
            [Shader.Unlit] = m_unlit,
        };
    }

    /// <param name="list">What to draw.</param>
    /// <param name="groundMap">The shadows and territory, if this camera shows them.</param>
    public void Draw(DrawList list, GroundMap? groundMap)
    {
        m_globalGrading = Grading.Global;
        m_castShadowStrength = groundMap is null ? 0 : Drawing.Globals.GetFloat("Global_CastedShadowIntensity", 1);
        foreach (GlProgram program in m_programs.Values)
            SetView(program, list, groundMap);
        m_quads.Upload(list.QuadVertices);
        BindSharedTextures(groundMap);

        m_gl.Disable(EnableCap.Blend);
        m_gl.Enable(EnableCap.DepthTest);
        m_gl.DepthFunc(DepthFunction.Lequal);
        for (int i = 0; i < list.Opaque.Count; i++)
            DrawSurface(list.Opaque[i]);

        // Transparent items are tested against the depth of the opaque ones but write none
        // themselves, so they cannot cut each other out. Where they overlap, their order in the
        // list decides what lies on top.
        m_gl.DepthMask(false);
        m_gpu.BlendOver();
        for (int i = 0; i < list.Transparent.Count; i++)
        {
            ref readonly DrawItem item = ref list.Transparent[i];
            m_gl.DepthFunc(item.Material.IsAlwaysOnTop ? DepthFunction.Always : DepthFunction.Lequal);
            if (item.Canvas is null)
            {
                DrawSurface(item);
            }
            else
            {
                m_canvasPass.DrawInWorld(item.Canvas, item.ToWorld * list.ViewProjection);
                // Replaces whatever the canvas pass left bound, and makes the next surface select
                // its program afresh.
                BindSharedTextures(groundMap);
            }
        }

        // The mask governs clearing too: left off, it would keep the next depth clear from having
        // any effect.
        m_gl.DepthMask(true);
    }

    private static void SetView(GlProgram program, DrawList list, GroundMap? groundMap)
    {
        (Daylight daylight, PropertyBlock globals) = (Daylight.Current, Drawing.Globals);
        // 1 at the usual intensity, which gives the daylight's shade colour. An intensity of 0.15
        // gives 0.5, halfway from the sun's colour, and 0.6 gives 2, which goes past the shade
        // colour because Lerp does not clamp.
        float shadeDepth = globals.GetFloat("Global_ShadowIntensity", UsualShadowIntensity) / UsualShadowIntensity;
        program.Use();
        program.Set("uViewProjection", list.ViewProjection);
        program.Set("uToCamera", list.CameraRotation * -Vector3.UnitZ);
        // Without a ground map the matrix hardly matters: BindSharedTextures binds black, which
        // reads the same everywhere and means no blocked sun and no territory.
        program.Set("uWorldToMap", groundMap?.WorldToMap ?? Matrix4x4.Identity);
        program.Set("uToSun", daylight.ToSun.Normalized);
        program.Set("uSunColor", daylight.SunColor.Vector.AsVector3());
        program.Set("uShadeColor", Vector4.Lerp(daylight.SunColor.Vector, daylight.ShadeColor.Vector, shadeDepth).AsVector3());
        program.Set("uHazeColor", (list.Camera.Background ?? daylight.SkyColor).Vector.AsVector3());
        // The start and the reciprocal of the length: haze from 20 to 60 gives (20, 0.025). The
        // length is at least 1, so an empty or reversed range cannot divide by zero or turn
        // negative.
        program.Set("uHaze", new Vector2(daylight.HazeStart, 1 / Math.Max(1, daylight.HazeEnd - daylight.HazeStart)));
        program.Set("uRamp", new Vector2(globals.GetFloat("Global_RampThreshold"), globals.GetFloat("Global_RampSmooth", 1)));
        program.Set("uGamma", globals.GetFloat("Global_Gamma", 1));
        program.Set("uTime", globals.GetFloat("Global_UnscaledTime", Time.RealNow));
        program.Set("uPicture", PictureUnit);
        program.Set("uGroundMap", GroundMapUnit);
        program.Set("uNoise", NoiseUnit);
    }

    private void BindSharedTextures(GroundMap? groundMap)
    {
        // SetView selects programs without recording it here, so the remembered one is out of date
        // by the time drawing starts.
        m_programInUse = null;
        m_gpu.Bind(m_gpu.Noise, NoiseUnit);
        if (groundMap is null)
            m_gpu.Bind(Texture.Black, GroundMapUnit);
        else
            groundMap.Texture.Bind(GroundMapUnit);
    }

    private void DrawSurface(in DrawItem item)
    {
        Shader shader = item.Material.Shader;
        // Quads are drawn unlit whatever their material's shader is.
        GlProgram program = item.Mesh is null ? m_unlit : m_programs.GetValueOrDefault(shader, m_unlit);
        Use(program);
        if (program == m_unlit)
            m_gpu.Bind(item.Texture ?? Texture.White, PictureUnit);
        else if (shader != Shader.Toon)
            program.Set("uAccentColor", item.ValueOf(Shader.AccentColorProperty));

        if (shader == Shader.Fog)
            SetFog(program, item);
        else
            SetSurface(program, item);

        if (item.Mesh is null)
            m_quads.Draw(item.First, item.Count);
        else
            m_gpu.Draw(item);
    }

    private void Use(GlProgram program)
    {
        if (program == m_programInUse)
            return;

        (m_programInUse = program).Use();
        // Unlit surfaces show from both sides, the others only from the front.
        if (program == m_unlit)
            m_gl.Disable(EnableCap.CullFace);
        else
            m_gl.Enable(EnableCap.CullFace);
    }

    private static void SetFog(GlProgram program, in DrawItem item)
    {
        program.Set("uToWorld", item.ToWorld);
        program.Set("uColor", item.ValueOf(Shader.ColorProperty));
        program.Set("uIntensity", item.ValueOf(Shader.IntensityProperty).X);
    }

    /// <summary>Sets all that differs between items in one call, laid out as Surface.vert says.</summary>
    private void SetSurface(GlProgram program, in DrawItem item)
    {
        Matrix4x4 grading = Grading.Of(item) * m_globalGrading;
        float brightness = item.ValueOf(Shader.BrightnessProperty).X;
        ref readonly Matrix4x4 toWorld = ref item.ToWorld;
        // Ten vectors, whose order is the contract with the shader: 0 to 3 place the item, 4 to 7
        // grade its colours, 8 holds the per-item amounts and 9 the flags. The additive flag is
        // needed because additive items share the unlit program and the blend state of the other
        // transparent ones.
        program.Set("uItem",
        [
            toWorld.X, toWorld.Y, toWorld.Z, toWorld.W,
            grading.X, grading.Y, grading.Z, grading.W,
            new Vector4(item.Opacity, brightness, item.BlendShape, item.ReceivesShadows ? m_castShadowStrength : 0),
            new Vector4(item.Material.IsTransparent ? 1 : 0, item.Material.Shader == Shader.Additive ? 1 : 0, 0, 0),
        ]);
    }
}
