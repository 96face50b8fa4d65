/*
 * Places and sizes a circle in one of two ways. A hole at a screen point is set once in Show,
 * while a hole with a world target is placed again after each frame, so that it follows the target
 * and the camera.
 */
namespace Korvex;

/// <summary>A bright circle in the tutorial's modal.</summary>
public class Hole : Component
{
    private const float FollowingSpriteWidth = 512;

    public UiImage image = null!;
    [Authored] internal UiRect m_rectTransform = null!;

    private UIHolesParameters? parameters;
    private Camera? mainCamera;

    public void Show(UIHolesParameters hole)
    {
        parameters = hole;
        // OnAfterFrame places this kind of hole, so the screen point is ignored.
        if (hole.target is not null)
            return;

        m_rectTransform.AnchoredPosition = hole.screenPos;
        Resize(hole.pixelSize, hole.hardEdgeMultiplier / image.Sprite!.Texture.Width);
    }

    protected override void OnEnable() => mainCamera = Camera.Main;

    protected override void OnAfterFrame()
    {
        if (parameters is null || !parameters.target.Exists() || !parameters.edge.Exists() || !mainCamera.Exists())
            return;

        Vector3 center = mainCamera.WorldToScreen(parameters.target.Position);
        // The outline point turns the object's size into pixels: with the edge 40 pixels from the
        // centre and pixelSize 10, the radius is 50 and the diameter 100.
        float radius = parameters.pixelSize + Vector3.Distance(center, mainCamera.WorldToScreen(parameters.edge.Position));
        m_rectTransform.Position = center with { Z = 0 };
        Resize(2 * radius, parameters.hardEdgeMultiplier * FollowingSpriteWidth);
    }

    private void Resize(float diameter, float hardness)
    {
        m_rectTransform.SizeDelta = new Vector2(diameter);
        image.PixelsPerUnitMultiplier = hardness / (diameter * image.PixelsPerUnit);
    }
}
