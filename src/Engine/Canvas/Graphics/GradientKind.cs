namespace Engine;

/// <summary>How an image's gradient is spread over its rectangle.</summary>
public enum GradientKind
{
    Linear,

    /// <summary>A blend of the four corner colours.</summary>
    Corners,
}
