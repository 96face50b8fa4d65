/*
 * Draws the white sprites with Skia at run time, each on first use, and keeps them for all later
 * users. Drawn prepares a canvas with the origin in the middle and a white paint, runs the shape's
 * own drawing and wraps the texture as a sprite. Being white, a sprite takes on whatever colour
 * its renderer gives it.
 */
using SkiaSharp;

namespace Orvalis.Content;

/// <summary>Plain white shapes, two units across, that are tinted to mark the ground and serve as particles.</summary>
public static class Markings
{
    /// <summary>
    /// The radius stops short of 1 so that the smoothed edge is not cut off: 0.03 × 64 leaves about
    /// two pixels.
    /// </summary>
    public static Sprite Disc => field ??= Drawn(128, (canvas, paint) => canvas.DrawCircle(0, 0, 0.97f, paint));

    /// <summary>
    /// A stroke is centred on its path, so this ring reaches from 0.86 to 0.98.
    /// </summary>
    public static Sprite Ring => field ??= Drawn(256, (canvas, paint) => canvas.DrawCircle(0, 0, 0.92f, Stroke(paint, 0.12f)));

    public static Sprite Square => field ??= Drawn(128, (canvas, paint) => canvas.DrawRoundRect(Around(0.98f), 0.1f, 0.1f, paint));

    public static Sprite Star => field ??= Drawn(64, (canvas, paint) =>
    {
        using SKPath star = SKPath.ParseSvgPathData("M0 -1 L.28 -.28 L1 0 L.28 .28 L0 1 L-.28 .28 L-1 0 L-.28 -.28 Z");
        canvas.DrawPath(star, paint);
    });

    /// <summary>
    /// A corner radius above the half width of 0.97 is cut down to it, which turns the square into
    /// a circle.
    /// </summary>
    public static Sprite RoundZone => field ??= Drawn(256, (canvas, paint) => Zone(canvas, paint, corner: 1));

    public static Sprite SquareZone => field ??= Drawn(256, (canvas, paint) => Zone(canvas, paint, corner: 0.12f));

    /// <summary>A thin circle, twice the size of the others.</summary>
    public static Sprite Range => field ??= Drawn(512, (canvas, paint) => canvas.DrawCircle(0, 0, 0.99f, Stroke(paint, 0.012f)), width: 4);

    private static SKRect Around(float half) => new(-half, -half, half, half);

    /// <summary>
    /// Changes the paint it is given and returns that same one, so whatever is drawn with it later
    /// is stroked too.
    /// </summary>
    private static SKPaint Stroke(SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        return paint;
    }

    /// <summary>
    /// The faint fill, 70 of 255, has to come first, because Stroke leaves the paint unable to
    /// fill.
    /// </summary>
    private static void Zone(SKCanvas canvas, SKPaint paint, float corner)
    {
        paint.Color = SKColors.White.WithAlpha(70);
        canvas.DrawRoundRect(Around(0.97f), corner, corner, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(Around(0.97f), corner, corner, Stroke(paint, 0.05f));
    }

    /// <summary>The drawing runs from -1 to 1 on both axes.</summary>
    private static Sprite Drawn(int pixels, Action<SKCanvas, SKPaint> draw, float width = 2)
    {
        var texture = Texture.Drawn(pixels, pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Scaling comes before the shift, so the shift counts in drawing units: with 128
            // pixels, -1 lands on 0, 0 on 64 and 1 on 128.
            canvas.Scale(pixels / 2f);
            canvas.Translate(1, 1);
            draw(canvas, paint);
        });
        texture.HasMipmaps = true;
        // 128 pixels over a width of 2 are 64 per unit. Range has 512 over 4, so 128 per unit and
        // twice the size.
        return new Sprite(texture) { PixelsPerUnit = pixels / width };
    }
}
