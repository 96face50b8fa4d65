namespace Engine;

/// <summary>Answers what the pointer would meet at a screen point, exactly as a real press finds it.</summary>
public static class UiHits
{
    private static readonly CanvasStack s_stack = new();

    /// <summary>The topmost graphic that blocks the pointer: on the screen's canvases, else on the nearest one in the world.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        s_stack.GatherScreen();
        return TopmostAt(screenPoint, screenPoint) ?? WorldGraphicAt(screenPoint);
    }

    /// <summary>Whether a press at the middle of a rectangle is on the screen and lands on it or on something below it.</summary>
    public static bool Reaches(UiRect rect)
    {
        Vector2 middle = rect.ScreenRect.Center;
        return Screen.SafeArea.Contains(middle) && GraphicAt(middle)?.transform.IsWithin(rect) == true;
    }

    private static Graphic? WorldGraphicAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        (Graphic? nearest, float nearestDepth) = (null, float.MaxValue);
        for (int i = 0; i < CanvasSystem.Running.Count; i++)
        {
            Canvas canvas = CanvasSystem.Running[i];
            if (canvas.Space != CanvasSpace.World || canvas.Get<HitTester>() is null || canvas.Root != canvas)
                continue;

            float depth = camera.WorldToScreen(canvas.transform.Position).Z;
            if (depth >= nearestDepth || !canvas.transform.TryScreenToLocal(screenPoint, out Vector2 onCanvas))
                continue;

            s_stack.GatherWorld(canvas);
            if (TopmostAt(screenPoint, onCanvas) is { } hit)
                (nearest, nearestDepth) = (hit, depth);
        }

        return nearest;
    }

    private static Graphic? TopmostAt(Vector2 screenPoint, Vector2 onSurface)
    {
        ReadOnlySpan<StackedGraphic> entries = s_stack.Entries;
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            (Graphic graphic, BranchState state) = (entries[i].Graphic, entries[i].State);
            if (graphic.BlocksPointer && state is { HasHitTester: true, BlocksPointer: true } && state.Clip.Area.Contains(onSurface)
                && graphic.transform.TryScreenToLocal(screenPoint, out Vector2 point) && graphic.Area.Contains(point))
                return graphic;
        }

        return null;
    }
}
