namespace Engine;

/// <summary>The keys that the engine knows.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
}
