namespace Engine;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The press ended because the window lost focus: a release that is no click.</summary>
    Cancel,
    Wheel,
}
