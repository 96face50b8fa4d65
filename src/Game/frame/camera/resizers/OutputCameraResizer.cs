/*
 * Adds cropping to the inherited zoom, with separate modes for screens wider and narrower than the
 * authored aspect, and fits once at creation, before the per-frame checks.
 */
namespace Korvex;

/// <summary>A resizer of a camera that draws, and so can also be cropped to the authored aspect.</summary>
public abstract class OutputCameraResizer : CameraResizer
{
    public ResizeMode largestResizeMode;
    public ResizeMode narrowResizeMode;
    public Camera camera = null!;

    protected OutputCameraResizer() => targetAspectRatio = new Vector2(9, 16);

    public enum ResizeMode
    {
        None,
        Crop,
        Zoom,
    }

    protected override bool HasCamera => camera.Exists();

    protected override void OnCreate() => Refresh();

    protected override void TakeOwnCamera() => camera = Get<Camera>()!;

    protected override void ApplyDefault()
    {
        base.ApplyDefault();
        // Undoes an earlier crop, which would otherwise remain when the new shape needs none.
        camera.Viewport = Rect.Unit;
    }

    protected override void Fit(float ratio, bool isWider)
    {
        // Centres the picture: at ratio 0.75 on a wider screen, the viewport starts at 0.125 and
        // is 0.75 wide.
        float margin = (1 - ratio) / 2;
        switch (isWider ? largestResizeMode : narrowResizeMode)
        {
            case ResizeMode.Zoom: Zoom(ratio, isWider); break;
            case ResizeMode.Crop: camera.Viewport = isWider ? new Rect(margin, 0, ratio, 1) : new Rect(0, margin, 1, ratio); break;
        }
    }
}
