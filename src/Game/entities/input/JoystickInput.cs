/*
 * Load swaps the authored template for a live copy and registers the module, after which the
 * properties read that copy. StopInput and StartInput switch the control off and on, each ending
 * with a made-up release so that no tilt is carried over.
 */
namespace Korvex;

/// <summary>Creates the on-screen joystick under the input area, and reads it.</summary>
public class JoystickInput : InputType
{
    /// <summary>The template, and after loading the live control.</summary>
    [Authored] internal GameJoystick m_joystick = null!;

    public Vector2 direction => m_joystick.Direction;

    public Vector2 directionAlignedToCamera => CameraManager.Instance.AlignToCamera(direction);

    public float horizontal => m_joystick.Horizontal;

    public float vertical => m_joystick.Vertical;

    public bool isMoving => m_joystick.isMoving && m_joystick.canInput;

    public bool wasMoving => m_joystick.wasMoving && m_joystick.canInput;

    public override void Load()
    {
        // The copy takes the template's field, so the calls below reach the live control.
        m_joystick = m_joystick.Instantiate(InputManager.inputArea.transform);
        InputManager.AttachInput(this);
        base.Load();
    }

    public void StopInput()
    {
        ForceVisibility(false);
        // Cleared before the release, which may set the stick's wasMoving; this module then
        // reports false.
        m_joystick.canInput = false;
        m_joystick.OnPointerUp(default);
    }

    public void StartInput()
    {
        ResetVibility();
        m_joystick.canInput = true;
        m_joystick.OnPointerUp(default);
    }

    public void ForceVisibility(bool show) => m_joystick.ForceJoystickVisibility(show);

    public void ResetVibility() => m_joystick.ResetJoystickVisibility();
}
