/*
 * Checks the rules of the game's economy: currency counts, inventory and equipment, stats, upgrade
 * prices, world progress, loot and colour presets. Most tests start a game through GameHost or
 * BareStart, change the saved state through its own methods and compare balances, events or counts
 * with numbers worked out by hand. The saved state and the asset catalogue are static, so tests
 * run isolated, and whatever the start must see is put in place before it.
 */
namespace Orvalis.Tests;

public class EconomyTests
{
    private const CurrencyType Cash = CurrencyType.SoftCurrency;

    private static GameDatas Datas => GameDatas.current;

    private static GameDatas.Player Player => Datas.player;

    private static GameAssets.Game Content => GameAssets.current.game;

    [IsolatedFact]
    public void AShortPaymentTakesWhatThereIsAndAnnouncesItFirst()
    {
        using GameHost game = GameHost.StartOnStage();
        List<string> events = [];
        GameDatas.onCurrencyChanged += type => events.Add($"now {Datas.currencies[type]}");
        GameDatas.onCurrencyAdded += (_, amount) => events.Add($"added {amount}");
        GameDatas.onCurrencyRemoved += (type, amount, _) => events.Add($"removed {amount} at {Datas.currencies[type]}");

        Datas.AddCurrency(Cash, 50);
        Datas.RemoveCurrency(Cash, 20);
        Datas.RemoveCurrency(Cash, 50);

        // The handlers read the balance when called, which shows the order of steps. A payment
        // that is covered lowers the balance before it reports the removal (20 at 30). A short one
        // reports first, while the 30 are still there, and then drops to 0.
        Assert.Equal(["now 50", "added 50", "removed 20 at 30", "now 30", "removed 30 at 30", "now 0"], events);
        // Spent counts what was really taken, 20 + 30, not the 70 that were asked for.
        Assert.Equal((50ul, 50ul), (Datas.totalCurrenciesGot[Cash], Datas.totalCurrenciesSpent[Cash]));
        Assert.True(game.HasLogged(LogLevel.Warning, "TRIED TO REMOVE MORE CURRENCY SoftCurrency THAN POSSESSED (30 - 50)"));
    }

    [IsolatedFact]
    public void CountsAtTheTopOfTheirRangeStayThereInsteadOfWrapping()
    {
        const ulong Top = ulong.MaxValue;
        using GameHost game = BareStart.Launch();
        // The file must exist before the game loads it. Keys 1 and 2 are SoftCurrency and
        // GoldIngot. With three dollar signs a value is inserted by three braces, so the JSON's
        // own double braces stay text.
        new SaveFile(Path.Combine(game.Device.DataFolder, GameDatas.defaultSaveFile)).Write($$$"""
            {"currencies":{"keys":[1,2],"values":[{{{Top}}},5]},"totalCurrenciesGot":{"keys":[1],"values":[{{{Top - 5}}}]},
            "totalCurrenciesSpent":{"keys":[1],"values":[{{{Top - 1}}}]}}
            """);
        game.Loaded();
        List<ulong> added = [];
        GameDatas.onCurrencyAdded += (_, amount) => added.Add(amount);

        Datas.AddCurrency(Cash, 10);
        // The balance is already full, and Top - 5 plus 10 would wrap to 4.
        Assert.Equal((Top, Top), (Datas.currencies[Cash], Datas.totalCurrenciesGot[Cash]));
        Datas.RemoveCurrency(Cash, 3);
        // The balance falls normally, while the spent total, Top - 1 plus 3, stops at the top.
        Assert.Equal((Top - 3, Top), (Datas.currencies[Cash], Datas.totalCurrenciesSpent[Cash]));
        Datas.AddCurrency(CurrencyType.GoldIngot, 10);

        Assert.Equal((15ul, 10ul), (Datas.currencies[CurrencyType.GoldIngot], Datas.totalCurrenciesGot[CurrencyType.GoldIngot]));
        // The event reports the amount given, even where none of it fitted.
        Assert.Equal([10ul, 10ul], added);
    }

    [IsolatedFact]
    public void TheTopBarShowsABalanceAtTheTopOfItsRange()
    {
        using GameHost game = GameHost.Start(datas => datas.currencies[Cash] = ulong.MaxValue);
        CurrencyTopCanvas bar = UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>();
        game.Run(1);

        // The largest ulong is about 18.447 times ten to the 18th.
        Assert.Equal("18.4Qi", bar.m_currencyDisplay.counterDisplay.CounterText);
    }

    [IsolatedFact]
    public void EquippingSwapsItemsWithoutLosingOrDuplicatingOne()
    {
        using GameHost game = BareStart.Run();
        GameDatas.Equipment old = Player.weaponEquipmentSlotArray[0].Content!;
        GameDatas.Equipment twin = old.GetData<WeaponEquipmentData>().AddToInventory(0);

        Player.EquipWeapon(0, twin);
        // Equipping the item that already sits in the slot must change nothing. A plain swap would
        // put it into the inventory as well.
        Player.EquipWeapon(0, twin);
        Assert.Same(old, Assert.Single(Player.inventoryList));
        Assert.True(Player.TryGetFreeWeaponSlot(out int free) && free == 1);

        Player.EquipWeapon(free, old);
        // The head slot is empty, and emptying it again must not add an empty item to the
        // inventory.
        Player.UnEquipGear(GearType.Head);
        Assert.Empty(Player.inventoryList);
    }

    [IsolatedFact]
    public void RarityOpensSecondaryStatsWhoseMultipliersAreSummed()
    {
        using GameHost game = BareStart.Run();
        var luck = new StatsGroup();
        var gear = (GearEquipmentData)Content.gearEquipmentData[0];
        gear.secondaryStat = [Bonus(CalculMethod.Multiply, 0.25f), Bonus(CalculMethod.Multiply, 0.5f), Bonus(CalculMethod.Add, 2)];
        GameDatas.Equipment item = gear.AddToInventory(2);

        Player.EquipGear(gear.gearType, item);
        // Rarity 2 opens the first two stats. Their multipliers are summed before use: 10 * (1 +
        // 0.25 + 0.5) = 17.5, where multiplying them in turn would give 18.75.
        Assert.Equal(17.5f, Player.GetProcessValueWithShared(10, luck));
        item.UpgradeRarity();
        // Rarity 3 opens the addition, which goes in before the multiplier: (10 + 2) * 1.75 = 21.
        // The item is upgraded while worn, so the shared stats have to follow at once.
        Assert.Equal(21, Player.GetProcessValueWithShared(10, luck));
        Player.UnEquipGear(gear.gearType);
        Assert.Equal(10, Player.GetProcessValueWithShared(10, luck));

        SecondaryStat Bonus(CalculMethod method, float value) => new() { group = luck, calculMethod = method, value = value };
    }

    [IsolatedFact]
    public void SecondaryStatsLeftEmptyAddNothing()
    {
        using GameHost game = BareStart.Run();
        var gear = (GearEquipmentData)Content.gearEquipmentData[0];
        // Takes the entries a new asset is created with, which nobody has filled in. Rarity 3
        // would open them, yet only the main stat's group may appear.
        gear.secondaryStat = new GearEquipmentData().secondaryStat;

        Player.EquipGear(gear.gearType, gear.AddToInventory(3));

        Assert.Equal(gear.mainStat.group, Assert.Single(Player.sharedStatDictionary).Key);
    }

    [IsolatedFact]
    public void AnItemPaysForEachLevelItReachesUpToItsRaritysCap()
    {
        using GameHost game = GameHost.StartOnStage(prepare: datas => datas.currencies[Cash] = 1_000_000);
        GameDatas.Equipment pistol = Player.weaponEquipmentSlotArray[0].Content!;
        MainStat stat = pistol.GetData<AEquipmentData>().mainStat;
        int cap = Content.rarityGroups[0].levelMax;

        // Goes two calls past the cap; those must neither raise the level nor cost anything.
        for (int i = 0; i < cap + 2; i++)
            pistol.UpgradeLevel();

        Assert.Equal((cap, false), (pistol.level, pistol.CanBeUpgraded()));
        // An item's price is looked up by the level it reaches, so entries 1 to cap are paid and
        // entry 0 is not.
        Assert.Equal(stat.pricePerLevel[1..(cap + 1)].Sum(price => (long)price), (long)Datas.totalCurrenciesSpent[Cash]);
        Assert.Equal(stat.GetValue(0, cap), pistol.localStats[Content.damageStatsGroup][CalculMethod.Add]);
    }

    [IsolatedFact]
    public void AnUpgradePaysForTheLevelItLeavesAndASelectorFollowsIt()
    {
        var upgrade = new UpgradeAsset { m_saveKey = "kettle", m_price = [10, 20], m_maxLevel = 3, m_currencyType = Cash };
        // Has to be in the catalogue before the game starts.
        Catalogue.Assets.upgrades.Add(upgrade);
        using GameHost game = GameHost.StartOnStage(prepare: datas => datas.currencies[Cash] = 100);
        var selector = new SelectorInt { m_type = SelectorInt.Scaling.Upgrade, upgrade = upgrade };
        List<string> events = [];
        selector.onUpdated += () => events.Add($"level {selector.Value} with {Datas.currencies[Cash]}");
        upgrade.onMaxedOut += () => events.Add("maxed");

        while (upgrade.CanUpgrade())
            upgrade.Upgrade(removeMoney: true);

        // The price goes by the level being left: 10 from level 0 and 20 from level 1. Level 2 has
        // no entry of its own and costs the last price again. Listeners hear of a level once it is
        // paid for, and of the maximum after that.
        Assert.Equal(["level 1 with 90", "level 2 with 70", "level 3 with 50", "maxed"], events);
    }

    /// <summary>
    /// The gauge takes ten expeditions. In loop 0 the ratio may pass 1, as 12 / 10 = 1.2, and that
    /// completes the group. Later loops leave out the first ten, so 15 gives 5 / 10, and stop at 1:
    /// 25 would give 1.5. A chest can then be claimed, as 25 is past the second ten.
    /// </summary>
    [IsolatedTheory]
    [InlineData(7, 0, 0.7f, false, false, 10)]
    [InlineData(12, 0, 1.2f, true, false, 20)]
    [InlineData(15, 1, 0.5f, false, false, 20)]
    [InlineData(25, 1, 1f, false, true, 30)]
    public void TheGaugeCompletesTheGroupAndThenFillsChests(int done, int loops, float ratio, bool completes, bool hasChest, int nextChest)
    {
        using GameHost game = BareStart.Run();
        var group = new WorldAssetGroup { WorldGroupData = { doneCount = done, gaugeLoopCount = loops } };

        Assert.Equal(
            (ratio, completes, hasChest, nextChest),
            (group.GetCurrentGaugeRatio(0), group.HasCompleteTurfToShow(), group.HasChestClaimable(), group.NextChestDoneCountNeeded(0)));
    }

    /// <summary>
    /// A count that sits on a multiple looks to the one after it, so 20 gives 30. An interval of 0
    /// gives 0 instead of a division by zero.
    /// </summary>
    [IsolatedTheory]
    [InlineData(10, 15, 20)]
    [InlineData(10, 20, 30)]
    [InlineData(0, 15, 0)]
    public void TheNextChestIsAtTheNextMultipleOfTheInterval(int interval, int done, int nextChest)
    {
        using GameHost game = BareStart.Run();
        var group = new WorldAssetGroup { doneCountRewardInterval = interval, WorldGroupData = { doneCount = done, gaugeLoopCount = 1 } };

        Assert.Equal(nextChest, group.NextChestDoneCountNeeded(0));
    }

    [IsolatedFact]
    public void LevelsAndChestsFollowTheExpeditionsDone()
    {
        using GameHost game = BareStart.Run();
        var group = new WorldAssetGroup { introLevels = [new()], levels = [new(), new()], chestRewardPerLevelList = [new(), new(), new()] };
        List<WorldAsset> played = [];
        List<int> chests = [];

        while (group.DoneCount < 50)
        {
            played.Add(group.GetWorldAsset());
            // Moves the count that the group reads, without which the loop would not end.
            Datas.game.CompleteExpedition();
            if (group.DoneCount >= 20 && group.DoneCount % 10 == 0)
                chests.Add(group.chestRewardPerLevelList.IndexOf(group.GetCurrentChestReward()));
        }

        Assert.Equal([.. group.introLevels, .. group.levels], played[..3]);
        // After the intro and one ordered pass, levels are drawn from the normal ones, and the
        // intro does not return.
        Assert.True(played[3..].ToHashSet().SetEquals(group.levels));
        // The chests at 20, 30, 40 and 50 expeditions. The last reward repeats once the list is
        // used up.
        Assert.Equal([1, 2, 2, 2], chests);
    }

    [IsolatedFact]
    public void LootStaysInItsRangesAndTheArmoryTakesItsShare()
    {
        using GameHost game = BareStart.Run();
        Player.UnlockWeapon(Content.weaponEquipmentData[1]);
        var loot = new Lootable
        {
            type = Lootable.Type.Everything,
            currencies = { [Cash] = new() { minMaxAmount = new(0, 4) } },
            equipments = [.. Content.gearEquipmentData[..3]],
            equipmentDropRate = 0.5f,
            equipmentRarity = new(2, 4),
            useArmoryUnlocks = true,
        };

        Lootable.Result[] rolls = [.. Enumerable.Range(0, 4000).Select(_ => loot.Calculate(1.5f))];

        // The upper bound is left out, so the draws are 0 to 3. Times 1.5 they make 0, 1.5, 3 and
        // 4.5, and the fractions are cut off.
        Assert.Equal([0ul, 1ul, 3ul, 4ul], rolls.Select(roll => roll.currencies[Cash]).Distinct().Order());
        // Rarity is 2 or 3, as 4 is left out, and stays 0 on a roll without equipment.
        Assert.Equal([0, 2, 3], rolls.Select(roll => roll.equipmentRarity).Distinct().Order());
        // Half of 4000 rolls drop an item, picked evenly from three gear pieces and two unlocked
        // weapons: the starting pistol and the one unlocked above. That makes about 800 weapons
        // and 1200 pieces of gear.
        Assert.InRange(rolls.Count(roll => roll.equipment is WeaponEquipmentData), 700, 900);
        Assert.InRange(rolls.Count(roll => roll.equipment is GearEquipmentData), 1100, 1300);
    }

    [IsolatedFact]
    public void APresetAnswersForItsVeilAndSaysWhenItHasNone()
    {
        using var host = new HeadlessHost();
        var preset = new ColorChangerPreset { Name = "Sunset", titleColor = ExtendedColor.Coral, midGradient = Gradient.Of(Color.Black) };
        host.ExpectError("No blackVeil Preset in the scriptable Sunset");

        // Without a veil preset the answer is white plus a logged error, not the preset's own
        // coral.
        Assert.Equal(Color.White, preset.GetColor(ColorChangerPreset.ColorType.TitleColor, isBlackVeil: true));
        preset.blackVeilColorPreset = new ColorChangerPreset();
        preset.SaveColor(ColorChangerPreset.ColorType.TitleColor, ExtendedColor.Gray, isBlackveil: true);

        Assert.Equal(ExtendedColor.Gray, preset.GetColor(ColorChangerPreset.ColorType.TitleColor, isBlackVeil: true));
        // The close search ignores alpha while the exact one does not and answers COUNT for no
        // match. Finding coral here also shows that saving the veil's colour left the preset's own
        // alone.
        Assert.Equal(ColorChangerPreset.ColorType.TitleColor, preset.GetCloseColorEnum(ExtendedColor.Coral.Alphaise(0)));
        Assert.Equal(ColorChangerPreset.ColorType.COUNT, preset.GetColorEnum(ExtendedColor.Coral.Alphaise(0)));
        // Callers get a gradient object of their own, not the one the preset holds.
        Assert.NotSame(preset.midGradient, preset.GetGradient(ColorChangerPreset.GradientType.MidGradient));
    }
}
