namespace Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 scale) => Volume.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
