/*
 * Keeps one pointer's state from event to event in static fields and tells the elements it
 * concerns through PointerTargets. Press makes one hit test and remembers up to three objects from
 * it: those that hear the press, the click and the drag. MoveTo may turn the press into a drag,
 * which gives up the click, and Release settles what is left and clears the state.
 */
namespace Engine;

/// <summary>Turns the frame's pointer events into presses, clicks, drags and wheel turns on canvas elements.</summary>
internal static class PointerDispatch
{
    private const float DragThresholdPixels = 10;

    private static UiPointer s_pointer;
    private static SceneObject? s_pressed;
    private static SceneObject? s_clickable;
    private static SceneObject? s_draggable;
    private static bool s_isDragging;

    /// <summary>The object that holds the pointer's press, if any.</summary>
    public static SceneObject? Pressed => s_pressed;

    public static void Run()
    {
        foreach (PointerEvent happened in Input.PointerEvents)
        {
            // Moving comes first, so that a press, release or wheel turn looks up what lies under
            // its own position.
            MoveTo(happened.Position);
            switch (happened.Action)
            {
                case PointerAction.Down: Press(); break;
                case PointerAction.Up: Release(mayClick: true); break;
                case PointerAction.Cancel: Release(mayClick: false); break;
                case PointerAction.Wheel: PointerTargets.Wheel(UnderPointer<IWheelTarget>(), happened.WheelSteps); break;
            }
        }
    }

    private static SceneObject? UnderPointer<T>() where T : class => PointerTargets.Nearest<T>(UiHits.GraphicAt(s_pointer.Position)?.Owner);

    private static void Press()
    {
        s_pointer = new UiPointer(s_pointer.Position, PressPosition: s_pointer.Position);
        SceneObject? hit = UiHits.GraphicAt(s_pointer.Position)?.Owner;
        s_pressed = PointerTargets.Nearest<IPressTarget>(hit);
        s_clickable = PointerTargets.Nearest<IClickTarget>(hit);
        s_draggable = PointerTargets.Nearest<IDragTarget>(hit);
        PointerTargets.Down(s_pressed, s_pointer);
    }

    private static void MoveTo(Vector2 position)
    {
        if (position == s_pointer.Position)
            return;

        s_pointer = s_pointer with { Position = position, Delta = position - s_pointer.Position };
        PointerTargets.Move(UnderPointer<IPointerMoveTarget>(), s_pointer);
        // The event that begins a drag is also its first OnDrag, so the movement that crossed the
        // threshold is passed on.
        if (!s_isDragging && HasLeftThreshold())
            BeginDrag();
        if (s_isDragging)
            PointerTargets.Drag(s_draggable, s_pointer);
    }

    /// <summary>
    /// After a press at (100, 100), a move to (106, 108) is 10 pixels away and counts; (106, 107)
    /// is about 9.2 away and does not.
    /// </summary>
    private static bool HasLeftThreshold() =>
        s_draggable?.Get<IDragTarget>() is { } target
        && (target.DragsAtOnce || Vector2.Distance(s_pointer.Position, s_pointer.PressPosition) >= DragThresholdPixels);

    private static void BeginDrag()
    {
        s_isDragging = true;
        s_clickable = null;
        // An object that hears both the press and the drag keeps its press until the pointer is
        // released.
        if (s_pressed != s_draggable)
            LetGo();
        PointerTargets.DragBegin(s_draggable, s_pointer);
    }

    private static void Release(bool mayClick)
    {
        // Decided before anyone hears of the release, which may move or cover the target.
        bool clicks = mayClick && s_clickable is not null && UnderPointer<IClickTarget>() == s_clickable;
        // If BeginDrag has let go already, s_pressed is null and nobody hears a second release.
        LetGo();
        if (clicks)
            PointerTargets.Click(s_clickable, s_pointer);
        if (s_isDragging)
            PointerTargets.DragEnd(s_draggable, s_pointer);
        (s_clickable, s_draggable, s_isDragging) = (null, null, false);
    }

    private static void LetGo()
    {
        PointerTargets.Up(s_pressed, s_pointer);
        s_pressed = null;
    }
}
