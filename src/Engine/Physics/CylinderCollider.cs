/*
 * Sizes an upright cylinder from Radius, widened by the larger of the X and Z scales, and Height,
 * stretched by Y.
 */
namespace Engine;

/// <summary>A cylinder along its object's up axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 scale) => Volume.Cylinder(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
