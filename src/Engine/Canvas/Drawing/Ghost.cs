namespace Engine;

/// <summary>
/// A one-colour copy of a graphic drawn behind it: the stuff of shadows, outlines and glows. Lengths are in canvas units.
/// </summary>
internal readonly record struct Ghost(Color Color, Vector2 Offset, float Blur = 0, bool IsAdditive = false);
