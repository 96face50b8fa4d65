namespace Engine;

/// <summary>The window's drawable area. Pixels count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing of the device covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The size asked for the 3D picture, if any. It never resizes the window.</summary>
    public static (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>The way up that the game asks for. A desktop window keeps its shape whatever it is.</summary>
    public static bool PrefersLandscape { get; set; }

    public static void RequestResolution(int width, int height) => RequestedResolution = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>For the host to call between frames.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
