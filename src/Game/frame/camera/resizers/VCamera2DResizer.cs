/*
 * Ties the inherited fitting to a virtual camera's orthographic size for a 16:9 layout, and fits
 * once at creation as well as in the per-frame checks.
 */
namespace Korvex;

/// <summary>Adapts the orthographic size of a flat scene's virtual camera to the screen's shape.</summary>
public class VCamera2DResizer : VirtualCameraResizer
{
    public float targetOrthographicSize = 5;
    private bool ortographicSizeChanged;

    /// <summary>
    /// Runs after the base's constructor and so overrides its portrait aspect and narrow zoom. With
    /// both modes at None, the size stays at the target on every screen.
    /// </summary>
    public VCamera2DResizer() => (targetAspectRatio, narrowResizeMode) = (new Vector2(16, 9), ResizeMode.None);

    protected override float TargetValue
    {
        get => targetOrthographicSize;
        set => targetOrthographicSize = value;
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

    public void SetOrtographicSize(float value) => SetTarget(value);

    public float GetOrtographicSize() => targetOrthographicSize;

    protected override void OnCreate() => Refresh();
}
