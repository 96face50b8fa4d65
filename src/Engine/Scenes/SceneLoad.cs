namespace Engine;

/// <summary>A requested scene load. It completes whatever becomes of the object that asked for it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public event Action? Completed;

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal int BuildIndex { get; }

    /// <summary>The new scene's roots, once they are built.</summary>
    internal List<SceneObject>? Roots { get; set; }

    internal bool IsGradual { get; init; }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Callbacks.Raise(Completed);
    }
}
