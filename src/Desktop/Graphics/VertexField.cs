using Silk.NET.OpenGL;

namespace Orvalis.Desktop;

/// <summary>A field of a vertex as a shader reads it: some floats, or four bytes that it sees as 0 to 1.</summary>
internal readonly record struct VertexField(uint Location, int Components, VertexAttribPointerType Type)
{
    public int Bytes => Components * (Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));

    public static VertexField Floats(uint location, int count) => new(location, count, VertexAttribPointerType.Float);

    public static VertexField PackedColor(uint location) => new(location, 4, VertexAttribPointerType.UnsignedByte);
}
