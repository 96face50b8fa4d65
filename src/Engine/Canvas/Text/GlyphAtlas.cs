using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The distance fields of the glyphs drawn so far, one byte to a texel and bottom row first. A value of a half is a glyph's edge,
/// so letters stay sharp at any size and an outline is only a lower threshold.
/// </summary>
public static class GlyphAtlas
{
    public const int Width = 1024;
    public const int Height = 2048;

    /// <summary>How much the field changes from one texel to the next.</summary>
    public const float FieldPerTexel = 0.5f / Margin;

    internal const float FieldPerEm = FieldPerTexel * TexelsPerEm;
    internal const float MarginInEms = (float)Margin / TexelsPerEm;

    private const int TexelsPerEm = 64;
    private const int Margin = 14;

    private static readonly Dictionary<Rune, (Rect Box, Rect Uv)> s_glyphs = [];
    private static int s_shelfX;
    private static int s_shelfY;

    public static byte[] Texels => field ??= new byte[Width * Height];

    /// <summary>The rows from the bottom that hold anything.</summary>
    public static int UsedRows { get; private set; }

    /// <summary>Goes up with every glyph added.</summary>
    public static int Version => s_glyphs.Count;

    private static SKFont Pen => field ??= new SKFont(Font.Typeface, TexelsPerEm) { Hinting = SKFontHinting.None };

    /// <summary>The glyph's quad in ems from the pen position, margin included, and its place in the atlas. Empty for a blank.</summary>
    internal static (Rect Box, Rect Uv) Find(Rune rune) =>
        s_glyphs.TryGetValue(rune, out (Rect, Rect) glyph) ? glyph : s_glyphs[rune] = Add(rune);

    private static (Rect Box, Rect Uv) Add(Rune rune)
    {
        using SKPath outline = Pen.GetTextPath(rune.ToString());
        SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        if (outline.IsEmpty || !TryReserve(box.Width, box.Height, out int left, out int bottom))
            return default;

        uint[] pixels = Texture.Rasterise(box.Width, box.Height, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, ink);
        });
        float[] distances = DistanceField.Of(pixels, box.Width);
        for (int i = 0; i < distances.Length; i++)
        {
            float field = Maths.Clamp01(0.5f - distances[i] * FieldPerTexel);
            Texels[(bottom + i / box.Width) * Width + left + i % box.Width] = (byte)Maths.Round(field * byte.MaxValue);
        }

        (Vector2 size, Vector2 atlas) = (new Vector2(box.Width, box.Height), new Vector2(Width, Height));
        var inEms = new Rect(new Vector2(box.Left, -box.Bottom) / TexelsPerEm, size / TexelsPerEm);
        return (inEms, new Rect(new Vector2(left, bottom) / atlas, size / atlas));
    }

    private static bool TryReserve(int width, int height, out int left, out int bottom)
    {
        if (s_shelfX + width > Width)
            (s_shelfX, s_shelfY) = (0, UsedRows);

        (left, bottom) = (s_shelfX, s_shelfY);
        if (bottom + height > Height)
        {
            Log.Warning("The glyph atlas is full, so a character is left blank.");
            return false;
        }

        s_shelfX += width;
        UsedRows = Math.Max(UsedRows, bottom + height);
        return true;
    }
}
