namespace Orvalis.Desktop;

/// <summary>The locations of the vertex attributes in the scene's shaders.</summary>
internal enum VertexInput : uint
{
    Position,
    Normal,
    Color,
    Uv,
    BlendShape,
}
