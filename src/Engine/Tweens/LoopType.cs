namespace Engine;

/// <summary>How a tween goes on after each pass.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back and forth; each way counts as one pass.</summary>
    Yoyo,

    /// <summary>On from where the last pass ended, by the same amount.</summary>
    Incremental,
}
