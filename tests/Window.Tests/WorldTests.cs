/*
 * Photographs the hub before and after its buildings are finished, and one fight per level.
 * PhotographFights enters each level, destroys the robots of the sectors before the chosen one,
 * places the player in front of a robot there and takes the picture. Enter and RobotsOnceOpen do
 * the waiting, so the code after them can rely on a new, active player and on active robots.
 */
namespace Orvalis.Tests;

/// <summary>Leaves a picture of a fight in each level, and of the hub.</summary>
public sealed class WorldTests
{
    /// <summary>
    /// The gap asked for between player and robot; the check after the picture allows twice as
    /// much, 14.
    /// </summary>
    private const float FightingDistance = 7;

    private static Entity Player => EntityManager.player!;

    [Fact]
    public void EachHarbourLevelShowsAFight() => HostedCheck.Run(static arguments => PhotographFights(arguments, Levels.Harbour));

    [Fact]
    public void EachCanyonLevelShowsAFight() => HostedCheck.Run(static arguments => PhotographFights(arguments, Levels.Canyon));

    [Fact]
    public void EachFrozenYardLevelShowsAFight() => HostedCheck.Run(static arguments => PhotographFights(arguments, Levels.FrozenYard));

    [Fact]
    public void TheHubGrowsFromSitesToFinishedBuildings() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.InHub(arguments);
        game.Run(6);
        TakeAStep(game);
        game.Photograph("hub-new");

        GameDatas.current.taskSavesDictionary[Quests.Hub.Name] = -1;
        // The assignment runs from right to left: the structure's own maximum goes into its saved
        // infos and then into the saved level. It is done before Enter, so the hub is loaded with
        // these levels.
        foreach (StructureUpgrade structure in Structures.All)
            GameDatas.current.upgradeLevels[structure.saveKey] = structure.SavedInfos.MaxLevel = structure.maxLevel;
        Enter(game, Levels.Hub);
        TakeAStep(game);
        game.Photograph("hub-built");
    });

    private static void PhotographFights(string[] arguments, IEnumerable<Level> levels)
    {
        // The starting gear would not last until the picture is taken.
        Blueprints.Player.healthSelectionType = EntityBlueprint.HealthSelectionType.Infinite;
        using HostedGame game = HostedGame.InHub(arguments);
        foreach (Level level in levels)
        {
            Enter(game, level);
            // Without a boss, sector 0 is cleared and sector 1 shown. With a boss the last one is
            // shown: of 5 sectors, 0 to 3 are cleared and index 4 is photographed.
            int shown = level.Boss is null ? 1 : level.Sectors.Count - 1;
            foreach (SectorPlan plan in level.Sectors.Take(shown))
                RobotsOnceOpen(game, plan).ForEach(Destroy);

            Entity target = RobotsOnceOpen(game, level.Sectors[shown]).MaxBy(robot => robot.transform.Position.Z)!;
            StandBefore(target);
            TakeAStep(game);
            game.Photograph($"level-{level.Name.ToLowerInvariant()}", after: 0.7f);
            Assert.True(Vector3.Distance(target.transform.Position, Player.transform.Position) < 2 * FightingDistance);
        }
    }

    private static void Enter(HostedGame game, Level level)
    {
        game.RunUntil(() => Player.Exists());
        // The old player still exists just after the change of world, so without this comparison
        // the wait below could end at once.
        Entity before = Player;
        GameManager.ChangeWorld(level.World, 0);
        game.RunUntil(() => Player.Exists() && Player != before && Player.Owner.IsActiveInHierarchy && !FadeManager.isFading);
    }

    /// <summary>Waits out the camera's visit to the gate.</summary>
    private static List<Entity> RobotsOnceOpen(HostedGame game, SectorPlan plan)
    {
        Sector sector = Scenes.FindAll<Sector>().Single(found => found.Name == plan.Name);
        // Robots of a sector that has not opened are inactive, so they must be included here for
        // the wait to have something to check.
        List<Entity> robots = [.. sector.m_entitiesParent.Owner.FindAllInChildren<Entity>(includeInactive: true)];
        // Lets the visit begin first; otherwise the wait could be met while time still runs at its
        // normal rate.
        game.Run(1);
        game.RunUntil(() => Time.Scale == 1 && robots.TrueForAll(robot => robot.Owner.IsActiveInHierarchy));
        game.Run(1);
        return robots;
    }

    /// <summary>Sends away the hint that shows how to walk.</summary>
    private static void TakeAStep(HostedGame game)
    {
        // The key stays down until it is released here, so leaving out the second call would keep
        // the player walking into the picture.
        Input.SetKey(Key.W, true);
        game.Run(0.25f);
        Input.SetKey(Key.W, false);
    }

    private static void Destroy(Entity robot)
    {
        // Held in a variable because TakeDamage takes it by reference. The amount is meant to
        // exceed any robot's health in one blow.
        var blow = new DestructibleEM.DamageInfos { entityTargeted = robot, damage = (1e9f, false) };
        robot.GetModule<DestructibleEM>()!.TakeDamage(ref blow);
    }

    /// <summary>
    /// Goes 7 back along Z, so a robot at Z 30 gives a point at Z 23, and then snaps to the
    /// walkable mesh. Snapping can shift the point, so the final distance need not be exactly 7.
    /// </summary>
    private static void StandBefore(Entity robot) =>
        Player.transform.Position = NavSurface.Current!.Mesh.Snap(robot.transform.Position - Vector3.UnitZ * FightingDistance)!.Value;
}
