namespace Orvalis.Content;

/// <summary>
/// Closes the gaps that a body cannot pass through. A body steered into a gap narrower than itself is held there, so where the
/// solid of a thing stands nearer than that to the solid of another, or to ground that cannot be walked on, in the cells around
/// it, the thing's solid is carried to the edges of its cells on that side. Where a gap is wide enough, it is left alone. What a
/// solid is carried to may then stand out a little beyond the solid's side next to it, and a body sliding along that side stops
/// on the step; so the side is carried to the edge as well, and the two are flush.
/// </summary>
internal static class Footings
{
    private const float BodyWidth = 1;

    /// <summary>Solids nearer each other than this touch.</summary>
    private const float Flush = 0.01f;

    /// <summary>What stands out of a side by less than this is a step, which holds a walker along the side; more is a corner.</summary>
    private const float LargestStep = BodyWidth / 2;

    /// <param name="roots">Hold the solids of the things, but not yet those of the ground that cannot be walked on.</param>
    public static void Close(IEnumerable<SceneObject> roots, LevelMap map)
    {
        Footing[] footings =
        [
            .. roots.SelectMany(root => root.FindAllInChildren<Collider>(includeInactive: true)).Where(IsStanding)
                .Select(solid => Footing.Of(solid, map)),
        ];
        Dictionary<Cell, Footing> byCell = [];
        foreach (Footing footing in footings)
        {
            foreach (Cell cell in footing.Patch.Cells)
                byCell.TryAdd(cell, footing);
        }

        // Carrying one solid to an edge can narrow the gap to the next, or leave a step beside it, so this goes on until nothing
        // more closes.
        bool closedMore;
        do
        {
            closedMore = false;
            foreach (Footing footing in footings)
            {
                foreach (Cell cell in Around(footing.Patch))
                {
                    float gap = !map.IsWalkable(cell) ? footing.GapTo(Rect.Of(map, cell))
                        : byCell.GetValueOrDefault(cell) is { } other && other != footing ? footing.GapTo(other) : BodyWidth;
                    if (gap is > Flush and < BodyWidth)
                        closedMore |= footing.CloseToward(cell);
                }

                foreach ((Cell carried, Cell beside) in footing.Corners)
                {
                    if (StepBeside(footing, carried, beside) is > Flush and < LargestStep)
                        closedMore |= footing.Close(beside);
                }
            }
        }
        while (closedMore);

        foreach (Footing footing in footings)
        {
            if (footing.Solid is BoxCollider box)
                footing.Grow(box);
            else
                foreach (Rect bar in footing.Bars)
                    AddBar(footing.Solid.Owner, bar);
        }

        // The cells around a patch, but not ground that cannot be walked on diagonally beyond a corner and beside the corner too:
        // the two are one face.
        IEnumerable<Cell> Around(Patch patch) => patch.Grown(1).Cells.Where(cell => !patch.Contains(cell) && !IsBehindGround(patch, cell));

        // How far what a solid was carried to stands out beyond the solid's side at that end: a walker along the side meets it
        // there. A wall stands out as far as the solid is set back from the edge of its cells, another solid by the difference.
        float? StepBeside(Footing footing, Cell carried, Cell beside)
        {
            (Patch patch, Cell outwards) = (footing.Patch, carried + beside);
            var end = new Cell(outwards.X > 0 ? patch.Max.X : patch.Min.X, outwards.Z > 0 ? patch.Max.Z : patch.Min.Z);
            (Cell across, Cell open) = (end + carried, end + outwards);
            if (!map.IsWalkable(end + beside) || !map.IsWalkable(open) || byCell.ContainsKey(open))
                return null;
            if (!map.IsWalkable(across))
                return footing.SetBack(beside);
            return byCell.GetValueOrDefault(across) is { } other && other != footing && !other.Patch.Contains(open) && footing.GapTo(other) <= Flush
                ? footing.SetBack(beside) - other.SetBackFrom(footing, beside)
                : null;
        }

        bool IsBehindGround(Patch patch, Cell cell)
        {
            Cell corner = patch.Clamp(cell);
            return cell.X != corner.X && cell.Z != corner.Z && !map.IsWalkable(cell)
                && (!map.IsWalkable(new Cell(cell.X, corner.Z)) || !map.IsWalkable(new Cell(corner.X, cell.Z)));
        }
    }

    private static bool IsStanding(Collider solid) => solid is BoxCollider or CapsuleCollider
        && solid is { IsTrigger: false, AttachedBody: null, Owner.Layer: Layers.Wall or Layers.LowWall };

    /// <summary>On the solid's object, so that it is there just when the solid is. That object stands turned by quarters, if at all.</summary>
    private static void AddBar(SceneObject solid, Rect bar)
    {
        (Vector3 from, Vector3 to) = ToLocal(solid.transform, bar);
        solid.AddSolid(solid.Layer, (from + to) / 2, Vector3.Abs(to - from));
    }

    private static (Vector3 From, Vector3 To) ToLocal(Transform solid, Rect rect)
    {
        float ground = solid.Position.Y;
        return (solid.PointToLocal(new Vector3(rect.Min.X, ground, rect.Min.Y)), solid.PointToLocal(new Vector3(rect.Max.X, ground, rect.Max.Y)));
    }

    private readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public static Rect Of(LevelMap map, Cell cell)
        {
            Vector2 middle = map.CenterOf(cell).XZ, half = new(Cell.Size / 2);
            return new Rect(middle - half, middle + half);
        }

        public float DistanceTo(Rect other) =>
            Vector2.Max(Vector2.Max(other.Min - Max, Min - other.Max), Vector2.Zero).Length();

        public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Max(point - Max, Min - point), Vector2.Zero).Length();
    }

    /// <summary>
    /// A solid on the cells it stands on, and the sides on which it is carried to their edges. A box grows to them. A round
    /// solid keeps its round face toward open ground: it gets a bar as wide as itself to each such edge, which reaches the edges
    /// beside it that it is carried to as well.
    /// </summary>
    private sealed class Footing(Collider solid, Rect own, Patch patch, Rect edges)
    {
        private readonly HashSet<Cell> m_closed = [];

        public Collider Solid => solid;

        /// <summary>The edges of the solid's cells.</summary>
        public Rect Edges => edges;

        public Patch Patch => patch;

        /// <summary>What a round solid gets toward the edges that it is carried to.</summary>
        public IEnumerable<Rect> Bars => m_closed.Select(Bar);

        private bool IsRound => Solid is not BoxCollider;

        private Vector2 Middle => (own.Min + own.Max) / 2;

        private float Radius => (own.Max.X - own.Min.X) / 2;

        private Rect Grown => new(
            new Vector2(m_closed.Contains(Cell.West) ? Edges.Min.X : own.Min.X, m_closed.Contains(Cell.South) ? Edges.Min.Y : own.Min.Y),
            new Vector2(m_closed.Contains(Cell.East) ? Edges.Max.X : own.Max.X, m_closed.Contains(Cell.North) ? Edges.Max.Y : own.Max.Y));

        private IEnumerable<Rect> Shapes => IsRound ? m_closed.Select(Bar) : [Grown];

        public static Footing Of(Collider solid, LevelMap map)
        {
            var own = new Rect(solid.Bounds.Min.XZ, solid.Bounds.Max.XZ);
            Vector2 first = map.CenterOf(default(Cell)).XZ;
            Cell CellAt(Vector2 point) => new((int)MathF.Round((point.X - first.X) / Cell.Size), (int)MathF.Round((point.Y - first.Y) / Cell.Size));
            var patch = new Patch(CellAt(own.Min + new Vector2(Flush)), CellAt(own.Max - new Vector2(Flush)));
            return new Footing(solid, own, patch, new Rect(Rect.Of(map, patch.Min).Min, Rect.Of(map, patch.Max).Max));
        }

        public float GapTo(Rect other) => MathF.Min(Shapes.Select(shape => shape.DistanceTo(other)).DefaultIfEmpty(float.MaxValue).Min(),
            IsRound ? other.DistanceTo(Middle) - Radius : float.MaxValue);

        public float GapTo(Footing other) => MathF.Min(other.Shapes.Select(GapTo).DefaultIfEmpty(float.MaxValue).Min(),
            other.IsRound ? Math.Max(0, GapToPoint(other.Middle) - other.Radius) : float.MaxValue);

        /// <summary>
        /// Makes a box as large as the edges that it is carried to, rather than give it a second box there: where one box ends on the
        /// side of another, a body that slides along the side can catch on the end.
        /// </summary>
        public void Grow(BoxCollider box)
        {
            if (m_closed.Count == 0)
                return;

            (Vector3 from, Vector3 to) = ToLocal(box.transform, Grown);
            (box.Center, box.Size) = (((from + to) / 2) with { Y = box.Center.Y }, Vector3.Abs(to - from) with { Y = box.Size.Y });
        }

        /// <summary>Each side that the solid is carried to, with a side beside it that is not.</summary>
        public (Cell Carried, Cell Beside)[] Corners =>
        [
            .. m_closed.SelectMany(carried => new[] { carried.Turned, carried.Turned.Opposite }
                .Where(beside => !m_closed.Contains(beside)).Select(beside => (carried, beside))),
        ];

        /// <summary>How far the solid's side stands back from the edge of its cells.</summary>
        public float SetBack(Cell side) => SetBackFrom(this, side);

        /// <summary>How far the solid's side stands back from the edge of another's cells, on the same side of both.</summary>
        public float SetBackFrom(Footing other, Cell side)
        {
            Rect outline = Grown;
            return side.X > 0 ? other.Edges.Max.X - outline.Max.X : side.X < 0 ? outline.Min.X - other.Edges.Min.X
                : side.Z > 0 ? other.Edges.Max.Y - outline.Max.Y : outline.Min.Y - other.Edges.Min.Y;
        }

        public bool Close(Cell side) => m_closed.Add(side);

        /// <summary>Carries the solid to the edges of its cells that face a cell around them. Whether that closed a side.</summary>
        public bool CloseToward(Cell cell)
        {
            bool closed = false;
            if (cell.X != Math.Clamp(cell.X, patch.Min.X, patch.Max.X))
                closed |= m_closed.Add(cell.X < patch.Min.X ? Cell.West : Cell.East);
            if (cell.Z != Math.Clamp(cell.Z, patch.Min.Z, patch.Max.Z))
                closed |= m_closed.Add(cell.Z < patch.Min.Z ? Cell.South : Cell.North);
            return closed;
        }

        private float GapToPoint(Vector2 point) => MathF.Min(Shapes.Select(shape => shape.DistanceTo(point)).DefaultIfEmpty(float.MaxValue).Min(),
            IsRound ? Vector2.Distance(point, Middle) - Radius : float.MaxValue);

        private Rect Bar(Cell side)
        {
            Rect grown = Grown;
            return new Rect(
                new Vector2(side == Cell.East ? Middle.X : grown.Min.X, side == Cell.North ? Middle.Y : grown.Min.Y),
                new Vector2(side == Cell.West ? Middle.X : grown.Max.X, side == Cell.South ? Middle.Y : grown.Max.Y));
        }
    }
}
