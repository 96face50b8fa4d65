namespace Orvalis.Tests;

/// <summary>What stands between the camera and a point, and how near a walk comes to a zone.</summary>
internal static class Sightlines
{
    /// <summary>How far inside the farthest corners at which the body touches a zone the player is looked for.</summary>
    private const float CornerInset = 0.2f;

    public const float BodyRadius = 0.35f;

    /// <summary>How many triangles a model's pieces hold.</summary>
    private const int PieceSize = 24;

    /// <summary>A model that stands in the way of the view. Gates open or sink out of the way of a player who goes through.</summary>
    public static bool IsSolidScenery(MeshRenderer model) =>
        model is { Mesh: not null, Material.IsTransparent: false }
        && model.Owner.FindInParents<Entity>(includeInactive: true) is null && model.Owner.FindInParents<ABlocker>(includeInactive: true) is null;

    /// <summary>
    /// Where the player's feet fit between the solids at a zone: at a gate, the way through it and a cell before and after; at
    /// anything else, the middle and the farthest corners at which a body still touches the zone.
    /// </summary>
    public static IEnumerable<Vector3> PlacesOn(InteractionZone zone, Bounds[] solids)
    {
        BoxCollider? box = zone.Get<BoxCollider>();
        IEnumerable<Vector3> places;
        if (zone.Owner.FindInParents<ABlocker>(includeInactive: true) is not null && box is not null)
        {
            float across = box.Size.X / 2 - Cell.Size / 2 - CornerInset;
            places = from x in new[] { -across, 0, across }
                     from z in new[] { -Cell.Size, 0, Cell.Size }
                     select zone.transform.PointToWorld(new Vector3(x, 0, z));
        }
        else
        {
            Bounds bounds = zone.Require<Collider>().Bounds;
            Vector2 reach = bounds.HalfSize.XZ + new Vector2(BodyRadius - CornerInset);
            places = new[] { Vector2.Zero, reach, -reach, new(reach.X, -reach.Y), new(-reach.X, reach.Y) }
                .Select(spot => new Vector3(bounds.Center.X + spot.X, zone.transform.Position.Y, bounds.Center.Z + spot.Y));
        }

        return places.Where(feet => Fits(feet, solids));
    }

    /// <summary>Whether a body stands there clear of every solid.</summary>
    public static bool Fits(Vector3 feet, Bounds[] solids) => !solids.Any(solid =>
        feet.X > solid.Min.X - BodyRadius && feet.X < solid.Max.X + BodyRadius
        && feet.Z > solid.Min.Z - BodyRadius && feet.Z < solid.Max.Z + BodyRadius);

    /// <summary>Points along a walk, a step apart, its ends included.</summary>
    public static IEnumerable<Vector3> Along(IReadOnlyList<Vector3> way, float step)
    {
        for (int i = 0; i + 1 < way.Count; i++)
        {
            float length = Vector3.Distance(way[i], way[i + 1]);
            for (float along = 0; along < length; along += step)
                yield return Vector3.Lerp(way[i], way[i + 1], along / length);
        }

        if (way.Count > 0)
            yield return way[^1];
    }

    /// <summary>How near a walk comes to a zone's box, on the ground.</summary>
    public static float DistanceTo(InteractionZone zone, IReadOnlyList<Vector3> way)
    {
        BoxCollider box = zone.Require<BoxCollider>();
        Vector2 half = box.Size.XZ / 2;
        Vector2[] local = [.. way.Select(point => zone.transform.PointToLocal(point).XZ - box.Center.XZ)];
        Vector2[] corners = [half, new(half.X, -half.Y), -half, new(-half.X, half.Y)];
        var around = new GroundRect(-half, half);
        float nearest = float.MaxValue;
        for (int i = 0; i + 1 < local.Length; i++)
        {
            (Vector2 a, Vector2 b) = (local[i], local[i + 1]);
            bool crosses = Enumerable.Range(0, 4).Any(side => SegmentsMeet(a, b, corners[side], corners[(side + 1) % 4]));
            nearest = MathF.Min(nearest, crosses ? 0 : MathF.Min(
                MathF.Min(around.DistanceTo(a), around.DistanceTo(b)),
                corners.Min(corner => new GroundSegment(a, b).DistanceTo(corner))));
        }

        return local.Length == 1 ? around.DistanceTo(local[0]) : nearest;
    }

    /// <summary>Whether a model's triangles cross the straight line between two points.</summary>
    public static bool Hides(MeshRenderer model, Vector3 from, Vector3 to) =>
        SegmentCrossesBox(model.Bounds, from, to) && Crosses(TrianglesOf(model), model.Bounds, from, to);

    /// <summary>A model's triangles in the world, three corners each.</summary>
    public static Vector3[] TrianglesOf(MeshRenderer model)
    {
        MeshData data = model.Mesh!.Data;
        Matrix4x4 toWorld = model.transform.ToWorld;
        return [.. data.Indices.Select(index => Vector3.Transform(data.Positions[index], toWorld))];
    }

    /// <summary>A model's triangles in the world, in pieces of neighbouring ones, each with the box around it.</summary>
    public static (Bounds Box, Vector3[] Triangles)[] PiecesOf(MeshRenderer model)
    {
        Vector3[] corners = TrianglesOf(model);
        Vector3 size = model.Bounds.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return
        [
            .. corners.Chunk(3).OrderBy(triangle => triangle[0][axis] + triangle[1][axis] + triangle[2][axis]).Chunk(PieceSize)
                .Select(piece => piece.SelectMany(triangle => triangle).ToArray())
                .Select(piece => (new Bounds(piece.Aggregate(Vector3.Min), piece.Aggregate(Vector3.Max)), piece)),
        ];
    }

    /// <summary>Whether any of some triangles, which lie inside a box, crosses the straight line between two points.</summary>
    public static bool Crosses(Vector3[] triangles, Bounds bounds, Vector3 from, Vector3 to)
    {
        if (!SegmentCrossesBox(bounds, from, to))
            return false;

        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (Crosses(from, to - from, triangles[i], triangles[i + 1], triangles[i + 2], longest: 1))
                return true;
        }

        return false;
    }

    /// <summary>Whether a flat four-cornered shape lies on the line of sight from an eye through a point, before or beyond it.</summary>
    public static bool Covers(Vector3[] corners, Vector3 eye, Vector3 point) =>
        Crosses(eye, point - eye, corners[0], corners[1], corners[2], float.MaxValue)
        || Crosses(eye, point - eye, corners[0], corners[2], corners[3], float.MaxValue);

    /// <summary>Whether two segments share a point, also when they lie on one line.</summary>
    public static bool SegmentsMeet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        (float ca, float cb, float ac, float ad) = (Side(c, d, a), Side(c, d, b), Side(a, b, c), Side(a, b, d));
        return (ca * cb < 0 && ac * ad < 0)
            || (ca == 0 && Within(c, d, a)) || (cb == 0 && Within(c, d, b)) || (ac == 0 && Within(a, b, c)) || (ad == 0 && Within(a, b, d));

        static float Side(Vector2 o, Vector2 p, Vector2 q) => (p.X - o.X) * (q.Y - o.Y) - (p.Y - o.Y) * (q.X - o.X);

        static bool Within(Vector2 from, Vector2 to, Vector2 point) => point == Vector2.Clamp(point, Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static bool SegmentCrossesBox(Bounds box, Vector3 from, Vector3 to)
    {
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            (float start, float step) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }

            float near = (box.Min[axis] - start) / step, far = (box.Max[axis] - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>Whether the line from a point along a direction meets a triangle between 0 and the longest multiple of the direction.</summary>
    private static bool Crosses(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, float longest)
    {
        Vector3 ab = b - a, ac = c - a;
        Vector3 p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        Vector3 fromA = from - a;
        float u = Vector3.Dot(fromA, p) / determinant;
        if (u is < 0 or > 1)
            return false;

        Vector3 q = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        if (v < 0 || u + v > 1)
            return false;

        float along = Vector3.Dot(ac, q) / determinant;
        return along > 0 && along < longest;
    }
}
