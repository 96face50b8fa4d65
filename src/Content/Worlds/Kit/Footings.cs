namespace Orvalis.Content;

/// <summary>
/// Closes the gaps that a body cannot pass through. A body steered into a gap narrower than itself is held there, so where the
/// solid of a thing stands nearer than that to the solid of another, or to ground that cannot be walked on, in the cells around
/// it, the thing gets a footing toward it, carried to the edge of its cells on that side: the whole side where all that this covers
/// lies within a step of the solid, or where only what another was carried to stands that near; else the stretch of the side that
/// faces what stands near, and where that lies past the corner of a box, a round post from the corner to it. Where a gap is wide enough,
/// it is left alone. What a footing is carried to may then stand out a little beyond the side next to it, and a body sliding along
/// that side stops on the step; so the side is carried to the edge as well, and the two are flush.
/// A footing stops walkers alone, and the thing's own solid stays as it is drawn: a shot meets only that.
/// </summary>
internal static class Footings
{
    private const float BodyWidth = 1;

    /// <summary>A box at least this long is no post.</summary>
    private const float ShortestBox = BodyWidth + Flush;

    /// <summary>Solids nearer each other than this touch.</summary>
    private const float Flush = 0.01f;

    /// <summary>What stands out of a side by less than this is a step, which holds a walker along the side; more is a corner.</summary>
    private const float LargestStep = BodyWidth / 2;

    /// <param name="roots">Hold the solids of the things, but not yet those of the ground that cannot be walked on.</param>
    public static void Close(IEnumerable<SceneObject> roots, LevelMap map)
    {
        Collider[] solids = [.. roots.SelectMany(root => root.FindAllInChildren<Collider>(includeInactive: true)).Where(Scenery.IsStanding)];

        // A solid inside another, as the walls of a building on its plot, leaves no gap that the other does not.
        Footing[] footings =
        [
            .. solids.Where(solid => !Array.Exists(solids, other => other != solid && Encloses(other, solid))).Select(solid => Footing.Of(solid, map)),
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
                    (float gap, GroundRect? across) = !map.IsWalkable(cell) ? (footing.GapTo(GroundRect.Of(map, cell)), (GroundRect?)GroundRect.Of(map, cell))
                        : byCell.GetValueOrDefault(cell) is { } other && other != footing ? (footing.GapTo(other), other.Own) : (BodyWidth, (GroundRect?)null);
                    if (across is { } near && (gap is > Flush and < BodyWidth || footing.GapOfOwnTo(near) is > Flush and < BodyWidth))
                        closedMore |= footing.CloseToward(cell, near);
                }

                foreach ((Cell carried, Cell beside) in footing.Corners)
                {
                    if (StepBeside(footing, carried, beside) is > Flush and < LargestStep && footing.MayCarryToAStep(beside))
                        closedMore |= footing.Close(beside);
                }
            }
        }
        while (closedMore);

        foreach (Footing footing in footings)
            footing.Add();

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

    private static bool Encloses(Collider outer, Collider inner) => outer is BoxCollider
        && GroundRect.Of(outer) is var around && GroundRect.Of(inner) is var within
        && within.Min.X >= around.Min.X && within.Min.Y >= around.Min.Y && within.Max.X <= around.Max.X && within.Max.Y <= around.Max.Y;

    /// <summary>
    /// A solid on the cells it stands on, and the sides on which it is carried to their edges. A box gets one box around it that
    /// reaches them, rather than a second box beside it: where one box ends on the side of another, a body that slides along the
    /// side can catch on the end. A round solid keeps its round face toward open ground: it gets a bar as wide as itself to each
    /// such edge, which reaches the edges beside it that it is carried to as well, and goes on to the edge beside a stretch there. A
    /// side that stands back from the edge by more than a step is carried only over the stretch that faces what it stands too near,
    /// unless only what another was carried to stands there: the rest of it would hold walkers where nothing stops them, and the end
    /// of the stretch stands out too far to catch one that slides along. A stretch is a box from the edge back into the solid, at
    /// least as deep as a body is wide where the solid reaches that far. Where a box's corner stands
    /// at the edge of its cells and what it stands too near lies beyond that corner, a round post from the one to the other closes the
    /// gap, which a body that slides along either side goes round.
    /// </summary>
    private sealed class Footing(Collider solid, GroundRect own, Patch patch, GroundRect edges)
    {
        private readonly HashSet<Cell> m_closed = [];
        private readonly Dictionary<Cell, List<(float From, float To)>> m_stretches = [];
        private readonly List<(Vector2 Middle, float Radius)> m_posts = [];

        public Collider Solid => solid;

        /// <summary>What the solid itself covers.</summary>
        public GroundRect Own => own;

        /// <summary>The edges of the solid's cells.</summary>
        public GroundRect Edges => edges;

        public Patch Patch => patch;

        private bool IsRound => Solid is not BoxCollider;

        private Vector2 Middle => own.Middle;

        private float Radius => own.Size.X / 2;

        private GroundRect Grown => new(
            new Vector2(m_closed.Contains(Cell.West) ? Edges.Min.X : own.Min.X, m_closed.Contains(Cell.South) ? Edges.Min.Y : own.Min.Y),
            new Vector2(m_closed.Contains(Cell.East) ? Edges.Max.X : own.Max.X, m_closed.Contains(Cell.North) ? Edges.Max.Y : own.Max.Y));

        private IEnumerable<GroundRect> Shapes => (IsRound ? m_closed.Select(Bar) : m_closed.Count > 0 ? [Grown] : []).Concat(
            m_stretches.Where(side => !m_closed.Contains(side.Key)).SelectMany(side => side.Value.Select(stretch => Stretch(side.Key, stretch))));

        public static Footing Of(Collider solid, LevelMap map)
        {
            GroundRect own = GroundRect.Of(solid);
            var patch = new Patch(map.CellAt(own.Min + new Vector2(Flush)), map.CellAt(own.Max - new Vector2(Flush)));
            return new Footing(solid, own, patch, GroundRect.Of(map, patch));
        }

        public float GapTo(GroundRect other) => MathF.Min(Shapes.Select(shape => shape.DistanceTo(other)).DefaultIfEmpty(float.MaxValue).Min(),
            IsRound ? other.DistanceTo(Middle) - Radius : float.MaxValue);

        public float GapTo(Footing other) => MathF.Min(other.Shapes.Select(GapTo).DefaultIfEmpty(float.MaxValue).Min(),
            other.IsRound ? Math.Max(0, GapToPoint(other.Middle) - other.Radius) : float.MaxValue);

        /// <summary>Adds the footing, on the solid's object so that it is there just when the solid is.</summary>
        public void Add()
        {
            foreach (GroundRect shape in Shapes)
                shape.AddTo(Solid.Owner, Layers.LowWall, "Footing");
            Transform place = Solid.Owner.transform;
            foreach ((Vector2 middle, float radius) in m_posts)
            {
                Vector3 local = place.PointToLocal(new Vector3(middle.X, place.Position.Y, middle.Y));
                Solid.Owner.AddRoundSolid(Layers.LowWall, local, 2 * radius / MathF.Abs(place.WorldScale.X), "Footing");
            }
        }

        /// <summary>
        /// Each side that the solid is carried to, or that stands at the edge of its cells already, with a side beside it that is
        /// neither: what stands beyond the one can stand out of the other as well.
        /// </summary>
        public (Cell Carried, Cell Beside)[] Corners =>
        [
            .. Sides.SelectMany(carried => new[] { carried.Turned, carried.Turned.Opposite }
                .Where(beside => ReachesEdge(carried, beside) && !ReachesEdge(beside, carried)).Select(beside => (carried, beside))),
        ];

        private static Cell[] Sides => [Cell.North, Cell.East, Cell.South, Cell.West];

        /// <summary>Whether a side reaches the edge of the cells at its end toward another side.</summary>
        private bool ReachesEdge(Cell side, Cell toward) => m_closed.Contains(side) || !IsRound && SetBack(side) <= Flush
            || m_stretches.GetValueOrDefault(side) is { } stretches && stretches.Exists(stretch => Reaches(stretch, toward));

        /// <summary>How far the solid's side stands back from the edge of its cells.</summary>
        public float SetBack(Cell side) => SetBackFrom(this, side);

        /// <summary>How far the solid's side stands back from the edge of another's cells, on the same side of both.</summary>
        public float SetBackFrom(Footing other, Cell side)
        {
            GroundRect outline = Grown;
            return side.X > 0 ? other.Edges.Max.X - outline.Max.X : side.X < 0 ? outline.Min.X - other.Edges.Min.X
                : side.Z > 0 ? other.Edges.Max.Y - outline.Max.Y : outline.Min.Y - other.Edges.Min.Y;
        }

        /// <summary>
        /// Whether the whole side may be carried to the edge: whether all that it then covers lies within a step of the solid.
        /// </summary>
        public bool CarriesWhole(Cell side)
        {
            float setBack = MathF.Abs(Edges.Edge(side) - own.Edge(side));
            return !IsRound ? setBack <= LargestStep : MathF.Sqrt((Radius + setBack) * (Radius + setBack) + Radius * Radius) - Radius <= LargestStep;
        }

        /// <summary>
        /// Whether a side may be carried flush with what stands out of it by less than a step: a box's side that stands back from the
        /// edge by a step at most, and a round solid's, whose bar meets what it is flush with.
        /// </summary>
        public bool MayCarryToAStep(Cell side) => IsRound || CarriesWhole(side);

        public bool Close(Cell side) => m_closed.Add(side);

        /// <summary>
        /// Carries the solid to the edges of its cells that face a cell around them, where what stands there stands nearer than a
        /// body: the whole side where that stays within a step of the solid, else the stretch that faces what stands there. Whether
        /// that closed more.
        /// </summary>
        public bool CloseToward(Cell cell, GroundRect across)
        {
            Cell[] sides =
            [
                .. (cell.X < patch.Min.X ? [Cell.West] : cell.X > patch.Max.X ? [Cell.East] : Array.Empty<Cell>())
                    .Concat(cell.Z < patch.Min.Z ? [Cell.South] : cell.Z > patch.Max.Z ? [Cell.North] : []),
            ];
            // Where only what another was carried to stands too near, no stretch of this one faces it: the side goes whole. Across a
            // corner, only the sides that may go whole do, if any may.
            if (Array.TrueForAll(sides, CarriesWhole) || GapOfOwnTo(across) is <= Flush or >= BodyWidth)
            {
                Cell[] whole = Array.FindAll(sides, CarriesWhole);
                return (whole.Length > 0 ? whole : sides).Aggregate(false, (closed, side) => m_closed.Add(side) | closed);
            }
            // Across a corner, a box's side that stands at the edge of its cells already leaves what is across to the other side, which
            // it stands beyond the end of.
            bool pastTheEnd = sides.Length == 2 && !IsRound && Array.FindAll(sides, side => SetBack(side) > Flush).Length == 1;
            if (pastTheEnd)
                sides = Array.FindAll(sides, side => SetBack(side) > Flush);
            if (sides.Length != 1 || m_closed.Contains(sides[0]))
                return false;

            // What stands past the end is met by a round post from corner to corner: a box there would stand out of the side of what is
            // across by less than a step, and hold a body that slides along that side.
            if (pastTheEnd)
            {
                (Vector2 near, Vector2 far) = (own.Nearest(across), across.Nearest(own));
                if (m_posts.Exists(post => Vector2.Distance(post.Middle, (near + far) / 2) < Flush))
                    return false;
                m_posts.Add(((near + far) / 2, (Vector2.Distance(near, far) / 2) + Flush));
                return true;
            }

            Cell facing = sides[0];
            (float from, float to) = facing.X != 0 ? (MathF.Max(own.Min.Y, across.Min.Y), MathF.Min(own.Max.Y, across.Max.Y))
                : (MathF.Max(own.Min.X, across.Min.X), MathF.Min(own.Max.X, across.Max.X));
            if (to - from <= Flush)
                return false;

            // A stretch that ends short of the solid's end goes on to it where the end, too, stands nearer than a body to what is
            // across: a sliver of the side would leave a step beside what that stands out to.
            float line = Edges.Edge(facing), setBack = MathF.Abs(line - own.Edge(facing));
            (float low, float high) = facing.X != 0 ? (own.Min.Y, own.Max.Y) : (own.Min.X, own.Max.X);
            if (from - low is > 0 and <= LargestStep && setBack + across.DistanceTo(PointOn(low)) < BodyWidth)
                from = low;
            if (high - to is > 0 and <= LargestStep && setBack + across.DistanceTo(PointOn(high)) < BodyWidth)
                to = high;

            if (!m_stretches.TryGetValue(facing, out List<(float From, float To)>? stretches))
                m_stretches[facing] = stretches = [];
            if (stretches.Exists(stretch => stretch.From <= from + Flush && stretch.To >= to - Flush))
                return false;

            // Stretches that meet are one, so that no box ends on the face of another.
            foreach ((float From, float To) met in stretches.Where(stretch => stretch.From <= to + Flush && stretch.To >= from - Flush).ToList())
            {
                (from, to) = (MathF.Min(from, met.From), MathF.Max(to, met.To));
                stretches.Remove(met);
            }

            stretches.Add((from, to));
            return true;

            Vector2 PointOn(float along) => facing.X != 0 ? new Vector2(line, along) : new Vector2(along, line);
        }

        /// <summary>How far the solid itself stands from a rectangle.</summary>
        public float GapOfOwnTo(GroundRect other) => IsRound ? other.DistanceTo(Middle) - Radius : own.DistanceTo(other);

        private float GapToPoint(Vector2 point) => MathF.Min(Shapes.Select(shape => shape.DistanceTo(point)).DefaultIfEmpty(float.MaxValue).Min(),
            IsRound ? Vector2.Distance(point, Middle) - Radius : float.MaxValue);

        /// <summary>Whether a stretch of a side reaches the end of the solid toward a side beside it.</summary>
        private bool Reaches((float From, float To) stretch, Cell toward) =>
            toward.X + toward.Z > 0 ? stretch.To >= own.Edge(toward) - Flush : stretch.From <= own.Edge(toward) + Flush;

        /// <summary>
        /// A stretch of a side carried to the edge. Where it reaches the end of the solid, it goes on to the outline beside it, or to the
        /// edge where the side beside it is carried there at that end as well.
        /// </summary>
        private GroundRect Stretch(Cell side, (float From, float To) stretch)
        {
            GroundRect grown = Grown;
            (Cell low, Cell high) = side.X != 0 ? (Cell.South, Cell.North) : (Cell.West, Cell.East);
            float from = !Reaches(stretch, low) ? stretch.From
                : ReachesEdge(low, side) ? Edges.Edge(low) : grown.Edge(low);
            float to = !Reaches(stretch, high) ? stretch.To
                : ReachesEdge(high, side) ? Edges.Edge(high) : grown.Edge(high);
            // Back into the solid as far as a body is wide, if it reaches that far: a short box would be a square post.
            float far = own.Edge(side.Opposite), edge = Edges.Edge(side);
            float inner = MathF.Abs(edge - far) <= ShortestBox ? far : edge - (side.X + side.Z) * ShortestBox;
            (float lo, float hi) = (MathF.Min(inner, Edges.Edge(side)), MathF.Max(inner, Edges.Edge(side)));
            return side.X != 0 ? new GroundRect(new Vector2(lo, from), new Vector2(hi, to)) : new GroundRect(new Vector2(from, lo), new Vector2(to, hi));
        }

        /// <summary>From the middle to an edge, and as long as a body is wide at least, which a short bar beside a thin post is not.</summary>
        private GroundRect Bar(Cell side)
        {
            GroundRect grown = Grown;
            Vector2 start = Middle - side.Direction.XZ * MathF.Max(0, ShortestBox - MathF.Abs(grown.Edge(side) - Vector2.Dot(Middle, Vector2.Abs(side.Direction.XZ))));
            var bar = new GroundRect(
                new Vector2(side == Cell.East ? start.X : grown.Min.X, side == Cell.North ? start.Y : grown.Min.Y),
                new Vector2(side == Cell.West ? start.X : grown.Max.X, side == Cell.South ? start.Y : grown.Max.Y));

            // Beside a stretch of the side next to it whose box covers all between the bar and that edge, the bar goes on to the edge
            // too: as narrow as the solid, it would be a square post where the edge of the ground pulls it back from the line.
            foreach (Cell beside in new[] { side.Turned, side.Turned.Opposite })
            {
                float reach = (beside.X + beside.Z) * (Edges.Edge(beside) - bar.Edge(beside));
                GroundRect between = bar.Moved(beside, reach).Moved(beside.Opposite, -(bar.Size.X * MathF.Abs(beside.X) + bar.Size.Y * MathF.Abs(beside.Z)));
                if (reach > Flush && m_stretches.GetValueOrDefault(beside) is { } stretches && !m_closed.Contains(beside)
                    && stretches.Exists(stretch => Stretch(beside, stretch) is var box && box.Min.X <= between.Min.X + Flush
                        && box.Min.Y <= between.Min.Y + Flush && box.Max.X >= between.Max.X - Flush && box.Max.Y >= between.Max.Y - Flush))
                    bar = bar.Moved(beside, reach);
            }

            return bar;
        }
    }
}
