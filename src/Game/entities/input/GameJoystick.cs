namespace Korvex;

/// <summary>A joystick driven from anywhere on the input area, even unseen. Its images sit under its first child.</summary>
public class GameJoystick : Joystick
{
    public bool canInput = true;

    /// <summary>Shows the joystick whatever the player's setting.</summary>
    [Authored] internal bool m_forceJoystickVisibility;

    private List<UiImage> m_joystickImageList = [];

    public bool isMoving => Direction != Vector2.Zero;

    /// <summary>True for the rest of the frame in which a tilted stick was let go.</summary>
    public bool wasMoving { get; private set; }

    public void ResetJoystickVisibility() =>
        ForceJoystickVisibility(m_forceJoystickVisibility || GameDatas.current.input.isJoystickVisible);

    public void ForceJoystickVisibility(bool show)
    {
        foreach (UiImage image in m_joystickImageList)
            image.Enabled = show;
    }

    public void InitJoystickVisibility() => ResetJoystickVisibility();

    /// <summary>The stick tilts with the first drag, not with the press.</summary>
    public override void OnPointerDown(UiPointer pointer) { }

    public override void OnPointerUp(UiPointer pointer)
    {
        wasMoving = isMoving;
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        InputArea area = InputManager.inputArea;
        area.onPointerUp += OnPointerUp;
        area.onPointerDown += OnPointerDown;
        area.onDrag += OnDrag;
        m_joystickImageList = transform.Child(0).Owner.FindAllInChildren<UiImage>(includeInactive: true);
    }

    protected override void OnAfterFrame() => wasMoving = false;

    protected override void OnDestroy()
    {
        InputArea area = InputManager.inputArea;
        area.onPointerUp -= OnPointerUp;
        area.onPointerDown -= OnPointerDown;
        area.onDrag -= OnDrag;
    }
}
