/*
 * Ties the inherited fitting to a drawing camera's field of view, by storing the target and its
 * changed flag here.
 */
namespace Korvex;

/// <summary>Adapts a camera's field of view or viewport to the screen's shape.</summary>
public class Camera3DResizer : OutputCameraResizer
{
    /// <summary>
    /// Zoom scales the angle itself: at ratio 0.75 on a wider screen, 60 becomes 45.
    /// </summary>
    public float targetFieldOfView = 60;
    private bool m_fOVChanged;

    protected override float TargetValue
    {
        get => targetFieldOfView;
        set => targetFieldOfView = value;
    }

    protected override bool TargetChanged
    {
        get => m_fOVChanged;
        set => m_fOVChanged = value;
    }

    protected override float CameraValue
    {
        get => camera.FieldOfView;
        set => camera.FieldOfView = value;
    }

    public void SetFOV(float value) => SetTarget(value);

    public float GetFOV() => targetFieldOfView;
}
