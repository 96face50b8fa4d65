namespace Engine;

/// <summary>The base of controls that the pointer works: an interactable switch, and hooks for the press, the click and a submit.</summary>
public abstract class Selectable : Component, IPressTarget, IClickTarget
{
    /// <summary>The control's own switch. It is still hit while off, so it hides what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and every canvas group above it are interactable.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (Transform? node = transform; node is not null; node = node.Parent)
            {
                if (node.Owner.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public virtual void OnPointerDown(UiPointer pointer) => IsPressed = AcceptsInput;

    public virtual void OnPointerUp(UiPointer pointer) => IsPressed = false;

    public virtual void OnPointerClick(UiPointer pointer) { }

    /// <summary>Works the control without the pointer. No key raises it, because a key would pass the blockers.</summary>
    public virtual void OnSubmit() { }

    protected override void OnDisable() => IsPressed = false;
}
