/*
 * Draws one still scene 360 times in an SDL window and returns the wall time of each of the last
 * 300 frames, from pumping events to the buffer swap. FrameMilliseconds keeps an order that
 * matters: the window's context must be current before OpenGL's functions are looked up, and the
 * program and the shapes must exist before the loop. Both stay bound from then on, so Draw changes
 * a single uniform between calls. The window is as large as a Session's, which lets Program divide
 * a game frame's time by this loop's.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orvalis.Bench;

/// <summary>The yardstick: plain OpenGL, with nothing of the engine, draws a ground and 500 lit spheres of 96 triangles in 500 calls.</summary>
internal static unsafe class BareLoop
{
    private const int Columns = 20;
    private const int Rows = 25;
    private const int Slices = 8;
    private const int Bands = 7;
    /// <summary>
    /// Every band lies between two rings of points, so there are Bands + 1 rings and 64 vertices.
    /// The ground's four follow them, which makes this number the ground's first vertex too.
    /// </summary>
    private const int SphereVertices = Slices * (Bands + 1);
    /// <summary>
    /// Seven bands of eight quads give 112 triangles, less the eight without area at each pole. It
    /// must change along with Slices or Bands, as 6 * Slices * (Bands - 1).
    /// </summary>
    private const int SphereIndices = 96 * 3;
    private const float GroundHalfWidth = 80;
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 300;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        uniform mat4 uToClip;
        out vec3 vNormal;
        void main() { vNormal = aNormal; gl_Position = uToClip * vec4(aPosition, 1.0); }
        """;

    /// <summary>
    /// The light's direction has length 1, so the dot product is a plain cosine. The ground, whose
    /// normal points straight up, gets 0.3 + 0.7 * 0.8 = 0.86 of the colour.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec3 vNormal;
        out vec4 oColor;
        void main() { oColor = vec4(vec3(0.4, 0.7, 0.3) * (0.3 + 0.7 * max(dot(normalize(vNormal), vec3(0.36, 0.8, 0.48)), 0.0)), 1.0); }
        """;

    public static double[] FrameMilliseconds()
    {
        KeepFreedMemory();
        SDL_Window* window = OpenWindow();
        using GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        int toClip = UseProgram(gl);
        UploadShapes(gl);
        gl.Enable(EnableCap.DepthTest);

        double[] times = new double[WarmUpFrames + TimedFrames];
        for (int frame = 0; frame < times.Length; frame++)
        {
            long startedAt = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            Draw(gl, toClip);
            SDL_GL_SwapWindow(window);
            times[frame] = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        }

        SDL_Quit();
        return times[WarmUpFrames..];
    }

    /// <summary>
    /// In so small a program the C library hands the driver's buffers back to the system after every frame, and faulting them in
    /// again makes the loop several times slower. That would flatter the game, which does not pay it.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        if (OperatingSystem.IsLinux())
            _ = mallopt(TrimThreshold, int.MaxValue);

        [DllImport("libc")]
        static extern int mallopt(int option, int value);
    }

    private static void Draw(GL gl, int toClip)
    {
        // These matrices are built for row vectors, so the view comes before the projection. Sent
        // untransposed, their rows are read as columns, which is what the shader's uToClip *
        // vector needs.
        Matrix4x4 camera = Matrix4x4.CreateLookAt(new Vector3(0, 36, 26), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(1, (float)Session.WindowSize.Width / Session.WindowSize.Height, 1, 200);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UniformMatrix4(toClip, 1, transpose: false, &camera.M11);
        gl.DrawArrays(PrimitiveType.TriangleStrip, SphereVertices, 4);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Sphere 0 stands at (-9.5, 0.5, -18) and sphere 499 at (9.5, 0.5, 18). With a radius
            // of 0.5 they rest on the ground. Spheres are only moved, so the shader can use their
            // normals as they are; a rotation would turn the shape but not its light.
            Matrix4x4 sphere = Matrix4x4.CreateTranslation(i % Columns - (Columns - 1) / 2f, 0.5f, (i / Columns - Rows / 2) * 1.5f) * camera;
            gl.UniformMatrix4(toClip, 1, transpose: false, &sphere.M11);
            gl.DrawElements(PrimitiveType.Triangles, SphereIndices, DrawElementsType.UnsignedInt, null);
        }
    }

    private static SDL_Window* OpenWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // The attributes apply to windows and contexts created afterwards, so they come before
        // both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_Window* window = SDL_CreateWindow("Bare loop", Session.WindowSize.Width, Session.WindowSize.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"There is no window with OpenGL 3.3: {SDL_GetError()}");

        // Waiting for the screen's refresh would otherwise be timed as part of the frame. The
        // setting belongs to the current context, so one must exist by now.
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    private static int UseProgram(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach ((ShaderType type, string source) in new[] { (ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        gl.UseProgram(program);
        return gl.GetUniformLocation(program, "uToClip");
    }

    /// <summary>A sphere and then the ground, as a position and a normal for each vertex.</summary>
    private static void UploadShapes(GL gl)
    {
        List<Vector3> vertices = [];
        List<int> indices = [];
        for (int point = 0; point < Slices * (Bands + 1); point++)
        {
            Vector3 normal = OnSphere(point % Slices, point / Slices);
            vertices.AddRange(normal / 2, normal);

            // At the poles one of a quad's two triangles has no area.
            (int band, int next) = (point / Slices, point / Slices * Slices + (point + 1) % Slices);
            // The next point wraps round within its ring: for point 15, the last of ring 1, it is
            // 8 and not 16. That quad becomes the triangles 15, 8, 16 and 15, 16, 23.
            if (band is > 0 and < Bands)
                indices.AddRange(point, next, next + Slices);
            if (band < Bands - 1)
                indices.AddRange(point, next + Slices, point + Slices);
        }

        // The corners are in strip order. Seen from above they run clockwise, unlike the spheres'
        // triangles seen from outside, so turning on back-face culling would make the ground
        // vanish.
        foreach ((int x, int z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            vertices.AddRange(new Vector3(x, 0, z) * GroundHalfWidth, Vector3.UnitY);

        // The vertex array records the index buffer and the attribute layout, so it has to be
        // bound before them.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, [.. vertices], BufferUsageARB.StaticDraw);
        for (uint input = 0; input < 2; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, 3, VertexAttribPointerType.Float, normalized: false, 2 * (uint)sizeof(Vector3), (void*)(input * sizeof(Vector3)));
        }
    }

    private static Vector3 OnSphere(int slice, int band)
    {
        (float around, float down) = (MathF.Tau * slice / Slices, MathF.PI * band / Bands);
        return new Vector3(MathF.Sin(down) * MathF.Cos(around), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(around));
    }
}
