namespace Korvex;

/// <summary>Keeps its object at an offset from the point that the camera follows.</summary>
public class DynamicCameraFollower : Component
{
    [Authored] internal Vector3 m_offset;

    protected override void OnAfterFrame() => transform.Position = CameraManager.Instance.dynamicTarget.Position + m_offset;
}
