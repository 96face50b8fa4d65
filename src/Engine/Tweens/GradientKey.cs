namespace Engine;

/// <summary>A colour, with its alpha, at a place from 0 to 1 along a <see cref="Gradient"/>.</summary>
public readonly record struct GradientKey(float Time, Color Color);
