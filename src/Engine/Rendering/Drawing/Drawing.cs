namespace Engine;

/// <summary>The drawing phase of a frame. Without a backend it does nothing at all.</summary>
public static class Drawing
{
    private static readonly DrawList s_list = new();

    /// <summary>Set by a host that shows a picture.</summary>
    public static IDrawingBackend? Backend { get; set; }

    /// <summary>The shader values that all materials share.</summary>
    public static PropertyBlock Globals { get; } = new();

    /// <summary>A picture of the screen, canvases included. Take it at the end of a frame, when that has been drawn.</summary>
    public static Texture CaptureScreen()
    {
        var capture = new Texture(Screen.Width, Screen.Height) { Name = "Screen capture" };
        Backend?.ReadScreen(capture.Pixels);
        return capture;
    }

    internal static void DrawFrame()
    {
        if (Backend is null)
            return;

        Backend.BeginFrame();
        Camera.AllEnabled.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (Camera camera in Camera.AllEnabled)
            Render(camera);
        Backend.EndFrame();
    }

    internal static void Render(Camera camera)
    {
        if (Backend is null)
            return;

        s_list.Gather(camera);
        Backend.Draw(s_list);
    }
}
