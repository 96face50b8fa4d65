/*
 * Clicks through the game's panels and popups in a hosted run and photographs them on the way.
 * Each test passes a static lambda to HostedCheck.Run; the lambda captures nothing, so it works
 * through its arguments and through shared statics such as UIManager.Instance and
 * GameDatas.current. Saved data is set up first, either by the callback given to HostedGame.InHub
 * or by writing to the current data just before the screen that reads it is opened. RunUntil then
 * waits for a state the game reaches by itself, and only after that comes the next click or
 * picture.
 */
using static Korvex.UI.InventoryPanel;

namespace Orvalis.Tests;

/// <summary>Goes through the game's screens with the pointer, and leaves a picture of each.</summary>
public sealed class ScreenTests
{
    /// <summary>
    /// Read anew at each use, so the lookup happens after the test has started its game; a static
    /// field could be filled before there is a manager.
    /// </summary>
    private static UIManager Windows => UIManager.Instance;

    [Fact]
    public void TheIntroPlaysAndTheFirstExpeditionsReportLeadsHome() => HostedCheck.Run(static arguments =>
    {
        using var game = new HostedGame(arguments);
        VideoPanel intro = Windows.GetPanel<VideoPanel>();
        game.Click(intro.m_screenBtn);
        game.Photograph("intro");
        game.Photograph("intro-revolt", after: 3);
        game.Photograph("intro-arrival", after: 2.5f);
        game.Click(intro.m_screenBtn);
        game.Click(intro.m_skipBtn);
        game.Photograph("game-panel", after: 4);

        GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, 120);
        GameDatas.current.AddCurrency(CurrencyType.Wallet, 26);
        // The position in the array doubles as the rarity: the shotgun goes in with 0, the work
        // vest with 1 and the sniper with 2. Reordering the array therefore changes the rarities
        // too.
        foreach ((int rarity, AEquipmentData item) in new AEquipmentData[] { Weapons.Shotgun, Gear.WorkVest, Weapons.Sniper }.Index())
            item.AddToInventory(rarity);
        ExpeditionManager.Instance.Exit();

        ExpeditionResultPanel results = Windows.GetPanel<ExpeditionResultPanel>();
        // Being the current panel is not enough: the claim button is clicked next, so the panel
        // must also report that it accepts clicks.
        game.RunUntil(() => Windows.currentPanel == results && results.CanClick);
        game.Photograph("results");
        game.Click(results.m_claimRVBtn);
        game.Photograph("rewarded-video", after: 1.5f);
        // The advertisement is recognised by the name of its canvas. Waiting until no such canvas
        // is left keeps it out of the next picture.
        game.RunUntil(() => !Scenes.FindAll<Canvas>().Exists(canvas => canvas.Name == AdCard.Name));
        game.Photograph("results-doubled", after: 1.6f);
        game.Click(results.m_finalClaimBtn);
        // The manager can be missing while the worlds change, so Exists is asked before WorldAsset
        // is read. The test ends only when the world is the hub.
        game.RunUntil(() => GameManager.Instance.Exists() && GameManager.Instance.WorldAsset == GameAssets.current.game.hubWorld);
    });

    [Fact]
    public void TheHubShowsANewBuildingAndTheExpeditionButton() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.InHub(arguments);
        game.Run(5);
        // Single throws unless exactly one structure in the scene uses the House upgrade.
        Scenes.FindAll<Structure>().Single(structure => structure.UpgradeAsset == Structures.House).Upgrade();
        UpgradeBuildingPanel panel = Windows.GetPanel<UpgradeBuildingPanel>();
        game.RunUntil(() => Windows.currentPanel == panel);
        game.Photograph("building", after: 4);
        game.Click(panel.m_tapToCloseBtn);

        game.Run(8);
        // The player is put straight onto the button's place instead of being walked there, so the
        // test does not depend on a path.
        EntityManager.player!.transform.Position = Scenes.Find<ExpeditionBtnInteractable>()!.transform.Position;
        game.Photograph("expedition-button", after: 2);
        // A picture alone would not show that the button can be used; this asks the hit test
        // whether the pointer gets through to it.
        Assert.True(UiHits.Reaches(Windows.GetTopCanvas<ExpeditionBtnTopCanvas>().m_btn.rectTransform));
    });

    [Fact]
    public void TheInventoryTeachesEquippingAndShowsItsItemsAndAFuse() => HostedCheck.Run(static arguments =>
    {
        MissionInfo[] lessons = [Missions.Equip(Weapons.Rifle, "Equip the rifle"), Missions.OpenChest("Open a chest")];
        // The hub's missions are replaced before InHub starts the game, so that the hub comes up
        // with these two lessons.
        Levels.Hub.World.missionLibrairy = Quests.Library("Lessons", isTutorial: false, lessons);
        using HostedGame game = HostedGame.InHub(arguments, FillBackpack);
        game.RunUntil(() => ScreenTutorials.MainQuestMission(0) is not null);
        InventoryPanel inventory = Windows.OpenPanel<InventoryPanel>();
        EquipmentPopup popup = Windows.GetPopup<EquipmentPopup>();
        // The hand may still be hidden at this point, hence the search among inactive objects too.
        HandHotSpot hand = Scenes.Find<HandHotSpot>(includeInactive: true)!;

        foreach (string step in (string[])["inventory-tutorial", "inventory-tutorial-popup", "inventory-tutorial-slot"])
        {
            game.Photograph(step, after: 1.5f);
            // The hand's target is read again in each pass, so the tutorial itself decides what is
            // clicked: the button that encloses whatever the hand points at after the picture.
            game.Click(hand.target!.Owner.FindInParents<KorvexButton>()!);
        }

        game.Photograph("inventory", after: 5);
        game.Click(inventory.GetAllInvolvedEquipmentDisplayList(EquipmentType.Weapon)[2].Button);
        game.Photograph("weapon-popup");
        game.Click(popup.EquipUnEquipBtn);
        game.Photograph("choose-slot");
        game.Click(inventory.m_chooseSlotSubPanel.m_cancelBtn);

        game.Click(inventory.TabButton(EquipmentType.Gear));
        game.Photograph("inventory-gear");
        game.Click(inventory.FuseButton);
        game.Photograph("fusing", after: 1.2f);
        game.Click(inventory.GetAllInvolvedEquipmentDisplayList(EquipmentType.Gear)[0].Button);
        game.Photograph("gear-popup");
    });

    [Fact]
    public void TheRegionsShowTheirProgressLocksAndChest() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.InHub(arguments, datas => datas.game.worldGroupDataList[0].doneCount = 3);
        game.Run(4);
        WorldGroupSelectionPanel regions = Windows.OpenPanel<WorldGroupSelectionPanel>();
        game.Photograph("regions", after: 3);
        game.Click(regions.m_closeBtn);
        game.Run(2);

        // An exact multiple of the reward interval: an interval of 5 would give 10. This and the
        // garage level are written while the panel is closed, so that the next opening finds them.
        WorldGroups.Harbour.WorldGroupData.doneCount = 2 * WorldGroups.Harbour.doneCountRewardInterval;
        GameDatas.current.upgradeLevels[Structures.Garage.saveKey] = 2;
        // The returned panel is not kept: the later wait on regions relies on this being the same
        // instance as the one opened above.
        Windows.OpenPanel<WorldGroupSelectionPanel>();
        // The canyon opens in two stages: first the lock on the previous region's count goes,
        // later IsUnlocked turns true. The picture called region-locked belongs between them, so
        // its delay has to stay shorter than that gap.
        game.RunUntil(() => !WorldGroups.Canyon.WorldGroupData.isPreviousDoneCountLocked);
        game.Photograph("region-locked", after: 0.6f);
        game.RunUntil(() => WorldGroups.Canyon.IsUnlocked);
        game.Photograph("region-unlocked", after: 0.45f);

        ChestPopup chest = Windows.GetPopup<ChestPopup>();
        game.RunUntil(() => chest.CanvasEnabled);
        game.Photograph("chest-closed", after: 0.5f);
        game.Photograph("chest", after: 1.3f);
        game.Click(chest.m_continueBtn);
        game.RunUntil(() => regions.CanClick);
        game.Photograph("region-completed");
    });

    [Fact]
    public void TheWindowsThatPlayNeverOpensAreDrawnToo() => HostedCheck.Run(static arguments =>
    {
        using HostedGame game = HostedGame.InHub(arguments, datas => datas.currencies[CurrencyType.SoftCurrency] = 60);
        // Both popups are opened before the first picture, and the upgrade popup is closed first,
        // which leaves the debug popup for the second one.
        UpgradePopup upgrades = Windows.OpenPopup<UpgradePopup>()!;
        DebugPopup debug = Windows.OpenPopup<DebugPopup>()!;
        game.Photograph("upgrade-popup");
        game.Click(upgrades.closeButton!);
        game.Photograph("debug-popup");
        game.Click(debug.closeButton!);

        OfflinePopup offline = Windows.OpenPopup<OfflinePopup>()!;
        game.Photograph("offline", after: 2);
        offline.Close();
        game.Run(1);
        Windows.OpenProcessingPopup("One moment");
        game.Photograph("processing");
        Windows.CloseProcessingPopup();

        Windows.OpenPanel<WinPanel>().Init();
        game.Photograph("win-panel", after: 5);
        Windows.OpenPanel<MainPanel>();
        game.Photograph("main-panel");
    });

    /// <summary>
    /// Fills the saved data that InHub hands over, so the inventory test starts with a stocked
    /// backpack and a worn hat.
    /// </summary>
    private static void FillBackpack(GameDatas datas)
    {
        datas.currencies[CurrencyType.SoftCurrency] = 340;
        AEquipmentData[] items = [.. Weapons.All, .. Gear.All.Skip(1)];
        // The two remainders run through different cycles, which mixes the values: index 7 gets 2
        // as second argument and level 3, index 9 gets 4 and level 1. A pair repeats only after 20
        // items.
        datas.player.inventoryList.AddRange(
            items.Select((item, index) => new GameDatas.Equipment(item.saveKey, index % 5) { level = index % 4 }));
        // Two hard hats with the same key and second argument; the next line makes a third like
        // them and puts it on the head.
        datas.player.inventoryList.AddRange([new(Gear.HardHat.saveKey, 0), new(Gear.HardHat.saveKey, 0)]);
        datas.player.EquipGear(GearType.Head, new(Gear.HardHat.saveKey, 0));
    }
}
