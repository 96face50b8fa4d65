/*
 * Checks the authored interface: which windows the UIManager holds, that each currency has one
 * bar, and that the popups, the inventory and the world selection match the data they show. Each
 * rule finds its screens with All and compares them with the catalogue in Assets, the
 * configuration or an enum. Many use Single, which throws when a screen is missing or doubled, so
 * such a rule ends there without reaching its demands.
 */
namespace Orvalis.Tests;

/// <summary>What the windows, the bars and the screens must get right.</summary>
public class ScreenRules : ContentRules
{
    private const int WeaponFigureCount = 6;

    /// <summary>
    /// Matched with IsInstanceOfType, so a derived class satisfies its entry. The list is kept by
    /// hand: a window that is not named here is not missed when it is absent.
    /// </summary>
    private static readonly Type[] s_openedByCode =
    [
        typeof(GamePanel), typeof(VideoPanel), typeof(InventoryPanel), typeof(ExpeditionResultPanel), typeof(UpgradeBuildingPanel),
        typeof(WorldGroupSelectionPanel), typeof(LosePopup), typeof(PausePopup), typeof(ChestPopup), typeof(EquipmentPopup),
        typeof(CurrencyTopCanvas), typeof(CurrencyListTopCanvas), typeof(MissionTopCanvas), typeof(ExpeditionBtnTopCanvas),
    ];

    private UIManager Manager => All<UIManager>().Single();

    public void TheManagerHoldsEveryWindowOnce()
    {
        // Inactive children must be included, because the windows are required below to be
        // authored inactive.
        List<UICanvasParent> held = Manager.Owner.FindAllInChildren<UICanvasParent>(includeInactive: true);
        foreach (Type kind in s_openedByCode)
            Demand(held.Exists(kind.IsInstanceOfType), Manager, $"has no {kind.Name}");
        // Keyed by runtime class, so two windows of one class clash even if their objects have
        // different names.
        DemandUnique(held.OfType<AUIWindow>(), window => window.GetType().Name, "class");
        foreach (AUIWindow window in held.OfType<AUIWindow>())
            Demand(!window.Owner.Active, window, "is not authored inactive");
        Demand(Manager.m_firstPanelToOpen is GamePanel, Manager, "does not open on the game panel");
        Demand(Manager.Owner.FindInChildren<UIFlyToTargetManager>() is not null, Manager, "gains in flight would not survive a world change");
    }

    public void EachCurrencyIsInOneBar()
    {
        // Gathers both kinds of bar, those for one currency and those with a list. A count of 0
        // means a currency is shown nowhere, 2 that it is shown twice.
        CurrencyType[] shown =
        [
            .. All<CurrencyTopCanvas>().Select(bar => bar.currencyType),
            .. All<CurrencyListTopCanvas>().SelectMany(bar => bar.m_currentCurrencyToDisplayList),
        ];
        foreach (Currency currency in Assets.currencies.Values)
            Demand(shown.Count(type => type == currency.type) == 1, currency, "is not in exactly one bar");
    }

    public void PausingPausesAndLosingCanEnd()
    {
        PausePopup pause = All<PausePopup>().Single();
        Demand(pause.m_freezeTimeOnShow, pause, "does not freeze the game");
        LosePopup lose = All<LosePopup>().Single();
        Demand(lose.m_btnGroup is NextOnlyBtnGroup or RVBtnGroup, lose, "its buttons never report their end");
    }

    public void TheInventoryHasAFrameForEverySlot()
    {
        InventoryPanel inventory = All<InventoryPanel>().Single();
        Demand(!inventory.m_enableOnLoad, inventory, "would be created before there is a player");
        // Compares order as well as number: with three slots the frames must read 0, 1, 2.
        Demand(inventory.m_weaponSlotArray.Select(slot => slot.m_slotIndex).SequenceEqual(Enumerable.Range(0, GameDatas.Player.SlotCount)),
            inventory, "its weapon frames are not the slots in order");
        // Only the number of frames is compared with the gear types, not which type each frame is
        // for.
        Demand(inventory.m_gearSlotArray.Length == Enum.GetValues<GearType>().Length, inventory, "lacks a gear frame");
        EquipmentPopup popup = All<EquipmentPopup>().Single();
        Demand(popup.m_weaponStatArray.Length == WeaponFigureCount, popup, "lacks a weapon figure");
        Demand(popup.m_secondaryStatArray.All(line => line.rarityIndex >= 1), popup, "its secondary lines count from 1");
        Demand(In<InventorySceneManager>(Assets.game.hubWorld).Any(), Assets.game.hubWorld, "has no preview stage");
    }

    public void EveryWorldGroupHasItsDiorama()
    {
        WorldGroupSelectionPanel selection = All<WorldGroupSelectionPanel>().Single();
        // SequenceEqual also fails on the right groups in another order, so reordering the
        // catalogue means reordering the dioramas.
        Demand(selection.m_worldGroupDioramaList.Select(diorama => diorama.m_worldGroupInfo).SequenceEqual(Assets.game.worldAssetGroupArray),
            selection, "its dioramas are not the catalogue's groups in order");
    }

    public void TheConsentPopupLiesOverTheLoadingScreen()
    {
        GDPRPopup popup = All<GDPRManager>().Single().gdprPopupTemplate;
        // Must be strictly greater; an equal sorting order is refused too.
        Demand(popup.m_canvas.SortingOrder > All<LoadingManager>().Single().Require<Canvas>().SortingOrder,
            popup, "is hidden by the loading screen");
        Demand(Config.gdpr is { externalModuleToUse: null, privacyLink: not "", TOSLink: not "" },
            Config.gdpr, "the popup is not used, or lacks a link");
    }
}
