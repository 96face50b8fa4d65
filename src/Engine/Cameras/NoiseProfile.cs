namespace Engine;

/// <summary>The character of a camera shake at gain 1.</summary>
public sealed class NoiseProfile : DataAsset
{
    /// <summary>The farthest reach along the camera's own axes.</summary>
    public Vector3 Reach { get; set; }

    /// <summary>The widest swing about the camera's own axes, in degrees.</summary>
    public Vector3 Swing { get; set; }

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 1;
}
