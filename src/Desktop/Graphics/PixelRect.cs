namespace Orvalis.Desktop;

/// <summary>A rectangle of whole pixels, from the lower left corner.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The pixels of a surface that a rectangle in 0..1 covers.</summary>
    public static PixelRect Covering(Rect share, int width, int height)
    {
        var size = new Vector2(width, height);
        Vector2 min = Vector2.Round(Vector2.Clamp(share.Min, Vector2.Zero, Vector2.One) * size);
        Vector2 max = Vector2.Max(min, Vector2.Round(Vector2.Min(share.Max, Vector2.One) * size));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
