/*
 * Works the inventory screen one click or wheel step at a time. Act holds no progress of its own:
 * each call reads the game data and the open panel or popup again, and picks the first thing still
 * to do, in the order slot choice, fusing, equipping, upgrading, leaving. HasSomethingToDo asks
 * the same three questions as Act, so a caller can tell whether a visit is worth making. A mission
 * that names an item overrides the bot's own choice of what to equip or upgrade.
 */
using Equipment = Korvex.GameDatas.Equipment;
using Tab = Korvex.UI.InventoryPanel.EquipmentType;

namespace Orvalis.Tests;

/// <summary>What the bot does in the inventory: it fuses, wears the best that it owns, and upgrades with the cash that it can spare.</summary>
public sealed class Wardrobe(Hands hands, Func<MissionInfo?> mission, bool buysUpgrades)
{
    /// <summary>An upgrade is bought when the balance holds its price this many times.</summary>
    private const ulong Thrift = 4;

    private static GameDatas.Player Player => GameDatas.current.player;

    private static InventoryPanel Panel => UIManager.Instance.GetPanel<InventoryPanel>();

    /// <summary>
    /// OfType drops slots that hold null, and the filter drops those that hold an empty item.
    /// </summary>
    private static IEnumerable<Equipment> Worn =>
        Player.weaponEquipmentSlotArray.Concat(Player.gearEquipmentSlotDictionary.Values).Select(slot => slot.Content).OfType<Equipment>()
            .Where(item => !Equipment.IsEmpty(item));

    public bool HasSomethingToDo => TabToFuse() is not null || ItemToEquip() is not null || ItemToUpgrade() is not null;

    /// <summary>Takes the next single step towards what there is to do, or towards the way out.</summary>
    public void Act()
    {
        // Comes first because an open slot choice must be answered before anything else; the slot
        // clicked is the one that Rival compares weapons with.
        if (Panel.m_chooseSlotSubPanel.IsVisible)
            hands.TryClick(Panel.WeaponSlotButton(WeakestWeaponSlot()));
        else if (TabToFuse() is { } tab)
            Fuse(tab);
        else if (ItemToEquip() is { } better)
            ClickInPopupOf(better, popup => popup.EquipUnEquipBtn);
        else if (ItemToUpgrade() is { } worn)
            ClickInPopupOf(worn, popup => popup.UpgradeBtn);
        else if (!TryClosePopup())
            hands.TryClick(Panel.m_closeBtn);
    }

    private static AEquipmentData DataOf(Equipment item) => item.GetData<AEquipmentData>();

    private static Tab TabOf(Equipment item) => DataOf(item) is WeaponEquipmentData ? Tab.Weapon : Tab.Gear;

    /// <summary>Rarity counts most, as it does on the cards; dearer kinds are the better ones.</summary>
    private static float Worth(Equipment? item) => Equipment.IsEmpty(item) ? -1 : 100f * item.rarity + 10 * item.level + DataOf(item).mainStat.GetPrice(0);

    /// <summary>
    /// An empty slot is worth -1 and so is taken before a filled one; between equals the first slot
    /// wins.
    /// </summary>
    private static int WeakestWeaponSlot() => Player.weaponEquipmentSlotArray.Index().MinBy(slot => Worth(slot.Item.Content)).Index;

    private static Equipment? Rival(Equipment item) => DataOf(item) is GearEquipmentData gear
        ? Player.gearEquipmentSlotDictionary[gear.gearType].Content
        : Player.weaponEquipmentSlotArray[WeakestWeaponSlot()].Content;

    /// <summary>
    /// Worn and stored items count together, and three with the same FuseKey make a match. The
    /// highest rarity is left out: with 5 rarity groups, items of rarity 4 are skipped.
    /// </summary>
    private static Tab? TabToFuse() =>
        Player.inventoryList.Concat(Worn)
            .Where(item => item.rarity < GameAssets.current.game.rarityGroups.Length - 1)
            .GroupBy(item => item.FuseKey)
            .FirstOrDefault(alike => alike.Count() >= 3) is { } triple
            ? TabOf(triple.First())
            : null;

    /// <summary>
    /// Null if there is no mission, its verb differs, or it names neither a weapon nor a piece of
    /// gear.
    /// </summary>
    private static AEquipmentData? NamedBy(MissionInfo? mission, VerbType verb) => mission?.verb != verb
        ? null
        : (AEquipmentData?)mission.GetCurrentContext<WeaponContext>()?.weapon ?? mission.GetCurrentContext<GearContext>()?.gear;

    /// <summary>
    /// While a mission names an item, only that item is considered, and nothing once it is worn.
    /// Otherwise an item must be worth strictly more than its rival, so two equal ones are not
    /// swapped back and forth.
    /// </summary>
    private Equipment? ItemToEquip() => NamedBy(mission(), VerbType.Equip) is { } named
        ? Worn.Any(item => DataOf(item) == named) ? null : Player.inventoryList.Find(item => DataOf(item) == named)
        : Player.inventoryList.Where(item => Worth(item) > Worth(Rival(item))).MaxBy(Worth);

    private Equipment? ItemToUpgrade()
    {
        // A named item is upgraded whatever buysUpgrades and the thrift rule say, and a worn copy
        // is preferred to a stored one.
        if (NamedBy(mission(), VerbType.Upgrade) is { } named)
            return Worn.Concat(Player.inventoryList).FirstOrDefault(item => DataOf(item) == named && item.CanBeUpgraded());

        // Whole division: a balance of 399 leaves 99 to spend, so an upgrade at 100 has to wait
        // for 400.
        ulong spare = buysUpgrades ? GameDatas.current.currencies[CurrencyType.SoftCurrency] / Thrift : 0;
        return Worn.Where(item => !item.IsLevelMax && PriceOf(item) <= spare).MinBy(PriceOf);
    }

    private static ulong PriceOf(Equipment item) => DataOf(item).mainStat.GetPrice(item.level + 1);

    private void Fuse(Tab tab)
    {
        // A popup is closed first, then the right tab is chosen, and only then is the fuse button
        // clicked, so one fusion can take several calls.
        if (!TryClosePopup())
            hands.TryClick(Panel.CurrentTab == tab ? Panel.FuseButton : Panel.TabButton(tab));
    }

    private void ClickInPopupOf(Equipment item, Func<EquipmentPopup, KorvexButton> button)
    {
        EquipmentPopup popup = UIManager.Instance.GetPopup<EquipmentPopup>();
        // The button is clicked only when the popup shows this very item; a popup for another item
        // is closed first.
        if (popup.Shows(item))
            hands.TryClick(button(popup));
        else if (!TryClosePopup())
            Open(item);
    }

    private void Open(Equipment item)
    {
        // No card means that another tab is showing. A card that can't be clicked may lie outside
        // the visible part of the list, so the wheel turns one step, but only while the panel is
        // idle.
        EquipmentDisplay? card = Panel.Owner.FindAllInChildren<EquipmentDisplay>().Find(card => card.CurrentEquipment == item);
        if (card is null)
            hands.TryClick(Panel.TabButton(TabOf(item)));
        else if (!hands.TryClick(card.Button) && Panel.IsIdle)
            hands.ScrollTowards(card.UiRect, Panel.m_scrollRect);
    }

    private bool TryClosePopup()
    {
        // True means that an equipment popup was open, even if the click on its button failed, so
        // callers do nothing more in this step.
        if (UIManager.Instance.activePopup is not EquipmentPopup popup)
            return false;

        hands.TryClick(popup.closeButton!);
        return true;
    }
}
