/*
 * Checks how quests count events, pay rewards, keep their position in the save and guide the
 * player to targets. Each test opens a GameHost and moves the game on with Step, Run or RunUntil,
 * since a claim or a change of mission takes game time after the event behind it. The smaller
 * tests build a quest through Start, feed it with Raise or AddCurrency, then read Position and
 * Cash back from the current game data. The two long tests near the end instead catch the quests
 * that the worlds start themselves, through the static onMissionControllerStart event.
 */
using static Orvalis.Content.Missions;

namespace Orvalis.Tests;

public sealed class QuestTests
{
    private const string SaveKey = "TestQuest";
    private const string Lever = "Lever";

    private static ulong Cash => GameDatas.current.currencies[CurrencyType.SoftCurrency];

    /// <summary>
    /// Index of the mission the quest has reached in the save, or -1 once its last mission has been
    /// claimed. Every quest made by Start shares this key, so a second quest in a test reads and
    /// moves the same position.
    /// </summary>
    private static int Position => GameDatas.current.OnMilestoneRead(SaveKey);

    /// <summary>
    /// Its goal is 0 wallets, so it is complete from the start without any event.
    /// </summary>
    private static MissionInfo AlreadyDone => Earn(CurrencyType.Wallet, 0, "Nothing", Icons.Wallet);

    private static MissionInfo PullLever => Use(Lever, "Pull the lever", Icons.Hand);

    [IsolatedFact]
    public void MissionsCountOnlyTheirOwnEventsPayOnceAndEndTheQuestForGood()
    {
        using GameHost host = GameHost.StartOnStage();
        // The two rewards differ in size so that the cash total tells which were paid: 10 is the
        // first alone, 110 both, and 20 or 210 would show a double payment.
        MissionController quest = Start(Earn(CurrencyType.Wallet, 5, "Wallets", Icons.Wallet).Paying(10), PullLever.Paying(100));

        // Neither the lever nor the ingots may count, because the wallet mission is the current
        // one. Only the 4 wallets do, which leaves it one short of 5.
        Raise(Lever);
        GameDatas.current.AddCurrency(CurrencyType.GoldIngot, 9);
        GameDatas.current.AddCurrency(CurrencyType.Wallet, 4);
        host.Run(5);
        Assert.Equal((4ul, 0, 0ul), (quest.Current, Position, Cash));

        // Brings the total to 7 of 5. The surplus of 2 must neither pay again nor carry over to
        // the lever mission.
        GameDatas.current.AddCurrency(CurrencyType.Wallet, 3);
        host.Run(5);
        // Ids are matched by case, so "lever" leaves the quest at position 1 with 10 cash.
        Raise("lever");
        host.Run(5);
        Assert.Equal((1, 10ul), (Position, Cash));

        Raise(Lever);
        host.Run(5);
        Assert.Equal((-1, 110ul, false), (Position, Cash, GameHost.Find<MissionTopCanvas>().Visible));
    }

    [IsolatedFact]
    public void AFirstMissionThatIsAlreadyDoneDoesNotAlsoPayTheNextOnesReward()
    {
        using GameHost host = GameHost.StartOnStage();
        // The mission canvas is already on screen when the quest starts, so the first mission
        // completes while its card is being presented.
        UIManager.Instance.ShowTopCanvas<MissionTopCanvas>();
        host.Run(1);
        Start(AlreadyDone.Paying(10), PullLever.Paying(100));
        host.Run(8);
        // Position 1 with 10 cash means one claim. If the first mission's completion were also
        // taken for the lever's, the cash would be 110.
        Assert.Equal((1, 10ul), (Position, Cash));
    }

    /// <summary>
    /// Both delays fall after the mission is complete but before its reward is claimed, so Stop has
    /// a pending claim to call off.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void AQuestStoppedBeforeItsClaimPaysNeitherItsOwnRewardNorTheNextQuests(float secondsAfterCompletion)
    {
        using GameHost host = GameHost.StartOnStage();
        MissionController quest = Start(PullLever.Paying(10));
        host.Run(3);
        Raise(Lever);
        host.Run(secondsAfterCompletion);

        quest.Stop();
        // The new quest uses the same save key. A claim left over from the stopped quest would
        // show here as 10 or 100 cash, or as position 1.
        Start(Use("Other", "Other", Icons.Hand).Paying(100));
        host.Run(5);
        Assert.Equal((0, 0ul), (Position, Cash));
    }

    [IsolatedFact]
    public void QuittingRightAfterAClaimKeepsTheRewardAndResumesAtTheNextMission()
    {
        // Declared before the restarted host, so it is disposed after it: the folder outlives both
        // sessions that save into it.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // The first session runs in an isolation of its own, so only what it wrote to the folder
        // can reach the second one.
        Isolation.Run(() =>
        {
            using GameHost host = GameHost.StartOnStage(device: new HeadlessDevice { DataFolder = path });
            bool claimed = false;
            Start(AlreadyDone.Paying(10), PullLever).onMissionRewardClaimed.Subscribe(() => claimed = true);
            host.RunUntil(() => claimed);
            // The reward is paid before the position moves on, so this quits in the gap between
            // the two. Quitting has to save both together, or the restart would begin at mission 0
            // and pay it again.
            Assert.Equal(0, Position);
            host.Quit();
        });

        using GameHost restarted = GameHost.StartOnStage(device: new HeadlessDevice { DataFolder = path });
        MissionController quest = Start(AlreadyDone.Paying(10), PullLever);
        restarted.Run(5);
        // Resuming at 0 would complete the finished mission a second time and give 20 cash.
        Assert.Equal((1, 10ul), (quest.currentMission!.index, Cash));
    }

    [IsolatedFact]
    public void AQuestStoppedDuringItsPresentationLeavesNoCard()
    {
        using GameHost host = GameHost.StartOnStage();
        // Stopped in the same frame as it started, before the card has been presented. The 3
        // seconds that follow give a late presentation time to show itself.
        Start(PullLever).Stop();
        host.Run(3);
        Assert.False(GameHost.Find<MissionTopCanvas>().Visible);
    }

    [IsolatedFact]
    public void WithAClaimButtonNothingIsPaidUntilItIsClicked()
    {
        using GameHost host = GameHost.StartOnStage();
        // Must come before Start, which hands these settings to the controller.
        GameConfig.current.mission.mainQuestControllerSettings.useClaimRewardBtn = true;
        Start(AlreadyDone.Paying(10), PullLever);
        host.Run(5);
        Assert.Equal((0, 0ul), (Position, Cash));

        KorvexButton claim = GameHost.Find<MissionDisplayClaimButton>().m_btn;
        host.Click(claim);
        // The second click goes to the place on screen and not to the button, as a player's double
        // click would, because the button may have gone after the first. Two payments would give
        // 20 cash.
        host.Click(claim.UiRect.ScreenRect.Center);
        host.Run(5);
        Assert.Equal((1, 10ul), (Position, Cash));
    }

    [IsolatedFact]
    public void GuidanceFollowsTheNearestTargetAndWhatItStillCosts()
    {
        using GameHost host = GameHost.StartInHub();
        host.Run(4);
        // Ends the tasks the hub has started by itself, so that they don't interfere with the
        // quest under test.
        ZKTask.CancelAll();
        InstantiatedMissionTarget far = AddTarget(30), near = AddTarget(10);
        far.currencyNeed = new() { [CurrencyType.GoldIngot] = 10 };
        MissionController quest = Start(PullLever);
        Assert.Same(near, quest.CurrentTarget);

        // A pooled target comes back as something else while it is still registered.
        near.context = GenericContext.Of(new ChestContext());
        // Init is called again on a target that is already registered. With a chest context it no
        // longer fits the lever mission, so guidance must pass to the far one although this one is
        // closer.
        near.Init();
        GameDatas.current.AddCurrency(CurrencyType.GoldIngot, 4);
        host.Step();
        Assert.Same(far, quest.CurrentTarget);
        // The far target needs 10 ingots and the player now has 4, so 6 remain.
        Assert.Equal(6ul, quest.currentCurrencyNeeds.Single().amountNeeded);

        // The only target that still fits is switched off, so there is none to point at. Switching
        // it on again must bring it back without another Init.
        far.Owner.Active = false;
        Assert.Null(quest.CurrentTarget);
        far.Owner.Active = true;
        Assert.Same(far, quest.CurrentTarget);
    }

    [IsolatedFact]
    public void TheSearchDropsBrokenTargetsAndQuittingUnregistersNothing()
    {
        using GameHost host = GameHost.StartInHub();
        host.Run(4);
        ZKTask.CancelAll();
        InstantiatedMissionTarget contextless = AddTarget(5), far = AddTarget(30);
        var unplaced = new InstantiatedMissionTarget { verbType = VerbType.Interact, context = far.context };
        // Initialised without ever being added to a scene object, so it has no place from which to
        // measure a distance.
        unplaced.Init();
        var automatic = new AutomaticEnabledMissionTarget { verbType = VerbType.Interact, context = far.context };
        // No Init call here: this kind of target registers itself when its object is active and
        // leaves the register when the object is switched off.
        SceneObject.Create(Lever).Add(automatic);
        automatic.transform.Position = MissionManager.PlayerTransform.Position + new Vector3(20, 0, 0);
        // Cleared only after AddTarget has registered it, so the search meets a registered target
        // with no context. At distance 5 it would otherwise win.
        contextless.context = null!;

        // The automatic target at 20 beats the far one at 30, once the two broken ones are passed
        // over.
        Assert.Same(automatic, MissionManager.Instance.GetNearestMissionTarget(PullLever));
        // False from both removals means that neither is registered any longer: the search above
        // has already dropped them. This has to come after that search.
        Assert.False(MissionManager.Instance.RemoveMissionTarget(contextless) || MissionManager.Instance.RemoveMissionTarget(unplaced));

        automatic.Owner.Active = false;
        Assert.Same(far, MissionManager.Instance.GetNearestMissionTarget(PullLever));
        automatic.Owner.Active = true;
        host.Quit();
        // The same switch as before, but after quitting: the target stays registered and is still
        // found, so shutting down does not change the register.
        automatic.Owner.Active = false;
        Assert.Same(automatic, MissionManager.Instance.GetNearestMissionTarget(PullLever));
    }

    [IsolatedFact]
    public void StartProgressCountsThePastAsTheMissionTypeSays()
    {
        using GameHost host = GameHost.StartOnStage();
        GameDatas.current.AddCurrency(CurrencyType.Wallet, 30);
        // Earning 30 and then losing 10 gives each way of counting its own number: 30 ever earned,
        // 20 in hand, 10 spent.
        GameDatas.current.RemoveCurrency(CurrencyType.Wallet, 10);
        GameDatas.current.upgradeLevels[Structures.House.saveKey] = 2;
        // A wallet mission of the given class and type with an empty title and no icon, since only
        // its starting progress is read.
        static MissionInfo Wallets<T>(MissionType type) where T : MissionInfo, new() =>
            Make<T>(new CurrencyContext { currencyType = CurrencyType.Wallet }, "", null, type);

        (MissionInfo Mission, ulong Progress)[] cases =
        [
            (Wallets<GetMissionInfo>(MissionType.Quest), 0),
            (Wallets<GetMissionInfo>(MissionType.Achievement), 30),
            (Wallets<GetMissionInfo>(MissionType.Requirement), 20),
            (Wallets<SpendMissionInfo>(MissionType.Achievement), 10),
            (Build(Structures.House, level: 2), 2),
            (Build(Structures.House, level: 3), 0),
            (Equip(Weapons.Sidearm, ""), 1),
            (Equip(Weapons.Smg, ""), 0),
            (Make<GetMissionInfo>(new WeaponContext { weapon = Weapons.Sidearm }, "", null), 0),
            (Make<OpenMissionInfo>(new PanelContext { name = nameof(GamePanel) }, "", null), 1),
        ];
        // Compares whole columns in order, so a failure shows the position of the row that
        // differs. With the house at level 2, a goal of 2 counts as 2, while a goal of 3 counts as
        // 0 and not as 2 of 3.
        Assert.Equal(cases.Select(row => row.Progress), cases.Select(row => row.Mission.MissionStartProgress()));
    }

    [IsolatedFact]
    public void GeneratedTitlesAreNumberedAcrossAChainOfLibraries()
    {
        using GameHost host = GameHost.StartOnStage();
        MissionLibrairy first = Quests.Library(
            "First", false, [Earn(CurrencyType.Wallet, 1, "", Icons.Wallet), Earn(CurrencyType.Wallet, 250, "", Icons.Wallet)]);
        MissionLibrairy second = Quests.Library("Second", false, [Build(Structures.House), Use(Lever, "<b>Pull</b> it", Icons.Hand)]);
        // Links the libraries so that numbering goes on from the first: its 2 missions give the
        // second an offset of 2. The exporter gets only the last library and reaches the earlier
        // one through this link.
        second.m_prevMissionLibrary = first;
        foreach (MissionLibrairy.Mission mission in first.allMissions.Append(second.allMissions[0]))
            mission.missionInfo.overrideTitle = false;
        // Builds the titles, now that the override is off for all missions but the last. That one
        // keeps its given title, and the export drops its bold tags.
        first.RefreshAll();
        second.RefreshAll();

        var exporter = new MissionsToTextExporter { lastMissionLibrairy = second };
        exporter.Print();
        Assert.Equal($"0 - Collect 1 wallet\n1 - Collect 250 wallets\n2 - Build the {Structures.House.displayName}\n3 - Pull it\n",
            exporter.text);
        Assert.Equal(2, second.GetIndexOffset());
    }

    [IsolatedFact]
    public void EveryLevelsQuestLeadsThroughItsSectorsToTheExit()
    {
        using GameHost host = GameHost.StartInHub(WorldPlay.FinishHubQuest);
        MissionController quest = null!;
        // Subscribed before the first change of world, so that the quest each level starts on
        // loading is caught.
        MissionController.onMissionControllerStart += started => quest = started;
        foreach (Level level in Levels.Expeditions)
        {
            host.ChangeWorld(level.World);
            // Where the player arrives. He is put back here after each mission, away from whatever
            // the next one points to.
            Vector3 dropOff = WorldPlay.Player.transform.Position;
            foreach (MissionLibrairy.Mission mission in level.World.missionLibrairy!.allMissions)
            {
                string step = $"{level.Name} points the way to \"{mission.missionInfo.title}\"";
                host.RunUntil(() => quest.currentMission == mission && quest.CurrentTarget.Exists(), 20, step);
                // Missions and sectors run in step: mission 0 goes with the first sector, and so
                // on. Past the last sector this finds nothing, and what remains is either
                // something to collect or the way out.
                if (level.Sectors.ElementAtOrDefault((int)mission.index) is { } sector)
                    host.Clear(WorldPlay.SectorNamed(sector.Name));
                else if (mission.missionInfo is GetMissionInfo)
                    host.StandAt(quest.CurrentTarget!, 3);

                // The last robot may have stood on the exit.
                WorldPlay.Player.transform.Position = dropOff;
            }
        }
    }

    /// <summary>
    /// A lost level is offered again, so only setting out for the next one shows that it was won; and only the boss's crown,
    /// brought home, shows that the last one was. A run lost there leaves the card leading back to the truck.
    /// </summary>
    [IsolatedFact]
    public void TheHubLineSendsThePlayerOnLevelByLevelThroughTheLastRegionAndEndsWhenHeComesHomeFromItsBossWithTheCrown()
    {
        WorldAsset[] yard = [.. Levels.FrozenYard.Select(level => level.World)];
        List<MissionLibrairy.Mission> line = Quests.Hub.allMissions;
        // The mission that sends the player to the second level of the region. The save starts
        // here, and the positions below are counted from it.
        int airfield = line.FindIndex(mission => mission.missionInfo.GetCurrentContext<WorldContext>()?.world == yard[1]);
        using GameHost host = GameHost.StartInHub(datas =>
        {
            datas.taskSavesDictionary[Quests.Hub.Name] = airfield;
            datas.game.lastWorldGroupIndexSelected = WorldGroups.FrozenYard.index;
            foreach (GameDatas.Game.WorldGroupData group in datas.game.worldGroupDataList)
            {
                (group.isUnlocked, group.isGarageLvlLocked, group.isPreviousDoneCountLocked) = (true, false, false);
                group.lastWorldGaugeRatioInWorldSelect = (float)group.doneCount / WorldGroups.Harbour.doneCountRewardInterval;
            }
        });
        MissionController quest = null!;
        MissionController.onMissionControllerStart += started => quest = started;
        List<string> progression = host.Services.Kit.Progression;

        bool hasLost = false;
        // Each row gives the levels won and the position expected after setting out. With 0 wins
        // the mission for the second level stays open; setting out with 1 win completes it, and
        // with 2 wins the next. The last row repeats the third because that run is lost the first
        // time.
        foreach ((int won, int position) in new[] { (0, airfield), (1, airfield + 1), (2, airfield + 2), (2, airfield + 2) })
        {
            AwaitHubCard(host, () => quest);
            WorldGroups.FrozenYard.WorldGroupData.doneCount = won;
            host.Click(UIManager.Instance.OpenPanel<WorldGroupSelectionPanel>().m_fightBtn, 30);
            host.RunUntil(() => GameHost.IsInPlay && ExpeditionManager.Instance.Exists(), 30);

            Assert.Equal((yard[won], position), (GameManager.Instance.WorldAsset, GameHost.Datas.OnMilestoneRead(Quests.Hub.Name)));
            Assert.DoesNotContain("GameEnded()", progression);
            if (won < 2)
            {
                // Goes home without playing the level; the wins are set by hand at the top of the
                // loop.
                host.ChangeWorld(Levels.Hub.World);
                continue;
            }

            // On the second visit to the boss's level the loop ends with the player still there,
            // ready for the winning run below.
            if (hasLost)
                break;

            // Beaten by the Warden, the player is brought home empty-handed; the card still sends him to the truck.
            WorldPlay.Kill(WorldPlay.Player);
            LeaveForHome(host);
            hasLost = true;
            MissionLibrairy.Mission card = AwaitHubCard(host, () => quest);
            Assert.Equal((airfield + 2, "Take the island back at the Glacier"), (card.index, card.missionInfo.title));
            Assert.Equal(Interactables.Expedition, quest.CurrentTarget!.Owner!.FindInChildren<ExpeditionBtnInteractable>()!.m_id);
            Assert.NotEmpty(Scenes.FindAll<ArrowInstance>());
            Assert.DoesNotContain("GameEnded()", progression);
        }

        // The second try: he beats the Warden, takes his crown and drives home.
        Assert.Equal(yard[2], GameManager.Instance.WorldAsset);
        foreach (Sector sector in Scenes.FindAll<Sector>())
            host.Clear(sector);
        // The search can also return crowns that are not active yet, so this waits for one the
        // player can pick up.
        host.RunUntil(() => Scenes.FindAll<EquipmentCollectible>().Exists(crown => crown.Owner.IsActiveInHierarchy), 10);
        EquipmentCollectible crown = Scenes.FindAll<EquipmentCollectible>().Find(crown => crown.Owner.IsActiveInHierarchy)!;
        host.StandAt(crown, 3);
        Assert.Contains(GameHost.Datas.player.inventoryList, item => item.TryGetData(out GearEquipmentData? gear) && gear == Gear.FrostCrown);
        host.StandAt(ExpeditionManager.Instance.m_exitInteractable);
        LeaveForHome(host);

        host.RunUntil(() => GameHost.Datas.OnMilestoneRead(Quests.Hub.Name) == line.Count - 1, 20);
        // Extra time on the last card, to show that the quest neither moves past it nor reports
        // the end of the game twice.
        host.Run(10);
        Assert.Single(progression, "GameEnded()");
        Assert.Equal((line[^1], line.Count - 1), (quest.currentMission, GameHost.Datas.OnMilestoneRead(Quests.Hub.Name)));
        Assert.True(GameHost.Find<MissionTopCanvas>().Visible, "The last card is hidden.");
        Assert.StartsWith("The island is taken back", GameHost.Find<MissionDisplayTitle>().m_txt.Text);
    }

    /// <summary>Runs until the hub's quest shows a mission, and returns it.</summary>
    private static MissionLibrairy.Mission AwaitHubCard(GameHost host, Func<MissionController?> quest)
    {
        // The quest is passed as a function because each return to the hub starts a new
        // controller; it is read afresh at every check. All three conditions are needed: the hub's
        // library, a running mission and its card on screen.
        host.RunUntil(() => MainQuestManager.Instance.CurrentMissionLibrairy == Quests.Hub && quest()?.missionEvent is not null
            && ScreenTutorials.MainQuestMission(0) is not null, 30);
        return quest()!.currentMission!;
    }

    /// <summary>
    /// Needs a run that is ending, won or lost: it waits for the result panel, continues, and
    /// returns once the hub is in play.
    /// </summary>
    private static void LeaveForHome(GameHost host)
    {
        host.RunUntil(() => UIManager.Instance.currentPanel is ExpeditionResultPanel, 20);
        host.Click(UIManager.Instance.GetPanel<ExpeditionResultPanel>().m_continueBtn, 30);
        host.RunUntil(() => GameManager.Instance.WorldAsset == Levels.Hub.World && GameHost.IsInPlay, 30);
    }

    /// <summary>
    /// Starts at the position saved under SaveKey, so calling it again, even after a restart,
    /// resumes and does not begin anew.
    /// </summary>
    private static MissionController Start(params MissionInfo[] missions)
    {
        var quest = new MissionController(
            Quests.Library(SaveKey, isTutorial: false, missions), GameConfig.current.mission.mainQuestControllerSettings);
        quest.Start();
        return quest;
    }

    /// <summary>
    /// Sends the event directly, with no interactable in the scene, so a test can raise an id that
    /// nothing carries.
    /// </summary>
    private static void Raise(string id) => AInteractable.onInteractionMissionEvent.Invoke(new InteractableContext { ID = id });

    /// <summary>
    /// Places a target that fits PullLever at the given distance from the player along the x axis,
    /// and registers it with Init once its place, verb and context are set.
    /// </summary>
    private static InstantiatedMissionTarget AddTarget(float distance)
    {
        InstantiatedMissionTarget target = SceneObject.Create(Lever).Add<InstantiatedMissionTarget>();
        target.transform.Position = MissionManager.PlayerTransform.Position + new Vector3(distance, 0, 0);
        (target.verbType, target.context) = (VerbType.Interact, GenericContext.Of(new InteractableContext { ID = Lever }));
        target.Init();
        return target;
    }
}
