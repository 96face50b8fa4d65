namespace Orvalis.Content;

/// <summary>Icons made from models: outlined, one world unit wide, and painted when first shown.</summary>
public static class Portraits
{
    private const int DefaultSize = 192;

    /// <param name="mesh">The model.</param>
    /// <param name="yaw">0 shows its front, and 90 its side, pointing right.</param>
    /// <param name="pitch">How far from above it is seen.</param>
    /// <param name="roll">Tilts the picture anticlockwise, which lets a long model fill it.</param>
    /// <param name="size">The picture's width and height in pixels.</param>
    public static Sprite Of(Mesh mesh, float yaw = 30, float pitch = 25, float roll = 0, int size = DefaultSize) =>
        Of(mesh.Name, () => Models.ShapeOf(mesh), yaw, pitch, roll, size);

    /// <inheritdoc cref="Of(Mesh, float, float, float, int)"/>
    public static Sprite Of(string name, Func<Shape> shape, float yaw = 30, float pitch = 25, float roll = 0, int size = DefaultSize)
    {
        var texture = new Texture(size, size, () => new PortraitPainter(size).Paint(shape().Turned(y: 180 - yaw).Turned(x: -pitch).Turned(z: roll)));
        texture.HasMipmaps = true;
        return new Sprite(texture) { Name = name, PixelsPerUnit = size };
    }
}
