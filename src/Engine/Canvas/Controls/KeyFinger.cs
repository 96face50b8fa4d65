namespace Engine;

/// <summary>
/// Plays the movement keys as a finger on a joystick's area: it presses at the stick's home, drags a radius away and lifts.
/// It stays off while the pointer holds the area, and while anything covers the area's middle.
/// </summary>
internal sealed class KeyFinger(Joystick joystick)
{
    private readonly Vector2 m_home = joystick.Background.AnchoredPosition;
    private SceneObject? m_pressed;
    private UiPointer m_pointer;
    private Vector2 m_reach;

    public void Update()
    {
        Vector2 direction = Input.KeyDirection.Normalized;
        if (direction == Vector2.Zero || ReachableArea() is not { } area)
        {
            Lift();
            return;
        }

        if (m_pressed is null)
            Press(area);

        Vector2 position = m_pointer.PressPosition + direction * m_reach;
        m_pointer = m_pointer with { Position = position, Delta = position - m_pointer.Position };
        PointerTargets.Drag(area, m_pointer);
    }

    public void Lift()
    {
        SceneObject? area = m_pressed;
        m_pressed = null;
        PointerTargets.Up(area, m_pointer);
        PointerTargets.DragEnd(area, m_pointer);
    }

    private SceneObject? ReachableArea()
    {
        SceneObject? area = PointerTargets.Nearest<IPressTarget>(joystick.Owner);
        if (area is null || area == PointerDispatch.Pressed)
            return null;

        return PointerTargets.Nearest<IPressTarget>(UiHits.GraphicAt(area.UiRect.ScreenRect.Center)?.Owner) == area ? area : null;
    }

    private void Press(SceneObject area)
    {
        joystick.Background.AnchoredPosition = m_home;
        Rect background = joystick.Background.ScreenRect;
        (m_pressed, m_reach) = (area, background.Size / 2);
        m_pointer = new UiPointer(background.Center, PressPosition: background.Center);
        PointerTargets.Down(area, m_pointer);
        PointerTargets.DragBegin(area, m_pointer);
    }
}
