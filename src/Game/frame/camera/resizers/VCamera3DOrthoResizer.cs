namespace Korvex;

/// <summary>Adapts a virtual camera's orthographic size to the screen's shape.</summary>
public class VCamera3DOrthoResizer : VirtualCameraResizer
{
    public float targetOrthoSize = 20;

    protected override float TargetValue
    {
        get => targetOrthoSize;
        set => targetOrthoSize = value;
    }

    protected override float CameraValue
    {
        get => camera.OrthographicSize;
        set => camera.OrthographicSize = value;
    }
}
