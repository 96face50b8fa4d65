namespace Korvex.UI;

/// <summary>
/// Keeps the preview camera's picture at the shape that screens are authored for, pinned to the top of a window narrower than
/// that. The panel's layout over it is pinned to the top too, so the figure stays above the sheet and clear of the totals.
/// </summary>
public class PreviewCameraFit : Component
{
    private Camera m_camera = null!;

    protected override void OnCreate() => m_camera = Require<Camera>();

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (Screen.Width <= 0 || Screen.Height <= 0)
            return;

        float authoredHeight = Screen.Width * Canvas.ReferenceSize.Y / Canvas.ReferenceSize.X;
        float height = MathF.Min(1, authoredHeight / Screen.Height);

        // Viewports are measured from the lower left corner.
        Rect viewport = new(new Vector2(0, 1 - height), new Vector2(1, height));
        if (m_camera.Viewport != viewport)
            m_camera.Viewport = viewport;
    }
}
