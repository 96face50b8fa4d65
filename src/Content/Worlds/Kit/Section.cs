namespace Orvalis.Content;

/// <summary>
/// What models cover at one height above the ground: the lines where their triangles cut that height, each with the way out of its
/// model. It tells whether a point lies inside what is drawn there or near its outline, and what box or circle fits inside.
/// </summary>
internal sealed class Section
{
    private const float BucketSize = 1;

    /// <summary>How tall the strips are in which cuts are looked for along a line.</summary>
    private const float StripHeight = 0.25f;

    /// <summary>How finely a box or a circle is fitted.</summary>
    private const float FitStep = 0.05f;

    /// <summary>Boxes fitted nearer each other than this touch.</summary>
    private const float Touching = FitStep;

    private readonly List<Cut> m_cuts = [];
    private readonly GroundBuckets<int> m_buckets = new(BucketSize);
    private readonly Dictionary<int, List<int>> m_strips = [];

    private Section(IEnumerable<MeshRenderer> models, float height)
    {
        foreach ((int index, MeshRenderer model) in models.Index())
        {
            MeshData data = model.Mesh!.Data;
            Matrix4x4 toWorld = model.transform.ToWorld;
            bool mirrored = toWorld.GetDeterminant() < 0;
            for (int i = 0; i + 2 < data.Indices.Length; i += 3)
            {
                Vector3 a = Vector3.Transform(data.Positions[data.Indices[i]], toWorld);
                Vector3 b = Vector3.Transform(data.Positions[data.Indices[i + 1]], toWorld);
                Vector3 c = Vector3.Transform(data.Positions[data.Indices[i + 2]], toWorld);
                if (Cut.Of(mirrored ? (a, c, b) : (a, b, c), height, index) is { } cut)
                    Add(cut);
            }
        }
    }

    /// <summary>Whether the models reach the height at all.</summary>
    public bool IsEmpty => m_cuts.Count == 0;

    /// <summary>Of models as they stand in the world, at a height above the world's ground.</summary>
    public static Section Of(IEnumerable<MeshRenderer> models, float height) => new(models, height);

    public bool IsNear(Vector2 point, float margin) => m_buckets.Near(point, margin).Any(i => m_cuts[i].DistanceTo(point) <= margin);

    /// <summary>
    /// Whether a point lies inside a model: along a line to the east and one to the west, more of its faces are left than entered.
    /// Shapes that overlap each add one, so this holds for any number of them.
    /// </summary>
    public bool Encloses(Vector2 point)
    {
        Dictionary<int, (int East, int West)> windings = [];
        foreach (int i in m_strips.GetValueOrDefault(StripOf(point.Y)) ?? [])
        {
            if (m_cuts[i].CrossingAt(point.Y) is not { } x)
                continue;

            int leaving = m_cuts[i].Leaving;
            (int east, int west) = windings.GetValueOrDefault(m_cuts[i].Model);
            windings[m_cuts[i].Model] = x > point.X ? (east + leaving, west) : (east, west - leaving);
        }

        return windings.Values.Any(winding => winding is { East: > 0, West: > 0 });
    }

    /// <summary>The largest box within an area that lies wholly inside what is drawn, give or take a margin; null if none.</summary>
    public GroundRect? LargestBoxWithin(GroundRect area, float margin) => LargestBox(area, Drawn(area, margin, out _, out _));

    /// <summary>
    /// Boxes within an area that lie wholly inside what is drawn, give or take a margin: the largest, and then the largest of what is
    /// left, for as long as one is at least as long and as large as given. A box that would touch one before it is left out: a body
    /// that slides along the one catches on the end of the other, and footings carried from the two can shut in ground beside them.
    /// </summary>
    public List<GroundRect> BoxesWithin(GroundRect area, float margin, float length, float size)
    {
        bool[,] drawn = Drawn(area, margin, out int width, out int depth);
        List<GroundRect> boxes = [];
        while (LargestBox(area, drawn) is { } box && MathF.Max(box.Size.X, box.Size.Y) >= length && box.Size.X * box.Size.Y >= size)
        {
            if (boxes.TrueForAll(other => other.DistanceTo(box) > Touching))
                boxes.Add(box);
            for (int z = 0; z < depth; z++)
            {
                for (int x = 0; x < width; x++)
                    drawn[x, z] &= box.DistanceTo(CellMiddle(area, x, z)) > 0;
            }
        }

        return boxes;
    }

    private static GroundRect? LargestBox(GroundRect area, bool[,] drawn)
    {
        (int width, int depth) = (drawn.GetLength(0), drawn.GetLength(1));

        // Row by row, how many cells up to it are drawn in each column, and the widest rectangle on those heights.
        int[] heights = new int[width];
        (int Area, int Left, int Right, int Bottom, int Top) best = default;
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
                heights[x] = drawn[x, z] ? heights[x] + 1 : 0;

            Stack<int> rising = [];
            for (int x = 0; x <= width; x++)
            {
                int height = x < width ? heights[x] : 0;
                while (rising.Count > 0 && heights[rising.Peek()] >= height)
                {
                    int top = heights[rising.Pop()], left = rising.Count > 0 ? rising.Peek() + 1 : 0;
                    if (top * (x - left) > best.Area)
                        best = (top * (x - left), left, x, z - top + 1, z + 1);
                }

                rising.Push(x);
            }
        }

        return best.Area == 0 ? null : new GroundRect(
            area.Min + new Vector2(best.Left, best.Bottom) * FitStep, area.Min + new Vector2(best.Right, best.Top) * FitStep);
    }

    /// <summary>
    /// Circles within an area that lie wholly inside what is drawn, give or take a margin: the widest, and then the widest whose
    /// middle lies outside those before it, for as long as one is at least as wide as given. Round shapes in parts, as rocks that
    /// stand together, get one each; a long round shape gets a row of them that overlap.
    /// </summary>
    public List<(Vector2 Middle, float Radius)> CirclesWithin(GroundRect area, float margin, float least)
    {
        bool[,] drawn = Drawn(area, margin, out int width, out int depth);

        // Of each cell that is drawn, how far it is to the nearest one that is not, or to the edge of the area.
        List<Vector2> outside = [];
        for (int z = -1; z <= depth; z++)
        {
            for (int x = -1; x <= width; x++)
            {
                bool isIn = x >= 0 && x < width && z >= 0 && z < depth;
                if ((!isIn || !drawn[x, z]) && IsNextToDrawn(x, z))
                    outside.Add(CellMiddle(area, x, z));
            }
        }

        List<(Vector2 Middle, float Clearance)> candidates = [];
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!drawn[x, z])
                    continue;

                Vector2 middle = CellMiddle(area, x, z);
                float clearance = outside.Count == 0 ? 0 : outside.Min(point => Vector2.Distance(point, middle)) - FitStep / 2;
                if (clearance >= least)
                    candidates.Add((middle, clearance));
            }
        }

        List<(Vector2 Middle, float Radius)> circles = [];
        foreach ((Vector2 middle, float clearance) in candidates.OrderByDescending(candidate => candidate.Clearance))
        {
            if (circles.TrueForAll(circle => Vector2.Distance(circle.Middle, middle) >= circle.Radius))
                circles.Add((middle, clearance));
        }

        return circles;

        bool IsNextToDrawn(int x, int z)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    (int nx, int nz) = (x + dx, z + dz);
                    if (nx >= 0 && nx < width && nz >= 0 && nz < depth && drawn[nx, nz])
                        return true;
                }
            }

            return false;
        }
    }

    /// <summary>The radius of the widest circle round a point that lies wholly inside what is drawn, give or take a margin.</summary>
    public float WidestAround(Vector2 middle, float margin, float largest)
    {
        var area = new GroundRect(middle - new Vector2(largest), middle + new Vector2(largest));
        bool[,] drawn = Drawn(area, margin, out int width, out int depth);
        float radius = largest;
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!drawn[x, z])
                    radius = MathF.Min(radius, Vector2.Distance(middle, CellMiddle(area, x, z)) - FitStep / 2);
            }
        }

        return MathF.Max(0, radius);
    }

    private static Vector2 CellMiddle(GroundRect area, int x, int z) => area.Min + new Vector2(x + 0.5f, z + 0.5f) * FitStep;

    private static int StripOf(float z) => (int)MathF.Floor(z / StripHeight);

    /// <summary>Which cells of a fine grid over an area lie inside what is drawn, or within a margin of its outline.</summary>
    private bool[,] Drawn(GroundRect area, float margin, out int width, out int depth)
    {
        (width, depth) = ((int)MathF.Round(area.Size.X / FitStep), (int)MathF.Round(area.Size.Y / FitStep));
        bool[,] drawn = new bool[width, depth];
        foreach (Cut cut in m_cuts)
        {
            Vector2 from = (Vector2.Min(cut.From, cut.To) - new Vector2(margin) - area.Min) / FitStep;
            Vector2 to = (Vector2.Max(cut.From, cut.To) + new Vector2(margin) - area.Min) / FitStep;
            for (int z = Math.Max(0, (int)from.Y); z < Math.Min(depth, (int)to.Y + 1); z++)
            {
                for (int x = Math.Max(0, (int)from.X); x < Math.Min(width, (int)to.X + 1); x++)
                    drawn[x, z] |= cut.DistanceTo(CellMiddle(area, x, z)) <= margin;
            }
        }

        // Along each row from the west, how many faces of each model have been entered and left.
        for (int z = 0; z < depth; z++)
        {
            float line = CellMiddle(area, 0, z).Y;
            (float X, int Model, int Leaving)[] crossings =
            [
                .. (m_strips.GetValueOrDefault(StripOf(line)) ?? []).Select(i => (X: m_cuts[i].CrossingAt(line), m_cuts[i].Model, m_cuts[i].Leaving))
                    .Where(crossing => crossing.X is not null).Select(crossing => (crossing.X!.Value, crossing.Model, crossing.Leaving)).OrderBy(crossing => crossing.Item1),
            ];
            Dictionary<int, int> total = [], left = [];
            foreach ((_, int model, int leaving) in crossings)
                total[model] = total.GetValueOrDefault(model) + leaving;

            int next = 0;
            for (int x = 0; x < width; x++)
            {
                for (float at = CellMiddle(area, x, z).X; next < crossings.Length && crossings[next].X < at; next++)
                    left[crossings[next].Model] = left.GetValueOrDefault(crossings[next].Model) + crossings[next].Leaving;
                drawn[x, z] |= left.Any(model => -model.Value > 0 && total[model.Key] - model.Value > 0);
            }
        }

        return drawn;
    }

    private void Add(Cut cut)
    {
        int index = m_cuts.Count;
        m_cuts.Add(cut);
        m_buckets.Add(GroundRect.Around([cut.From, cut.To]), index);
        for (int strip = StripOf(MathF.Min(cut.From.Y, cut.To.Y)); strip <= StripOf(MathF.Max(cut.From.Y, cut.To.Y)); strip++)
        {
            if (!m_strips.TryGetValue(strip, out List<int>? cuts))
                m_strips[strip] = cuts = [];
            cuts.Add(index);
        }
    }

    /// <summary>Where a triangle cuts the height, seen from above, with the way out of its model there.</summary>
    private readonly record struct Cut(Vector2 From, Vector2 To, Vector2 Outwards, int Model)
    {
        /// <summary>Going east, one more face is left than entered; going west, one fewer.</summary>
        public int Leaving => MathF.Sign(Outwards.X);

        /// <param name="corners">Facing the way of Cross(B - A, C - A).</param>
        public static Cut? Of((Vector3 A, Vector3 B, Vector3 C) corners, float height, int model)
        {
            Vector3[] points = [corners.A, corners.B, corners.C];
            List<Vector2> crossings = [];
            for (int i = 0; i < 3; i++)
            {
                (Vector3 p, Vector3 q) = (points[i], points[(i + 1) % 3]);
                if ((p.Y < height) != (q.Y < height))
                    crossings.Add(Vector3.Lerp(p, q, (height - p.Y) / (q.Y - p.Y)).XZ);
            }

            Vector2 outwards = Vector3.Cross(corners.B - corners.A, corners.C - corners.A).XZ;
            return crossings.Count == 2 && outwards.LengthSquared() > 1e-12f ? new Cut(crossings[0], crossings[1], Vector2.Normalize(outwards), model) : null;
        }

        /// <summary>Where the cut crosses a line that runs east and west; it counts at one of its ends only, so that two cuts that meet there count once.</summary>
        public float? CrossingAt(float z) => (From.Y > z) == (To.Y > z) ? null : From.X + (z - From.Y) / (To.Y - From.Y) * (To.X - From.X);

        public float DistanceTo(Vector2 point) => new GroundSegment(From, To).DistanceTo(point);
    }
}
