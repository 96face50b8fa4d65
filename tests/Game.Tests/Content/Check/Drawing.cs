namespace Orvalis.Tests;

/// <summary>
/// What is drawn of a world, as the player sees it when a new game starts or once a structure is built to a level: the triangles of
/// the visible, opaque models that are no entity's. It answers where a shape stands at a height, where an upright shape stands, and where the ground is drawn.
/// </summary>
internal sealed class Drawing
{
    private const float BucketSize = 1;

    /// <summary>Flat triangles this near the ground are drawn ground, or lie on it like paint.</summary>
    private const float GroundLevel = 0.05f;

    private readonly MeshRenderer[] m_models;
    private readonly Triangle[] m_triangles;

    /// <summary>For each triangle, the model that it is of.</summary>
    private readonly int[] m_modelOf;
    private readonly Dictionary<float, Section> m_sections = [];
    private Shadows? m_upright;
    private Shadows? m_ground;
    private Shadows? m_paint;
    private GroundBuckets<int>? m_roofs;

    public Drawing(IEnumerable<MeshRenderer> models)
    {
        m_models = [.. models];
        (Triangle Triangle, int Model)[] triangles =
        [
            .. m_models.SelectMany((model, index) =>
            {
                bool mirrored = model.transform.ToWorld.GetDeterminant() < 0;
                return Sightlines.TrianglesOf(model).Chunk(3)
                    .Select(corners => (mirrored ? new Triangle(corners[0], corners[2], corners[1]) : new Triangle(corners[0], corners[1], corners[2]), index));
            }),
        ];
        m_triangles = Array.ConvertAll(triangles, triangle => triangle.Triangle);
        m_modelOf = Array.ConvertAll(triangles, triangle => triangle.Model);
    }

    /// <summary>
    /// The models that are drawn when a new game starts: visible and opaque, and no entity's; of each structure only its first level,
    /// which is what stands before it is built, or of one structure a level that it is built to.
    /// </summary>
    public static IEnumerable<MeshRenderer> ModelsOf(IEnumerable<MeshRenderer> models, IEnumerable<Structure> structures, Structure? built = null, int level = 0)
    {
        HashSet<SceneObject> hidden = [];
        foreach (Structure structure in structures)
        {
            int shown = structure == built ? level : 0;
            hidden.UnionWith(structure.m_buildingByLevel.Children.ToArray().Where(stage => stage.SiblingIndex != shown).Select(stage => stage.Owner));
            hidden.UnionWith(structure.m_propsByLevel.Children.ToArray().Where(stage => stage.SiblingIndex > shown).Select(stage => stage.Owner));
        }

        return models.Where(model => model is { Enabled: true, Mesh: not null, Material.IsTransparent: false }
            && model.Owner.FindInParents<Entity>(includeInactive: true) is null && IsShown(model.Owner.transform));

        bool IsShown(Transform? node) => node is null || (node.Owner.Active && !hidden.Contains(node.Owner) && IsShown(node.Parent));
    }

    /// <summary>Whether the outline of the drawing at a height passes within a distance of a point, or the point lies inside it.</summary>
    public bool StandsAt(Vector2 point, float height, float margin)
    {
        if (!m_sections.TryGetValue(height, out Section? section))
            m_sections[height] = section = Section.Of(m_models, height);
        return section.IsNear(point, margin) || section.Encloses(point) || IsUnderATop(point, height);
    }

    /// <summary>Whether something upright is drawn within a distance of a point, seen from above, between two heights.</summary>
    public bool StandsUprightNear(Vector2 point, float margin, float from, float to)
    {
        m_upright ??= new Shadows(m_triangles.Select(triangle => triangle.Within(from, to)).OfType<Vector2[]>());
        return m_upright.IsNear(point, margin);
    }

    /// <summary>Whether the drawn ground ends within a distance of a point: some point that near is not drawn as ground.</summary>
    public bool GroundEndsNear(Vector2 point, float margin)
    {
        m_ground ??= new Shadows(m_triangles.Where(triangle => triangle.IsFlatAt(GroundLevel)).Select(triangle => triangle.Shadow));
        const int Directions = 16;
        return !m_ground.IsNear(point, 0) || Enumerable.Range(0, Directions)
            .Select(i => point + new Vector2(MathF.Cos(i * MathF.Tau / Directions), MathF.Sin(i * MathF.Tau / Directions)) * margin)
            .Any(near => !m_ground.IsNear(near, 0));
    }

    /// <summary>
    /// Whether the first face of some model straight above a point at a height faces up: the point is inside what is drawn, under
    /// its top, as behind a cliff that leans back or within a plateau. Each model counts on its own, as the crown of a tree that
    /// reaches into the rock of a cliff leaves the rock under its top.
    /// </summary>
    private bool IsUnderATop(Vector2 point, float height)
    {
        if (m_roofs is null)
        {
            m_roofs = new GroundBuckets<int>(BucketSize);
            for (int i = 0; i < m_triangles.Length; i++)
                m_roofs.Add(GroundRect.Around(m_triangles[i].Shadow), i);
        }

        Dictionary<int, (float Height, bool FacesUp)> first = [];
        foreach (int i in m_roofs.Near(point))
        {
            if (m_triangles[i].HeightAbove(point) is { } over && over > height
                && (!first.TryGetValue(m_modelOf[i], out var lowest) || over < lowest.Height))
                first[m_modelOf[i]] = (over, m_triangles[i].FacesUp);
        }

        return first.Values.Any(face => face.FacesUp);
    }

    /// <summary>Whether something is painted on the ground within a distance of a point.</summary>
    public bool IsPaintedNear(Vector2 point, float margin)
    {
        m_paint ??= new Shadows(m_triangles.Where(triangle => triangle.IsFlatAt(GroundLevel) && triangle.Lowest > 0).Select(triangle => triangle.Shadow));
        return m_paint.IsNear(point, margin);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Three corners in the world, facing the way of Cross(B - A, C - A).</summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector2[] Shadow => [A.XZ, B.XZ, C.XZ];

        public bool FacesUp => Vector3.Cross(B - A, C - A).Y > 0;

        public float Lowest => MathF.Min(A.Y, MathF.Min(B.Y, C.Y));

        /// <summary>The triangle's height over a point of the ground, if it lies over it and is not upright.</summary>
        public float? HeightAbove(Vector2 point)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (A.XZ, B.XZ, C.XZ);
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f)
                return null;

            float u = Cross(c - b, point - b) / area, v = Cross(a - c, point - c) / area, w = 1 - u - v;
            return u >= 0 && v >= 0 && w >= 0 ? u * A.Y + v * B.Y + w * C.Y : null;
        }

        public bool IsFlatAt(float level) => MathF.Abs(A.Y) <= level && MathF.Abs(B.Y) <= level && MathF.Abs(C.Y) <= level
            && Vector3.Cross(B - A, C - A).Y != 0;

        /// <summary>What of the triangle lies between two levels, seen from above; null if nothing.</summary>
        public Vector2[]? Within(float from, float to)
        {
            List<Vector3> clipped = Clip(Clip([A, B, C], from, above: true), to, above: false);
            return clipped.Count >= 2 ? [.. clipped.Select(corner => corner.XZ)] : null;
        }

        /// <summary>A convex polygon cut to one side of a level.</summary>
        private static List<Vector3> Clip(List<Vector3> polygon, float level, bool above)
        {
            List<Vector3> kept = [];
            for (int i = 0; i < polygon.Count; i++)
            {
                (Vector3 p, Vector3 q) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                bool keepsP = above ? p.Y >= level : p.Y <= level, keepsQ = above ? q.Y >= level : q.Y <= level;
                if (keepsP)
                    kept.Add(p);
                if (keepsP != keepsQ)
                    kept.Add(Vector3.Lerp(p, q, (level - p.Y) / (q.Y - p.Y)));
            }

            return kept;
        }
    }

    /// <summary>Convex shapes on the ground, seen from above.</summary>
    private sealed class Shadows
    {
        private readonly List<Vector2[]> m_shapes = [];
        private readonly GroundBuckets<int> m_buckets = new(BucketSize);

        public Shadows(IEnumerable<Vector2[]> shapes)
        {
            foreach (Vector2[] shape in shapes)
            {
                m_buckets.Add(GroundRect.Around(shape), m_shapes.Count);
                m_shapes.Add(shape);
            }
        }

        public bool IsNear(Vector2 point, float margin) => m_buckets.Near(point, margin).Any(i => DistanceTo(m_shapes[i], point) <= margin);

        /// <summary>Nought inside.</summary>
        private static float DistanceTo(Vector2[] shape, Vector2 point)
        {
            float nearest = float.MaxValue, area = 0;
            (bool left, bool right) = (false, false);
            for (int i = 0; i < shape.Length; i++)
            {
                (Vector2 a, Vector2 b) = (shape[i], shape[(i + 1) % shape.Length]);
                nearest = MathF.Min(nearest, new GroundSegment(a, b).DistanceTo(point));
                float side = Cross(b - a, point - a);
                (left, right, area) = (left || side > 0, right || side < 0, area + Cross(a, b));
            }

            // Seen edge on, an upright triangle has no inside.
            return MathF.Abs(area) > 1e-6f && !(left && right) ? 0 : nearest;
        }
    }
}
