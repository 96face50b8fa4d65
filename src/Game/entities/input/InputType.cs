namespace Korvex;

/// <summary>Base of the input modules, which the input manager loads and then updates every frame.</summary>
public abstract class InputType : ModuleElement
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public virtual void UpdateInput() { }
}
