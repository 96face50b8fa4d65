namespace Engine;

/// <summary>The level ground that an agent's centre may stand on, as connected triangles.</summary>
public sealed class NavMesh
{
    /// <summary>A point farther than this from the mesh is off it; a nearer one is drawn onto it.</summary>
    public const float SnapDistance = 3;

    private readonly NavTriangle[] m_triangles;
    private readonly PathFinder m_pathFinder = new();

    /// <summary>Takes three corners for each triangle.</summary>
    internal NavMesh(List<Vector2> corners, float height)
    {
        Height = height;
        m_triangles = [.. corners.Chunk(3).Select(corner => new NavTriangle(corner[0], corner[1], corner[2]))];
        LinkNeighbours();
        NumberIslands();
    }

    public float Height { get; }

    /// <summary>The nearest point of the mesh, if there is one within <see cref="SnapDistance"/>.</summary>
    public Vector3? Snap(Vector3 point) => Locate(point.XZ) is { } found ? ToWorld(found.Position) : null;

    /// <summary>Fills a list with the turns of the shortest way and its end. False, with an empty list, when there is no way.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Locate(from.XZ) is { } start && FindPath(start, to, corners);
    }

    internal bool FindPath(NavPoint start, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if ((Nearby(start.Triangle, to.XZ) ?? Locate(to.XZ)) is not { } end || end.Triangle.Island != start.Triangle.Island)
            return false;

        foreach (Vector2 corner in m_pathFinder.Find(start, end))
            corners.Add(ToWorld(corner));
        return true;
    }

    internal Vector3 ToWorld(Vector2 point) => new(point.X, Height, point.Y);

    /// <summary>The nearest place to a point, on one island or on any.</summary>
    internal NavPoint? Locate(Vector2 point, int? island = null)
    {
        if (!float.IsFinite(point.X + point.Y))
            return null;

        NavPoint? nearest = null;
        float best = SnapDistance * SnapDistance;
        for (int i = 0; i < m_triangles.Length && best > 0; i++)
        {
            NavTriangle triangle = m_triangles[i];
            if (island is not null && triangle.Island != island)
                continue;

            Vector2 candidate = triangle.Nearest(point);
            if (Vector2.DistanceSquared(candidate, point) is var distance && distance < best)
                (nearest, best) = (new NavPoint(triangle, candidate), distance);
        }

        return nearest;
    }

    /// <summary>Where a move from one place towards a point ends. Only a long jump gets to another island.</summary>
    internal NavPoint? Move(NavPoint from, Vector2 to) => Nearby(from.Triangle, to) ?? Locate(to, from.Triangle.Island) ?? Locate(to);

    /// <summary>Spares the search of the whole mesh for a point in a known triangle or next to it.</summary>
    private static NavPoint? Nearby(NavTriangle triangle, Vector2 point)
    {
        if (triangle.Holds(point))
            return new NavPoint(triangle, point);

        foreach (NavTriangle? neighbour in triangle.Neighbours)
        {
            if (neighbour is not null && neighbour.Holds(point))
                return new NavPoint(neighbour, point);
        }

        return null;
    }

    private void LinkNeighbours()
    {
        Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)> openEdges = [];
        foreach (NavTriangle triangle in m_triangles)
        {
            for (int edge = 0; edge < 3; edge++)
            {
                (Vector2 from, Vector2 to) = triangle.Edge(edge);
                if (openEdges.Remove((to, from), out var other))
                    (triangle.Neighbours[edge], other.Triangle.Neighbours[other.Edge]) = (other.Triangle, triangle);
                else
                    openEdges[(from, to)] = (triangle, edge);
            }
        }
    }

    private void NumberIslands()
    {
        Stack<NavTriangle?> pending = [];
        for (int i = 0; i < m_triangles.Length; i++)
        {
            pending.Push(m_triangles[i]);
            while (pending.TryPop(out NavTriangle? triangle))
            {
                if (triangle is not { Island: 0 })
                    continue;

                triangle.Island = i + 1;
                Array.ForEach(triangle.Neighbours, pending.Push);
            }
        }
    }
}
