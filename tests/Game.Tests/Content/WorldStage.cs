using Xunit.Abstractions;

namespace Orvalis.Tests;

/// <summary>
/// The solids of a world as it is built, copied as they stand onto a bare stage, so that nothing else moves there, and what can
/// be broken where it appears. The gates stand closed, or open as they are when the player goes through.
/// </summary>
internal sealed class WorldStage(Level level, bool opensGates = false)
{
    /// <summary>
    /// Walks every world, or only those that ORVALIS_WORLDS names (as in Quayside,Glacier), side by side, and fails with the faults
    /// of all of them. A walk is given a world's name and gives its faults and a line of figures.
    /// </summary>
    public static void WalkEveryWorld(Func<string, (string[] Faults, string Figures)> walk, ITestOutputHelper output)
    {
        string[] worlds = Isolation.Run(() => Levels.Expeditions.Prepend(Levels.Hub).Select(level => level.Name).ToArray());
        string[] only = (Environment.GetEnvironmentVariable("ORVALIS_WORLDS") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (only.Length > 0)
            worlds = [.. worlds.Where(only.Contains)];

        (string World, string[] Faults, string Figures)[] results =
        [
            .. worlds.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount - 1, 1, worlds.Length))
                .Select(world =>
                {
                    (string[] faults, string figures) = walk(world);
                    return (world, faults, figures);
                }),
        ];
        foreach ((string world, string[] faults, string figures) in results)
            output.WriteLine($"{world}: {figures}, {faults.Length} faults");
        string[] all = [.. results.SelectMany(result => result.Faults.Select(fault => $"{result.World}: {fault}"))];
        Assert.True(all.Length == 0, $"{all.Length} faults:\n{string.Join('\n', all)}");
    }

    private readonly Dictionary<SceneObject, string> m_names = [];
    private readonly List<(EntityBlueprint Blueprint, Vector3 Place, string Name)> m_salvage = [];
    private HashSet<Cell> m_walked = [];

    public Level Level => level;

    public LevelMap Map { get; private set; } = null!;

    /// <summary>The world's roots, as built: not in the stage's scene.</summary>
    public SceneObject[] Roots { get; private set; } = [];

    /// <summary>Builds the world, and gives the copies of its solids and of its ground.</summary>
    public IEnumerable<SceneObject> Solids()
    {
        var site = new LevelSite(level);
        Roots = site.Build();
        Map = site.Map;
        m_walked = Map.Reach(Map.CellsOf(level.IsHub ? StandardLegend.HubStart : StandardLegend.Arrival).First(), _ => false);
        if (opensGates)
        {
            foreach (ABlocker gate in Roots.SelectMany(root => root.FindAllInChildren<ABlocker>(includeInactive: true)))
                gate.Open(_instant: true);
        }

        foreach (Collider solid in Roots.SelectMany(root => root.FindAllInChildren<Collider>(includeInactive: true)))
        {
            if (solid is { IsTrigger: true } || solid.AttachedBody is not null || solid.Owner.Layer is not (Layers.Wall or Layers.LowWall or Layers.Ground)
                || (opensGates && IsPutAwayByItsGate(solid)))
                continue;

            Vector3 scale = Vector3.Abs(solid.transform.WorldScale);
            var copy = new SceneObject(solid.Owner.Name) { Layer = solid.Owner.Layer };
            copy.transform.SetPose(solid.transform.Position, solid.transform.Rotation);
            copy.Add<Collider>(solid switch
            {
                BoxCollider box => new BoxCollider { Size = box.Size * scale, Center = box.Center * scale },
                CapsuleCollider capsule => new CapsuleCollider { Radius = capsule.Radius * scale.X, Height = capsule.Height * scale.Y, Center = capsule.Center * scale },
                _ => throw new NotSupportedException($"{solid.Path} is a {solid.GetType().Name}."),
            });
            m_names[copy] = $"{solid.Path} at {solid.Bounds.Center.X:F1}, {solid.Bounds.Center.Z:F1}";
            yield return copy;
        }

        // What can be broken stands where it appears, and is walked round until it is.
        foreach (MultiEntitySpawner spawner in Roots.SelectMany(root => root.FindAllInChildren<MultiEntitySpawner>(includeInactive: true)))
        {
            Vector3 place = spawner.m_anchor.transform.Position with { Y = 0 };
            if (spawner.m_faction == Factions.Salvage)
                m_salvage.Add((spawner.m_entitiesToSpawn[0].blueprint, place, $"{spawner.Path} at {place.X:F1}, {place.Z:F1}"));
        }
    }

    /// <summary>Spawns what can be broken, and lets it settle.</summary>
    public void SpawnSalvage(Arena arena)
    {
        foreach ((EntityBlueprint blueprint, Vector3 place, string name) in m_salvage)
            m_names[EntityManager.SpawnEntity(blueprint, Factions.Salvage, place, Quaternion.Identity, null).Owner] = name;
        arena.Host.Step(2);
    }

    /// <summary>Where in the world a copy's solid stands, by its path there; null for what is not the world's.</summary>
    public string? NameOf(SceneObject copy) => m_names.GetValueOrDefault(copy);

    /// <summary>Whether a point lies on the ground that can be walked to from the start.</summary>
    public bool IsWalked(Vector3 point) => m_walked.Contains(CellAt(point));

    /// <summary>Where a point lies on the map's text, as its designer reads it.</summary>
    public string CellOf(Vector3 point) => CellOf(CellAt(point));

    public string CellOf(Cell cell) => $"line {LineOf(cell)}, column {ColumnOf(cell)}";

    /// <summary>Counted from the top of the map's text, as its designer reads it.</summary>
    public int LineOf(Cell cell) => Map.Area.Depth - cell.Z;

    public int ColumnOf(Cell cell) => cell.X + 1;

    public Cell CellAt(Vector3 point) => Map.CellAt(point.XZ);

    /// <summary>An open gate's posts sink out of sight, and their solid with them.</summary>
    private static bool IsPutAwayByItsGate(Collider solid)
    {
        if (solid.Owner.FindInParents<ABlocker>(includeInactive: true) is not { } gate)
            return false;

        for (Transform node = solid.transform; node != gate.transform; node = node.Parent!)
        {
            if (!node.Owner.Active)
                return true;
        }

        return false;
    }
}
