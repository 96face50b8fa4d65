/*
 * Checks the panel shown during play: the pause button, the weapon dock and the lesson that
 * teaches swapping weapons. A test starts in the first expedition or in the hub, changes world,
 * and then acts through clicks while host runs let time pass. The lesson belongs to the expedition
 * played while one is completed, and it needs a second weapon, so the tests equip slot 1 before
 * the start. StartInHub already counts as one completed expedition. The properties look up their
 * objects at each read, so they follow the host that is running.
 */
using Korvex.Tasking;

namespace Orvalis.Tests;

public sealed class GamePanelTests
{
    private static GamePanel Panel => UIManager.Instance.GetPanel<GamePanel>();

    private static bool CanPause => Panel.m_pauseButton.Require<ARectTransformVisibility>().IsVisible;

    private static WeaponSlotUI[] Dock => GameHost.Find<WeaponDockUITutorial>().m_weaponSlotsArray;

    private static AttackingEM Attacking => EntityManager.player!.GetModule<AttackingEM>()!;

    [IsolatedFact]
    public void OnlyExpeditionsAfterTheFirstCanBePausedAndLeft()
    {
        using GameHost host = GameHost.Start();
        // A fresh start lands in the first expedition, which offers no pause. Completing it before
        // the change of world is what makes the button appear.
        Assert.False(CanPause);
        GameHost.Datas.game.CompleteExpedition();
        host.ChangeWorld(Levels.Expeditions[0].World);

        PausePopup pause = UIManager.Instance.GetPopup<PausePopup>();
        host.Click(Panel.m_pauseButton);
        Assert.Equal(0, Time.Scale);
        host.Click(pause.m_resumeBtn);
        Assert.Equal(1, Time.Scale);

        host.Click(Panel.m_pauseButton);
        host.Click(pause.m_exitBtn);
        host.RunUntil(() => !Panel.IsInExpedition && GameHost.IsInPlay);
        // Leaving has to restore the time scale that the pause set to 0, or the hub would stand
        // still.
        Assert.Equal((false, 1), (CanPause, Time.Scale));
    }

    [IsolatedFact]
    public void ASlotFollowsItsWeaponAndCountsItsReloadDown()
    {
        using GameHost host = GameHost.StartInHub();
        Assert.Equal([true, false, false, false], Dock.Select(slot => slot.Btn.isInteractable));

        // The weapon is equipped during play, so the dock has to pick it up without a change of
        // world.
        GameHost.Datas.player.EquipWeapon(2, Weapons.Rifle.AddToInventory(0));
        host.Click(Dock[2].Btn);
        Assert.Same(Attacking.CurrentWeapon, Dock[2].LinkedWeapon);
        Assert.Equal([false, false, true, false], Dock.Select(slot => slot.m_selectorGO.Active));
        Assert.Same(Weapons.Rifle.icon, Dock[2].m_weaponIcon.Sprite);

        // The time is set before OnReload, which is called directly so that no shots are needed.
        // From 2.5 seconds, one second leaves 1.5, and 1.6 more pass the end by 0.1.
        Attacking.CurrentWeapon!.timeToReload = 2.5f;
        Dock[2].OnReload();
        host.Run(1);
        Assert.Equal("1.5", Dock[2].m_reloadText.Text);
        host.Run(1.6f);
        Assert.False(Dock[2].m_reloadGO.Active);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondExpeditionTeachesSwappingUntilItIsDoneOrTheFightIsOver(bool fightEnds)
    {
        using GameHost host = GameHost.StartInHub(datas => datas.player.EquipWeapon(1, new(Weapons.Smg.saveKey, 0)));
        host.ChangeWorld(Levels.Expeditions[0].World);
        host.RunUntil(() => TaskManager.Instance.ContainsDescriptionID("SwapWeapon"));

        // The lesson must end either way: by the swap it asks for, or by the end of the expedition
        // with no swap made.
        if (fightEnds)
            ExpeditionManager.Instance.Terminate();
        else
            host.Click(Dock[1].Btn);

        host.RunUntil(() => !TaskManager.Instance.ContainsDescriptionID("SwapWeapon"), withinSeconds: 5);
        Assert.False(GameHost.Find<TaskTutorialUI>().m_modal.Owner.Active);
    }

    /// <summary>The lesson starts a second after the spawn, over whatever popup the player has opened in that second.</summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseJustBeforeTheSwapLessonCanBeLeftAndTheLessonWaitsForTheFightToGoOn(bool resumes)
    {
        using GameHost host = GameHost.StartInHub(datas => datas.player.EquipWeapon(1, new(Weapons.Smg.saveKey, 0)));
        host.ChangeWorld(Levels.Expeditions[0].World);
        PausePopup pause = UIManager.Instance.GetPopup<PausePopup>();
        TaskTutorialUI overlay = GameHost.Find<TaskTutorialUI>();
        host.Click(Panel.m_pauseButton);
        // This guards the set-up: had the lesson begun before the pause, the test would no longer
        // cover the case it is meant for.
        Assert.False(TaskManager.Instance.ContainsDescriptionID("SwapWeapon"));
        // Two seconds outlast the lesson's delay, so it is due by the time the popup closes.
        host.Run(2);

        if (resumes)
        {
            host.Click(pause.m_resumeBtn, withinSeconds: 1);
            host.Run(0.5f);
            Assert.True(overlay.m_modal.Owner.Active && UiHits.Reaches(Dock[1].Btn.rectTransform));
            // With the lesson up, the slot it points at can be clicked but the pause button
            // cannot, so no second pause can cover it.
            Assert.False(UiHits.Reaches(Panel.m_pauseButton.rectTransform));
            host.Click(Dock[1].Btn, withinSeconds: 1);
            Assert.Same(Dock[1].LinkedWeapon, Attacking.CurrentWeapon);
        }
        else
        {
            host.Click(pause.m_exitBtn, withinSeconds: 1);
            host.RunUntil(() => !Panel.IsInExpedition && GameHost.IsInPlay);
            // The extra time would let a lesson still waiting from the expedition appear in the
            // hub, where it must not.
            host.Run(2);
        }

        Assert.False(TaskManager.Instance.ContainsDescriptionID("SwapWeapon") || overlay.m_modal.Owner.Active);
    }

    [Fact]
    public void ASwapLearnedInAnExpeditionIsTaughtAgainAfterARestartWhileOneExpeditionIsCompleted()
    {
        // A plain Fact, because the test isolates its two runs itself. The folder is created
        // outside both, so the second run starts from what the first one saved.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost host = GameHost.StartInHub(
                datas => datas.player.EquipWeapon(1, new(Weapons.Smg.saveKey, 0)), new HeadlessDevice { DataFolder = path });
            host.ChangeWorld(Levels.Expeditions[0].World);
            host.RunUntil(() => TaskManager.Instance.ContainsDescriptionID("SwapWeapon"));
            host.Click(Dock[1].Btn);
            host.RunUntil(() => !TaskManager.Instance.ContainsDescriptionID("SwapWeapon"), withinSeconds: 5);
            host.ChangeWorld(Levels.Hub.World);
            host.Quit();
        });

        Isolation.Run(() =>
        {
            using GameHost host = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = path });
            // The count is still 1 because going back to the hub by a change of world completed
            // nothing, so the lesson is due again even though it was followed once.
            Assert.Equal(1, GameHost.Datas.game.totalExpeditionCompletedAmount);
            host.ChangeWorld(Levels.Expeditions[0].World);
            host.RunUntil(() => TaskManager.Instance.ContainsDescriptionID("SwapWeapon"));
        });
    }

    [IsolatedFact]
    public void AnExpeditionAfterTwoCompletedOnesTeachesNoSwap()
    {
        using GameHost host = GameHost.StartInHub(datas =>
        {
            // Together with the one that StartInHub counts, this makes two completed expeditions,
            // which puts the lesson out of season.
            datas.game.CompleteExpedition();
            datas.player.EquipWeapon(1, new(Weapons.Smg.saveKey, 0));
        });
        host.ChangeWorld(Levels.Expeditions[0].World);
        // The lesson would start about a second after the spawn, so five seconds leave no doubt
        // that it is not coming.
        host.Run(5);
        Assert.False(TaskManager.Instance.ContainsDescriptionID("SwapWeapon"));
        Assert.False(GameHost.Find<TaskTutorialUI>().m_modal.Owner.Active);
    }
}
