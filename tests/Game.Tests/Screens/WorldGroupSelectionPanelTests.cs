/*
 * Drives the panel on which the player picks a world group and sets out. Tests shape the saved
 * group data through Open's callback, because the panel plays its gauge, chest and unlock
 * sequences from that data once it is shown. Open returns right after opening, for tests that look
 * at the first frames, and SettleAll waits for those sequences to finish. Selected and CanFight
 * then tell which group the strip rests on and whether a tap would reach the fight button.
 */
using Korvex.Tasking;

namespace Orvalis.Tests;

public sealed class WorldGroupSelectionPanelTests
{
    /// <summary>
    /// Upper limit in seconds for the gauge, chest and unlock sequences to play out one after
    /// another.
    /// </summary>
    private const float LongestChain = 30;

    private static WorldGroupSelectionPanel Panel => UIManager.Instance.GetPanel<WorldGroupSelectionPanel>();

    private static int Selected => GameHost.Datas.game.lastWorldGroupIndexSelected;

    /// <summary>
    /// Asks whether a tap would really hit the button, so anything lying over it counts as not
    /// being able to fight.
    /// </summary>
    private static bool CanFight => UiHits.Reaches(Panel.m_fightBtn.rectTransform);

    private static int Interval => WorldGroups.Harbour.doneCountRewardInterval;

    [IsolatedFact]
    public void TheGaugeCatchesUpAndThenFightLaunchesTheGroupsNextLevel()
    {
        using GameHost host = Open();
        Assert.False(CanFight);

        host.Click(Panel.m_fightBtn);
        // The click waited for the gauge, so the ratio stored by now is one step out of Interval.
        Assert.Equal(1f / Interval, WorldGroups.Harbour.GetlastGaugeRatio());
        host.RunUntil(() => GameHost.IsInPlay && GameManager.Instance.WorldAsset == WorldGroups.Harbour.GetWorldAsset());
    }

    [IsolatedFact]
    public void ClickingFightFromTheFirstFrameOnLaunchesOnce()
    {
        using GameHost host = Open(datas => datas.game.worldGroupDataList[0].lastWorldGaugeRatioInWorldSelect = 1f / Interval);
        int launches = 0;
        WorldGroupSelectionPanel.onExpeditionLaunched += () => launches++;
        // Clicks the position and not the button, so that clicks also land before the button is
        // ready and after the launch has begun.
        for (int frame = 0; frame < 60; frame++)
            host.Click(Panel.m_fightBtn.rectTransform.ScreenRect.Center);

        Assert.Equal(1, launches);
    }

    [IsolatedFact]
    public void TheStripSnapsToAGroupAndNeverPastItsEnds()
    {
        using GameHost host = Open();
        host.RunUntil(() => CanFight);

        // Dragging left moves to later groups: 60 pixels are too few and snap back to group 0, 400
        // reach group 1, and 9000 in either direction stop at the last or the first group. Only
        // group 0 is unlocked, so the fight button is available there alone.
        foreach ((float distance, int group) in new[] { (-60f, 0), (-400, 1), (-9000, 2), (9000, 0) })
        {
            host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(distance, 0), frames: 60);
            host.RunUntil(() =>
            {
                // Checked on each poll while the strip is still moving, so an index that leaves
                // the range only for a moment also fails.
                Assert.InRange(Selected, 0, 2);
                return Panel.IsStopped;
            });
            host.Run(0.5f);
            Assert.Equal((group, group == 0), (Selected, CanFight));
            Assert.Equal(Screen.Width / 2f, Panel.CurrentHighlightedDiorama.UiRect.ScreenRect.Center.X, tolerance: 1);
        }
    }

    [IsolatedFact]
    public void TheFirstOpeningCentresTheLastSelectedGroup()
    {
        using GameHost host = Open(datas =>
        {
            Complete(datas, 0, Interval);
            datas.game.worldGroupDataList[1] = new() { isUnlocked = true, isGarageLvlLocked = false, isPreviousDoneCountLocked = false };
            datas.game.lastWorldGroupIndexSelected = 1;
        });
        // Group 0 is already completed with a full stored gauge, so nothing should pull the
        // selection away from the saved index 1.
        SettleAll(host);

        Assert.Equal((1, true), (Selected, CanFight));
        Assert.Equal(Screen.Width / 2f, Panel.CurrentHighlightedDiorama.UiRect.ScreenRect.Center.X, tolerance: 1);
    }

    [IsolatedTheory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void CompletingAGroupTicksTheNextOnesLineAndOpensItWithTheGarage(int garageLevel, bool opens)
    {
        using GameHost host = Open(datas =>
        {
            // Reaching Interval completes the group. The gauge loops once, the strip moves on to
            // the next group and its first lock line is ticked whatever the garage level; the
            // group itself opens only with the garage at level 2.
            datas.game.worldGroupDataList[0].doneCount = Interval;
            datas.upgradeLevels[Structures.Garage.saveKey] = garageLevel;
        });
        SettleAll(host);

        WorldGroupDiorama canyon = Panel.m_worldGroupDioramaList[1];
        Assert.Equal((1, 1), (WorldGroups.Harbour.WorldGroupData.gaugeLoopCount, Selected));
        Assert.Equal(("Harbour Completed", true),
            (canyon.m_previousDoneCountLockLine.lineText.Text, canyon.m_previousDoneCountLockLine.tick.Active));
        Assert.Equal((opens, opens), (WorldGroups.Canyon.IsUnlocked, CanFight));
    }

    /// <summary>
    /// The saved data has the first group completed and its loop counted, but the second group not
    /// unlocked; the test clears only its garage lock. Opening the panel has to make up for the
    /// rest.
    /// </summary>
    [IsolatedFact]
    public void QuittingDuringTheCompletionDoesNotLockTheNextGroupForGood()
    {
        using GameHost host = Open(datas =>
        {
            Complete(datas, 0, Interval);
            datas.game.worldGroupDataList[1].isGarageLvlLocked = false;
        });
        SettleAll(host);

        Assert.True(WorldGroups.Canyon.IsUnlocked);
    }

    [IsolatedFact]
    public void CompletingTheLastGroupTurnsItsGaugeToChests()
    {
        using GameHost host = Open(datas =>
        {
            Complete(datas, 0, Interval);
            Complete(datas, 1, Interval);
            // A loop count of 0 leaves the completion of the last group still to be played when
            // the panel opens. Afterwards the gauge is empty and aims at the next multiple, 2 *
            // Interval.
            Complete(datas, 2, Interval).gaugeLoopCount = 0;
        });
        SettleAll(host);

        WorldGroupLvlGauge gauge = Panel.m_worldGroupDioramaList[2].WorldGroupLvlGauge;
        Assert.Equal((2, true, $"Lv.{2 * Interval}", 0),
            (Selected, gauge.m_chestGO.Active, gauge.m_rewardLvlText.Text, gauge.Gauge.CurrentMainValue));
    }

    [IsolatedFact]
    public void TheLaunchTutorialWaitsForTheChestAndTheLocks()
    {
        Levels.Hub.World.missionLibrairy =
            Quests.Library("Lessons", isTutorial: false, [Missions.Launch(WorldGroups.Harbour, "Set out", guided: true)]);
        using GameHost host = Open(datas => Complete(datas, 0, 2 * Interval));
        host.Click(UIManager.Instance.GetPopup<ChestPopup>().m_continueBtn, LongestChain);

        host.RunUntil(() => TaskManager.Instance.ContainsDescriptionID("GoToExpedition"), LongestChain);
        // The strip is back on group 0, which the mission is about, and the next group's lock has
        // been dealt with before the step starts.
        Assert.Equal((0, false), (Selected, WorldGroups.Canyon.WorldGroupData.isPreviousDoneCountLocked));
        Assert.False(Panel.m_dragHintGO.IsActiveInHierarchy, "The hint invites a drag that the tutorial's modal stops.");
        host.Click(Panel.m_fightBtn);
        Assert.False(TaskManager.Instance.ContainsDescriptionID("GoToExpedition"));
    }

    /// <summary>Makes a group open and completed, with no chest claimed yet.</summary>
    internal static GameDatas.Game.WorldGroupData Complete(GameDatas datas, int group, int done) => datas.game.worldGroupDataList[group] = new()
    {
        doneCount = done,
        gaugeLoopCount = 1,
        lastWorldGaugeRatioInWorldSelect = 1,
        isUnlocked = true,
        isGarageLvlLocked = false,
        isPreviousDoneCountLocked = false,
    };

    /// <summary>
    /// Waits for the main quest mission before opening the panel, but not for the panel's
    /// sequences. The caller disposes the host.
    /// </summary>
    internal static GameHost Open(Action<GameDatas>? prepare = null, HeadlessDevice? device = null)
    {
        GameHost host = GameHost.StartInHub(prepare, device);
        host.RunUntil(() => ScreenTutorials.MainQuestMission(0) is not null);
        UIManager.Instance.OpenPanel<WorldGroupSelectionPanel>();
        return host;
    }

    /// <summary>
    /// CanClick turns true once the panel takes input again; the extra half second lets the last
    /// movement come to rest.
    /// </summary>
    private static void SettleAll(GameHost host)
    {
        host.RunUntil(() => Panel.CanClick, LongestChain);
        host.Run(0.5f);
    }
}
