namespace Engine;

/// <summary>Where a root canvas lives.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole window, after the 3D picture.</summary>
    Screen,

    /// <summary>In the scene, at its own pose, facing the viewer who looks along its forward axis.</summary>
    World,
}
