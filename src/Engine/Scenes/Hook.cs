namespace Engine;

/// <summary>The moments at which a component is called. The per-frame ones come first: they index <see cref="HookSlots"/>.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}
