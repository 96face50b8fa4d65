/*
 * Plays the hosted game by pointer, and checks what a player would meet on the way. The hands from
 * HandsFor step the game through a callback, which also collects sights for the first test and
 * fails a play that runs too long. One test lets a Bot play from the first start and compares the
 * order of the windows, levels and lessons it met. The other starts in the hub from a prepared
 * save and runs its helpers in sequence, each relying on the place and state that the earlier
 * steps left.
 */
namespace Orvalis.Tests;

/// <summary>Unbroken plays in the window, in which the game gets nothing but pointer events.</summary>
public sealed class MouseOnlyTests
{
    /// <summary>
    /// Compared with Time.RealNow after each frame that the hands step: 25 * 60 = 1500 seconds.
    /// </summary>
    private const float LongestPlay = 25 * 60;

    private static UIManager Windows => UIManager.Instance;

    private static int HubMission => GameDatas.current.OnMilestoneRead(Quests.Hub.Name);

    [Fact]
    public void ANewPlayerIsLedFromTheConsentThroughEveryLessonToTheFirstFuse() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.AtFirstStart(arguments);
        List<string> seen = [];
        // Names that seen already holds are dropped, so the list keeps the order of first
        // appearance: A, B, then A again leaves A, B.
        var bot = new Bot(HandsFor(game, () => seen.AddRange(Sights().Except(seen).ToArray())), buysUpgrades: false);
        int fuse = Quests.Hub.allMissions.ToList().FindIndex(mission => mission.missionInfo.verb == VerbType.Fuse);

        // HubMission has to pass the index of the first Fuse mission, so the play ends once that
        // mission is done and the player can move again.
        bot.PlayUntil(() => LoadingManager.despawned && HubMission > fuse && Legs.CanPlay);

        game.Photograph("hub-after-first-fuse");
        string[] expected =
        [
            nameof(GDPRPopup), nameof(VideoPanel), Levels.Expeditions[0].Name, nameof(ExpeditionResultPanel), Levels.Hub.Name,
            nameof(UpgradeBuildingPanel), nameof(InventoryPanel), Lesson(VerbType.Equip), nameof(WorldGroupSelectionPanel),
            Levels.Expeditions[1].Name, Lesson(VerbType.Upgrade), Lesson(VerbType.Fuse),
        ];
        // Intersect keeps the order of seen and leaves out names that are not expected. A missing
        // sight and one out of order both fail, while extra panels do not matter.
        Assert.Equal(expected, seen.Intersect(expected));
    });

    [Fact]
    public void AReturningPlayerOpensAChestPausesChangesASettingDiesAndIsRevived() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.InHub(arguments, datas =>
        {
            datas.game.worldGroupDataList[0].doneCount = 2 * WorldGroups.Harbour.doneCountRewardInterval;
            datas.upgradeLevels[Structures.House.saveKey] = 2;
        });
        MouseHands hands = HandsFor(game);

        OpenTheChestAndSetOut(game, hands);
        PauseAndTurnTheMusicDown(game, hands);
        // The death has to happen among the hub's robots, so the player first leaves the
        // expedition through the pause popup.
        game.Click(Windows.GetPanel<GamePanel>().m_pauseButton);
        game.Click(Windows.GetPopup<PausePopup>().m_exitBtn);
        game.RunUntil(() => HubManager.Instance.Exists() && Legs.CanPlay);
        DieAndRevive(game, hands);
    });

    private static void OpenTheChestAndSetOut(HostedGame game, Hands hands)
    {
        game.RunUntil(() => Legs.CanPlay);
        Assert.True(new Legs(hands).GoTo(Scenes.Find<ExpeditionBtnInteractable>()!));
        game.Click(Windows.GetTopCanvas<ExpeditionBtnTopCanvas>().m_btn);
        game.Click(Windows.GetPopup<ChestPopup>().m_continueBtn);
        game.Click(Windows.GetPanel<WorldGroupSelectionPanel>().m_fightBtn);
        game.RunUntil(() => ExpeditionManager.Instance.Exists() && Legs.CanPlay);
        Assert.NotEqual(0UL, GameDatas.current.currencies[CurrencyType.GoldIngot]);
    }

    private static void PauseAndTurnTheMusicDown(HostedGame game, Hands hands)
    {
        game.Click(Windows.GetPanel<GamePanel>().m_pauseButton);
        game.Photograph("pause");
        Assert.Equal(0, Time.Scale);
        game.Click(Windows.GetPopup<PausePopup>().m_resumeBtn);

        SettingsPopup settings = Windows.GetPopup<SettingsPopup>();
        game.Click(Windows.GetPanel<GamePanel>().Owner.FindAllInChildren<PopupOpener>().Single().m_btn);
        game.Click(settings.m_musicSlider);
        game.Photograph("settings", after: 0.3f);
        Assert.InRange(settings.m_musicSlider.Value, 0.4f, 0.6f);
        game.Click(settings.m_closeBtn);
        Assert.True(hands.WaitUntil(() => Legs.CanPlay && Time.Scale == 1, seconds: 5));
    }

    /// <summary>A player who keeps running never shoots, so the scrapyard's robots win.</summary>
    private static void DieAndRevive(HostedGame game, Hands hands)
    {
        var legs = new Legs(hands);
        // The farthest robot within reach gives the longest run. MaxBy returns null when there is
        // none, so the hub must hold at least one.
        Entity robot = Scenes.FindAll<Entity>().Where(entity => entity.layer == EntityLayer.AI && legs.CanReach(entity)).MaxBy(Legs.DistanceTo)!;
        // Looked up again on each call, so the check after the revival reads the player that is
        // current then.
        DestructibleEM Body() => EntityManager.player.GetModule<DestructibleEM>()!;
        while (!Body().IsDead)
            legs.RunAt(robot);

        hands.StandStill();
        KorvexButton revive = ((NextOnlyBtnGroup)Windows.GetPopup<LosePopup>().m_btnGroup).m_nextBtn;
        game.RunUntil(() => Hands.CanClick(revive));
        game.Photograph("lose");
        game.Click(revive);
        game.RunUntil(() => Legs.CanPlay);
        Assert.Equal(1, Body().HealthPercent);
        Assert.True(legs.GoTo(Scenes.Find<ExpeditionBtnInteractable>()!));
    }

    /// <summary>
    /// The time check follows the step and afterFrame, so the message describes the frame just
    /// played. Assert.Fail throws through whatever wait or loop the hands were in, which is what
    /// ends a loop without a limit of its own.
    /// </summary>
    private static MouseHands HandsFor(HostedGame game, Action? afterFrame = null) => new(() =>
    {
        game.Step();
        afterFrame?.Invoke();
        if (Time.RealNow > LongestPlay)
            Assert.Fail($"Stuck at mission {HubMission} in {Scenes.Active.Name} at {Legs.Position}, on {Windows.currentPanel}.");
    });

    private static string Lesson(VerbType verb) => $"{verb} tutorial";

    /// <summary>The names of what is on the screen: the window, the world, and the lesson that a tutorial's hand is giving.</summary>
    private static IEnumerable<string> Sights()
    {
        // Until the loading screen is gone only the consent popup counts; a panel or scene that is
        // already set up behind it is not reported.
        if (!LoadingManager.despawned)
        {
            if (Scenes.Find<GDPRPopup>() is not null)
                yield return nameof(GDPRPopup);
            yield break;
        }

        if (Windows.currentPanel is { } panel)
            yield return panel.GetType().Name;
        if (PlayState.IsInPlay)
            yield return Scenes.Active.Name;
        if (Bot.TutorialTarget is not null && Windows.currentPanel is InventoryPanel)
            yield return Lesson(Quests.Hub.allMissions[HubMission].missionInfo.verb);
    }
}
