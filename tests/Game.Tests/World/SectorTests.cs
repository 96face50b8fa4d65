/*
 * Checks what surrounds the sectors: saved clearings, doors and their conditions, patrol paths,
 * chunk loading and themes. Some tests play in the hub, others build a few objects on an empty
 * stage or with no game at all, so that the rule under test stands alone. Conditions are driven
 * through the saved milestones and upgrade levels, which the doors and sectors react to. The
 * restart test shares only a save folder between its two isolated runs.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class SectorTests
{
    /// <summary>
    /// Takes the first blocker under the sector and assumes that there is one.
    /// </summary>
    private static ABlocker GateOf(string sector) => SectorNamed(sector).Owner.FindInChildren<ABlocker>()!;

    [Fact]
    public void ClearedHubSectorsStayClearedAndTheirCountAddsUpOverRestarts()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost game = GameHost.StartInHub(FinishHubQuest, new HeadlessDevice { DataFolder = path });
            game.Clear(SectorNamed(HubSectors.Orchard));
            game.Quit();
        });
        Isolation.Run(() =>
        {
            using GameHost game = GameHost.StartInHub(
                datas => datas.upgradeLevels[Structures.House.saveKey] = 2, new HeadlessDevice { DataFolder = path });
            // A sector cleared in the earlier run holds no entities and is still counted. The
            // house is put at level 2 for this run because the door of the next sector asks for
            // it.
            Assert.Equal((0, 1), (SectorNamed(HubSectors.Orchard).TotalEntity, GameHost.Datas.game.CurrentWorldData.progression));

            game.Clear(SectorNamed(HubSectors.Scrapyard));
            // The new clearing is added behind the saved one, so the list keeps both, and the
            // count goes from 1 to 2.
            Assert.Equal([HubSectors.Orchard, HubSectors.Scrapyard], GameHost.Datas.game.CurrentWorldData.clearedSector);
            Assert.Equal(2, GameHost.Datas.game.CurrentWorldData.progression);
        });
    }

    [IsolatedFact]
    public void AClosedDoorSaysWhatItNeedsAlsoOnAQuickReturnAndOpensWhenThatIsDone()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        var door = (FenceDoor)GateOf(HubSectors.Scrapyard);
        UnlockInfoBubble bubble = door.m_unlockInfoBubble;
        // Two units in front of the door in its own space, so the point is right whichever way the
        // door faces.
        Vector3 before = door.transform.PointToWorld(-Vector3.UnitZ * 2);

        game.StandAt(before, 1);
        // Away for just 0.1 seconds, so that the bubble is asked to show again while it may still
        // be closing. It must end up visible.
        game.StandAt(Vector3.Zero, 0.1f);
        game.StandAt(before, 1);
        Assert.True(bubble.m_pivot.Owner.Active);
        Assert.Equal("You need to upgrade <color=orange>Crew House </color> at level <color=orange>2</color>", bubble.m_unlockText.Text);

        // The first upgrade brings level 1, which isn't enough, and the second the level 2 that
        // the door asks for.
        Structures.House.Upgrade(false);
        Assert.False(door.IsOpen);
        Structures.House.Upgrade(false);
        // The opening stops time. The eight seconds after it let the scene end, and time must run
        // at normal speed again.
        game.RunUntil(() => Time.Scale == 0);
        game.Run(8);
        Assert.Equal((1, false, false), (Time.Scale, bubble.m_pivot.Owner.Active, door.m_locker.Exists()));
        Assert.Equal(door.m_maxAngle, door.m_rightDoor.LocalEuler.Y, 0.1);
    }

    [IsolatedFact]
    public void AMissionConditionNeedsAMilestoneAndCallsBackOnce()
    {
        using GameHost game = GameHost.StartInHub();
        SerializableDictionary<string, int> milestones = GameHost.Datas.taskSavesDictionary;
        milestones.Clear();
        // With no milestone saved, even mission 0 counts as not reached, so a missing entry
        // differs from 0.
        Assert.False(SectorPlan.AtMission(0).AreConditionFulfilled);

        int calls = 0;
        Assert.False(SectorPlan.AtMission(2).Init(() => calls++));
        // A condition on mission 2 ignores milestone 1, calls back at 2 and stays silent at 3, so
        // the total remains 1.
        foreach ((int milestone, int expected) in new[] { (1, 0), (2, 1), (3, 1) })
        {
            GameHost.Datas.OnMilestoneSet(Quests.Hub.Name, milestone);
            Assert.Equal(expected, calls);
        }

        // A milestone of -1 fulfils a condition on any mission, here even 99.
        milestones[Quests.Hub.Name] = -1;
        Assert.True(SectorPlan.AtMission(99).AreConditionFulfilled);
    }

    /// <summary>
    /// On the way back neither end is repeated: four nodes give 0, 1, 2, 3, 2, 1, and the next
    /// round begins at 0 again. One node or none must not add further legs.
    /// </summary>
    [IsolatedTheory]
    [InlineData(4, true, new[] { 0, 1, 2, 3, 2, 1 })]
    [InlineData(4, false, new[] { 0, 1, 2, 3 })]
    [InlineData(1, true, new[] { 0 })]
    [InlineData(0, true, new int[0])]
    public void APatrolWalksItsNodesToAndFroOrInALoop(int nodes, bool turnsBack, int[] expected)
    {
        PathEntityAnchor anchor = new SceneObject("Anchor").Add<PathEntityAnchor>();
        anchor.m_restartMethod = turnsBack ? PathEntityAnchor.RestartMethod.PingPong : PathEntityAnchor.RestartMethod.Loop;
        anchor.transform.Position = Vector3.UnitX * 100;
        NoddedPath path = anchor.CreatePath();
        for (int i = 0; i < nodes; i++)
            path.AddNode(Vector3.UnitX * 10 * i);

        // Legs are in world space, with the anchor at 100 and the nodes 10 apart: node 2 lies at
        // 120, and (120 - 100) / 10 gives 2 again.
        Assert.Equal(expected, anchor.GetASetOfDisplacementInstructions().Select(leg => Maths.Round((leg.position.X - 100) / 10)));
    }

    [IsolatedFact]
    public void AnElementIsActiveWhileAnyLoaderHoldsItsChunkUnlessItWasStopped()
    {
        using GameHost game = GameHost.StartOnStage();
        float chunk = GameConfig.current.chunk.chunkSize;
        // Just below zero, so the element belongs to the chunk on the negative side. An index
        // rounded towards zero would put it in the wrong one.
        EnableInChunkElement element = At<EnableInChunkElement>(-0.01f);
        game.Step();
        Assert.False(element.Owner.Active);

        (ChunkLoader first, ChunkLoader second) = (At<ChunkLoader>(0), At<ChunkLoader>(-chunk));
        (ChunkLoader, float, bool)[] moves = [(first, chunk, true), (second, -2.5f * chunk, false), (first, chunk - 0.01f, true)];
        // The moves build on each other. The first loader leaves, but the second still holds the
        // chunk. Then the second leaves too and the element goes off. Last, the first returns to
        // just inside the neighbouring chunk, which is near enough.
        foreach ((ChunkLoader loader, float x, bool isActive) in moves)
        {
            loader.transform.Position = Vector3.UnitX * x;
            game.Step(2);
            Assert.Equal(isActive, element.Owner.Active);
        }

        // Once stopped, the element keeps its state: its chunk is unloaded, yet it stays active.
        element.Stop();
        first.Owner.Destroy();
        game.Step();
        Assert.Equal((true, false), (element.Owner.Active, ChunkManager.IsChunkLoaded(element.chunkIndex)));

        static T At<T>(float x) where T : Component, new() => new SceneObject("Element").Add<T>().Instantiate(Vector3.UnitX * x, Quaternion.Identity);
    }

    [IsolatedFact]
    public void AThemeRestylesTheGroundAndTheFencesOfTheOpenScene()
    {
        using GameHost game = GameHost.StartInHub();
        WorldThemeData canyon = Themes.Canyon.Data;
        canyon.Apply();

        // Compares the whole sequence, so the scene must have exactly these three grounds, in this
        // order.
        Assert.Equal(
            [canyon.standardMaterial, canyon.roadMaterial, canyon.grassMaterial],
            Scenes.FindAll<TextureWorldThemeApplier>().Select(ground => ground.m_rdr.Material));
        Assert.Contains(Scenes.FindAll<MeshRenderer>(), fence => fence.Mesh == canyon.lowFenceBig);
        // A leftover fence of the home theme would show that only some of them were restyled.
        Assert.DoesNotContain(Scenes.FindAll<MeshRenderer>(), fence => fence.Mesh == Themes.Home.Data.lowFenceBig);
    }
}
