using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a canvas quad. Colours are premultiplied, so one with no alpha is added to what lies behind.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public uint Color;
    public uint SecondColor;

    /// <summary>Their meaning depends on the <see cref="CanvasBrush"/>.</summary>
    public Vector4 Settings;

    /// <summary>The width over which the edge of a shape fades, if more than a pixel.</summary>
    public float Softness;
}
