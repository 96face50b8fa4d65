/*
 * Visits the hub and the expeditions in a single run of the game and checks that their maps can be
 * played: gates hold, places can be reached, robots appear, edges stop the player and loot comes
 * in. InEach starts the game in the hub, changes world for each level and hands it to the check of
 * the test. The checks compare the LevelMap, which knows the cells, with the navigation mesh of
 * the loaded scene. CanReach measures from where the player stands at that moment, so moving the
 * player can change its answers.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

/// <summary>Holds every map to what a player needs of it, going by the colliders of the loaded scene.</summary>
public class LevelTests
{
    /// <summary>
    /// Allowed horizontal gap between a point and the mesh, and also the least distance the player
    /// must have walked in the edge test.
    /// </summary>
    private const float Tolerance = 0.1f;

    /// <summary>A chest is solid, and is opened from beside it.</summary>
    private const float UsingDistance = 1.5f;

    /// <summary>
    /// The hub has to come first. InEach starts there and doesn't change world for it, so after an
    /// expedition it would be checked in the wrong scene.
    /// </summary>
    private static IEnumerable<Level> Worlds => Levels.Expeditions.Prepend(Levels.Hub);

    private static NavMesh Ground => NavSurface.Current!.Mesh;

    private static Vector3 Position => Player.transform.Position;

    [IsolatedFact]
    public void GatesHoldBackTheLaterSectorsAndAllTheRestCanBeReachedOnceTheyOpen() => InEach(Worlds, (game, level) =>
    {
        LevelMap map = new LevelSite(level).Map;
        // The map marks the sectors with the digits from '1' on, so index 0 is looked up as '1'
        // and index 2 as '3'. Single demands that each mark occurs exactly once, and the scheme
        // ends at nine sectors.
        Vector3[] sectors = [.. level.Sectors.Select((_, index) => map.CenterOf(map.CellsOf((char)('1' + index)).Single()))];
        foreach ((int index, SectorPlan plan) in level.Sectors.Index())
        {
            SectorNamed(plan.Name).Open(_isInstant: true);
            game.Run(0.2f);
            // With four sectors and index 1 just opened, the expected answers are true, true,
            // false, false. A gate that lets the player through too early fails as well as one
            // that stays shut.
            Assert.Equal(sectors.Select((_, other) => other <= index), sectors.Select(sector => CanReach(sector)));
        }

        Assert.Empty(CellsOf(map, Scenes.FindAll<EntityAnchor>().SelectMany(StopsOf).Where(stop => !CanReach(stop))));
        IEnumerable<Vector3> zones = Scenes.FindAll<InteractionZone>(includeInactive: true).Select(zone => zone.transform.Position);
        Assert.Empty(CellsOf(map, zones.Where(zone => !CanReach(zone, UsingDistance))));

        // Ground that is cut off could trap the player, or a robot that has to be destroyed.
        Assert.Empty(map.Area.Cells.Where(map.IsWalkable).Where(cell => CanStand(map.CenterOf(cell)) && !CanReach(map.CenterOf(cell))).ToList());
        // The area is grown by two cells so that a gap in the outer border is found too.
        Assert.Empty(map.Area.Grown(2).Cells.Where(cell => !map.IsWalkable(cell) && CanReach(map.CenterOf(cell))).ToList());
    });

    [IsolatedFact]
    public void EveryRobotAppearsWithinReachAndTheLastLeavesTheExitOpen() => InEach(Levels.Expeditions, (game, level) =>
    {
        foreach (Sector sector in level.Sectors.Select(plan => SectorNamed(plan.Name)))
        {
            List<Entity> robots = [.. sector.m_entitiesParent.Owner.FindAllInChildren<Entity>(includeInactive: true)];
            // Waits for the robots before clearing them, since Clear alone wouldn't show whether
            // the player can get at them.
            game.RunUntil(() => robots.All(robot => IsActive(robot) && CanReach(robot.transform.Position, UsingDistance)), what: sector.Name);
            game.Clear(sector);
        }

        TimeInteractable exit = GameHost.Find<ExpeditionManager>().m_exitInteractable;
        game.RunUntil(() => exit.Owner.IsActiveInHierarchy && CanReach(exit.transform.Position));
    });

    [IsolatedFact]
    public void EveryKindOfEdgeStopsThePlayerAndLootThatFliesOverItIsStillDrawnIn() => InEach(Worlds, (game, level) =>
    {
        LevelMap map = new LevelSite(level).Map;
        var hands = new Hands(game, () => { });
        // With all other entities gone, nothing can block, push or hurt the player during the
        // walks.
        foreach (Entity other in Scenes.FindAll<Entity>(includeInactive: true).Where(entity => entity != Player))
            other.Owner.Destroy();

        // Edges are told apart by what the map holds in the blocked cell, so each kind is tried
        // once, at the first place where it occurs.
        foreach ((Cell cell, Cell side) in EdgesOf(map).DistinctBy(edge => map[edge.Cell + edge.Side]))
        {
            game.StandAt(map.CenterOf(cell));
            hands.Steer(side.Direction);
            game.Run(0.6f);
            hands.StandStill();
            // Measures the way walked towards the edge. Less than the tolerance means that the
            // player never moved, more than half a cell that the edge was crossed.
            Assert.InRange(Vector3.Dot(Position - map.CenterOf(cell), side.Direction), Tolerance, Cell.Size / 2);

            ulong before = Balance(CurrencyType.GoldIngot);
            // Twelve pickups of 1 each are thrown out beside the edge. The balance must rise by
            // the full 12, so a single one lost behind the edge fails the test.
            GameManager.SpawnCurrencies(CurrencyType.GoldIngot, 12, Position, 12);
            game.RunUntil(() => Balance(CurrencyType.GoldIngot) == before + 12);
        }
    });

    [IsolatedFact]
    public void ALargeLevelStreamsItsBreakablesInAsThePlayerComesNear() => InEach([Airfield.Level], (game, level) =>
    {
        foreach (SectorPlan plan in level.Sectors.SkipLast(1))
            game.Clear(SectorNamed(plan.Name));
        game.StandAt(Vector3.Zero, seconds: 6);

        // First throws if no entity is inactive, so this also proves that the level holds
        // something back while the player is at the origin.
        Entity crate = SectorNamed(level.Sectors[^1].Name).Owner.FindAllInChildren<Entity>(includeInactive: true)
            .First(entity => !IsActive(entity));
        game.StandAt(crate.transform.Position - Vector3.UnitZ * Cell.Size);
        game.RunUntil(() => IsActive(crate));
    });

    /// <summary>Visits worlds in one run of the game, since starting it takes longer than any of the checks.</summary>
    private static void InEach(IEnumerable<Level> levels, Action<GameHost, Level> check)
    {
        // Set before the game starts, so that the player survives all the visits.
        Blueprints.Player.healthSelectionType = EntityBlueprint.HealthSelectionType.Infinite;
        using GameHost game = GameHost.StartInHub(BuildConverters);
        // Assert.All goes on after a failure and reports the failing items together, so one bad
        // level doesn't hide the others. It is given names to keep that report readable.
        Assert.All(levels.Select(level => level.Name), name =>
        {
            Level level = levels.Single(named => named.Name == name);
            if (!level.IsHub)
                game.ChangeWorld(level.World);
            check(game, level);
        });
    }

    /// <summary>Their pads have no place until they are built.</summary>
    private static void BuildConverters(GameDatas datas) =>
        datas.upgradeLevels[Structures.Shop.saveKey] = datas.upgradeLevels[Structures.Foundry.saveKey] = 1;

    private static bool IsActive(Entity robot) => robot.Owner.IsActiveInHierarchy;

    /// <summary>
    /// A point with no mesh near it snaps to null and counts as no place to stand. Height is
    /// ignored.
    /// </summary>
    private static bool CanStand(Vector3 point) => Ground.Snap(point) is { } near && (near - point).Flat.Length() <= Tolerance;

    /// <summary>
    /// The path leads to the snapped point and not to the point itself, so something solid can be
    /// reached from beside it when a larger distance is allowed.
    /// </summary>
    private static bool CanReach(Vector3 point, float within = Tolerance) =>
        Ground.Snap(point) is { } near && (near - point).Flat.Length() <= within && Ground.FindPath(Position, near, []);

    /// <summary>
    /// The nodes of a patrol are relative to its anchor, so the anchor's position is added. Other
    /// anchors have just their own position.
    /// </summary>
    private static IEnumerable<Vector3> StopsOf(EntityAnchor anchor) => anchor is PathEntityAnchor patrol
        ? patrol.m_path.Nodes.Select(node => node.AbsolutePosition + anchor.WorldPosition)
        : [anchor.WorldPosition];

    /// <summary>
    /// A walkable corner cell gives two edges, one for each blocked side. Cells with things around
    /// them are left out, as those could stop the player before the edge does.
    /// </summary>
    private static IEnumerable<(Cell Cell, Cell Side)> EdgesOf(LevelMap map) => map.Area.Cells
        .Where(cell => map.IsWalkable(cell) && !cell.Surroundings.Any(map.HasThing))
        .SelectMany(cell => Cell.Sides.Where(side => !map.IsWalkable(cell + side)).Select(side => (cell, side)));

    /// <summary>Points as the map's author counts them.</summary>
    private static List<Vector3> CellsOf(LevelMap map, IEnumerable<Vector3> points) =>
        [.. points.Select(point => (point - map.CenterOf(default(Cell))) / Cell.Size)];
}
