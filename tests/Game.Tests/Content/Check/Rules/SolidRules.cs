namespace Orvalis.Tests;

/// <summary>
/// What stops a shot or a walker stands where something is drawn, in the hub and in every level. Each solid's outline is looked at
/// where a shot or a walker can come to it, a short step apart, and a solid whose outline has stretches with nothing drawn there is
/// named once, with the longest of them.
/// </summary>
public class SolidRules : ContentRules
{
    /// <summary>How far a solid may reach beyond what is drawn of it.</summary>
    private const float Margin = 0.15f;

    private const float BodyWidth = 1;

    /// <summary>What stands out of a side by less than this is a step, on which a walker along the side would catch.</summary>
    private const float LargestStep = BodyWidth / 2;

    /// <summary>Between these heights, what is drawn stops a walker's eye as it would his body.</summary>
    private const float Sole = 0.05f;
    private const float Crown = 1.8f;

    private const float SampleStep = 0.1f;

    /// <summary>A stretch shorter than this, as at a corner, is passed over: a walker or a shot meets it only at a point.</summary>
    private const float ShortestStretch = 0.25f;

    /// <summary>How far behind the edge of the ground the things carried to its line stand back.</summary>
    private const float EdgeDepth = 0.35f;

    /// <summary>Sides nearer each other than this touch.</summary>
    private const float Touching = 0.01f;

    /// <summary>How far out of a solid's side a point is looked at to tell whether a shot or a walker can come there.</summary>
    private const float Outside = 0.12f;

    private readonly Dictionary<WorldAsset, (LevelMap Map, HashSet<Cell> Walked)> m_worlds = [];
    private readonly Dictionary<(WorldAsset, Stage), Drawing> m_drawings = [];

    /// <summary>
    /// The attack's line of sight is a ray at a height above the feet against the solids that stop sight and shots; so along every
    /// such solid, at that height above the ground it stands on, something is drawn within the margin, or the solid lies inside
    /// what is drawn. Where no shot can come, out of a weapon's reach or behind other such solids, it does not matter. The gates'
    /// solids stop only walkers, so they are among none of these.
    /// </summary>
    public void ShotsStopOnlyWhereSomethingIsDrawnAtTheirHeight()
    {
        float height = Config.entity.attackWallCheckHeight, reach = All<Weapon>().Max(weapon => weapon.range);
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            (LevelMap map, HashSet<Cell> walked) = Look(world);
            foreach ((Stage stage, Collider[] standing, Collider[] judged) in StagesOf(world, solid => solid.Owner.Layer == Layers.Wall))
            {
                (var air, Drawing drawing) = (new Air(map, walked, standing, reach), DrawingOf(world, stage));
                foreach (Collider solid in judged)
                {
                    float level = GroundOf(solid) + height;
                    Judge(map, solid, $"stops shots at {height:0.#} m where nothing is drawn at that height",
                        Outline(solid).Where(edge => air.Reaches(edge.Point + edge.Outwards * Outside, edge.Outwards)),
                        edge => drawing.StandsAt(edge.Point, level, Margin));
                }
            }
        }
    }

    /// <summary>
    /// A solid that stops a walker stands within its drawing: where a walker can come to it, something upright is drawn within the
    /// margin, or the drawn ground ends there (at water, a cliff or a bank). A footing, which a solid gets where it stands nearer
    /// than a body to another or to ground that cannot be walked on, may reach beyond the drawing within the gap that it closes,
    /// where no body would pass anyway, and by up to half a body where it is carried flush with a step beside it, which would
    /// catch a body that slides along. Where the road goes on as a track that only vehicles use, which drive over its end, the end
    /// is painted across it. The gates count as they stand when closed.
    /// </summary>
    public void WalkersStopOnlyWhereSomethingIsDrawn()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            (LevelMap map, HashSet<Cell> walked) = Look(world);
            foreach ((Stage stage, Collider[] standing, Collider[] judged) in StagesOf(world, _ => true))
            {
                (var solids, Drawing drawing) = (new Solids(standing), DrawingOf(world, stage));
                foreach (Collider solid in judged)
                    JudgeForWalkers(map, walked, solids, drawing, solid);
            }
        }
    }

    private void JudgeForWalkers(LevelMap map, HashSet<Cell> walked, Solids solids, Drawing drawing, Collider solid)
    {
        Judge(map, solid, "stops walkers where nothing is drawn",
            Outline(solid).Where(edge => edge.Point + edge.Outwards * Outside is var beyond
                && walked.Contains(map.CellAt(beyond)) && !solids.Any(beyond, other => other != solid)),
            edge => drawing.StandsUprightNear(edge.Point, Margin, Sole, Crown) || drawing.GroundEndsNear(edge.Point, Margin)
                || (map[map.CellAt(edge.Point - edge.Outwards * Outside)] == Terrain.Track && drawing.IsPaintedNear(edge.Point, Margin))
                || FootingAt(edge) is { } footing && IsFilled(footing, edge.Point));

        // Whether a point of a footing stands out of its own solid by no more than a step, or lies in a gap narrower than a body
        // between its own solid and something else that stops walkers.
        bool IsFilled(Collider footing, Vector2 point)
        {
            Collider own = OwnOf(footing);
            float across = BodyWidth - DistanceTo(own, point);
            return DistanceTo(own, point) <= LargestStep
                || solids.Any(point, across, other => other != footing && other != own && other != solid && !IsFooting(other))
                || new Patch(map.CellAt(point), map.CellAt(point)).Grown(1).Cells
                    .Any(cell => !map.IsWalkable(cell) && GroundRect.Of(map, cell).DistanceTo(point) < across);
        }

        // The footing that a point of the solid belongs to: the solid itself, or one that stands back behind the edge of the ground
        // where it was carried to the line of the edge, which stands for it there: in front of it, and where the run or its corner
        // ends with it, at its ends too.
        Collider? FootingAt((Vector2 Point, Vector2 Outwards) edge) => IsFooting(solid)
            ? solid
            : solids.First(edge.Point - edge.Outwards * EdgeDepth, other => IsFooting(other) && OwnOf(other) != solid)
                ?? solids.First(edge.Point, EdgeDepth, other => IsFooting(other) && OwnOf(other) != solid
                    && AsCarried(other, GroundRect.Of(solid)).DistanceTo(edge.Point) <= Touching);
    }

    /// <summary>
    /// The solids that stand when a new game starts, and those that stand while a structure is built to a level, which its solids
    /// stand on: each stage with all that stand then and those that stand only then.
    /// </summary>
    private IEnumerable<(Stage Stage, Collider[] Standing, Collider[] Judged)> StagesOf(WorldAsset world, Func<Collider, bool> kind)
    {
        Structure[] structures = [.. In<Structure>(world)];
        ILookup<Stage, Collider> byStage = SolidsOf(world).Where(kind).ToLookup(solid => StageOf(solid, structures));
        Collider[] always = [.. byStage[default]];
        foreach (IGrouping<Stage, Collider> stage in byStage)
            yield return (stage.Key, stage.Key == default ? always : [.. always, .. stage], [.. stage]);
    }

    /// <summary>The structure and level whose building a solid stands on, if any.</summary>
    private static Stage StageOf(Collider solid, Structure[] structures)
    {
        for (Transform? node = solid.Owner.transform; node?.Parent is { } parent; node = parent)
        {
            if (Array.Find(structures, structure => structure.m_buildingByLevel == parent) is { } built)
                return new Stage(built, node.SiblingIndex);
        }

        return default;
    }

    private Drawing DrawingOf(WorldAsset world, Stage stage)
    {
        if (!m_drawings.TryGetValue((world, stage), out Drawing? drawing))
            m_drawings[(world, stage)] = drawing = new Drawing(Drawing.ModelsOf(In<MeshRenderer>(world), In<Structure>(world), stage.Built, stage.Level));
        return drawing;
    }

    /// <summary>A footing is what Footings adds around a solid to close a gap, on an object of that name under the solid's own.</summary>
    private static bool IsFooting(Collider solid) => solid.Owner.Name == "Footing";

    /// <summary>
    /// A footing as it stood before it stood back behind the edge of the ground: on each side where it touches a solid of the edge
    /// and stands back from that solid's side by no more than the edge's depth, out to that side.
    /// </summary>
    private static GroundRect AsCarried(Collider footing, GroundRect edge)
    {
        GroundRect rect = GroundRect.Of(footing);
        if (rect.DistanceTo(edge) > Touching)
            return rect;

        foreach (Cell side in Cell.Sides)
        {
            float back = (side.X + side.Z) * (edge.Edge(side) - rect.Edge(side));
            if (back > Touching && back <= EdgeDepth)
                rect = rect.Moved(side, back);
        }

        return rect;
    }

    private static Collider OwnOf(Collider footing) => footing.Owner.transform.Parent!.Owner.Require<Collider>();

    /// <summary>The height of the ground that a solid stands on: a round solid's lower end lies below it, by half its width.</summary>
    private static float GroundOf(Collider solid) => solid is CapsuleCollider ? solid.Bounds.Min.Y + solid.Bounds.HalfSize.X : solid.Bounds.Min.Y;

    private static float DistanceTo(Collider solid, Vector2 point) => solid is CapsuleCollider
        ? MathF.Max(0, Vector2.Distance(point, solid.Bounds.Center.XZ) - solid.Bounds.HalfSize.X)
        : GroundRect.Of(solid).DistanceTo(point);

    /// <summary>Points a short step apart round a solid's outline on the ground, in order, each with the way out of it.</summary>
    private static IEnumerable<(Vector2 Point, Vector2 Outwards)> Outline(Collider solid)
    {
        if (solid is CapsuleCollider)
        {
            (Vector2 middle, float radius) = (solid.Bounds.Center.XZ, solid.Bounds.HalfSize.X);
            int count = Math.Max(8, (int)MathF.Ceiling(MathF.Tau * radius / SampleStep));
            for (int i = 0; i < count; i++)
            {
                var outwards = new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count));
                yield return (middle + outwards * radius, outwards);
            }

            yield break;
        }

        GroundRect rect = GroundRect.Of(solid);
        Vector2[] corners = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        for (int side = 0; side < corners.Length; side++)
        {
            (Vector2 from, Vector2 to) = (corners[side], corners[(side + 1) % corners.Length]);
            float length = Vector2.Distance(from, to);
            Vector2 along = (to - from) / length, outwards = new(along.Y, -along.X);
            for (float s = SampleStep / 2; s < length; s += SampleStep)
                yield return (from + along * s, outwards);
        }
    }

    /// <summary>The solids that stop walkers, sight and shots, or walkers alone, as they stand: not those of moving bodies.</summary>
    private IEnumerable<Collider> SolidsOf(WorldAsset world) => In<Collider>(world).Where(Scenery.IsStanding);

    private (LevelMap Map, HashSet<Cell> Walked) Look(WorldAsset world)
    {
        if (m_worlds.TryGetValue(world, out var look))
            return look;

        Level level = Levels.Expeditions.Prepend(Levels.Hub).Single(level => level.World == world);
        LevelMap map = new LevelSite(level).Map;
        return m_worlds[world] = (map, map.Reach(map.CellsOf(level.IsHub ? StandardLegend.HubStart : StandardLegend.Arrival).First(), _ => false));
    }

    /// <summary>Names a solid whose outline, where it is looked at, does not keep to what is drawn, with the longest stretch that does not.</summary>
    private void Judge(LevelMap map, Collider solid, string fault, IEnumerable<(Vector2 Point, Vector2 Outwards)> looked,
        Func<(Vector2 Point, Vector2 Outwards), bool> keeps)
    {
        (Vector2 Point, Vector2 Outwards)[] points = [.. looked];
        List<List<Vector2>> stretches = [];
        for (int i = 0; i < points.Length; i++)
        {
            if (keeps(points[i]))
                continue;

            if (stretches.Count == 0 || Vector2.Distance(stretches[^1][^1], points[i].Point) > 2 * SampleStep)
                stretches.Add([]);
            stretches[^1].Add(points[i].Point);
        }

        if (stretches.Count == 0)
            return;

        // The outline goes round, so a stretch at its end may go on at its start.
        if (stretches.Count > 1 && Vector2.Distance(stretches[^1][^1], stretches[0][0]) <= 2 * SampleStep)
        {
            stretches[0].InsertRange(0, stretches[^1]);
            stretches.RemoveAt(stretches.Count - 1);
        }

        stretches.RemoveAll(stretch => stretch.Count * SampleStep < ShortestStretch);
        if (stretches.Count == 0)
            return;

        List<Vector2> longest = stretches.MaxBy(stretch => stretch.Count)!;
        (Vector2 from, Vector2 to) = (longest[0], longest[^1]);
        Cell cell = map.CellAt(longest[longest.Count / 2]);
        string where = longest.Count == points.Length && Vector2.Distance(from, to) <= 2 * SampleStep
            ? $"all round it, {longest.Count * SampleStep:F1} m"
            : $"for {longest.Count * SampleStep:F1} m from {from.X:F1}, {from.Y:F1} to {to.X:F1}, {to.Y:F1}";
        string others = stretches.Count > 1 ? $"; {stretches.Count} stretches, {stretches.Sum(stretch => stretch.Count) * SampleStep:F1} m in all" : "";
        Demand(false, solid, $"{fault}, {where} (line {map.Area.Depth - cell.Z}, column {cell.X + 1}{others})");
    }

    /// <summary>Solids, found by where they stand on the ground.</summary>
    private sealed class Solids
    {
        private readonly GroundBuckets<Collider> m_buckets = new(Cell.Size);

        public Solids(IEnumerable<Collider> solids)
        {
            foreach (Collider solid in solids)
                m_buckets.Add(GroundRect.Of(solid), solid);
        }

        /// <summary>Whether a point lies within a distance of a solid that meets a condition.</summary>
        public bool Any(Vector2 point, float within, Func<Collider, bool> condition) =>
            within > 0 && m_buckets.Near(point, within).Any(solid => DistanceTo(solid, point) < within && condition(solid));

        /// <summary>Whether a point lies inside a solid that meets a condition.</summary>
        public bool Any(Vector2 point, Func<Collider, bool> condition) => First(point, condition) is not null;

        /// <summary>A solid that meets a condition, which lies within a distance of a point.</summary>
        public Collider? First(Vector2 point, float within, Func<Collider, bool> condition) =>
            m_buckets.Near(point, within).FirstOrDefault(solid => DistanceTo(solid, point) <= within && condition(solid));

        /// <summary>A solid that meets a condition, which a point lies inside.</summary>
        public Collider? First(Vector2 point, Func<Collider, bool> condition) =>
            m_buckets.Near(point).FirstOrDefault(solid => DistanceTo(solid, point) == 0 && condition(solid));
    }

    /// <summary>
    /// Where a shot can come from at its height: in a straight line, within a weapon's reach, from the ground that can be walked to,
    /// past nothing that stops it. Looked at on a fine grid of the map and the ring of cells around it.
    /// </summary>
    private sealed class Air
    {
        private const float Step = 0.1f;

        /// <summary>The ways looked along from a point, turned from straight out of its solid.</summary>
        private static readonly float[] s_turns = [0, -0.5f, 0.5f, -1, 1];

        private readonly GroundRect m_area;
        private readonly int m_width;
        private readonly int m_depth;
        private readonly float m_reach;
        private readonly bool[] m_blocked;
        private readonly bool[] m_walked;

        public Air(LevelMap map, HashSet<Cell> walked, Collider[] stopping, float reach)
        {
            m_reach = reach;
            m_area = GroundRect.Of(map, map.Area.Grown(1));
            (m_width, m_depth) = ((int)MathF.Ceiling(m_area.Size.X / Step), (int)MathF.Ceiling(m_area.Size.Y / Step));
            m_blocked = new bool[m_width * m_depth];
            foreach (Collider solid in stopping)
            {
                (int fromX, int fromZ) = IndexOf(solid.Bounds.Min.XZ);
                (int toX, int toZ) = IndexOf(solid.Bounds.Max.XZ);
                for (int z = Math.Max(0, fromZ); z <= Math.Min(m_depth - 1, toZ); z++)
                {
                    for (int x = Math.Max(0, fromX); x <= Math.Min(m_width - 1, toX); x++)
                        m_blocked[z * m_width + x] |= DistanceTo(solid, PointOf(x, z)) == 0;
                }
            }

            m_walked = new bool[m_blocked.Length];
            for (int i = 0; i < m_walked.Length; i++)
                m_walked[i] = !m_blocked[i] && walked.Contains(map.CellAt(PointOf(i % m_width, i / m_width)));
        }

        /// <summary>Whether a shot can come to a point from outside its solid, along one of a few ways out of it.</summary>
        public bool Reaches(Vector2 point, Vector2 outwards) => s_turns.Any(turn =>
        {
            Vector2 way = Vector2.Normalize(outwards + new Vector2(-outwards.Y, outwards.X) * turn);
            for (float along = 0; along <= m_reach; along += Step)
            {
                if (IndexAt(point + way * along) is not { } i || m_blocked[i])
                    return false;
                if (m_walked[i])
                    return true;
            }

            return false;
        });

        private int? IndexAt(Vector2 point)
        {
            (int x, int z) = IndexOf(point);
            return x >= 0 && x < m_width && z >= 0 && z < m_depth ? z * m_width + x : null;
        }

        private (int X, int Z) IndexOf(Vector2 point) =>
            ((int)MathF.Floor((point.X - m_area.Min.X) / Step), (int)MathF.Floor((point.Y - m_area.Min.Y) / Step));

        private Vector2 PointOf(int x, int z) => m_area.Min + new Vector2(x + 0.5f, z + 0.5f) * Step;
    }

    /// <summary>A structure built to a level; none for the world as a new game starts.</summary>
    private readonly record struct Stage(Structure? Built, int Level);
}
