/*
 * Ties the inherited fitting to a virtual camera's orthographic size, with the base's portrait
 * aspect and narrow zoom as defaults.
 */
namespace Korvex;

/// <summary>Adapts a virtual camera's orthographic size to the screen's shape.</summary>
public class VCamera3DOrthoResizer : VirtualCameraResizer
{
    /// <summary>
    /// On a 1:2 screen the ratio is 0.5 / 0.5625, so 20 grows to 22.5.
    /// </summary>
    public float targetOrthoSize = 20;
    private bool ortographicSizeChanged;

    protected override float TargetValue
    {
        get => targetOrthoSize;
        set => targetOrthoSize = value;
    }

    protected override bool TargetChanged
    {
        get => ortographicSizeChanged;
        set => ortographicSizeChanged = value;
    }

    protected override float CameraValue
    {
        get => camera.OrthographicSize;
        set => camera.OrthographicSize = value;
    }
}
