using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of unlit geometry that is made anew each frame, in the world. The colour is packed, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint PackedColor)
{
    public Vertex(Vector3 position, Vector2 uv, Color color) : this(position, uv, color.Packed) { }
}
