using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>A shader program built from files in Shaders/. Setting a uniform that it lacks does nothing.</summary>
internal sealed class GlProgram
{
    private readonly GL m_gl;
    private readonly uint m_handle;
    private readonly Dictionary<string, int> m_locations = [];

    /// <param name="gl">The context.</param>
    /// <param name="vertexFile">The vertex shader's file name.</param>
    /// <param name="fragmentFile">The fragment shader's file name.</param>
    /// <param name="switches">Names to define in both. A software rasteriser pays for both sides of a branch, but not of a switch.</param>
    public GlProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        m_gl = gl;
        m_handle = gl.CreateProgram();
        string header = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}#line 1\n";
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(m_handle);
        if (gl.GetProgram(m_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver cannot link {fragmentFile}: {gl.GetProgramInfoLog(m_handle)}");
    }

    public void Use() => m_gl.UseProgram(m_handle);

    /// <summary>Sets an integer, or the texture unit of a sampler.</summary>
    public void Set(string name, int value) => m_gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => m_gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => m_gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => m_gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => m_gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => m_gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>Sets a matrix, which the shader then multiplies from the left: matrix * vector.</summary>
    public void Set(string name, in Matrix4x4 value) =>
        m_gl.UniformMatrix4(Locate(name), transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    private int Locate(string name) =>
        m_locations.TryGetValue(name, out int location) ? location : m_locations[name] = m_gl.GetUniformLocation(m_handle, name);

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = m_gl.CreateShader(type);
        m_gl.ShaderSource(shader, header + source.ReadToEnd());
        m_gl.CompileShader(shader);
        if (m_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the graphics driver cannot compile {file}: {m_gl.GetShaderInfoLog(shader)}");

        m_gl.AttachShader(m_handle, shader);
        m_gl.DeleteShader(shader);
    }
}
