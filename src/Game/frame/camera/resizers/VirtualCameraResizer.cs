/*
 * Fits a virtual camera by zoom alone, choosing the mode by whether the screen is wider or
 * narrower than the authored aspect.
 */
namespace Korvex;

/// <summary>A resizer of a virtual camera's lens.</summary>
public abstract class VirtualCameraResizer : CameraResizer
{
    public ResizeMode largestResizeMode;
    public ResizeMode narrowResizeMode = ResizeMode.Zoom;
    public VirtualCamera camera = null!;

    protected VirtualCameraResizer() => targetAspectRatio = new Vector2(1242, 2208);

    public enum ResizeMode
    {
        None,
        Zoom,
    }

    protected override bool HasCamera => camera.Exists();

    protected override void TakeOwnCamera() => camera = Get<VirtualCamera>()!;

    protected override void Fit(float ratio, bool isWider)
    {
        // In mode None the lens keeps the target value that ApplyDefault has just set.
        if ((isWider ? largestResizeMode : narrowResizeMode) == ResizeMode.Zoom)
            Zoom(ratio, isWider);
    }
}
