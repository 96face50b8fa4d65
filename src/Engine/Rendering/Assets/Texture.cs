using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture, which a camera can also draw into. Pixels are RGBA bytes (red lowest) with premultiplied alpha, bottom row first,
/// so UV (0, 0) is the lower left corner. They are produced when first asked for, which a host that draws nothing never does.
/// </summary>
public sealed class Texture : DataAsset
{
    private readonly Func<uint[]>? m_produce;
    private uint[]? m_pixels;
    private Action<uint[]>? m_repaint;

    /// <param name="width">The width in pixels.</param>
    /// <param name="height">The height in pixels.</param>
    /// <param name="produce">Makes the pixels; without it the texture starts transparent.</param>
    public Texture(int width, int height, Func<uint[]>? produce = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, m_produce) = (width, height, produce);
    }

    public static Texture White { get; } = Solid(Color.White);

    public static Texture Black { get; } = Solid(Color.Black);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureWrap Wrap { get; set; }

    /// <summary>Whether smaller copies are kept, for a picture that is shown at under half its size.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Goes up with each <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels; call <see cref="MarkChanged"/> after writing them. What a camera drew is read with <see cref="CopyFrom"/>.
    /// </summary>
    public uint[] Pixels
    {
        get
        {
            m_pixels ??= m_produce?.Invoke() ?? new uint[Width * Height];
            (Action<uint[]>? repaint, m_repaint) = (m_repaint, null);
            repaint?.Invoke(m_pixels);
            return m_pixels;
        }
    }

    public static Texture Solid(Color color) => new(1, 1, () => [PixelOf(color)]);

    /// <summary>A texture whose colour is a function of the UV coordinates.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = PixelOf(colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        return pixels;
    });

    /// <summary>A texture drawn with vector graphics, in pixels from its top left corner.</summary>
    public static Texture Drawn(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Rasterise(width, height, draw)) { HasMipmaps = true };

    /// <summary>A colour as textures store it.</summary>
    public static uint PixelOf(Color color) => (color * Maths.Clamp01(color.A)).WithAlpha(color.A).Packed;

    /// <summary>Draws vector graphics, given from the top left corner, into pixels in the textures' layout.</summary>
    public static uint[] Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        draw(canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    public void MarkChanged() => Version++;

    /// <summary>Has the pixels painted anew when they are next asked for.</summary>
    public void Repaint(Action<uint[]> paint)
    {
        m_repaint = paint;
        MarkChanged();
    }

    /// <summary>Takes over the picture of a texture of the same size, with whatever a camera drew into it.</summary>
    public void CopyFrom(Texture source)
    {
        if (source.Size != Size)
            throw new ArgumentException($"A {source.Width}x{source.Height} texture does not fit a {Width}x{Height} one.", nameof(source));

        if (Drawing.Backend?.TryReadBack(source, Pixels) != true)
            source.Pixels.CopyTo(Pixels, 0);
        MarkChanged();
    }
}
