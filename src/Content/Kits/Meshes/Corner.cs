namespace Orvalis.Content;

/// <summary>One corner of a triangle of a <see cref="Shape"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
