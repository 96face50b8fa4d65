namespace Engine;

/// <summary>A pair of integers, such as a size in pixels or a range.</summary>
public readonly record struct Vector2Int(int X, int Y);
