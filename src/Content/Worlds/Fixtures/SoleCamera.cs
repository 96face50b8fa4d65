namespace Orvalis.Content;

/// <summary>Switches the world's camera off for good when its object appears, whose own camera would only draw over it.</summary>
public class SoleCamera : Component
{
    protected override void OnEnable() => CameraManager.Instance.camera?.Enabled = false;
}
