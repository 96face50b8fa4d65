namespace Orvalis.Content;

/// <summary>
/// Closes the gaps that a body cannot pass through. A body steered into a gap narrower than itself is held there, so where the
/// solid of a thing stands nearer than that to the solid of another, or to ground that cannot be walked on, in the cells around
/// it, the thing's solid is carried to the edges of its cells on that side. Where a gap is wide enough, it is left alone.
/// </summary>
internal static class Footings
{
    private const float BodyWidth = 1;

    /// <summary>Solids nearer each other than this touch.</summary>
    private const float Flush = 0.01f;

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

        // Carrying one solid to an edge can narrow the gap to the next, so this goes on until nothing more closes.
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
            }
        }
        while (closedMore);

        foreach (Footing footing in footings)
        {
            foreach (Rect fill in footing.Fills)
                AddFill(footing.Solid.Owner, fill);
        }

        // The cells around a patch, but not ground that cannot be walked on diagonally beyond a corner and beside the corner too:
        // the two are one face.
        IEnumerable<Cell> Around(Patch patch) => patch.Grown(1).Cells.Where(cell => !patch.Contains(cell) && !IsBehindGround(patch, cell));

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
    private static void AddFill(SceneObject solid, Rect fill)
    {
        float ground = solid.transform.Position.Y;
        Vector3 from = solid.transform.PointToLocal(new Vector3(fill.Min.X, ground, fill.Min.Y));
        Vector3 to = solid.transform.PointToLocal(new Vector3(fill.Max.X, ground, fill.Max.Y));
        solid.AddSolid(solid.Layer, (from + to) / 2, Vector3.Abs(to - from));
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

        public Patch Patch => patch;

        public IEnumerable<Rect> Fills => m_closed.Count == 0 ? [] : Solid is BoxCollider ? [Grown] : m_closed.Select(Bar);

        private bool IsRound => Solid is not BoxCollider;

        private Vector2 Middle => (own.Min + own.Max) / 2;

        private float Radius => (own.Max.X - own.Min.X) / 2;

        private Rect Grown => new(
            new Vector2(m_closed.Contains(Cell.West) ? edges.Min.X : own.Min.X, m_closed.Contains(Cell.South) ? edges.Min.Y : own.Min.Y),
            new Vector2(m_closed.Contains(Cell.East) ? edges.Max.X : own.Max.X, m_closed.Contains(Cell.North) ? edges.Max.Y : own.Max.Y));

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
