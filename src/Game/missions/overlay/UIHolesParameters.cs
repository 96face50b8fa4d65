namespace Korvex;

/// <summary>A bright circle in the tutorial's modal: at a screen point, or around a world object.</summary>
public class UIHolesParameters
{
    public Vector2 screenPos;
    public Transform? target;

    /// <summary>A point on the target's outline, which sizes the circle.</summary>
    public Transform? edge;

    /// <summary>The diameter at a screen point; the extra radius around a target.</summary>
    public float pixelSize;

    public float hardEdgeMultiplier;

    public UIHolesParameters(Vector2 position, float pixelSize = 256, float hardEdgeMultiplier = 1) =>
        (screenPos, this.pixelSize, this.hardEdgeMultiplier) = (position, pixelSize, hardEdgeMultiplier);

    public UIHolesParameters(Transform target, Transform edge, float additionalPixelSize = 0, float hardEdgeMultiplier = 1) =>
        (this.target, this.edge, pixelSize, this.hardEdgeMultiplier) = (target, edge, additionalPixelSize, hardEdgeMultiplier);
}
