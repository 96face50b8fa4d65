namespace Engine;

/// <summary>A cell of the navigation mesh, seen from above. Corners run anticlockwise; edge i runs from corner i to the next.</summary>
internal sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c)
{
    private const float EdgeTolerance = 0.001f;

    public Vector2[] Corners { get; } = Vector2.Cross(b - a, c - a) >= 0 ? [a, b, c] : [a, c, b];

    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    /// <summary>Shared by all the triangles that can be reached from one another.</summary>
    public int Island { get; set; }

    /// <summary>Scratch space for <see cref="PathFinder"/>.</summary>
    public PathFinder.Visit Visit { get; set; }

    public static Vector2 NearestOnEdge(Vector2 from, Vector2 to, Vector2 point)
    {
        float lengthSquared = Vector2.DistanceSquared(from, to);
        return lengthSquared == 0 ? from : from.BlendTo(to, Vector2.Dot(point - from, to - from) / lengthSquared);
    }

    public (Vector2 From, Vector2 To) Edge(int index) => (Corners[index], Corners[(index + 1) % 3]);

    public Vector2 Nearest(Vector2 point)
    {
        (Vector2 nearest, float best) = (point, float.PositiveInfinity);
        for (int i = 0; i < 3; i++)
        {
            (Vector2 from, Vector2 to) = Edge(i);
            if (Vector2.Cross(to - from, point - from) > 0)
                continue;

            Vector2 candidate = NearestOnEdge(from, to, point);
            if (Vector2.DistanceSquared(candidate, point) is var distance && distance < best)
                (nearest, best) = (candidate, distance);
        }

        return nearest;
    }

    public bool Holds(Vector2 point) => Vector2.DistanceSquared(Nearest(point), point) <= EdgeTolerance * EdgeTolerance;
}
