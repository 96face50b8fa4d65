/*
 * Gathers triangles for a Shape, three corners in a row for each, all with the triangle's own
 * normal. Add cuts a convex face into a fan around its first point; AddOutline clips ears off any
 * simple outline and sends each through Add. Both return the same object for chaining, and ToShape
 * copies what has been collected so far.
 */
namespace Orvalis.Content;

/// <summary>Collects flat-shaded faces. Each is told roughly where it looks, so that the order of its points does not matter.</summary>
public sealed class Facets
{
    private const float SmallestDoubleArea = 1e-9f;

    private readonly List<Corner> m_corners = [];

    /// <summary>Adds a convex face. Triangles without area are left out.</summary>
    public Facets Add(Color color, Vector3 outward, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 2; i < points.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (points[0], points[i - 1], points[i]);
            Vector3 normal = Vector3.Cross(b - a, c - a);
            // The length of the cross product is twice the area. This has to come before
            // Normalize, which would turn a zero vector into NaN.
            if (normal.Length() < SmallestDoubleArea)
                continue;
            // Swapping two points reverses the winding, so the normal is negated to match.
            if (Vector3.Dot(normal, outward) < 0)
                (b, c, normal) = (c, b, -normal);

            normal = Vector3.Normalize(normal);
            m_corners.AddRange(new(a, normal, color), new(b, normal, color), new(c, normal, color));
        }

        return this;
    }

    /// <summary>Adds a face of any simple outline, whose points a function places in space.</summary>
    public Facets AddOutline(Color color, Vector3 outward, ReadOnlySpan<Vector2> outline, Func<Vector2, Vector3> place)
    {
        List<Vector2> left = Anticlockwise(outline);
        while (left.Count >= 3)
        {
            // If no point passes as an ear, this yields 0. A point is still removed each round, so
            // the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(index => IsEar(left, index));
            Add(color, outward, place(Before(left, ear)), place(left[ear]), place(After(left, ear)));
            left.RemoveAt(ear);
        }

        return this;
    }

    public Shape ToShape() => new([.. m_corners]);

    internal static List<Vector2> Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (points.Select((point, index) => Vector2.Cross(point, After(points, index))).Sum() < 0)
            points.Reverse();
        return points;
    }

    private static Vector2 Before(List<Vector2> points, int index) => points[(index + points.Count - 1) % points.Count];

    private static Vector2 After(List<Vector2> points, int index) => points[(index + 1) % points.Count];

    private static bool IsEar(List<Vector2> points, int index)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (Before(points, index), points[index], After(points, index));
        return Vector2.Cross(b - a, c - b) >= 0 && !points.Exists(point => point != a && point != b && point != c
            && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0);
    }
}
