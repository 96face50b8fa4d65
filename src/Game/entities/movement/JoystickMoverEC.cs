/*
 * Reads the on-screen stick, raw or turned to the camera, and keeps the direction's OnGround part.
 */
namespace Korvex;

/// <summary>Steers with the on-screen joystick.</summary>
public class JoystickMoverEC : AEntityMoverEC
{
    [Authored] internal bool m_alignedDirToCamera = true;

    protected override Vector3 ReadDirection() =>
        (m_alignedDirToCamera ? InputManager.joystick.directionAlignedToCamera : InputManager.joystick.direction).OnGround;
}
