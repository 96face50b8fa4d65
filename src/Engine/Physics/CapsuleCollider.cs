namespace Engine;

/// <summary>A capsule along its object's up axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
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

    private protected override Volume Measure(Vector3 scale) => Volume.Capsule(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
