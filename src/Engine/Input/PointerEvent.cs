namespace Engine;

/// <summary>One thing that the pointer did, at a screen position. Wheel steps are positive away from the player.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float WheelSteps = 0);
