/*
 * Describes a group of entities as an immutable record and turns it into a spawner once the map is
 * read. Of or Salvage starts a squad, and the chained calls after it each return a changed copy,
 * so a squad kept in a legend is not altered by later calls. The conversion to Feature hands over
 * Place, which does the building: it adds a spawner to the spot's sector, with an anchor chosen by
 * AddAnchor and, unless the squad is salvage, the ground measured by HeldGround.
 */
namespace Orvalis.Content;

/// <summary>The entities of one spawner, for a level's legend. They appear when their sector opens, anywhere in their symbol's rectangle.</summary>
public sealed record Squad
{
    private const float SingleCellSpread = 1.6f;
    /// <summary>
    /// Added to the whole width and depth, so 2.5 lies beyond each side.
    /// </summary>
    private const float HeldGroundMargin = 5;

    private EntityBlueprint[] Members { get; init; } = [];

    /// <summary>
    /// Offsets from the symbol's middle, starting with zero for the symbol itself. Empty for a
    /// squad without a patrol, which is what AddAnchor tests.
    /// </summary>
    private Vector3[] Route { get; init; } = [];

    private int ExtraLevels { get; init; }

    private bool IsSalvage { get; init; }

    public static implicit operator Feature(Squad squad) => squad.Place;

    public static Squad Of(EntityBlueprint blueprint, int count = 1) => new Squad().And(blueprint, count);

    /// <summary>Something to break or practise on, which holds no ground and need not be destroyed to clear its sector.</summary>
    public static Squad Salvage(EntityBlueprint blueprint) => Of(blueprint) with { IsSalvage = true };

    /// <summary>
    /// Appends, so calls add up: Of(a, 2).And(b) spawns a, a, b.
    /// </summary>
    public Squad And(EntityBlueprint blueprint, int count = 1) => this with { Members = [.. Members, .. Enumerable.Repeat(blueprint, count)] };

    /// <summary>
    /// Replaces the earlier value and does not add to it: Stronger(2).Stronger() ends at 1.
    /// </summary>
    public Squad Stronger(int levels = 1) => this with { ExtraLevels = levels };

    /// <summary>Walks from its symbol through stops given in cells from there: round and round if the last is (0, 0), else to and fro.</summary>
    public Squad Patrolling(params (int East, int North)[] stops) =>
        this with { Route = [Vector3.Zero, .. stops.Select(stop => new Cell(stop.East, stop.North).Direction * Cell.Size)] };

    public void Place(Spot spot)
    {
        // Throws a FormatException when the symbol lies in no sector, before anything has been
        // added to the scene.
        Sector sector = spot.Sector;
        SceneObject owner = sector.Owner.AddChild("Spawner", spot.Position, yaw: 180);
        // One level for all members: an enemy level of 4 with Stronger(2) gives 6.
        var level = new SelectorInt { flat = spot.Site.Level.EnemyLevel + ExtraLevels };
        MultiEntitySpawner spawner = owner.Add(new MultiEntitySpawner
        {
            m_anchor = AddAnchor((IsSalvage ? sector.Owner : sector.m_entitiesParent.Owner).AddChild("Anchor", spot.Position), spot.Patch),
            m_entitiesToSpawn = [.. Members.Select(blueprint => new SpawnableEntity { blueprint = blueprint, overrideLevel = true, level = level })],
            m_conditionToSpawn = new Conditions(sector.OpenConditions),
        });
        spawner.SetupID(spot.Site.Level.Name);

        if (IsSalvage)
            (spawner.m_factionSelector, spawner.m_faction) = (EntitySpawner.FactionSelector.Custom, Factions.Salvage);
        else
            spawner.m_progressMaskPart = owner.Add(HeldGround(spot.Patch));
    }

    /// <summary>
    /// Stretches the symbol's rectangle until it takes in each stop, then adds the margin. From a
    /// single cell, a stop 3 cells east gives 3.5 cells by 1 before the margin.
    /// </summary>
    private ProgressMaskPart HeldGround(Patch patch)
    {
        Bounds ground = Route.Aggregate(Bounds.Around(Vector3.Zero, patch.Size), (bounds, stop) => bounds.Including(stop));
        return new ProgressMaskPart { boundsCenter = ground.Center, boundsSize = ground.Size + new Vector3(HeldGroundMargin).Flat };
    }

    private EntityAnchor AddAnchor(SceneObject owner, Patch patch)
    {
        // A route takes precedence over the rectangle, whose size then counts only in HeldGround.
        if (Route.Length > 0)
            return AddPath(owner);
        if (patch.Min != patch.Max)
            return owner.Add(new RectangleEntityAnchor { size = patch.Size });
        return Members.Length > 1 ? owner.Add(new CircleEntityAnchor { m_range = SingleCellSpread }) : owner.Add<EntityAnchor>();
    }

    private PathEntityAnchor AddPath(SceneObject owner)
    {
        bool loops = Route[^1] == Vector3.Zero;
        PathEntityAnchor anchor = owner.Add<PathEntityAnchor>();
        anchor.m_restartMethod = loops ? PathEntityAnchor.RestartMethod.Loop : PathEntityAnchor.RestartMethod.PingPong;
        NoddedPath path = anchor.CreatePath();
        // The closing (0, 0) only marks a loop and would repeat the first node, so it is left out:
        // stops A, B, (0, 0) give the nodes zero, A, B.
        foreach (Vector3 stop in loops ? Route[..^1] : Route)
            path.AddNode(stop);
        return anchor;
    }
}
