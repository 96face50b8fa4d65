namespace Engine;

/// <summary>The blend between two virtual cameras, given by their names.</summary>
public readonly record struct CustomBlend(string From, string To, CameraBlend Blend)
{
    public const string AnyCamera = "**ANY CAMERA**";
}
