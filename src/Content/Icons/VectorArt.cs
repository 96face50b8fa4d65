using Svg.Skia;

namespace Orvalis.Content;

/// <summary>Turns the embedded SVG files into pictures. A file is read only when its picture is first drawn.</summary>
public static class VectorArt
{
    /// <summary>The file <c>name.svg</c>, stretched over a texture of the given size.</summary>
    public static Texture Rasterise(string name, int width, int height) => Texture.Drawn(width, height, canvas =>
    {
        using Stream file = typeof(VectorArt).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"No picture named {name} is embedded.");
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"The picture {name} is not valid SVG.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });
}
