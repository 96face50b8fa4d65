/*
 * Ties the inherited fitting to a drawing camera's orthographic size, by storing the target and
 * its changed flag here.
 */
namespace Korvex;

/// <summary>Adapts a camera's orthographic size or viewport to the screen's shape.</summary>
public class Camera2DResizer : OutputCameraResizer
{
    /// <summary>
    /// With Zoom for wider screens and the 9:16 default, a 3:4 screen has ratio 0.75 and gets 5 *
    /// 0.75 = 3.75.
    /// </summary>
    public float targetOrthographicSize = 5;
    private bool ortographicSizeChanged;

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
}
