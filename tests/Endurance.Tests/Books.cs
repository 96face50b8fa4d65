using System.Diagnostics;
using System.Reflection;

namespace Orvalis.Tests;

/// <summary>Keeps its own account of one run of the game, from what the player was shown, and holds the state against it.</summary>
internal sealed class Books
{
    private const int ItemsPerFuse = 3;

    private readonly Dictionary<CurrencyType, long> m_unpaidRewards = [];
    private readonly int m_firstPosition = Stage.Position;
    private readonly int m_firstChests = ChestsClaimed;
    private long m_itemWorth = ItemWorth;
    private int m_missionsPaid;
    private int m_chestsShown;
    private bool m_isBonusOnOffer;
    private List<CurrencyCollectible> m_owedCoins = [];

    /// <summary>Opens the books. The windows must exist, and no quest may have started.</summary>
    public Books()
    {
        GameDatas.onEquipmentAdded += item => m_itemWorth += WorthOf(item);
        GameDatas.onCurrencyAdded += OnCurrencyAdded;
        MissionController.onMissionControllerStart +=
            quest => quest.onMissionRewardClaimed.Subscribe(() => OnMissionClaimed(quest.currentMission!));

        ChestPopup chest = UIManager.Instance.GetPopup<ChestPopup>();
        chest.onWindowOpened += () => m_chestsShown++;
        chest.onWindowClosed += () => OweContentsOf(chest);
        ApplicationManager.onBeforeQuitSave += () => OweContentsOf(chest);

        ExpeditionResultPanel results = UIManager.Instance.GetPanel<ExpeditionResultPanel>();
        results.onWindowOpened += () => m_isBonusOnOffer = true;
        results.m_finalClaimBtn.onClick += () => OnBonusClaimed(results);
    }

    public static List<GameDatas.Equipment> Items =>
    [
        .. Datas.player.inventoryList,
        .. GameDatas.Player.ItemsIn([.. Datas.player.weaponEquipmentSlotArray, .. Datas.player.gearEquipmentSlotDictionary.Values]),
    ];

    private static GameDatas Datas => GameDatas.current;

    /// <summary>Counted in common items, so that fusing leaves it as it is.</summary>
    private static long ItemWorth => Items.Sum(WorthOf);

    private static int ChestsClaimed => Datas.game.worldGroupDataList.Sum(group => Math.Max(0, group.gaugeLoopCount - 1));

    /// <summary>What must hold in every frame.</summary>
    public void Check()
    {
        foreach ((CurrencyType currency, ulong balance) in Datas.currencies)
            Assert.Equal(Datas.totalCurrenciesGot[currency] - Datas.totalCurrenciesSpent[currency], balance);

        Assert.True(ItemWorth == m_itemWorth, $"The items are worth {ItemWorth} common ones, not {m_itemWorth}.");
        Assert.Distinct(Items);
        foreach (WorldAssetGroup group in WorldGroups.All)
            Assert.InRange(group.WorldGroupData.gaugeLoopCount, 0, group.DoneCount / group.doneCountRewardInterval);
    }

    /// <summary>Takes note of the coins that are owed as the frame ends.</summary>
    public void AfterFrame() => m_owedCoins = OwedCoins;

    /// <summary>After the quit: all that the state counts as claimed has been paid, once, and nothing else has.</summary>
    public void Close()
    {
        Check();
        Assert.True(m_unpaidRewards.Values.All(amount => amount == 0), $"Rewards claimed minus paid: {string.Join(' ', m_unpaidRewards)}");
        Assert.Equal(m_firstPosition + m_missionsPaid, Stage.Position);
        Assert.Equal(m_firstChests + m_chestsShown, ChestsClaimed);
    }

    private static long WorthOf(GameDatas.Equipment item) => (long)Math.Pow(ItemsPerFuse, item.rarity);

    private void Owe(CurrencyType currency, long amount) => m_unpaidRewards[currency] = m_unpaidRewards.GetValueOrDefault(currency) + amount;

    /// <summary>The coins lying that a quit would hand over, since their amounts are already out of the state's stocks.</summary>
    private static List<CurrencyCollectible> OwedCoins
    {
        get
        {
            var handlers = (Delegate?)typeof(ApplicationManager)
                .GetField(nameof(ApplicationManager.onBeforeQuitSave), BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
            return [.. handlers?.GetInvocationList().Select(handler => handler.Target).OfType<CurrencyCollectible>() ?? []];
        }
    }

    private void OnCurrencyAdded(CurrencyType currency, ulong amount)
    {
        if (!IsPickup(currency, amount))
            Owe(currency, -(long)amount);
    }

    // A pickup taken by the player is on the stack. One that is owed may be handed over instead by a quit, or by its pool as a
    // world change disables it, in calls that end in the credit, so that the JIT may drop every frame of the pickup with tail
    // calls: such a coin is known by having stopped being owed since the last frame.
    private bool IsPickup(CurrencyType currency, ulong amount)
    {
        List<CurrencyCollectible> owed = OwedCoins;
        if (m_owedCoins.Find(coin => !owed.Contains(coin) && coin.m_currencyType == currency && coin.currencyAmount == amount) is { } handed)
            return m_owedCoins.Remove(handed);

        return new StackTrace().GetFrames().Any(frame => frame.GetMethod()?.DeclaringType is { } type && type.IsAssignableTo(typeof(OwedCollectible)));
    }

    private void OnMissionClaimed(MissionLibrairy.Mission mission)
    {
        foreach ((CurrencyType currency, ulong amount) in mission.missionInfo.rewards.currencyRewards)
            Owe(currency, (long)amount);

        if (Quests.Hub.allMissions.IndexOf(mission) is >= 0 and var position)
            Assert.Equal(m_firstPosition + m_missionsPaid++, position);
    }

    private void OweContentsOf(ChestPopup chest)
    {
        if (!chest.CanvasEnabled)
            return;

        foreach (GenericDisplay card in chest.m_rewardDisplayArray.Where(card => card.Owner.Active))
        {
            CurrencyType currency = GameAssets.current.currencies.First(pair => pair.Value.icon == card.iconImg.Sprite).Key;
            Owe(currency, (long)card.counterDisplay.FinalValue);
        }
    }

    private void OnBonusClaimed(ExpeditionResultPanel results)
    {
        if (!m_isBonusOnOffer)
            return;

        m_isBonusOnOffer = false;
        foreach (GenericDisplay card in results.m_genericDisplayArray.Where(card => card.Owner.Active))
        {
            if (card.currencyType != CurrencyType.Unknown)
                Owe(card.currencyType, (long)card.value);
        }
    }
}
