namespace Orvalis.Content;

/// <summary>A straight line on the ground from one point to another, in world units.</summary>
internal readonly record struct GroundSegment(Vector2 From, Vector2 To)
{
    /// <summary>How far a point lies from the nearest point of the segment.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector2 along = To - From;
        float t = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, From + along * t);
    }
}
