namespace Engine;

/// <summary>How a sound in the world fades between its source's two distances.</summary>
public enum Rolloff
{
    Logarithmic,
    Linear,

    /// <summary>An S-curve, which holds its level near the source and dies away gently.</summary>
    Custom,
}
