/*
 * Checks the help that leads a player: modal steps with a highlighted button and a hand, arrows,
 * the steering hint and the advice card. Steps are built with ZKTask.CreateTask and a chain of
 * setters, and show nothing until Start. They end through a click on their button, Complete or
 * Cancel, and the tests then look for leftovers. Each test waits some time after a change, because
 * the visuals appear and vanish over several frames.
 */
namespace Orvalis.Tests;

public sealed class GuidanceTests
{
    [IsolatedFact]
    public void AStepsModalLetsOnlyItsLiftedButtonBeClickedAndClearsUpAfterwards()
    {
        using GameHost host = GameHost.StartOnStage();
        (KorvexButton lifted, KorvexButton other) = AddTwoButtons();
        ZKTask.CreateTask(lifted).SetModal().SetHighlightedUIContent(true, lifted.UiRect)
            .SetHandHotSpot(lifted.UiRect).SetBottomText("Tap").Start();
        host.Run(0.5f);

        HandHotSpot hand = GameHost.Find<HandHotSpot>();
        // Both buttons are on one canvas, so only the lifting can explain why a click reaches one
        // and not the other.
        Assert.Equal((true, false), (UiHits.Reaches(lifted.UiRect), UiHits.Reaches(other.UiRect)));
        Assert.InRange(Vector3.Distance(lifted.transform.Position, hand.transform.Position), 0, 0.1f);

        host.Click(lifted);
        host.Step();
        Assert.True(UiHits.Reaches(other.UiRect));
        // The hand is switched off but kept, and the button has lost the Canvas it carried for the
        // highlight.
        Assert.Equal((false, null), (hand.Owner.Active, lifted.Get<Canvas>()));
    }

    [IsolatedFact]
    public void KeysDoNotMoveThePlayerUnderABlockingModal()
    {
        using GameHost host = GameHost.StartInHub(WorldPlay.FinishHubQuest);
        // The condition is never met, so the step lasts until the test completes it.
        Step step = ZKTask.CreateTask(() => false).SetModal();
        Vector3 start = WorldPlay.Player.transform.Position;
        // The key stays down to the end of the test, so the modal alone decides whether the player
        // walks.
        host.SetKey(Key.W, true);
        host.Run(0.1f);

        step.Start();
        host.Run(0.5f);
        // Measured half a second after the start, when the player has come to rest; the next half
        // second must add nothing.
        Vector3 stop = WorldPlay.Player.transform.Position;
        host.Run(0.5f);
        Assert.True(stop.Z > start.Z);
        Assert.Equal(stop.Z, WorldPlay.Player.transform.Position.Z, 0.01);

        step.Complete();
        host.Run(0.3f);
        // The player walks on without a new key press, because the key was held all along.
        Assert.True(WorldPlay.Player.transform.Position.Z > stop.Z + 0.3f);
    }

    [IsolatedFact]
    public void ATaskCancelledBeforeItShowedAnythingLeavesNothingRunning()
    {
        using GameHost host = GameHost.StartOnStage();
        (KorvexButton hidden, _) = AddTwoButtons();
        // A hidden button gives a step nothing to show yet, so both steps are cancelled while they
        // still wait.
        hidden.Owner.Active = false;
        host.Step();
        // Counted after a frame, as the number of routines that run without any step.
        int routines = RoutineScheduler.RunningCount;

        Step delayed = ZKTask.CreateTask(hidden).SetDelay(0.1f).SetArrow(hidden.transform, hidden.transform);
        Step highlighting = ZKTask.CreateTask(hidden).SetHighlightedUIContent(true, hidden.UiRect);
        foreach (Step step in new[] { delayed, highlighting })
        {
            step.Start();
            step.Cancel();
        }

        // Outlasts the 0.1 s delay, so a routine that survived the cancel would have acted by now.
        host.Run(0.3f);
        // Fewer routines are fine, since others may have ended meanwhile; more would mean a
        // leftover.
        Assert.InRange(RoutineScheduler.RunningCount, 0, routines);
    }

    [IsolatedFact]
    public void TheArrowMovesToThePlayerWhileItsTargetIsOffScreen()
    {
        using GameHost host = GameHost.StartOnStage();
        Transform target = SceneObject.Create("Target").transform;
        Step step = ZKTask.CreateTask(() => false).SetArrow(target, SceneObject.Create("Player").transform).SetArrowSourceScale(2);
        step.Start();
        (Transform over, Transform around) = (GameHost.Find<PointingDownArrow>().m_model, GameHost.Find<AroundPlayerArrow>().m_model);
        host.Run(0.5f);
        // A scale of 0 means hidden. The target is in view, so the arrow above it shows and the
        // one around the player does not.
        Assert.Equal((1, 0), (over.LocalScale.X, around.LocalScale.X));

        target.Position = new Vector3(100, 0, 0);
        host.Run(0.5f);
        Assert.Equal((0, 2), (over.LocalScale.X, around.LocalScale.X));
        // The arrow stands 1.5 units from the player at the origin, on the side of the far target.
        Assert.InRange(around.Position.X, 1.49f, 1.51f);

        step.Complete();
        host.Run(0.5f);
        Assert.False(over.Exists());
    }

    [IsolatedFact]
    public void TheSteeringHintGoesWithADragAndStillDoesSoAfterBeingSwitchedOffAndOn()
    {
        using GameHost host = GameHost.Start();
        SwerveLoopTuto hint = GameHost.Find<SwerveLoopTuto>();
        host.RunUntil(() => hint.m_rectVisibility.IsVisible, GameConfig.current.ui.noInputDurationBeforeTuto + 1);

        // The second round drags again after the hint was switched off and on, so it fails if the
        // hint stopped listening to input.
        for (int round = 0; round < 2; round++)
        {
            host.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(40, 0));
            host.Run(0.5f);
            Assert.False(hint.m_rectVisibility.IsVisible);

            hint.Active = false;
            host.Step(2);
            // Set while the hint is inactive, so that it is visible as soon as it is switched on.
            hint.startVisible = true;
            hint.Active = true;
            host.Step(2);
            Assert.True(hint.m_rectVisibility.IsVisible);
        }
    }

    [IsolatedFact]
    public void TheSteeringHintStaysAwayOnceThePlayerHasWalkedAlsoWithTheKeys()
    {
        using GameHost host = GameHost.Start();
        SwerveLoopTuto hint = GameHost.Find<SwerveLoopTuto>();
        host.RunUntil(() => hint.m_rectVisibility.IsVisible, withinSeconds: 1);

        host.SetKey(Key.D, true);
        host.Run(0.2f);
        host.SetKey(Key.D, false);
        // Twice the idle time that would normally bring the hint up, with no input at all.
        host.Run(2 * GameConfig.current.ui.noInputDurationBeforeTuto);

        Assert.False(hint.m_rectVisibility.IsVisible);
    }

    [IsolatedFact]
    public void TheCardSaysWhereToEarnWhatIsMissing()
    {
        using GameHost host = GameHost.StartInHub(datas => datas.upgradeLevels[Structures.Shop.saveKey] = 1);
        NeedAdvice advice = GameHost.Find<NeedAdvice>();
        // The advice follows the nearest source of cash: an expedition with empty hands, the shop
        // with wallets in hand, then cash waiting in the shop. Each change of state below moves it
        // one stage on.
        host.RunUntil(() => advice.m_source.Owner.IsActiveInHierarchy && advice.m_source.Text == "Go on an expedition");

        GameHost.Datas.AddCurrency(CurrencyType.Wallet, 10);
        host.RunUntil(() => advice.m_source.Text == "Sell wallets at the shop");

        GameHost.Datas.RemoveCurrency(CurrencyType.Wallet, 10);
        // Moves the wallets from the player into the shop, as one full sale ready to collect.
        GameHost.Datas.game.converterSavedInfosDictionary[Structures.Shop.saveKey] = new() { inputCurrencyAmount = Converters.WalletsPerSale };
        host.RunUntil(() => advice.m_source.Text == "Collect cash at the shop");

        GameHost.Datas.AddCurrency(CurrencyType.SoftCurrency, 100);
        host.RunUntil(() => advice.m_lead.Text == "Ready to pay" && !advice.m_tip.Active);
    }

    /// <summary>
    /// Puts two buttons on one canvas of the current scene and hands them back through As, which
    /// catches each while the tree is being built.
    /// </summary>
    private static (KorvexButton, KorvexButton) AddTwoButtons()
    {
        UiKit ui = UiKit.Standard;
        Scenes.Add(ui.Canvas("Buttons",
            ui.Column(40, ui.Button("A", Tone.Neutral).As(out KorvexButton a), ui.Button("B", Tone.Neutral).As(out KorvexButton b)))
            .With<Canvas>(canvas => canvas.SortingOrder = 50));
        return (a, b);
    }
}
