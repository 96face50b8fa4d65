namespace Engine;

/// <summary>The pointer as a canvas element hears of it, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where the current or last press began.</param>
public readonly record struct UiPointer(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
