namespace Korvex;

/// <summary>Steers sideways by how far the finger has slid from where it pressed.</summary>
public class SwerveMoverEC : AEntityMoverEC
{
    [Authored] internal bool m_alignedDirToCamera = true;

    protected override Vector3 ReadDirection()
    {
        SwerveInput swerve = InputManager.swerve;
        var direction = new Vector3(swerve.isSwerving ? Math.Clamp(swerve.offset, -1, 1) : 0, 0, 0);
        return m_alignedDirToCamera ? CameraManager.Instance.AlignToCamera(direction) : direction;
    }
}
