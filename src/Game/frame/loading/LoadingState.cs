namespace Korvex;

/// <summary>How far a module, or the whole start-up, has got.</summary>
public enum LoadingState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
