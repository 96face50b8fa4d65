using Xunit.Abstractions;

namespace Orvalis.Tests;

public class TripTests(ITestOutputHelper output)
{
    private const int WaysHome = 3;

    /// <summary>A pool grows a little whenever more of its kind are out at once than ever before.</summary>
    private const int PoolGrowth = 40;

    /// <summary>At full size, 60 trips: see <see cref="Soak"/>.</summary>
    [IsolatedFact]
    public void TripsBetweenTheHubAndALevelLeaveNothingBehind()
    {
        using GameHost game = GameHost.Start(datas => Stage.Prepare(datas, Stage.Positions[^2], new Random(1)));

        // Pools, windows and meshes are made when they are first needed, and some still grow in the third round: the subscriptions
        // of the item cards, for one, which follow the most items that have been out at once.
        Census first = CountAfter(3 * WaysHome, game);
        Census last = CountAfter(Soak.Size(3, 17) * WaysHome, game);

        Assert.Equal((first.Tweens, first.Routines), (last.Tweens, last.Routines));
        Assert.InRange(last.SceneObjects, 0, first.SceneObjects + PoolGrowth);
        Assert.InRange(last.Subscribers, 0, first.Subscribers + PoolGrowth);
        Assert.InRange(last.DestroyedButHeld, 0, first.DestroyedButHeld + PoolGrowth);
        Assert.InRange(last.Kilobytes, 0, first.Kilobytes * 1.01);
    }

    private Census CountAfter(int trips, GameHost game)
    {
        for (int trip = 0; trip < trips; trip++)
            Travel(game, trip);

        var census = Census.Take();
        output.WriteLine($"{census}, process heap {GC.GetTotalMemory(forceFullCollection: true) / 1024} KB");
        return census;
    }

    private static void Travel(GameHost game, int trip)
    {
        // Only the selection panel moves the group's gauge on, and an overfull one takes ever longer to fill.
        WorldGroups.Harbour.WorldGroupData.doneCount = 1;
        game.ChangeWorld(Levels.Expeditions[0].World);
        game.Clear(WorldPlay.SectorNamed(Levels.Expeditions[0].Sectors[0].Name));
        game.Run(3);
        switch (trip % WaysHome)
        {
            case 0:
                game.Click(UIManager.Instance.GetPanel<GamePanel>().m_pauseButton);
                game.Click(UIManager.Instance.GetPopup<PausePopup>().m_exitBtn);
                break;
            case 1:
                WorldPlay.Kill(WorldPlay.Player);
                game.Click(UIManager.Instance.GetPanel<ExpeditionResultPanel>().m_continueBtn);
                break;
            default:
                ExpeditionManager.Instance.Exit();
                game.Click(UIManager.Instance.GetPanel<ExpeditionResultPanel>().m_continueBtn);
                break;
        }

        game.RunUntil(() => HubManager.Instance.Exists() && GameHost.IsInPlay);
        game.Run(6);
    }
}
