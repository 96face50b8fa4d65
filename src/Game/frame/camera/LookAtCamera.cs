namespace Korvex;

/// <summary>Gives its object the output camera's orientation every frame.</summary>
public class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (CameraManager.Instance.camera is { } camera)
            transform.Rotation = camera.transform.Rotation;
    }
}
