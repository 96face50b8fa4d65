using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The pointer (the left mouse button is the first touch) and the keys, as of this frame.</summary>
public static class Input
{
    private static readonly List<PointerEvent> s_posted = [];
    private static readonly List<PointerEvent> s_events = [];
    private static readonly HashSet<Key> s_heldKeys = [];

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>True in the frame of a press, even if the release came in the same frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>This frame's pointer events, oldest first.</summary>
    public static ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(s_events);

    /// <summary>WASD and the arrow keys as two axes, each -1, 0 or 1.</summary>
    public static Vector2 KeyDirection => new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    /// <summary>The unsmoothed value of the axis "Horizontal" or "Vertical".</summary>
    public static float RawAxis(string name) => name switch
    {
        "Horizontal" => KeyDirection.X,
        "Vertical" => KeyDirection.Y,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    /// <summary>For the host: queues an event for the next frame.</summary>
    public static void Post(PointerEvent pointerEvent) => s_posted.Add(pointerEvent);

    /// <summary>For the host: a key went down or up.</summary>
    public static void SetKey(Key key, bool isHeld)
    {
        if (isHeld)
            s_heldKeys.Add(key);
        else
            s_heldKeys.Remove(key);
    }

    internal static void ReleaseAll()
    {
        s_heldKeys.Clear();
        Post(new PointerEvent(PointerAction.Cancel, s_posted.Count > 0 ? s_posted[^1].Position : PointerPosition));
    }

    internal static void BeginFrame()
    {
        s_events.Clear();
        (WasPointerPressed, WasPointerReleased, PointerDelta) = (false, false, Vector2.Zero);
        foreach (PointerEvent posted in s_posted)
            Apply(posted);
        s_posted.Clear();
    }

    private static void Apply(PointerEvent posted)
    {
        bool presses = posted.Action == PointerAction.Down;
        bool releases = posted.Action is PointerAction.Up or PointerAction.Cancel;
        if ((presses && IsPointerHeld) || (releases && !IsPointerHeld))
            return;

        PointerDelta = presses ? Vector2.Zero : PointerDelta + posted.Position - PointerPosition;
        PointerPosition = posted.Position;
        IsPointerHeld = presses || (IsPointerHeld && !releases);
        WasPointerPressed |= presses;
        WasPointerReleased |= releases;
        s_events.Add(posted);
    }

    private static int Held(Key key, Key alternative) => s_heldKeys.Contains(key) || s_heldKeys.Contains(alternative) ? 1 : 0;
}
