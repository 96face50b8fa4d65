/*
 * Keeps pooled cards in step with the player's equipment, moving them between grid and slot
 * frames. OnCreate fills the grid, and the first refresh adds the slot cards. Changes mark a tab
 * dirty; for the visible tab this leads through UpdateCurrentTab and RefreshGrid to a routine that
 * sorts the grid, re-reads the slots from the player's data and rebuilds the fuse plans. Equipping
 * acts on the card remembered in m_lastEquipmentDisplayClicked, which the popup and slot events
 * share. A fuse is one long routine that blocks clicks while it works through the current tab's
 * plan.
 */
using System.Globalization;

namespace Korvex.UI;

/// <summary>
/// The screen in which equipment is equipped, upgraded and fused. It owns one card for each item: in the grid, or on a slot.
/// </summary>
public class InventoryPanel : AUIPanel
{
    /// <summary>Seconds of the absorb animations, which the fuse waits out before it changes the items.</summary>
    public const float FuseDuration = 0.7f;

    private const int SlotCount = 4;
    /// <summary>
    /// A newer request stops the routine that is still waiting, so several changes within these
    /// frames end in a single refresh.
    /// </summary>
    private const int RefreshDelayFrames = 2;
    private const float ScrollSecondsPerUnit = 0.0005f;
    private const float ShortestScroll = 0.2f;
    private const float LongestScroll = 0.7f;
    private const float FuseModalDelay = 0.2f;
    private const float FuseRestDuration = 0.7f;

    public static readonly MissionEvent onFuseWeapon = new(ContextType.Weapon);
    public static readonly MissionEvent onFuseGear = new(ContextType.Gear);
    public static readonly MissionEvent onFuseHelper = new(ContextType.Helper);

    /// <summary>
    /// Helpers have no entry here, so no fuse plan is made for them and CanFuse answers false for
    /// that type.
    /// </summary>
    private static readonly EquipmentType[] s_tabTypes = [EquipmentType.Weapon, EquipmentType.Gear];

    [Authored] internal EquipmentDisplay m_equipmentDisplayTemplate = null!;
    [Authored] internal int m_poolStartCount = 100;
    [Authored] internal Transform m_inventoryDisplayParent = null!;
    /// <summary>
    /// Indexed by the number of the EquipmentType, so the weapon tab has to come first and the gear
    /// tab second.
    /// </summary>
    [Authored] internal InventoryTabBtn[] m_inventoryTabBtnArray = [];
    [Authored] internal KorvexButton m_closeBtn = null!;
    [Authored] internal KorvexButton m_fuseBtn = null!;
    [Authored] internal RotateModelOnTouchUI m_rotateModel = null!;
    [Authored] internal ScrollView m_scrollRect = null!;
    [Authored] internal UiRect m_scrollingRect = null!;
    [Authored] internal Transform m_firstChildInDisplayParentTfm = null!;
    [Authored] internal UiText m_healthStats = null!;
    [Authored] internal UiText m_damageStats = null!;
    [Authored] internal EquipmentEmptySlot[] m_gearSlotArray = [];
    [Authored] internal EquipmentEmptySlot[] m_weaponSlotArray = [];
    [Authored] internal ChooseSlotSubPanel m_chooseSlotSubPanel = null!;
    [Authored] internal Transform m_fuseParent = null!;
    [Authored] internal ARectTransformVisibility m_fuseModalRtv = null!;

    // The cards of the unequipped items. Kept as a list, because of alike items at one level, the one that joined first
    // survives a fuse.
    private readonly List<EquipmentDisplay> m_inventoryEquipmentDisplayHashSet = [];
    /// <summary>
    /// Inactive cards ready for reuse. They are taken from the front and returned to the end, so a
    /// card just released is the last to be used again.
    /// </summary>
    private readonly List<EquipmentDisplay> m_equipmentDisplayPool = [];
    private readonly List<EquipmentDisplay> m_tempList = [];
    /// <summary>
    /// Indexed by the number of the GearType, while the weapon array below is indexed by slot
    /// number. Null means that no card lies on the slot. RefreshSlot brings both arrays in line
    /// with the player's data.
    /// </summary>
    private readonly EquipmentDisplay?[] m_gearEquipmentDisplayArray = new EquipmentDisplay?[SlotCount];
    private readonly EquipmentDisplay?[] m_weaponEquipmentDisplayArray = new EquipmentDisplay?[SlotCount];
    /// <summary>
    /// Each type starts out dirty, so the first UpdateCurrentTab builds the grid without being told
    /// to.
    /// </summary>
    private readonly Dictionary<EquipmentType, bool> m_inventoryDirtyDictionary = Enum.GetValues<EquipmentType>()
        .ToDictionary(type => type, _ => true);
    /// <summary>
    /// Replaced as a whole by UpdateFuseBtnStatusAndNotif. Until that has run once it is empty:
    /// CanFuse then gives false, but CurrentFuseDictionary throws for the missing key.
    /// </summary>
    private Dictionary<EquipmentType, FuseTempDictionary> m_prewarmFuseDictionary = [];
    private EquipmentType m_currentEquipmentType;
    /// <summary>
    /// Links the steps of a request: set by a tap on a card, read when the popup or a slot answers,
    /// and cleared on completion, on cancel and when the panel is reset to hidden. While it is
    /// null, the equip and unequip handlers do nothing.
    /// </summary>
    private EquipmentDisplay? m_lastEquipmentDisplayClicked;
    private Routine? m_UpdateInventoryCR;
    private Routine? m_UpdateEquippedCR;
    /// <summary>
    /// Written by ScrollToTheTop and read by StartFuseCR, which waits this long for the scroll to
    /// end. It is 0 when the grid was already at the top.
    /// </summary>
    private float m_scrollingDuration;
    private Tween? m_scrollTween;

    /// <summary>The kind of a card, and the key of the tabs.</summary>
    public enum EquipmentType
    {
        Weapon,
        Gear,
        Helper,
    }

    public RotateModelOnTouchUI RotateModel => m_rotateModel;

    /// <summary>The card whose popup was opened last, for as long as it may still be equipped or unequipped.</summary>
    public EquipmentDisplay? LastEquipmentDisplayClicked
    {
        get => m_lastEquipmentDisplayClicked;
        set => m_lastEquipmentDisplayClicked = value;
    }

    public OrderedDictionary<EquipmentDisplay, List<EquipmentDisplay>> CurrentFuseDictionary =>
        m_prewarmFuseDictionary[m_currentEquipmentType].dictionary;

    public EquipmentType CurrentTab => m_currentEquipmentType;

    public bool IsFusing { get; private set; }

    /// <summary>Whether the panel is on screen and not in the middle of anything.</summary>
    public bool IsIdle => UIManager.Instance.currentPanel == this && CanClick && !m_chooseSlotSubPanel.IsVisible;

    public bool CanScroll
    {
        get => m_scrollRect.Enabled;
        set => m_scrollRect.Enabled = value;
    }

    public KorvexButton FuseButton => m_fuseBtn;

    private static GameDatas.Player Player => gameData.player;

    private static EquipmentPopup Popup => UIManager.Instance.GetPopup<EquipmentPopup>();

    public KorvexButton TabButton(EquipmentType type) => m_inventoryTabBtnArray[(int)type].Button;

    public KorvexButton WeaponSlotButton(int slot) => m_weaponSlotArray[slot].Button!;

    public bool CanFuse(EquipmentType type) => m_prewarmFuseDictionary.TryGetValue(type, out FuseTempDictionary? plan) && plan.CanFuse;

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_lastEquipmentDisplayClicked = null;
    }

    public void CheckTutorial(int missionIndexOffset)
    {
        if (ScreenTutorials.MainQuestMission(missionIndexOffset) is { } mission)
            StartRoutine(new InventoryTutorials(this, Popup).OfferCR(mission));
    }

    public void OnClickCloseBtn() => UIManager.Instance.OpenPanelWithFade<GamePanel>(FadeEffect.FreezeScreen);

    public void OnTouchRotateModelStatusChanged(bool touched) => CanScroll = !touched;

    public void RefreshPlayerStats() => StartRoutine(RefreshPlayerStatsCR());

    /// <summary>
    /// Hands out an active card with no item set by this method; the caller has to Init it and
    /// place it in the grid or on a slot. An empty pool grows by one card, so this doesn't run dry.
    /// </summary>
    public EquipmentDisplay GetDisplayInstance()
    {
        if (m_equipmentDisplayPool.Count == 0)
            GrowPool();

        EquipmentDisplay display = m_equipmentDisplayPool[0];
        m_equipmentDisplayPool.RemoveAt(0);
        display.Owner.Active = true;
        display.IsEquipped = false;
        return display;
    }

    /// <summary>
    /// The caller has to drop its own reference from the grid list or slot array, because the card
    /// can be handed out again for another item.
    /// </summary>
    public void PoolDisplayInstance(EquipmentDisplay display)
    {
        display.Owner.Active = false;
        display.IsEquipped = false;
        display.ReleaseEquipment();
        m_equipmentDisplayPool.Add(display);
    }

    public void OnClickTab(EquipmentType type)
    {
        m_currentEquipmentType = type;
        // Marked even if nothing has changed, so a tap on a tab always rebuilds its grid. The
        // cards of the tab being left are hidden only by that rebuild.
        m_inventoryDirtyDictionary[type] = true;
        UpdateCurrentTab();
    }

    public void UpdateCurrentTab()
    {
        foreach (InventoryTabBtn tab in m_inventoryTabBtnArray)
            tab.SetHighlighted(m_currentEquipmentType);

        m_fuseBtn.TitleText = m_currentEquipmentType == EquipmentType.Weapon ? "Fuse all Weapon" : "Fuse all Gear";
        if (m_inventoryDirtyDictionary[m_currentEquipmentType])
            RefreshGrid(instant: false);
    }

    /// <summary>
    /// A change to a tab that isn't showing, or made while the canvas is off, only sets the flag;
    /// the refresh then waits for a later UpdateCurrentTab. Passing false clears the flag and
    /// starts nothing.
    /// </summary>
    public void SetInventoryDirty(EquipmentType type, bool dirty)
    {
        m_inventoryDirtyDictionary[type] = dirty;
        if (dirty && CanvasEnabled && type == m_currentEquipmentType)
            UpdateCurrentTab();
    }

    public void UpdateCurrentlyEquippedSlotsAndFuse(bool instant)
    {
        StopRoutine(m_UpdateEquippedCR);
        m_UpdateEquippedCR = StartRoutine(UpdateEquippedDisplayAndFuseCR(instant));
    }

    public void ScrollToTheTop(Action? onComplete = null)
    {
        Vector2 position = m_scrollingRect.AnchoredPosition;
        if (position.Y == 0)
        {
            // The duration is cleared so that a fuse started at the top doesn't wait for the
            // length of an earlier scroll.
            m_scrollingDuration = 0;
            onComplete?.Invoke();
            return;
        }

        m_scrollTween.Kill();
        CanScroll = false;
        // The time grows with the distance but stays between 0.2 and 0.7 seconds. An offset of 800
        // gives 0.4, while 200 would give 0.1 and is raised to 0.2, and 2000 would give 1.0 and is
        // cut to 0.7.
        m_scrollingDuration = Math.Clamp(MathF.Abs(position.Y) * ScrollSecondsPerUnit, ShortestScroll, LongestScroll);
        m_scrollTween = m_scrollingRect.TweenAnchoredPosition(position with { Y = 0 }, m_scrollingDuration)
            .Eased(Ease.InOutQuad)
            .InRealTime()
            .OnComplete(() =>
            {
                CanScroll = true;
                onComplete?.Invoke();
            });
    }

    /// <summary>Scrolls a card of the grid into view, once a refresh that is under way has given it its place.</summary>
    public void Reveal(EquipmentDisplay display) => StartRoutine(RevealCR(display));

    public void OnNewEquipmentAddedToInventory(GameDatas.Equipment newEquip)
    {
        AddCard(newEquip);
        // The current tab is refreshed even if the item belongs to another one, because the
        // refresh also recomputes the fuse plans of both tabs and with them the notification dots.
        SetInventoryDirty(m_currentEquipmentType, true);
    }

    public void OnEquipmentUpgraded(EquipmentDisplay display) => SetInventoryDirty(m_currentEquipmentType, true);

    /// <summary>Other windows' cards report their item's end too, and are left where they are.</summary>
    public void OnEquipmentDeleted(EquipmentDisplay display)
    {
        // Only cards in the grid list pass. A card on a slot is not in it, which is why
        // FinishAbsorbing adds a worn card to the list before its item is removed.
        if (!m_inventoryEquipmentDisplayHashSet.Remove(display))
            return;

        PoolDisplayInstance(display);
        SetInventoryDirty(m_currentEquipmentType, true);
    }

    public void OnClickEquipmentDisplay(EquipmentDisplay display)
    {
        UIManager manager = UIManager.Instance;
        // Taps are ignored while another panel or popup is up or a slot is being chosen. Otherwise
        // a second tap would replace the remembered card in the middle of a request.
        if (manager.currentPanel != this || manager.activePopup is not null || m_chooseSlotSubPanel.IsVisible)
            return;

        m_lastEquipmentDisplayClicked = display;
        manager.OpenPopup<EquipmentPopup>()?.Init(display.CurrentEquipment!, display.slotIndex);
    }

    public void OnPrepareChooseSlot()
    {
        m_chooseSlotSubPanel.ShowPanel(m_lastEquipmentDisplayClicked!.CurrentEquipment!, instant: true);
        HighlightWeaponSlots(true);
    }

    public void OnCancelSlotSelection()
    {
        m_chooseSlotSubPanel.HidePanel(instant: false);
        m_lastEquipmentDisplayClicked = null;
        HighlightWeaponSlots(false);
    }

    /// <summary>Equips the remembered card: a weapon in the given slot, gear in the slot of its type.</summary>
    public void EquipNewEquipment(int clickedIndex)
    {
        // Both the popup's equip event and a tap on a slot frame lead here. With no card
        // remembered there is nothing to equip, so the call ends without any change.
        if (m_lastEquipmentDisplayClicked is not { } display)
            return;

        if (display.equipmentType != EquipmentType.Helper)
        {
            // Gear ignores the clicked index, since its type alone decides the slot.
            int slot = display.equipmentType == EquipmentType.Gear ? (int)display.GearType : clickedIndex;
            // The old card has to be looked up before Equip overwrites the array entry. It goes
            // back to the grid list, so it stays available for fusing and equipping.
            if (SlotCards(display.equipmentType)[slot] is { } replaced)
                MoveToGrid(replaced);
            Equip(display, slot);
        }

        // Done after both moves: the card now lies on a slot, and leaving it in the list would
        // show it in the grid and count it twice in the fuse plan.
        m_inventoryEquipmentDisplayHashSet.Remove(display);
        m_chooseSlotSubPanel.CenteredEquipmentDisplay.Owner.Active = false;
        m_chooseSlotSubPanel.HidePanel(instant: false);
        HighlightWeaponSlots(false);
        FinishRequest(display);
    }

    public void UnequipSelectedEquipment()
    {
        if (m_lastEquipmentDisplayClicked is not { equipmentType: not EquipmentType.Helper } display)
            return;

        // The tab is switched to the card's kind first, because MoveToGrid shows a card only if
        // its type is the current one.
        m_currentEquipmentType = display.equipmentType;
        // This has to come before MoveToGrid, which sets slotIndex to -1; a weapon's slot could
        // then no longer be found.
        Unequip(display);
        UpdateCurrentTab();
        MoveToGrid(display);
        FinishRequest(display);
    }

    /// <summary>The cards of a kind: first those on the slots, then those of the grid.</summary>
    public List<EquipmentDisplay> GetAllInvolvedEquipmentDisplayList(EquipmentType type) =>
        [.. SlotCards(type).OfType<EquipmentDisplay>(), .. m_inventoryEquipmentDisplayHashSet.Where(card => card.equipmentType == type)];

    public void UpdateFuseBtnStatusAndNotif()
    {
        // Both plans are rebuilt, not just the visible one, because the dot on the other tab
        // depends on its plan. The current tab gets no dot; there the fuse button becomes
        // clickable instead.
        m_prewarmFuseDictionary = s_tabTypes.ToDictionary(type => type, FillFuseDictionaryType);
        foreach (EquipmentType type in s_tabTypes)
            m_inventoryTabBtnArray[(int)type].SetNotif(type != m_currentEquipmentType && CanFuse(type));

        m_fuseBtn.isInteractable = CanFuse(m_currentEquipmentType);
    }

    public void OnClickFuse()
    {
        if (!IsFusing)
            StartRoutine(StartFuseCR());
    }

    /// <summary>
    /// Puts a worn card back on its own slot after a fuse has moved it to another parent. Equip
    /// also hands the card's item to the player again, and the removal from the grid list makes
    /// sure that it is held only by the slot array.
    /// </summary>
    public void ResetEquippedDisplayParent(EquipmentDisplay equipmentDisplay)
    {
        Equip(equipmentDisplay, SlotOf(equipmentDisplay));
        m_inventoryEquipmentDisplayHashSet.Remove(equipmentDisplay);
        SetInventoryDirty(equipmentDisplay.equipmentType, true);
        UpdateCurrentlyEquippedSlotsAndFuse(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The pool is filled before the inventory is read, so up to m_poolStartCount items get
        // cards without growing it further.
        for (int i = 0; i < m_poolStartCount; i++)
            GrowPool();

        HighlightWeaponSlots(false);
        m_chooseSlotSubPanel.HidePanel(instant: true);
        m_fuseModalRtv.SetVisible(false, instant: true);
        foreach (GameDatas.Equipment item in Player.inventoryList)
            AddCard(item);

        UpdateCurrentTab();
        RefreshPlayerStats();
        // Subscribed last, so no event can reach the handlers before the pool, the cards and the
        // first refresh request exist. OnDestroy has to undo each of these, since the static
        // events would otherwise keep calling a destroyed panel.
        Subscribe();
    }

    protected override void OnDestroy()
    {
        InventoryTabBtn.onClickTab -= OnClickTab;
        EquipmentDisplay.onClickBtn -= OnClickEquipmentDisplay;
        EquipmentDisplay.onEquipmentUpgraded -= OnEquipmentUpgraded;
        EquipmentDisplay.onEquipmentDestroyed -= OnEquipmentDeleted;
        EquipmentPopup.onPrepareChooseSlot -= OnPrepareChooseSlot;
        EquipmentPopup.onEquipSelected -= EquipNewEquipment;
        EquipmentPopup.onUnequipSelected -= UnequipSelectedEquipment;
        EquipmentEmptySlot.onSlotIndexChosen -= EquipNewEquipment;
        GameDatas.onEquipmentAdded -= OnNewEquipmentAddedToInventory;
        GameDatas.onStatsRefreshed -= RefreshPlayerStats;
        m_chooseSlotSubPanel.onClickCancel -= OnCancelSlotSelection;
        m_rotateModel.onTouchStatusChanged -= OnTouchRotateModelStatusChanged;
        m_closeBtn.onClick -= OnClickCloseBtn;
        m_fuseBtn.onClick -= OnClickFuse;
    }

    protected override void OnShowStarted() => UIManager.Instance.HideTopCanvas<CurrencyListTopCanvas>();

    protected override void OnShowFinished()
    {
        base.OnShowFinished();
        CheckTutorial(0);
        UpdateFuseBtnStatusAndNotif();
    }

    /// <summary>
    /// For gear the slot comes from the type, because MoveToSlot leaves its slotIndex at -1. A
    /// weapon in the grid also has -1, so this gives a usable index only for a weapon that is on a
    /// slot.
    /// </summary>
    private static int SlotOf(EquipmentDisplay card) => card.equipmentType == EquipmentType.Gear ? (int)card.GearType : card.slotIndex;

    private static void RaiseFuseEvent(EquipmentDisplay survivor)
    {
        switch (survivor.equipmentType)
        {
            case EquipmentType.Weapon:
                onFuseWeapon.Invoke(new WeaponContext { weapon = survivor.EquipmentData as WeaponEquipmentData });
                break;
            case EquipmentType.Gear:
                onFuseGear.Invoke(new GearContext { gear = survivor.EquipmentData as GearEquipmentData });
                break;
            default:
                onFuseHelper.Invoke(new HelperContext { helper = survivor.EquipmentData as HelperEquipmentData });
                break;
        }
    }

    private void Subscribe()
    {
        InventoryTabBtn.onClickTab += OnClickTab;
        EquipmentDisplay.onClickBtn += OnClickEquipmentDisplay;
        EquipmentDisplay.onEquipmentUpgraded += OnEquipmentUpgraded;
        EquipmentDisplay.onEquipmentDestroyed += OnEquipmentDeleted;
        EquipmentPopup.onPrepareChooseSlot += OnPrepareChooseSlot;
        EquipmentPopup.onEquipSelected += EquipNewEquipment;
        EquipmentPopup.onUnequipSelected += UnequipSelectedEquipment;
        EquipmentEmptySlot.onSlotIndexChosen += EquipNewEquipment;
        GameDatas.onEquipmentAdded += OnNewEquipmentAddedToInventory;
        GameDatas.onStatsRefreshed += RefreshPlayerStats;
        m_chooseSlotSubPanel.onClickCancel += OnCancelSlotSelection;
        m_rotateModel.onTouchStatusChanged += OnTouchRotateModelStatusChanged;
        m_closeBtn.onClick += OnClickCloseBtn;
        m_fuseBtn.onClick += OnClickFuse;
    }

    private IEnumerator<Wait> RefreshPlayerStatsCR()
    {
        yield return Wait.NextFrame;
        // Without a living player the labels keep their last text.
        if (EntityManager.player is not { } player || !player.Exists())
            yield break;

        // Adds the base damage of the player's weapon slots, an empty slot counting as 0. The
        // labels show whole numbers, whatever the device's language.
        float damage = player.GetModule<AttackingEM>()!.WeaponSlot.Sum(slot => slot.Content?.baseDamage ?? 0);
        m_healthStats.Text = player.GetModule<DestructibleEM>()!.Health.ToString("f0", CultureInfo.InvariantCulture);
        m_damageStats.Text = damage.ToString("f0", CultureInfo.InvariantCulture);
    }

    private IEnumerator<Wait> RevealCR(EquipmentDisplay display)
    {
        // Card positions are only meaningful once the grid has been sorted, and the extra frame
        // leaves time for the layout to follow.
        yield return Wait.For(m_UpdateInventoryCR);
        yield return Wait.NextFrame;

        float viewHeight = m_scrollRect.UiRect.Size.Y;
        float depth = m_scrollingRect.Area.Max.Y - display.transform.LocalPosition.Y;
        float furthest = Math.Max(0, m_scrollingRect.Size.Y - viewHeight);
        // Centres the card in the view, without going past either end. With a view of 600 and a
        // content height of 2000, a card at depth 900 gives 600, one at 100 gives 0, and one at
        // 1900 would give 1600 but is held at 1400.
        m_scrollingRect.AnchoredPosition = m_scrollingRect.AnchoredPosition with { Y = Math.Clamp(depth - viewHeight / 2, 0, furthest) };
    }

    private void GrowPool()
    {
        EquipmentDisplay display = m_equipmentDisplayTemplate.Instantiate(m_inventoryDisplayParent);
        display.Owner.Active = false;
        m_equipmentDisplayPool.Add(display);
    }

    private void AddCard(GameDatas.Equipment item)
    {
        EquipmentDisplay display = GetDisplayInstance();
        display.Init(item);
        MoveToGrid(display);
    }

    private EquipmentDisplay?[] SlotCards(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => m_weaponEquipmentDisplayArray,
        EquipmentType.Gear => m_gearEquipmentDisplayArray,
        _ => [],
    };

    private void HighlightWeaponSlots(bool isHighlighted)
    {
        foreach (EquipmentEmptySlot slot in m_weaponSlotArray)
            slot.SetHighlighted(isHighlighted);
    }

    /// <summary>
    /// The card must not be in the list already: a list accepts duplicates, and a later Remove
    /// would take out only one of the two entries. This changes nothing in the player's data; that
    /// is left to Equip and Unequip.
    /// </summary>
    private void MoveToGrid(EquipmentDisplay card)
    {
        card.transform.SetParent(m_inventoryDisplayParent);
        card.ResetMinMaxAnchorAndPos();
        card.slotIndex = -1;
        card.IsEquipped = false;

        // A card of another tab can come here: one added, or one replaced on its slot just as the tab changed.
        // Only the refresh of its own tab's grid shows it.
        card.Owner.Active = card.equipmentType == m_currentEquipmentType;
        m_inventoryEquipmentDisplayHashSet.Add(card);
    }

    private void MoveToSlot(EquipmentDisplay card, EquipmentType type, int slot)
    {
        EquipmentEmptySlot frame = (type == EquipmentType.Gear ? m_gearSlotArray : m_weaponSlotArray)[slot];
        card.transform.SetParent(frame.transform.Parent);
        card.ResetMinMaxAnchorAndPos();
        // Only weapons carry a slot number. The number is passed to the popup on a tap and used by
        // Unequip to find the slot again.
        card.slotIndex = type == EquipmentType.Gear ? -1 : slot;
        card.IsEquipped = true;

        // A change of tab since the card was tapped has hidden it, and nothing else shows a card on a slot.
        card.Owner.Active = true;
        SlotCards(type)[slot] = card;
    }

    private void Equip(EquipmentDisplay card, int slot)
    {
        MoveToSlot(card, card.equipmentType, slot);
        if (card.equipmentType == EquipmentType.Gear)
            Player.EquipGear(card.GearType, card.CurrentEquipment!);
        else
            Player.EquipWeapon(slot, card.CurrentEquipment!);
    }

    /// <summary>
    /// Frees the slot in the array and in the player's data, but leaves the card's parent,
    /// slotIndex and IsEquipped as they were. The caller has to move the card or have it pooled.
    /// </summary>
    private void Unequip(EquipmentDisplay card)
    {
        SlotCards(card.equipmentType)[SlotOf(card)] = null;
        if (card.equipmentType == EquipmentType.Gear)
            Player.UnEquipGear(card.GearType);
        else
            Player.UnEquipWeapon(card.slotIndex, card.CurrentEquipment!);
    }

    private void FinishRequest(EquipmentDisplay card)
    {
        SetInventoryDirty(card.equipmentType, true);
        UpdateCurrentlyEquippedSlotsAndFuse(false);
        card.RectTransformAnim.DoPunchScale();
        m_lastEquipmentDisplayClicked = null;
    }

    private void RefreshGrid(bool instant)
    {
        // Stopping the earlier routine keeps two of them from sharing m_tempList, and lets
        // RevealCR wait for the newest one.
        StopRoutine(m_UpdateInventoryCR);
        m_UpdateInventoryCR = StartRoutine(UpdateInventoryCR(instant));
    }

    private IEnumerator<Wait> UpdateInventoryCR(bool instant)
    {
        if (!instant)
            yield return Wait.Frames(RefreshDelayFrames);

        m_tempList.Clear();
        foreach (EquipmentDisplay card in m_inventoryEquipmentDisplayHashSet)
        {
            // The list holds the cards of all types, so this is where a tab's cards appear and
            // those of the others vanish.
            card.Owner.Active = card.equipmentType == m_currentEquipmentType;
            if (card.Owner.Active)
                m_tempList.Add(card);
        }

        // Each goes in front of those before it, so the best item ends up first.
        foreach (EquipmentDisplay card in m_tempList.OrderBy(card => (card.Rarity, card.Level, card.DataSaveKeyHash)))
            card.transform.MakeFirstSibling();

        // Moved last, so that this child stays ahead of the cards that were just put in front of
        // it.
        m_firstChildInDisplayParentTfm.MakeFirstSibling();
        m_inventoryDirtyDictionary[m_currentEquipmentType] = false;
        // Slots and fuse plans follow the grid, so each refresh ends with all three in agreement.
        UpdateCurrentlyEquippedSlotsAndFuse(true);
        m_UpdateInventoryCR = null;
    }

    private IEnumerator<Wait> UpdateEquippedDisplayAndFuseCR(bool instant)
    {
        if (!instant)
            yield return Wait.Frames(RefreshDelayFrames);

        for (int slot = 0; slot < SlotCount; slot++)
            RefreshSlot(EquipmentType.Gear, slot, Player.gearEquipmentSlotDictionary[(GearType)slot].Content);
        for (int slot = 0; slot < SlotCount; slot++)
            RefreshSlot(EquipmentType.Weapon, slot, Player.weaponEquipmentSlotArray[slot].Content);

        UpdateFuseBtnStatusAndNotif();
    }

    /// <summary>
    /// The player's data wins over the cards. A filled slot gets a card if it has none, and a card
    /// already there is given the item anew; an empty slot returns its card to the pool. After a
    /// normal equip the card is in place already, so it is only initialised again.
    /// </summary>
    private void RefreshSlot(EquipmentType type, int slot, GameDatas.Equipment? item)
    {
        EquipmentDisplay?[] cards = SlotCards(type);
        if (!GameDatas.Equipment.IsEmpty(item))
        {
            if (cards[slot] is null)
                MoveToSlot(GetDisplayInstance(), type, slot);
            cards[slot]!.Init(item);
        }
        else if (cards[slot] is { } card)
        {
            PoolDisplayInstance(card);
            cards[slot] = null;
        }
    }

    private FuseTempDictionary FillFuseDictionaryType(EquipmentType type) => new(GetAllInvolvedEquipmentDisplayList(type));

    private IEnumerator<Wait> StartFuseCR()
    {
        // Set before the first wait, so a second tap on the button can't start another fuse.
        SetFusing(true);
        yield return Wait.NextFrame;

        // The plan is computed afresh, because the one from the last refresh may be older than a
        // change still waiting for its own refresh.
        UpdateFuseBtnStatusAndNotif();
        ScrollToTheTop();
        yield return Wait.RealSeconds(m_scrollingDuration);

        List<EquipmentDisplay> cards = GetAllInvolvedEquipmentDisplayList(m_currentEquipmentType);
        yield return Wait.NextFrame;

        cards.ForEach(card => card.transform.SetParent(m_fuseParent));
        m_fuseModalRtv.SetVisible(true);
        yield return Wait.RealSeconds(FuseModalDelay);

        // Held in a local, since UpdateFuseBtnStatusAndNotif replaces the stored plans. The cards
        // that are animated are thus the same ones whose items are removed after the wait.
        OrderedDictionary<EquipmentDisplay, List<EquipmentDisplay>> plan = CurrentFuseDictionary;
        cards.ForEach(card => card.DetachGraphic(m_fuseParent));
        StartAbsorbing(plan);
        yield return Wait.RealSeconds(FuseDuration);

        // From here on, cards holds only the survivors and the cards that took no part, so the
        // steps below don't touch an absorbed card that may already be back in the pool.
        FinishAbsorbing(plan, cards);
        yield return Wait.RealSeconds(FuseRestDuration);

        cards.ForEach(ReturnFromFuse);
        yield return Wait.Frames(RefreshDelayFrames);

        // The surviving cards have just been given back to the grid in list order; this sorts them
        // before their graphics are attached again.
        RefreshGrid(instant: true);
        yield return Wait.Frames(RefreshDelayFrames);

        cards.ForEach(card => card.AttachGraphic());
        m_fuseModalRtv.SetVisible(false);
        yield return Wait.RealSeconds(FuseRestDuration);

        SetFusing(false);
    }

    /// <summary>
    /// CanClick also feeds IsIdle, so the panel doesn't count as idle until the fuse has ended.
    /// </summary>
    private void SetFusing(bool isFusing)
    {
        IsFusing = isFusing;
        CanClick = !isFusing;
        m_closeBtn.SetVisible(!isFusing);
        m_fuseBtn.SetVisible(!isFusing);
    }

    private void StartAbsorbing(OrderedDictionary<EquipmentDisplay, List<EquipmentDisplay>> plan)
    {
        foreach ((EquipmentDisplay survivor, List<EquipmentDisplay> absorbed) in plan)
        {
            survivor.transform.MakeLastSibling();
            survivor.DetachableRect.MakeLastSibling();
            survivor.DoAbsorbingAnimation();
            RaiseFuseEvent(survivor);
            absorbed.ForEach(card => card.DoAbsorbedAnimation(survivor));
        }

        m_fuseModalRtv.transform.MakeFirstSibling();
    }

    private void FinishAbsorbing(OrderedDictionary<EquipmentDisplay, List<EquipmentDisplay>> plan, List<EquipmentDisplay> cards)
    {
        foreach ((EquipmentDisplay survivor, List<EquipmentDisplay> absorbed) in plan)
        {
            survivor.OnAbsorbFinished();
            foreach (EquipmentDisplay card in absorbed)
            {
                // A worn card can be absorbed when another worn one alike survives. Its slot has
                // to be freed first, and it joins the grid list because OnEquipmentDeleted pools
                // only cards found there.
                if (card.IsEquipped)
                {
                    Unequip(card);
                    m_inventoryEquipmentDisplayHashSet.Add(card);
                }

                cards.Remove(card);
                Player.RemoveEquipmentFromInventory(card.CurrentEquipment!);
            }
        }
    }

    private void ReturnFromFuse(EquipmentDisplay card)
    {
        if (card.IsEquipped)
            ResetEquippedDisplayParent(card);
        else
            card.transform.SetParent(m_inventoryDisplayParent);
    }

    /// <summary>The fuses that the cards of one kind allow: each surviving card, with the two that it absorbs.</summary>
    public class FuseTempDictionary
    {
        private const int CardsPerFuse = 3;

        public readonly OrderedDictionary<EquipmentDisplay, List<EquipmentDisplay>> dictionary = [];

        /// <param name="cards">Of alike worn cards, and of alike others at one level, the earliest survives.</param>
        public FuseTempDictionary(IEnumerable<EquipmentDisplay> cards)
        {
            // A card of the highest rarity can't be fused. With five rarity groups the top index
            // is 4, so only rarities 0 to 3 are let through.
            int topRarity = gameAssets.game.rarityGroups.Length - 1;
            // Seven alike unworn cards of levels 5, 1, 3, 1, 8, 2 and 1 are ordered 8, 5, 3, 2, 1,
            // 1, 1. The 8 absorbs 5 and 3, the 2 absorbs two of level 1, and the last card is left
            // over because its chunk is short of three.
            IEnumerable<EquipmentDisplay[]> triples = cards
                .Where(card => card.Rarity < topRarity)
                .GroupBy(card => card.CurrentEquipment!.FuseKey)
                .SelectMany(alike => alike.OrderBy(SurvivalRank).Chunk(CardsPerFuse))
                .Where(triple => triple.Length == CardsPerFuse);
            foreach (EquipmentDisplay[] triple in triples)
                dictionary.Add(triple[0], [.. triple[1..]]);
        }

        public bool CanFuse => dictionary.Count > 0;

        /// <summary>
        /// The survivor keeps only its own level. A worn card survives, so that it stays on its slot; of the others the
        /// highest level does, so that a fuse never leaves less than the best of its three. Equal ranks keep their order.
        /// </summary>
        private static int SurvivalRank(EquipmentDisplay card) => card.IsEquipped ? int.MinValue : -card.Level;
    }
}
