namespace Engine;

/// <summary>The directions in which a joystick can be tilted.</summary>
public enum JoystickAxes
{
    Both,
    Horizontal,
    Vertical,
}
