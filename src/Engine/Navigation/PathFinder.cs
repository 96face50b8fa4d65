namespace Engine;

/// <summary>Finds a corridor of triangles with A*, and pulls the path through it taut.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<NavTriangle, float> m_open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> m_portals = [];
    private readonly List<Vector2> m_corners = [];
    private int m_search;

    /// <summary>How one search got into a triangle: from where, through which of that one's edges, at what point and cost.</summary>
    public readonly record struct Visit(int Search, NavTriangle? From, int Edge, Vector2 Entry, float Cost, bool IsClosed = false);

    /// <summary>The turns and the end of the way between two places of one island. Valid until the next search.</summary>
    public List<Vector2> Find(NavPoint start, NavPoint end)
    {
        Search(start, end);
        m_portals.Clear();
        m_portals.Add((end.Position, end.Position));
        for (NavTriangle triangle = end.Triangle; triangle.Visit.From is { } previous; triangle = previous)
        {
            (Vector2 right, Vector2 left) = previous.Edge(triangle.Visit.Edge);
            m_portals.Add((left, right));
        }

        m_portals.Reverse();
        PullTaut(start.Position);
        m_corners.Add(end.Position);
        return m_corners;
    }

    /// <summary>The point of an edge that makes the way from one point to another through it shortest.</summary>
    private static Vector2 BestCrossing(Vector2 edgeFrom, Vector2 edgeTo, Vector2 from, Vector2 to)
    {
        Vector2 edge = edgeTo - edgeFrom;
        float before = MathF.Abs(Vector2.Cross(edge, from - edgeFrom));
        float after = MathF.Abs(Vector2.Cross(edge, to - edgeFrom));
        return NavTriangle.NearestOnEdge(edgeFrom, edgeTo, from.BlendTo(to, Maths.Ratio(0, before + after, before)));
    }

    private void Search(NavPoint start, NavPoint end)
    {
        m_open.Clear();
        start.Triangle.Visit = new Visit(++m_search, null, 0, start.Position, 0);
        m_open.Enqueue(start.Triangle, 0);
        while (m_open.TryDequeue(out NavTriangle? triangle, out _) && triangle != end.Triangle)
        {
            if (triangle.Visit.IsClosed)
                continue;

            triangle.Visit = triangle.Visit with { IsClosed = true };
            for (int edge = 0; edge < 3; edge++)
                Cross(triangle, edge, end.Position);
        }
    }

    private void Cross(NavTriangle triangle, int edge, Vector2 goal)
    {
        if (triangle.Neighbours[edge] is not { } next)
            return;

        (Vector2 from, Vector2 to) = triangle.Edge(edge);
        Vector2 entry = BestCrossing(from, to, triangle.Visit.Entry, goal);
        float cost = triangle.Visit.Cost + Vector2.Distance(triangle.Visit.Entry, entry);
        float estimate = cost + Vector2.Distance(entry, goal);
        Visit known = next.Visit;
        if (known.Search == m_search && (known.IsClosed || known.Cost + Vector2.Distance(known.Entry, goal) <= estimate))
            return;

        next.Visit = new Visit(m_search, triangle, edge, entry, cost);
        m_open.Enqueue(next, estimate);
    }

    /// <summary>The funnel algorithm: narrows the view through the portals until one side crosses the other, which is a turn.</summary>
    private void PullTaut(Vector2 apex)
    {
        m_corners.Clear();
        (Vector2 left, Vector2 right, int leftIndex, int rightIndex) = (apex, apex, -1, -1);
        for (int i = 0; i < m_portals.Count; i++)
        {
            (Vector2 newLeft, Vector2 newRight) = m_portals[i];
            if (left == apex && right == apex && Vector2.Cross(newRight - apex, newLeft - apex) <= 0)
                continue; // The apex stands in this portal, so it narrows nothing.

            if (Vector2.Cross(left - apex, newRight - apex) > 0)
            {
                (apex, right, i, rightIndex) = (left, left, leftIndex, leftIndex);
                m_corners.Add(apex);
            }
            else if (Vector2.Cross(right - apex, newLeft - apex) < 0)
            {
                (apex, left, i, leftIndex) = (right, right, rightIndex, rightIndex);
                m_corners.Add(apex);
            }
            else
            {
                if (Vector2.Cross(right - apex, newRight - apex) >= 0)
                    (right, rightIndex) = (newRight, i);
                if (Vector2.Cross(left - apex, newLeft - apex) <= 0)
                    (left, leftIndex) = (newLeft, i);
            }
        }
    }
}
