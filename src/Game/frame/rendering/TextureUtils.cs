namespace Korvex;

/// <summary>Makes textures.</summary>
public static class TextureUtils
{
    /// <summary>A new texture of one pixel.</summary>
    public static Texture FromColor(Color color) => Texture.Solid(color);
}
