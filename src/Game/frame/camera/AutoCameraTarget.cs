namespace Korvex;

/// <summary>Has the camera follow its object, as the player, while it is enabled.</summary>
public class AutoCameraTarget : Component
{
    private CameraTarget m_targetSettings = null!;

    protected override void OnCreate() => m_targetSettings = new CameraTarget(transform, _type: CameraTarget.TargetType.Player);

    protected override void OnEnable() => CameraManager.Instance.AddTarget(m_targetSettings);

    protected override void OnDisable() => CameraManager.Instance.RemoveTarget(m_targetSettings);
}
