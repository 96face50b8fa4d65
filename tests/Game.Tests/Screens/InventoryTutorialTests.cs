/*
 * Plays the inventory's tutorials in a running game: each test gives the player items and a list
 * of missions, opens the inventory and compares the action tasks that come up with the expected
 * steps. OpenWithQuest puts the mission library in place before the hub starts, waits for the
 * first main quest mission and only then opens the inventory. FollowTheHand clicks whatever the
 * hand points at and records RunningStep before each click, until no action task is left. The
 * lists it returns therefore prove both the steps of a lesson and the point where one mission
 * hands over to the next.
 */
using Korvex.Tasking;
using static Orvalis.Tests.InventoryDriver;

namespace Orvalis.Tests;

public sealed class InventoryTutorialTests
{
    /// <summary>
    /// Reads the newest action task from the shared task list; null means that no step is being
    /// taught, which is what ends FollowTheHand.
    /// </summary>
    private static string? RunningStep => TaskManager.Instance.totalTaskList
        .LastOrDefault(task => task.type == Task.Type.Action)?.description;

    [IsolatedFact]
    public void EachTutorialLeadsIntoTheNextMissionsWithoutPointingAtAVanishingButton()
    {
        var (smg, hat) = (Item(Weapons.Smg), Item(Gear.HardHat));
        using InventoryDriver inventory = OpenWithQuest(
            [smg, hat, Item(Gear.Visor), Item(Gear.Visor), Item(Gear.Visor), Item(Weapons.Rifle), Item(Weapons.Rifle), Item(Weapons.Rifle)],
            Missions.Equip(Weapons.Smg, "Equip"),
            Missions.Upgrade(Weapons.Smg, "Upgrade"),
            Missions.Equip(Gear.HardHat, "Wear"),
            UpgradeOf(Gear.HardHat),
            Missions.FuseGear("Fuse gear"),
            UpgradeOf(Gear.Visor),
            Missions.FuseWeapons("Fuse weapons"));

        // Each row is one mission, in the order given above. A weapon needs a slot click after
        // ClickEquip and gear does not, and the tab is switched only when the next target lies on
        // the other one.
        Assert.Equal(
            [
                "UnfoldItem", "ClickEquip", "ClickSlot",
                "UnfoldItem", "ClickUpgrade",
                "SwitchToGear", "UnfoldItem", "ClickEquip",
                "UnfoldItem", "ClickUpgrade",
                "ClickFuse",
                "UnfoldItem", "ClickUpgrade",
                "SwitchToWeapon", "ClickFuse",
            ],
            FollowTheHand(inventory));
        Assert.Equal((1, 1), (smg.level, hat.level));
        // Three visors became one of rarity 1, which the next lesson raised to level 1; three
        // rifles became one of rarity 1 that stays at level 0. The equipped weapon and hat are no
        // longer in this list.
        Assert.Equal([(1, 1), (1, 0)], inventory.Player.inventoryList.Select(item => (item.rarity, item.level)));
        Assert.True(inventory.Panel.IsIdle && inventory.Panel.CanScroll);
    }

    [IsolatedFact]
    public void ADeathDuringATutorialIsAnsweredOnceTheInventoryIsClosed()
    {
        using InventoryDriver inventory = OpenWithQuest([Item(Weapons.Smg)], Missions.Equip(Weapons.Smg, "Equip"));

        // The death comes before the first click, so the whole lesson has to run with the lose
        // popup still owed. The popup's next button is clicked only after the inventory has been
        // closed.
        WorldPlay.Kill(WorldPlay.Player);

        Assert.Equal(["UnfoldItem", "ClickEquip", "ClickSlot"], FollowTheHand(inventory));
        inventory.Click(inventory.Panel.m_closeBtn);
        inventory.Click(((NextOnlyBtnGroup)UIManager.Instance.GetPopup<LosePopup>().m_btnGroup).m_nextBtn);
        inventory.Host.RunUntil(() => Legs.CanPlay);
    }

    /// <summary>Under the modal, the notice could not be answered; and a card tapped over it would queue a popup that the next step points into.</summary>
    [IsolatedFact]
    public void ANoticeThatOpensDuringATutorialIsAnsweredFirstAndTheTutorialGoesOnAfterIt()
    {
        GameDatas.Equipment smg = Item(Weapons.Smg);
        using InventoryDriver inventory = OpenWithQuest([smg], Missions.Equip(Weapons.Smg, "Equip"));
        TaskTutorialUI overlay = GameHost.Find<TaskTutorialUI>();
        inventory.Host.RunUntil(() => RunningStep == "UnfoldItem");

        SaveFailedPopup notice = UIManager.Instance.OpenPopup<SaveFailedPopup>()!;
        inventory.Host.Run(1);
        // The hand was pointing at this card a moment ago; with the notice open, a tap must no
        // longer get through to it.
        Assert.False(UiHits.Reaches(inventory.CardOf(smg).Button.rectTransform));
        inventory.Host.Click(notice.closeButton!, withinSeconds: 1);

        inventory.Host.Run(1);
        // The step is neither skipped nor finished by the interruption: the same card is asked for
        // again.
        Assert.Equal("UnfoldItem", RunningStep);
        inventory.Inspect(smg);
        inventory.Host.Click(inventory.Popup.EquipUnEquipBtn, withinSeconds: 1);

        // The item's own popup, on its way out, stands in the way of nothing.
        for (int frame = 0; frame < 60; frame++)
        {
            inventory.Host.Step();
            Assert.True(overlay.m_canvas.Enabled);
        }

        Assert.Equal("ClickSlot", RunningStep);
        inventory.Click(inventory.Panel.WeaponSlotButton(1));
        Assert.Same(smg, inventory.Player.weaponEquipmentSlotArray[1].Content);
    }

    [IsolatedFact]
    public void APopupThatAlreadyShowsTheTargetStaysOpen()
    {
        using InventoryDriver inventory = OpenWithQuest(
            [Item(Weapons.Smg)], Missions.Upgrade(Weapons.Smg, "Upgrade"), Missions.Equip(Weapons.Smg, "Equip"));

        // The second mission starts at ClickEquip, without another UnfoldItem, because the upgrade
        // left the popup open on the same weapon.
        Assert.Equal(["UnfoldItem", "ClickUpgrade", "ClickEquip", "ClickSlot"], FollowTheHand(inventory));
    }

    /// <summary>
    /// Forty visors of rarity 4 share the grid with a single hat. FollowTheHand gives each click
    /// one second to land, so the steps complete only if the hat's card has been brought into
    /// reach.
    /// </summary>
    [IsolatedFact]
    public void ATargetFarDownTheGridIsScrolledTo()
    {
        using InventoryDriver inventory = OpenWithQuest(
            [Item(Gear.HardHat), .. Enumerable.Range(0, 40).Select(_ => Item(Gear.Visor, rarity: 4))], Missions.Equip(Gear.HardHat, "Wear"));

        Assert.Equal(["SwitchToGear", "UnfoldItem", "ClickEquip"], FollowTheHand(inventory));
    }

    [IsolatedFact]
    public void AnUpgradeIsOnlyTaughtOnceItIsAffordable()
    {
        using InventoryDriver inventory = OpenWithQuest([Item(Weapons.Smg)], cash: 0, Missions.Upgrade(Weapons.Smg, "Upgrade"));
        // With no money the mission is current, yet no step starts when the inventory opens.
        Assert.Null(RunningStep);

        inventory.Click(inventory.Panel.m_closeBtn);
        inventory.Host.RunUntilInPlay();
        // Adds exactly the price of the upgrade, so having just enough must count as affordable.
        // The inventory is closed first and opened again, since the lesson is expected on opening.
        GameHost.Datas.AddCurrency(CurrencyType.SoftCurrency, Weapons.Smg.mainStat.GetPrice(1));
        inventory.Open();
        Assert.Equal("UnfoldItem", RunningStep);
    }

    /// <summary>
    /// The finger's hold on the grid is set while the lesson runs. For an unequipped weapon the
    /// tutorial holds the scroll view itself, and letting go at the end leaves CanScroll true. For
    /// an equipped one it never took hold, so it must leave the finger's hold alone and CanScroll
    /// stays false.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpgradeTutorialLetsGoOfTheScrollViewOnlyIfItHeldIt(bool isEquipped)
    {
        GameDatas.Equipment smg = Item(Weapons.Smg);
        Levels.Hub.World.missionLibrairy = Quests.Library("Lessons", isTutorial: false, [Missions.Upgrade(Weapons.Smg, "Upgrade")]);
        using var inventory = new InventoryDriver(GameHost.StartInHub(datas =>
        {
            datas.player.inventoryList.Add(smg);
            datas.currencies[CurrencyType.SoftCurrency] = 1000;
        }));
        inventory.Host.RunUntil(() => ScreenTutorials.MainQuestMission(0) is not null);
        // Equipping has to happen between the start of the hub and the opening of the inventory,
        // which is why this test does not go through OpenWithQuest.
        if (isEquipped)
            inventory.Player.EquipWeapon(1, smg);
        inventory.Open();
        inventory.Host.Run(1);

        // A finger on the model holds the grid still too.
        inventory.Panel.OnTouchRotateModelStatusChanged(true);
        Assert.Equal(["UnfoldItem", "ClickUpgrade"], FollowTheHand(inventory));
        Assert.Equal((1, !isEquipped), (smg.level, inventory.Panel.CanScroll));
    }

    private static MissionInfo UpgradeOf(GearEquipmentData gear) =>
        Missions.Make<UpgradeMissionInfo>(new GearContext { gear = gear, targetLevel = 1 }, "Upgrade " + gear.displayName, gear.icon);

    /// <summary>
    /// Supplies 1000 of the soft currency, so that no upgrade lesson is held back for lack of
    /// money.
    /// </summary>
    private static InventoryDriver OpenWithQuest(GameDatas.Equipment[] items, params MissionInfo[] missions) =>
        OpenWithQuest(items, 1000, missions);

    /// <summary>
    /// The library is replaced before the host starts, and the wait for mission 0 makes sure a
    /// quest is current when the inventory opens. The caller owns the returned driver and must
    /// dispose it.
    /// </summary>
    private static InventoryDriver OpenWithQuest(GameDatas.Equipment[] items, ulong cash, params MissionInfo[] missions)
    {
        Levels.Hub.World.missionLibrairy = Quests.Library("Lessons", isTutorial: false, missions);
        var inventory = new InventoryDriver(GameHost.StartInHub(datas =>
        {
            datas.player.inventoryList.AddRange(items);
            datas.currencies[CurrencyType.SoftCurrency] = cash;
        }));
        inventory.Host.RunUntil(() => ScreenTutorials.MainQuestMission(0) is not null);
        inventory.Open();
        return inventory;
    }

    /// <summary>Clicks wherever the hand points, at a player's pace, until it stays away; gives the steps in their order.</summary>
    private static List<string> FollowTheHand(InventoryDriver inventory)
    {
        // Stops a hand that keeps pointing at the same button from looping forever. The longest
        // lesson here has 15 steps, so a list of 20 fails the comparison instead of hanging.
        const int MostSteps = 20;
        const float ThinkingTime = 4;
        HandHotSpot hand = GameHost.Find<HandHotSpot>();
        List<string> steps = [];
        // The pause runs before the first look and again after each click, giving the previous
        // step time to end and the next one time to appear before RunningStep is read.
        for (inventory.Host.Run(ThinkingTime); RunningStep is { } step && steps.Count < MostSteps; inventory.Host.Run(ThinkingTime))
        {
            steps.Add(step);
            // The hand may point at an element inside a button, so the button is looked up from
            // the target through its parents.
            inventory.Host.Click(hand.target!.Owner.FindInParents<KorvexButton>()!, withinSeconds: 1);
        }

        return steps;
    }
}
