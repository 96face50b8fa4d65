namespace Orvalis.Content;

/// <summary>A level while its scene is being built: the roots that features add themselves to.</summary>
public sealed class LevelSite
{
    private const char FirstSectorSymbol = '1';
    private const float FogOverhang = 3;
    private const float FogDepth = 2;

    private readonly SceneObject m_sectors = new("Sectors");
    private readonly Dictionary<Cell, Sector> m_sectorByCell = [];

    public LevelSite(Level level)
    {
        Level = level;
        Map = level.IsHub
            ? new LevelMap(level.Map, StandardLegend.HubStart, Vector3.Zero)
            : new LevelMap(level.Map, StandardLegend.Arrival, Stops.Kerbside);
    }

    public Level Level { get; }

    public LevelMap Map { get; }

    /// <summary>Carries the game manager, and the hub's or the expedition's.</summary>
    public SceneObject Flow { get; } = new("Game flow");

    /// <summary>What never moves or changes.</summary>
    public SceneObject Scenery { get; } = new("Scenery");

    public SceneObject Fixtures { get; } = new("Fixtures");

    /// <summary>The cells under landmarks. Where those cannot be walked on, the landmark stands in place of a wall beside them.</summary>
    public HashSet<Cell> BuiltOn { get; } = [];

    public Sector? SectorAt(Cell cell) => m_sectorByCell.GetValueOrDefault(cell);

    /// <summary>The scene's roots. The game manager comes first, since sectors and spawners read it when they are created.</summary>
    public SceneObject[] Build()
    {
        Flow.Add(new GameManager { m_worldAsset = Level.World, m_defaultOpponentFaction = Factions.Robots });
        foreach ((int index, SectorPlan plan) in Level.Sectors.Index())
            AddSector(index, plan);
        foreach (char symbol in Map.Things.Where(symbol => !char.IsAsciiDigit(symbol)))
            PlaceAll(symbol);

        Footings.Close([Scenery, Fixtures], Map);
        Landscape.Build(this);
        SceneObject[] display =
            [WorldTemplates.StreamingCamera(Level.Theme.Weather), Fades.Build(), ScreenFlash.Create(), WorldTemplates.Territory(Map)];
        SceneObject[] stages = Level.IsHub ? [InventoryStage.Build()] : [];
        return [Flow, .. display, Scenery, m_sectors, Fixtures, .. stages];
    }

    private void AddSector(int index, SectorPlan plan)
    {
        HashSet<Cell> ground = Map.Reach(Map.CellsOf((char)(FirstSectorSymbol + index)).Single(), IsGate);
        Bounds fog = FogOver(ground);
        SceneObject owner = m_sectors.AddChild(plan.Name);
        Sector sector = owner.Add(new Sector
        {
            center = fog.Center,
            size = fog.Size with { Y = FogDepth },
            m_openConditions = new Conditions(plan.Opens ?? SectorPlan.AfterClearing(index)),
            m_blockersParent = owner.AddChild("Gates").transform,
            m_entitiesParent = owner.AddChild("Entities").transform,
        });

        if (!ground.All(cell => m_sectorByCell.TryAdd(cell, sector)))
            throw new FormatException($"No gate parts {plan.Name} from the sectors before it.");
    }

    /// <summary>Reaches over the fences around a sector, but leaves the gates into it in plain sight.</summary>
    private Bounds FogOver(HashSet<Cell> ground)
    {
        Patch patch = Patch.Around(ground);
        Bounds box = Bounds.Around(Map.CenterOf(patch), patch.Size);
        return new Bounds(box.Min + Overhang(Cell.West) + Overhang(Cell.South), box.Max + Overhang(Cell.East) + Overhang(Cell.North));

        // The fog floats, so the camera sees its southern rim farther north than it is.
        Vector3 Overhang(Cell side) =>
            side.Direction * (!ground.Any(cell => IsEntrance(cell + side, side)) ? FogOverhang : side == Cell.South ? 1.2f : -0.3f);

        bool IsEntrance(Cell cell, Cell outwards) => Map.HasThing(cell) && IsGate(cell) && m_sectorByCell.ContainsKey(cell + outwards);
    }

    private bool IsGate(Cell cell) => Map.SymbolAt(cell) is StandardLegend.FenceGate or StandardLegend.DoorGate;

    private void PlaceAll(char symbol)
    {
        Feature? spanning = Level.Legend.GetValueOrDefault(symbol) ?? Level.Theme.Legend.GetValueOrDefault(symbol)
            ?? StandardLegend.Spanning.GetValueOrDefault(symbol);
        Feature place = spanning ?? StandardLegend.Single.GetValueOrDefault(symbol) ?? throw new FormatException($"No legend has '{symbol}'.");
        foreach (Patch patch in spanning is null ? Map.CellsOf(symbol).Select(cell => new Patch(cell, cell)) : Map.Blocks(symbol))
            place(new Spot(this, patch));
    }
}
