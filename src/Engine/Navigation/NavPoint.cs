namespace Engine;

/// <summary>A place on the navigation mesh, seen from above.</summary>
internal readonly record struct NavPoint(NavTriangle Triangle, Vector2 Position);
