/*
 * Wraps a texture whose rows run from the bottom up, so that a check can read single colors, count
 * distinct ones or keep the picture as a PNG. Saving flips the rows in a copy and returns the same
 * object, so it can be chained to the construction.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvalis.Tests;

/// <summary>A picture to check, in the engine's screen pixels: from the lower left corner.</summary>
public sealed class Screenshot(Texture picture)
{
    private const int LosslessQuality = 100;

    public Vector2 Size => picture.Size;

    /// <summary>Tells a drawn scene from a blank window.</summary>
    public int ColorCount => picture.Pixels.Distinct().Count();

    public Color this[Vector2 pixel] => this[(int)pixel.X, (int)pixel.Y];

    public Color this[int x, int y]
    {
        get
        {
            // On a little-endian machine the lowest byte comes first, as red: a packed 0xFF000080
            // gives 128 / 255, about 0.5. An x equal to the width reads the first pixel of the row
            // above.
            byte[] channels = BitConverter.GetBytes(picture.Pixels[y * picture.Width + x]);
            return new Color(channels[0], channels[1], channels[2], channels[3]) * (1f / byte.MaxValue);
        }
    }

    /// <summary>Keeps the picture as artifacts/screens/name.png, for people to look at.</summary>
    public Screenshot Save(string name)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia's bitmap starts with the top row. In a picture 2 wide and 3 high, pixels 4 and 5 go
        // first, then 2 and 3, then 0 and 1.
        uint[] topRowFirst = [.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
        MemoryMarshal.AsBytes(topRowFirst.AsSpan()).CopyTo(bitmap.GetPixelSpan());

        DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "artifacts", "screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), bitmap.Encode(SKEncodedImageFormat.Png, LosslessQuality).ToArray());
        return this;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries, so the result does not depend on the
        // working directory.
        while (!File.Exists(Path.Combine(folder.FullName, "Orvalis.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The checks are not inside the repository.");
        return folder.FullName;
    }
}
