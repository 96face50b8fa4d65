namespace Korvex;

/// <summary>Base of everything that is created from a template, told to load, and waited for.</summary>
public class ModuleElement : Component
{
    [Transient] public LoadingState loadingState { get; set; }

    public bool loadingProcessFinished => loadingState is LoadingState.Loaded or LoadingState.Failed;

    public virtual void Load() { }
}
