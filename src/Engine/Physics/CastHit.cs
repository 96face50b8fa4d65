namespace Engine;

/// <summary>What a cast ran into.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
