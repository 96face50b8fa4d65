/*
 * Wraps a Skia canvas in the few drawing operations the intro needs. The solid shapes and the text
 * share one paint, which Paint recolours before each use, whereas Band makes its own for the
 * gradient. Sprites are turned into Skia images once and cached for all pages. A Page lives for
 * one frame, and disposing it releases its paint but neither the canvas nor the cached images.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvalis.Content;

/// <summary>The brushes that one picture of the intro is painted with. Places are in page units, from the top left corner.</summary>
internal sealed class Page(SKCanvas canvas) : IDisposable
{
    public const float Width = 540;
    public const float Height = 960;

    private const int RayCount = 12;
    private const float CaptionSize = 38;

    /// <summary>
    /// Static, so that the images outlive the page of a single frame. The pixels are copied at a
    /// sprite's first drawing, so later changes to its texture don't show here.
    /// </summary>
    private static readonly Dictionary<Sprite, SKImage> s_images = [];

    /// <summary>
    /// Methods that draw solid shapes expect the Fill style, so whoever changes the style must set
    /// it back.
    /// </summary>
    private readonly SKPaint m_paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Wash(Color color) => canvas.DrawPaint(Paint(color));

    /// <summary>A strip across the page, shaded from its top to its bottom.</summary>
    public void Band(float top, float bottom, Color from, Color to)
    {
        using var shading = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [Convert(from), Convert(to)], SKShaderTileMode.Clamp);
        // A separate paint keeps the shader off the shared one, where it would override the plain
        // colours of later shapes.
        using var paint = new SKPaint { Shader = shading };
        canvas.DrawRect(0, top, Width, bottom - top, paint);
    }

    public void Oval(float x, float y, float halfWidth, float halfHeight, Color color) =>
        canvas.DrawOval(x, y, halfWidth, halfHeight, Paint(color));

    public void Cloud(float x, float y, float scale)
    {
        Oval(x, y, 80 * scale, 22 * scale, Color.White);
        Oval(x - 14 * scale, y - 18 * scale, 36 * scale, 32 * scale, Color.White);
        Oval(x + 30 * scale, y - 10 * scale, 26 * scale, 24 * scale, Color.White);
    }

    public void Rays(float x, float y, float degrees, Color color)
    {
        // Twelve steps of 30 degrees, of which a ray fills 15 and a gap the other 15.
        const float Step = 360f / RayCount;
        // The square is twice the page height wide, so the rays are 960 long and, from the centres
        // used in the intro, end beyond the page's edges.
        for (int ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(Square(x, y, 2 * Height), degrees + ray * Step, Step / 2, useCenter: true, Paint(color));
    }

    /// <summary>A square sprite around a point.</summary>
    public void Picture(Sprite sprite, float x, float y, float size)
    {
        // Textures are stored bottom row first.
        canvas.Save();
        // Mirroring about y itself leaves the sprite's centre in place, and Save and Restore
        // confine the flip to this one image.
        canvas.Scale(1, -1, x, y);
        canvas.DrawImage(ImageOf(sprite), Square(x, y, size), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    /// <summary>A figure with its feet, and its shadow, on a point.</summary>
    public void Standing(Sprite sprite, float x, float y, float size)
    {
        // The shadow's lower edge touches y, as does the lower edge of the picture. For a size of
        // 200 the shadow is 112 wide and its centre lies 12 above the point.
        Oval(x, y - 0.06f * size, 0.28f * size, 0.06f * size, Palette.Ink.WithAlpha(0.3f));
        Picture(sprite, x, y - size / 2, size);
    }

    public void Caption(string first, string second, float scale)
    {
        // The baselines are fixed, so lines that are scaled by an entrance grow upwards from them
        // and to both sides.
        Words(first, 820, CaptionSize * scale, Color.White);
        Words(second, 870, CaptionSize * scale, Color.White);
    }

    /// <summary>One centred line in the game's outlined lettering.</summary>
    public void Words(string text, float baseline, float size, Color color)
    {
        using var font = new SKFont(Font.Typeface, size);
        // The dark pass comes first, wide and slightly lowered, and the coloured pass covers its
        // middle. At size 100 the ink stroke is 22 wide and 3 lower, and the coloured one 3 wide.
        foreach ((Color ink, float stroke, float drop) in (ReadOnlySpan<(Color, float, float)>)[(Palette.Ink, 0.22f, 0.03f), (color, 0.03f, 0)])
        {
            (m_paint.Style, m_paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, stroke * size);
            canvas.DrawText(text, Width / 2, baseline + drop * size, SKTextAlign.Center, font, Paint(ink));
        }

        // Without this the next oval or ray would be stroked as well as filled, and come out too
        // large.
        m_paint.Style = SKPaintStyle.Fill;
    }

    public void Dispose() => m_paint.Dispose();

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKRect Square(float x, float y, float size) => SKRect.Create(x - size / 2, y - size / 2, size, size);

    /// <summary>
    /// A sprite not yet in the cache is copied and stored, and the assignment also yields the new
    /// image. The rows keep the texture's order, which is why Picture flips them.
    /// </summary>
    private static SKImage ImageOf(Sprite sprite) => s_images.GetValueOrDefault(sprite) ?? (s_images[sprite] = SKImage.FromPixelCopy(
        new SKImageInfo(sprite.Texture.Width, sprite.Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
        MemoryMarshal.AsBytes(sprite.Texture.Pixels.AsSpan())));

    /// <summary>
    /// The result is the shared paint, not a new one, so it must be used before the next call
    /// changes its colour.
    /// </summary>
    private SKPaint Paint(Color color)
    {
        m_paint.Color = Convert(color);
        return m_paint;
    }
}
