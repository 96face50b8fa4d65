namespace Engine;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the rest stretches.</summary>
    Sliced,

    /// <summary>Only the share given by the fill amount shows.</summary>
    Filled,
}
