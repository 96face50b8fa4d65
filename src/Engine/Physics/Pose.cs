namespace Engine;

/// <summary>A world position and rotation.</summary>
internal record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);
}
