/*
 * Bundles a camera's pose and lens values, so that the one ratio CameraBrain passes moves all four
 * together from this view towards the target.
 */
namespace Engine;

/// <summary>Where a camera stands and how much it sees.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    public CameraView BlendTo(CameraView target, float ratio) => new(
        Position.BlendTo(target.Position, ratio),
        Rotation.BlendTo(target.Rotation, ratio),
        Maths.Blend(FieldOfView, target.FieldOfView, ratio),
        Maths.Blend(OrthographicSize, target.OrthographicSize, ratio));
}
