/*
 * The properties query the device directly, while UpdateInput, called by the input manager each
 * frame, turns presses and releases into static events.
 */
namespace Korvex;

/// <summary>Reads the device's touches. The pointer is the first touch, and there is never a second.</summary>
public class TouchInput : InputType
{
    public static event Action? onTouchDown;

    public static event Action? onTouchUp;

    public bool down => Input.WasPointerPressed;

    /// <summary>
    /// Leaves out the frame of the press, so down and isTouching are never true together.
    /// </summary>
    public bool isTouching => Input.IsPointerHeld && !down;

    public bool up => Input.WasPointerReleased;

    public Vector3 position => HasTouch ? new Vector3(Input.PointerPosition, 0) : Vector3.Zero;

    public int touchId => HasTouch ? 0 : -1;

    public bool twoTouchDown => false;

    public bool isTwoTouching => false;

    public (Vector2 first, Vector2 second) twoTouchPosition => (position.XY, Vector2.Zero);

    /// <summary>
    /// Counts the frame of the release, so that position can still be read when up is true.
    /// </summary>
    private bool HasTouch => down || isTouching || up;

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }

    public override void UpdateInput()
    {
        if (down)
            onTouchDown?.Invoke();
        else if (up)
            onTouchUp?.Invoke();
    }
}
