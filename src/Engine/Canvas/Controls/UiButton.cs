namespace Engine;

/// <summary>A plain button, with no feedback of its own.</summary>
public sealed class UiButton : Selectable
{
    public event Action? onClick;

    public override void OnPointerClick(UiPointer pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (AcceptsInput)
            Callbacks.Raise(onClick, this);
    }
}
