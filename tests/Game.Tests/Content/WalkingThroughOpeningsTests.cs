using Xunit.Abstractions;

namespace Orvalis.Tests;

/// <summary>
/// The real player, steered with the keys straight through the middle of an opening that a world leads him through, from either
/// side, passes it without stopping. The openings are found from the content: each gate, standing open as when he goes through,
/// and each neck of the way, where the room across it narrows to a few cells between ground that cannot be walked on and the
/// solids that stand on the cells. The way runs from the arrival through each sector in turn to the exit, and in the hub from
/// where the player stands to each place that the quest's cards send him. Each world's solids stand on a bare stage.
/// </summary>
public class WalkingThroughOpeningsTests(ITestOutputHelper output)
{
    private const float BodyRadius = 0.5f;

    /// <summary>How much room the body is looked for in.</summary>
    private const float Apart = 0.02f;

    /// <summary>From the feet, a height at which every solid that stops the body is.</summary>
    private const float Waist = 0.6f;

    /// <summary>Room across the way that is this many cells wide, or less, is an opening.</summary>
    private const int WidestOpening = 4;

    /// <summary>How many cells before and after an opening he walks, as far as the room goes on in line with its middle.</summary>
    private const int RunUp = 2;

    /// <summary>How long he may take to get on, and how far he must have got on by then.</summary>
    private const float Patience = 0.5f;
    private const float LeastProgress = 0.25f;

    /// <summary>A sphere this small stands for a point.</summary>
    private const float Point = 0.01f;

    /// <summary>What stands this near a body that stopped is what stopped it.</summary>
    private const float Touching = 0.1f;

    private static readonly LayerMask s_stopping = LayerMask.Of(Layers.Wall) | LayerMask.Of(Layers.LowWall) | LayerMask.Of(Layers.Entity);

    private static readonly (Cell Way, Key Key)[] s_keys = [(Cell.North, Key.W), (Cell.South, Key.S), (Cell.East, Key.D), (Cell.West, Key.A)];

    [Fact]
    public void EveryWorldLetsAPlayerWalkedStraightThroughTheMiddleOfEachOpeningOnItsWayPassItFromEitherSide()
    {
        string hub = Isolation.Run(() => Levels.Hub.Name);
        WorldStage.WalkEveryWorld(world =>
        {
            (float, float, float, float)[] trips = world == hub ? Isolation.Run(HubTrips) : [];
            return Isolation.Run(() => WalkThrough(Levels.Expeditions.Prepend(Levels.Hub).Single(level => level.Name == world), trips));
        }, output);
    }

    /// <summary>A bar across the Ice Floes' neck that is drawn nowhere, and lies between the middles of two cells.</summary>
    [Fact]
    public void ASolidAcrossTheMiddleOfANeckThatNoCellShowsStopsTheWalker()
    {
        string[] faults = Isolation.Run(() =>
        {
            Level glacier = Glacier.Level;
            const string Neck = "~~~~~~~++~~~II,~~~,+++~~~~~~~~~~";
            var barred = new Level(glacier.Name, glacier.Theme)
            {
                Map = glacier.Map.Replace(Neck, "~~~~~~~++~~~II,~~~,+w+~~~~~~~~~~", StringComparison.Ordinal),
                Sectors = glacier.Sectors,
                EnemyLevel = glacier.EnemyLevel,
                Boss = glacier.Boss,
                ChestLoot = glacier.ChestLoot,
            };
            foreach ((char symbol, Feature feature) in glacier.Legend)
                barred.Legend[symbol] = feature;
            barred.Legend['w'] = spot => spot.Site.Scenery.AddSolid(Layers.LowWall, spot.Position + Vector3.UnitZ, new Vector3(2.8f, 0, 0.6f));
            return WalkThrough(barred, []).Faults;
        });

        string[] walked = ["the neck of lines 38 to 39 between columns 20 and 21, walked north", "the neck of lines 38 to 39 between columns 20 and 21, walked south"];
        Assert.Equal(walked, faults.Select(fault => fault[..fault.IndexOf(" through its middle", StringComparison.Ordinal)]));
        Assert.All(faults, fault => Assert.EndsWith("by Scenery/Solid at 6.0, 75.6", fault, StringComparison.Ordinal));
    }

    /// <summary>Where the hub's cards send the player, and from where: the ends of the trips of the hub's tour, on the ground.</summary>
    private static (float, float, float, float)[] HubTrips()
    {
        using var host = new HeadlessHost();
        WorldAsset hub = Catalogue.Assets.game.hubWorld;
        var tour = new HubTour(hub, OrvalisGame.Definition.BuildList.Single(scene => scene.Name == hub.sceneName));
        return [.. tour.Stages.SelectMany(stage => stage.Trips)
            .Select(trip => (trip.From.Position.X, trip.From.Position.Z, trip.To.Position.X, trip.To.Position.Z)).Distinct()];
    }

    private static (string[] Faults, string Figures) WalkThrough(Level level, (float, float, float, float)[] trips)
    {
        var stage = new WorldStage(level, opensGates: true);
        using var arena = new Arena(stage.Solids);
        stage.SpawnSalvage(arena);
        var walker = new Walker(arena, stage);
        var room = new Room(stage, walker);
        (Cell From, Cell To)[] legs = level.IsHub
            ? [.. trips.Select(trip => (stage.CellAt(new Vector3(trip.Item1, 0, trip.Item2)), stage.CellAt(new Vector3(trip.Item3, 0, trip.Item4))))]
            : [.. Legs(stage)];

        List<string> faults = [];
        List<Opening> openings = [.. room.Openings(legs, faults)];
        int walks = 0;
        foreach (Opening opening in openings)
        {
            foreach ((Vector3 from, Vector3 to) in new[] { (opening.Start, opening.End), (opening.End, opening.Start) })
            {
                walks++;
                if (walker.Stops(from, to) is { } fault)
                    faults.Add($"{opening.Name}, walked {Heading(to - from)} through its middle from {from.X:F2}, {from.Z:F2} ({stage.CellOf(from)}): {fault}");
            }
        }

        return ([.. faults], $"{openings.Count(opening => opening.IsGate)} gates and {openings.Count(opening => !opening.IsGate)} necks, {walks} walks");
    }

    /// <summary>
    /// Through each sector in turn: from where the player comes in, by the arrival or a gate, to each of its squads and on to the
    /// gates into the next, or to the exit from the last.
    /// </summary>
    private static IEnumerable<(Cell From, Cell To)> Legs(WorldStage stage)
    {
        ExpeditionManager expedition = stage.Roots.SelectMany(root => root.FindAllInChildren<ExpeditionManager>(includeInactive: true)).Single();
        Sector[] sectors = [.. stage.Roots.SelectMany(root => root.FindAllInChildren<Sector>(includeInactive: true))];
        Cell[] GatesInto(Sector sector) =>
            [.. sector.m_blockersParent.Owner.FindAllInChildren<ABlocker>(includeInactive: true).Select(gate => stage.CellAt(gate.transform.Position))];

        for (int i = 0; i < sectors.Length; i++)
        {
            Cell[] ins = i == 0 ? [stage.CellAt(expedition.m_startPoint.transform.Position)] : GatesInto(sectors[i]);
            Cell[] outs = i + 1 < sectors.Length ? GatesInto(sectors[i + 1]) : [stage.CellAt(expedition.m_exitInteractable.m_interactionZone.transform.Position)];
            Cell[] squads =
            [
                .. sectors[i].Owner.FindAllInChildren<MultiEntitySpawner>(includeInactive: true)
                    .Where(spawner => spawner.m_faction != Factions.Salvage).Select(spawner => stage.CellAt(spawner.m_anchor.transform.Position)),
            ];
            foreach (Cell from in ins)
            {
                foreach (Cell to in outs.Concat(squads))
                    yield return (from, to);
            }

            foreach (Cell squad in squads)
            {
                foreach (Cell to in outs)
                    yield return (squad, to);
            }
        }
    }

    private static string Heading(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? way.X > 0 ? "east" : "west" : way.Z > 0 ? "north" : "south";

    /// <summary>A straight walk through an opening's middle, from before it to after it.</summary>
    private sealed record Opening(string Name, bool IsGate, Vector3 Start, Vector3 End);

    /// <summary>
    /// The cells of a world by the drawing: the ground, which is the walkable cells that no building or landmark covers, and the room
    /// on it, which is the cells whose middle no solid covers. A lamp, a tree, a crate or a cover takes its cell from the room. A
    /// gate stands open.
    /// </summary>
    private sealed class Room
    {
        private readonly WorldStage m_stage;
        private readonly HashSet<Cell> m_ground;
        private readonly HashSet<Cell> m_open;

        public Room(WorldStage stage, Walker walker)
        {
            m_stage = stage;
            Dictionary<Cell, Collider[]> solids = stage.Map.Area.Cells.Where(stage.Map.IsWalkable)
                .ToDictionary(cell => cell, cell => walker.SolidsNear(stage.Map.CenterOf(cell), Point));
            m_ground = [.. solids.Keys.Where(cell => !solids[cell].Any(IsBuilding))];
            m_open = [.. m_ground.Where(cell => solids[cell].Length == 0)];
        }

        private LevelMap Map => m_stage.Map;

        /// <summary>Covers more than a cell: a thing that stands on a cell of its own can be moved off a way, a building cannot.</summary>
        private static bool IsBuilding(Collider solid) => MathF.Max(solid.Bounds.Size.X, solid.Bounds.Size.Z) > Cell.Size + Apart;

        /// <summary>
        /// The gates, and the necks on the ways along some legs: where a way that is as short as any crosses ground, or room, that is
        /// as narrow as an opening. Each runs on in line with its middle for as long as it stays that narrow there, and the walk
        /// through it for a run-up either side. A neck of the ground and one of the room that are walked alike are walked once.
        /// </summary>
        public IEnumerable<Opening> Openings((Cell From, Cell To)[] legs, List<string> faults)
        {
            (Cell Cell, Cell Way)[] ways = [.. legs.Distinct().SelectMany(leg => WaysAlong(leg, faults)).Distinct()];
            (string Name, Cell Way, Cell Middle)[] gates =
            [
                .. m_stage.Roots.SelectMany(root => root.FindAllInChildren<ABlocker>(includeInactive: true)).Select(gate => (gate.Path,
                    MathF.Abs(gate.transform.Forward.X) > MathF.Abs(gate.transform.Forward.Z) ? Cell.East : Cell.North, m_stage.CellAt(gate.transform.Position))),
            ];
            IEnumerable<Opening> gatesAndNecks = Necks(m_ground, "neck", ways, gates, faults);
            return gatesAndNecks.Concat(Necks(m_open, "room between things", ways, [], faults)).DistinctBy(opening => (opening.Start, opening.End));
        }

        /// <summary>The openings of some cells, which the walks through them enter and leave through the room.</summary>
        private IEnumerable<Opening> Necks(
            HashSet<Cell> open, string kind, (Cell Cell, Cell Way)[] ways, (string Name, Cell Way, Cell Middle)[] gates, List<string> faults)
        {
            // Each cell of an opening's run, by the way across it and its middle, in half cells across, with the gate there if any.
            Dictionary<(Cell Way, int Middle), SortedDictionary<int, string?>> runs = [];
            foreach ((Cell cell, Cell way) in ways)
            {
                if (Across(open, cell, way, WidestOpening) is { } across)
                    Add(way, across, Along(cell, way), gate: null);
            }

            foreach ((string gate, Cell way, Cell middle) in gates)
            {
                if (Across(open, middle, way, int.MaxValue) is { } across)
                    Add(way, across, Along(middle, way), gate);
                else
                    faults.Add($"{gate} ({m_stage.CellOf(middle)}): leaves no room for a body across its middle");
            }

            foreach (((Cell way, int middle), SortedDictionary<int, string?> cells) in runs)
            {
                int[] along = [.. cells.Keys];
                for (int first = 0, last; first < along.Length; first = last + 1)
                {
                    for (last = first; last + 1 < along.Length && along[last + 1] == along[last] + 1; last++)
                    {
                    }

                    string? gate = along[first..(last + 1)].Select(at => cells[at]).FirstOrDefault(name => name is not null);
                    int from = along[first], to = along[last];
                    for (int step = 0; step < RunUp && BodyFits(m_open, way, middle, from - 1); step++)
                        from--;
                    for (int step = 0; step < RunUp && BodyFits(m_open, way, middle, to + 1); step++)
                        to++;
                    if (from == to)
                        continue;

                    string name = gate ?? $"the {kind} {Describe(way, middle, along[first], along[last])}";
                    yield return new Opening(name, gate is not null, PointAt(way, middle, from), PointAt(way, middle, to));
                }
            }

            void Add(Cell way, (int Low, int High) across, int at, string? gate)
            {
                (Cell Way, int Middle) key = (way, across.Low + across.High);
                if (!runs.TryGetValue(key, out SortedDictionary<int, string?>? cells))
                    runs[key] = cells = [];
                cells[at] = gate ?? cells.GetValueOrDefault(at);
            }
        }

        /// <summary>
        /// The cells of the ways from one cell to another that are as short as any, each with the way that such a way goes on from
        /// it: east or north, for either way along the line.
        /// </summary>
        private IEnumerable<(Cell Cell, Cell Way)> WaysAlong((Cell From, Cell To) leg, List<string> faults)
        {
            Dictionary<Cell, int> there = StepsFrom(leg.From, leg.To), back = StepsFrom(leg.To, leg.From);
            if (!there.TryGetValue(leg.To, out int length))
            {
                faults.Add($"no way leads from {m_stage.CellOf(leg.From)} to {m_stage.CellOf(leg.To)}");
                yield break;
            }

            foreach ((Cell cell, int steps) in there.Where(cell => back.TryGetValue(cell.Key, out int rest) && cell.Value + rest == length))
            {
                foreach (Cell side in Cell.Sides)
                {
                    if (there.GetValueOrDefault(cell + side, -1) == steps + 1 && back.GetValueOrDefault(cell + side, -1) == length - steps - 1)
                        yield return (cell, side.X + side.Z > 0 ? side : side.Opposite);
                }
            }
        }

        /// <summary>How many steps it takes to each cell that can be reached from one, through the open cells, and to another.</summary>
        private Dictionary<Cell, int> StepsFrom(Cell start, Cell goal)
        {
            Dictionary<Cell, int> steps = new() { [start] = 0 };
            var frontier = new Queue<Cell>([start]);
            while (frontier.TryDequeue(out Cell cell))
            {
                foreach (Cell next in cell.Neighbours.Where(next => (m_open.Contains(next) || next == goal) && !steps.ContainsKey(next)))
                {
                    steps[next] = steps[cell] + 1;
                    frontier.Enqueue(next);
                }
            }

            return steps;
        }

        /// <summary>The open cells across a way through a cell, from the lowest to the highest, unless there are more than some.</summary>
        private static (int Low, int High)? Across(HashSet<Cell> open, Cell cell, Cell way, int widest)
        {
            Cell side = Side(way);
            if (!open.Contains(cell))
                return null;

            (Cell low, Cell high) = (cell, cell);
            while (open.Contains(low - side))
                low -= side;
            while (open.Contains(high + side))
                high += side;
            int width = Along(high, side) - Along(low, side) + 1;
            return width <= widest ? (Along(low, side), Along(high, side)) : null;
        }

        /// <summary>Whether the cells under a body whose middle goes along a line, in half cells across, are open at a point along the way.</summary>
        private static bool BodyFits(HashSet<Cell> open, Cell way, int middle, int at) =>
            new[] { middle / 2, (middle + 1) / 2 }.All(across => open.Contains(CellAt(way, across, at)));

        private Vector3 PointAt(Cell way, int middle, int at) =>
            (Map.CenterOf(CellAt(way, middle / 2, at)) + Map.CenterOf(CellAt(way, (middle + 1) / 2, at))) / 2;

        /// <summary>Names a neck as its designer reads the map: by its lines or columns along the way, and its middle across.</summary>
        private string Describe(Cell way, int middle, int from, int to)
        {
            (string along, string across) = way == Cell.North ? ("line", "column") : ("column", "line");
            int Number(int at, Cell axis) => axis == Cell.North ? m_stage.LineOf(new Cell(0, at)) : m_stage.ColumnOf(new Cell(at, 0));
            (int first, int last) = (Number(from, way), Number(to, way));
            (int left, int right) = (Number(middle / 2, Side(way)), Number((middle + 1) / 2, Side(way)));
            string cells = first == last ? $"{along} {first}" : $"{along}s {Math.Min(first, last)} to {Math.Max(first, last)}";
            return left == right ? $"of {cells} through {across} {left}" : $"of {cells} between {across}s {Math.Min(left, right)} and {Math.Max(left, right)}";
        }

        private static Cell Side(Cell way) => way == Cell.North ? Cell.East : Cell.North;

        private static int Along(Cell cell, Cell way) => way == Cell.North ? cell.Z : cell.X;

        private static Cell CellAt(Cell way, int across, int at) => way == Cell.North ? new Cell(across, at) : new Cell(at, across);
    }

    /// <summary>The player, steered with the keys.</summary>
    private sealed class Walker(Arena arena, WorldStage stage)
    {
        private readonly PlayerMovementEM m_movement = arena.Player.Require<PlayerMovementEM>();
        private readonly Collider m_body = arena.Player.Require<Collider>();

        private Vector3 Position => arena.Player.transform.Position;

        /// <summary>Whether no solid stands within a distance of a point, at the waist.</summary>
        public bool IsClear(Vector3 point, float radius) => SolidsNear(point, radius).Length == 0;

        /// <summary>What stops him on the way from one point to another, if anything: where, and which solids.</summary>
        public string? Stops(Vector3 from, Vector3 to)
        {
            Vector3 along = (to - from).Normalized;
            float distance = Vector3.Distance(from, to);
            if (!IsClear(from, BodyRadius - Apart))
                return $"it cannot start, for {NamesNear(from)} stands there";

            StartAt(from, s_keys.MaxBy(key => Vector3.Dot(key.Way.Direction, along)).Key);
            int window = (int)MathF.Ceiling(Patience / Time.PhysicsStep);
            Queue<Vector3> recent = new([Position]);
            float longest = distance / LeastProgress * Patience + 1;
            for (float time = 0; time < longest; time += Time.PhysicsStep)
            {
                arena.Host.Step(1, Time.PhysicsStep);
                if (Vector3.Dot(Position - from, along) >= distance - Apart)
                    return null;

                recent.Enqueue(Position);
                if (recent.Count > window + 1 && recent.Dequeue() is var then && Vector3.Dot(Position - then, along) < LeastProgress)
                    return $"held at {Position.X:F2}, {Position.Z:F2} ({stage.CellOf(Position)}) by {NamesNear(Position)}";
            }

            return $"never got through, and stood at {Position.X:F2}, {Position.Z:F2}";
        }

        /// <summary>The solids within a distance of a point, at the waist.</summary>
        public Collider[] SolidsNear(Vector3 point, float radius) =>
            [.. Physics.FindInSphere(point with { Y = Waist }, radius, s_stopping).Where(solid => solid != m_body)];

        private string NamesNear(Vector3 point) =>
            SolidsNear(point, BodyRadius + Touching) is [_, ..] solids
                ? string.Join(" and ", solids.Select(solid => stage.NameOf(solid.Owner) ?? solid.Path))
                : "no solid: the ground ends";

        private void StartAt(Vector3 place, Key key)
        {
            foreach ((_, Key held) in s_keys)
                arena.Host.SetKey(held, false);
            arena.Host.Step(1, Time.PhysicsStep);
            m_movement.TeleportTo(place, wrapCamera: true);
            m_movement.ResetVelocity();
            arena.Host.SetKey(key, true);
        }
    }
}
