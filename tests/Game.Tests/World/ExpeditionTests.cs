/*
 * Plays expedition levels without a screen and checks how they are cleared, finished, lost, left
 * and started again. A test starts a GameHost, puts the player in places with StandAt, empties
 * sectors with Clear, and then reads the scene and the data kept in GameHost.Datas. Player,
 * managers and data are reached through statics, so the tests run isolated, and the one that
 * restarts the game gives each run its own Isolation.Run, with only a folder in common. CanWalkTo
 * asks the navigation mesh for a way from the origin, which shows whether gates are open.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class ExpeditionTests
{
    /// <summary>
    /// Looked up at each use and not stored, so it follows whatever Instance holds after a world
    /// has loaded.
    /// </summary>
    private static ExpeditionManager Expedition => ExpeditionManager.Instance;

    [IsolatedFact]
    public void ClearingEachSectorOpensTheNextAndTheExitCompletesTheLevelOnce()
    {
        using GameHost game = GameHost.Start();
        Assert.Equal(0, Vector3.Distance(Expedition.m_startPoint.transform.Position, Player.transform.Position), 0.1);
        List<Sector> sectors = Scenes.FindAll<Sector>();

        // Pairs each sector with its follower: three sectors give (0, 1) and (1, 2). This needs
        // FindAll to return them in the order of play. The last one has no follower and is cleared
        // after the loop.
        foreach ((Sector sector, Sector next) in sectors.Zip(sectors.Skip(1)))
        {
            // The search has to include inactive objects, because the robot is still switched off
            // behind its closed gate, as the assertion below requires.
            Entity robot = next.m_entitiesParent.Owner.FindInChildren<Entity>(includeInactive: true)!;
            SceneObject fog = next.transform.FindDescendant("Fog")!.Owner;
            Assert.Equal((true, false, false), (fog.Active, robot.Owner.Active, CanWalkTo(robot.transform.Position)));

            game.Clear(sector);
            Assert.DoesNotContain(sector.Owner.FindAllInChildren<SpriteRenderer>(), mask => mask.Sprite == WorldTemplates.Mask.Sprite);
            // The nine seconds at the origin give the gate and the fog time to go before they are
            // checked.
            game.StandAt(Vector3.Zero, 9);
            Assert.Equal((false, true), (fog.Active, CanWalkTo(robot.transform.Position)));
        }

        game.Clear(sectors[^1]);
        // The slowed time has to be seen within a second of the last clearing, so it is awaited
        // before the player goes to the exit.
        game.RunUntil(() => Time.Scale < 0.2f, 1);
        game.StandAt(Expedition.m_exitInteractable);
        game.RunUntil(() => UIManager.Instance.currentPanel is ExpeditionResultPanel);
        // The level has already ended here. Ending it a second time must leave DoneCount at 1.
        Expedition.Terminate();
        Assert.Equal((1, sectors.Count, true), (WorldGroups.Harbour.DoneCount, GameManager.Instance.Progress, Expedition.m_exitScene.Active));
        Assert.True(Balance(Cash) > 0);
        // Sectors cleared in an expedition leave this at 0, whereas those of the hub are counted
        // in it.
        Assert.Equal(0, GameHost.Datas.game.CurrentWorldData.progression);
    }

    /// <summary>
    /// A plain Fact is enough, since both runs are isolated by themselves. The folder is declared
    /// outside them, so that it outlives the first run and carries its save to the second.
    /// </summary>
    [Fact]
    public void AFirstLevelLeftMidwayComesBackWholeWithItsQuestFromTheStart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            (GameHost game, Func<MissionController> quest) = StartFirstLevel(path);
            // The game arrives in a tuple, which a using declaration can't take apart, so it is
            // disposed of by this block.
            using (game)
            {
                game.Clear(Scenes.FindAll<Sector>()[0]);
                // The quest has to move on to index 1 first. Otherwise the index 0 found after the
                // restart would prove nothing.
                game.RunUntil(() => quest().currentMission!.index == 1);
                game.Quit();
            }
        });
        Isolation.Run(() =>
        {
            (GameHost game, Func<MissionController> quest) = StartFirstLevel(path);
            using (game)
            {
                Sector first = Scenes.FindAll<Sector>()[0];
                game.Run(1);

                Assert.True(first.TotalEntity > 0, "The first sector is not held again.");
                Assert.Equal(0, quest().currentMission!.index);
                AMissionTarget target = quest().CurrentTarget!;
                // The context of the target names a sector, so this shows that the quest points at
                // the first sector again and not at the one after it.
                Assert.Equal(first.Name, target.context.GetCurrentContext<SectorContext>()!.ID);
                Assert.NotEmpty(Scenes.FindAll<ArrowInstance>());
                Assert.Equal(quest().currentMission!.missionInfo.title, GameHost.Find<MissionDisplayTitle>().m_txt.Text);
            }
        });
    }

    [IsolatedFact]
    public void DyingAtTheExitEndsTheLevelAsLost()
    {
        using GameHost game = GameHost.Start();
        game.StandAt(Expedition.m_exitInteractable, 0.8f);

        Kill(Player);
        game.Run(2);
        // Calls the exit by hand once the player is dead. Such a late exit must not turn the loss
        // into a win: the result is shown, but the level isn't counted and the exit scene stays
        // off.
        Expedition.Exit();
        game.Run(3);
        Assert.IsType<ExpeditionResultPanel>(UIManager.Instance.currentPanel);
        Assert.Equal((0, false), (WorldGroups.Harbour.DoneCount, Expedition.m_exitScene.Active));
    }

    [IsolatedFact]
    public void TheFirstLevelCountsForTheFirstGroupWhicheverWasLookedAtLastAndEndsWithTheDriveHome()
    {
        using GameHost game = GameHost.Start(datas => datas.game.lastWorldGroupIndexSelected = WorldGroups.Canyon.index);
        // No sector is cleared here; standing at the exit is enough to complete the level.
        game.StandAt(Expedition.m_exitInteractable);
        game.RunUntil(() => UIManager.Instance.currentPanel is ExpeditionResultPanel);

        Assert.Equal((1, 0), (WorldGroups.Harbour.DoneCount, WorldGroups.Canyon.DoneCount));
        // Single also fails on a second enabled camera, so the exit scene must have taken the view
        // over completely. After the button is clicked, the same check expects the main camera
        // alone.
        Assert.Same(Expedition.m_exitScene.FindInChildren<Camera>(), Assert.Single(Scenes.FindAll<Camera>(), camera => camera.Enabled));

        game.Click(UIManager.Instance.GetPanel<ExpeditionResultPanel>().m_continueBtn);
        game.RunUntilInPlay();
        Assert.Same(Camera.Main, Assert.Single(Scenes.FindAll<Camera>(), camera => camera.Enabled));
    }

    [IsolatedFact]
    public void CratesAreStreamedInAsThePlayerNearsThemAndARetreatPadLeadsHomeWithTheLoot()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        game.ChangeWorld(Levels.Expeditions.First(level => level.Map.Contains('R')).World);
        // Activates by hand the spawners that have no progress mask, so that the props exist
        // without their sectors being cleared.
        Scenes.FindAll<EntitySpawner>().FindAll(spawner => spawner.m_progressMaskPart is null).ForEach(spawner => spawner.Activate());
        game.Run(1);
        // The prop with the largest Z is taken to be far enough from the player for its chunk not
        // to be loaded. The next line makes sure of it.
        Entity crate = Scenes.FindAll<EnableInChunkElement>(includeInactive: true).MaxBy(prop => prop.transform.Position.Z)!.Require<Entity>();
        Assert.False(crate.Owner.Active);

        game.StandAt(crate.transform.Position - Vector3.UnitZ * 2, 0);
        game.RunUntil(() => crate.Owner.Active, 2);

        // Compared with its earlier value and not with zero, because the prepared data may already
        // hold finished levels.
        int doneBefore = WorldGroups.Harbour.DoneCount;
        GameHost.Datas.AddCurrency(Cash, 50);
        game.StandAt(GameHost.Find<WorldPortal>(), 3);
        game.RunUntil(() => GameManager.Instance.WorldAsset == Levels.Hub.World);
        Assert.True(Balance(Cash) >= 50);
        Assert.Equal(doneBefore, WorldGroups.Harbour.DoneCount);
    }

    [IsolatedFact]
    public void APortalNeedsADestinationAndOneToTheHubDoesNotCountTheLevel()
    {
        using GameHost game = GameHost.Start();
        // The portal gets no destination. Using it must then log an error and leave the player in
        // the level, so the same portal can be tried again with the hub selected.
        WorldPortal portal = SceneObject.Create("Portal").Add(new WorldPortal
        {
            m_expeditionInteractable = new TimeInteractable(),
            m_vehicleAnimation = Expedition.m_exitVehicleAnimation,
        });

        game.ExpectError("no destination");
        portal.OnInteract();
        Assert.True(GameHost.IsInPlay);

        portal.m_worldSelection = WorldPortal.WorldSelection.Hub;
        portal.OnInteract();
        game.RunUntilInPlay();
        Assert.Equal((Levels.Hub.World, 0), (GameManager.Instance.WorldAsset, WorldGroups.Harbour.DoneCount));
        // Holds for an empty dictionary too: what matters is that no milestone of the expedition
        // is left after the return.
        Assert.All(GameHost.Datas.taskSavesDictionary.Keys, key => Assert.Equal(Quests.Hub.Name, key));
    }

    [IsolatedFact]
    public void TheHubKeepsNoSavedMilestoneButItsOwnQuests()
    {
        using GameHost game = GameHost.Start();
        // Of these three entries, only the hub's own may be left once the hub is entered, and with
        // its value of 3 unchanged.
        SerializableDictionary<string, int> milestones = GameHost.Datas.taskSavesDictionary;
        (milestones[Quests.Hub.Name], milestones[Levels.Expeditions[0].World.missionLibrairy!.Name], milestones["SwapWeapon"]) = (3, 1, -1);

        game.ChangeWorld(Levels.Hub.World);
        Assert.Equal([KeyValuePair.Create(Quests.Hub.Name, 3)], milestones);
    }

    [IsolatedFact]
    public void AHighStartPriorityHoldsOnlyInItsOwnScene()
    {
        using GameHost game = GameHost.Start();
        SceneObject.Create("Start").Add(new PlayerStartPoint { m_priority = 5 });
        game.StandAt(Vector3.UnitX * 3);
        // The level's own start point is told to place the player while one with priority 5
        // exists. The player must stay at X = 3 and not be taken back to the start.
        Expedition.m_startPoint.SetPlayerStart();
        Assert.Equal(3, Player.transform.Position.X, 0.1);

        game.ChangeWorld(Levels.Hub.World);
        Assert.True(Player.Owner.Active);
    }

    [IsolatedFact]
    public void ASpawnerWithoutAMaskReportsItsLastDeath()
    {
        using GameHost game = GameHost.Start();
        EntitySpawner crate = Scenes.FindAll<EntitySpawner>().First(spawner => spawner.m_progressMaskPart is null);
        int reports = 0;
        crate.onAllEntityKilled += () => reports++;

        // Single makes sure that the spawner holds exactly one entity, so this death is also its
        // last and must be reported once.
        Kill(Assert.Single(crate.SpawnedEntity));
        Assert.Equal(1, reports);
    }

    [IsolatedFact]
    public void InEveryWorldEverythingCanBeWalkedToOnceTheGatesAreOpenAndNothingOutside()
    {
        using GameHost game = GameHost.StartInHub(datas =>
        {
            FinishHubQuest(datas);
            // Some places appear only once their structure is built, so all structures are at
            // their highest level before the hub is checked.
            Array.ForEach(Structures.All, structure => datas.upgradeLevels[structure.saveKey] = structure.maxLevel);
        });
        foreach (Level level in Levels.Expeditions.Append(Levels.Hub))
        {
            game.ChangeWorld(level.World);
            Scenes.FindAll<Sector>().ForEach(sector => sector.Open(true));
            game.Run(1);

            IEnumerable<Component> places = [.. Scenes.FindAll<AInteractable>(includeInactive: true), .. Scenes.FindAll<EntityAnchor>()];
            // Turns the places that fail into text with level and path, so that a failure names
            // them.
            Assert.Empty(places.Where(place => !CanWalkTo(place.transform.Position)).Select(place => $"{level.Name}: {place.Path}"));

            LevelMap map = new LevelSite(level).Map;
            // Cells next to walkable ground are left out, because CanWalkTo accepts a way that
            // ends up to 1.5 short of the place and could report them as reached.
            Assert.DoesNotContain(map.Area.Cells, cell => !cell.Surroundings.Any(map.IsWalkable) && CanWalkTo(map.CenterOf(cell)));
        }
    }

    /// <summary>Whether a way leads from the origin to within arm's length of a place.</summary>
    private static bool CanWalkTo(Vector3 place)
    {
        List<Vector3> corners = [];
        // The corners are read only after a path was found, as the list may be empty otherwise.
        // The last corner is where the way ends: 1.2 from the place counts as reached, 1.5
        // doesn't.
        return NavSurface.Current!.Mesh.FindPath(Vector3.Zero, place, corners) && Vector3.Distance(corners[^1], place.Flat) < 1.5f;
    }

    /// <summary>Starts as on a first run, or again from the file in the folder, and waits for the level's quest.</summary>
    private static (GameHost Game, Func<MissionController> Quest) StartFirstLevel(string path)
    {
        MissionController? quest = null;
        // Subscribed before the game starts, so that a controller starting during the launch isn't
        // missed.
        MissionController.onMissionControllerStart += started => quest = started;
        GameHost game = GameHost.Start(device: new HeadlessDevice { DataFolder = path });
        game.RunUntil(() => quest?.currentMission is not null);
        // Returns a function and not the controller itself, so that callers see the latest one if
        // another starts later.
        return (game, () => quest!);
    }
}
