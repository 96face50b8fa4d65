/*
 * Paints an eight-second clip of a sunrise with Skia, each frame from its time alone, back to
 * front so that the sea covers the foot of the hill.
 */
using SkiaSharp;

namespace Orvalis.Content;

/// <summary>The intro clip.</summary>
public static class Intro
{
    private const float Seconds = 8;

    public static VideoClip Clip => field ??= new(Seconds, new Vector2(540, 960), Sunrise) { Name = "Intro" };

    private static void Sunrise(SKCanvas canvas, float time)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0x8F, 0xD3, 0xFF));
        paint.Color = new SKColor(0xFF, 0xE9, 0x5C);
        // Y grows downwards, so the sun climbs from 640, where hill and sea hide it, to 320 after
        // 8 seconds.
        canvas.DrawCircle(270, 640 - 40 * time, 90, paint);
        paint.Color = new SKColor(0x93, 0xC7, 0x6E);
        canvas.DrawOval(270, 620, 200, 80, paint);
        paint.Color = new SKColor(0x28, 0x99, 0xF5);
        canvas.DrawRect(0, 620, 540, 340, paint);
    }
}
