namespace Engine;

/// <summary>Keeps the running canvases, and brings their sizes, layouts and texts up to date before drawing.</summary>
internal static class CanvasSystem
{
    private static readonly List<Canvas> s_running = [];

    /// <summary>Root and nested ones, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Canvas> Running => s_running;

    public static void Add(Canvas canvas) => s_running.Add(canvas);

    public static void Remove(Canvas canvas) => s_running.Remove(canvas);

    public static void LayOut()
    {
        for (int i = 0; i < s_running.Count; i++)
        {
            Canvas canvas = s_running[i];
            if (canvas.Root != canvas)
                continue;

            canvas.FitToScreen();
            UiLayout.Refresh(canvas.transform);
        }

        UiText.AnnounceRebuilds();
    }
}
