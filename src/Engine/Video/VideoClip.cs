using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A timed sequence of pictures, each drawn with vector graphics when it is shown.</summary>
/// <param name="seconds">The clip's length.</param>
/// <param name="size">The size of the page that it draws on, which is stretched over the player's target.</param>
/// <param name="draw">Draws the picture at a time in seconds, from the page's top left corner.</param>
public sealed class VideoClip(float seconds, Vector2 size, Action<SKCanvas, float> draw) : DataAsset
{
    public float Length => seconds;

    public int PicturesPerSecond { get; init; } = 30;

    internal void Paint(uint[] pixels, int width, int height, float time)
    {
        using var pinned = new PinnedGCHandle<uint[]>(pixels);
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Translate(0, height);
        canvas.Scale(width / size.X, -height / size.Y);
        draw(canvas, time);
    }
}
