/*
 * Fills a popup from one equipment item and turns its two buttons into an upgrade or an equip
 * request. Init stores the item and the values derived from it, and the private Show methods then
 * draw from those fields, so its order matters. An upgrade changes the item here and redraws the
 * level and the price. Equipping and unequipping only raise static events, which leave the change
 * itself to their listeners. Currency changes also lead to UpdateUpgradeBtn, whether or not an
 * item has been set.
 */
using System.Globalization;

namespace Korvex.UI;

/// <summary>Shows one item with its stats and buys its levels. Equipping it is left to the inventory panel.</summary>
public class EquipmentPopup : AClosablePopup
{
    private const int PriceDigits = 3;

    [Authored] internal ColorChangerManager m_changerManager = null!;
    [Authored] internal UiText m_nameText = null!;
    [Authored] internal UiText m_rarityText = null!;
    [Authored] internal UiText m_typeText = null!;
    [Authored] internal UiImage m_typeImg = null!;
    [Authored] internal EquipmentDisplay m_equipmentDisplay = null!;
    [Authored] internal UiText m_levelText = null!;
    [Authored] internal EquipmentStatDisplay m_equipmentMainStatDisplay = null!;
    [Authored] internal RectTransformAnimation[] m_onUpgradeRectTfmAnimArray = [];
    [Authored] internal ImageEmitter m_upgradeParticles = null!;
    [Authored] internal SceneObject m_gridStatGO = null!;

    /// <summary>Fire rate, range, critical chance, magazine, critical multiplier, reload time.</summary>
    [Authored] internal EquipmentStatDisplay[] m_weaponStatArray = [];

    [Authored] internal SceneObject m_secondaryStatGO = null!;
    [Authored] internal SecondaryStatDisplay[] m_secondaryStatArray = [];
    [Authored] internal KorvexButton m_unequipEquipBtn = null!;
    [Authored] internal KorvexButton m_upgradeBtn = null!;

    /// <summary>Each is in a holder of its own. The first shows the price in soft currency.</summary>
    [Authored] internal CurrencyDisplay[] m_upgradeCurrencyArray = [];

    [Authored] internal SceneObject m_maxLevelReachedGO = null!;

    /// <summary>
    /// Null until the first Init, and kept after the popup closes. Rarity and Level may be read
    /// only once it is set.
    /// </summary>
    private GameDatas.Equipment? m_equipment;
    private AEquipmentData m_equipmentData = null!;
    private int m_slotIndex;
    private InventoryPanel.EquipmentType m_equipmentType;
    private InventoryPanel m_inventoryPanel = null!;
    private bool m_isEquipped;
    private string m_hexColor = "";

    /// <summary>Asks for a gear item to be equipped; the argument is always -1.</summary>
    public static event Action<int>? onEquipSelected;

    public static event Action? onUnequipSelected;

    public static event Action? onPrepareChooseSlot;

    public KorvexButton EquipUnEquipBtn => m_unequipEquipBtn;

    public KorvexButton UpgradeBtn => m_upgradeBtn;

    public int Rarity => m_equipment!.rarity;

    public int Level => m_equipment!.level;

    /// <summary>The weapon slot of the card that was tapped, or -1.</summary>
    public int SlotIndex => m_slotIndex;

    /// <summary>
    /// True from the start of the hide to its end; the tutorials wait for it to fall before they
    /// judge what is on screen.
    /// </summary>
    public bool IsClosing { get; private set; }

    private RarityGroup RarityGroup => gameAssets.game.rarityGroups[Rarity];

    /// <summary>
    /// The item outlives the popup's closing, so comparing it is not enough. A null argument fails
    /// once Init has run, which is how a fuse tutorial, having no target card, gets an open popup
    /// dismissed.
    /// </summary>
    public bool Shows(GameDatas.Equipment? equipment) => CanvasEnabled && !IsClosing && equipment == m_equipment;

    /// <summary>Closes the popup as its close button does.</summary>
    public void Dismiss() => OnCloseButtonPressed();

    public void Init(GameDatas.Equipment equipment, int slotIndex)
    {
        // Comes first because Rarity, Level and RarityGroup all read this field.
        m_equipment = equipment;
        m_equipmentData = equipment.GetData<AEquipmentData>();
        m_slotIndex = slotIndex;
        (m_equipmentType, m_typeImg.Sprite, m_typeText.Text) = EquipmentKind.Of(m_equipmentData);
        m_gridStatGO.Active = m_equipmentType == InventoryPanel.EquipmentType.Weapon;
        m_nameText.Text = m_equipmentData.displayName;
        m_rarityText.Text = RarityGroup.displayName;
        m_changerManager.ShowRarity(Rarity);
        m_equipmentDisplay.Init(equipment);
        // Must precede ShowLevel, which writes this colour into the level's rich text.
        m_hexColor = RarityGroup.colorPreset.GetColor(ColorChangerPreset.ColorType.LightColor1, false).ToHex();

        ShowLevel(equipment);
        // Other items leave the last weapon's figures in the texts; the grid was switched off
        // above for them.
        if (m_equipmentData is WeaponEquipmentData weaponData)
            ShowWeaponFigures(weaponData.weapon);
        ShowSecondaryStats(equipment);
        ShowEquipButton(equipment);
        UpdateUpgradeBtn();
        m_equipmentDisplay.Owner.Active = true;
    }

    /// <summary>
    /// Runs on Init, after an upgrade and on each currency change, which can come before the first
    /// Init; hence the null check.
    /// </summary>
    public void UpdateUpgradeBtn()
    {
        if (m_equipment is null)
            return;

        m_maxLevelReachedGO.Active = m_equipment.IsLevelMax;
        // At the top level there is no next price to ask for, so the holders are hidden and the
        // method ends before GetPrice.
        if (m_equipment.IsLevelMax)
        {
            foreach (CurrencyDisplay display in m_upgradeCurrencyArray)
                HolderOf(display).Active = false;
            m_upgradeBtn.isInteractable = false;
            return;
        }

        // Levels are stored from zero, so an item stored at 4 and shown as 5 asks for the price of
        // 5.
        ulong price = m_equipmentData.mainStat.GetPrice(Level + 1);
        ulong balance = gameData.currencies[CurrencyType.SoftCurrency];
        // A balance equal to the price is enough.
        bool isShort = balance < price;
        // An item at its top level, shown earlier, may have hidden this holder.
        HolderOf(m_upgradeCurrencyArray[0]).Active = true;
        CounterDisplay counter = m_upgradeCurrencyArray[0].counterDisplay!;
        // With a balance of 50 and a price of 200, the prefix opens the red and the suffix closes
        // it before the slash, so the balance turns red and the price does not.
        counter.defaultPrefix = isShort ? "<color=red>" : "";
        counter.defaultSuffix = (isShort ? "</color>" : "") + " /" + MathHelper.ConvertToEngineeringNotation((float)price, PriceDigits, PriceDigits);
        counter.SetValueInstant(balance, _useEngineeringNotation: true);
        m_upgradeBtn.isInteractable = !isShort;
    }

    /// <summary>
    /// Each branch calls Close directly and not OnCloseButtonPressed, whose override clears the
    /// card that the panel remembers. Gear is requested after Close, while the unequip and
    /// choose-slot events are raised before it.
    /// </summary>
    public void OnClickUnequipEquip()
    {
        if (m_isEquipped)
        {
            onUnequipSelected?.Invoke();
            Close();
        }
        else if (m_equipmentType == InventoryPanel.EquipmentType.Gear)
        {
            Close();
            onEquipSelected?.Invoke(-1);
        }
        else
        {
            onPrepareChooseSlot?.Invoke();
            Close();
        }
    }

    /// <summary>
    /// Relies on UpdateUpgradeBtn, which leaves the button interactable only below the top level
    /// and with enough currency; nothing is checked again here.
    /// </summary>
    public void OnClickUpgrade()
    {
        m_equipment!.UpgradeLevel();
        ShowLevel(m_equipment);
        m_upgradeParticles.Restart();
        foreach (RectTransformAnimation animation in m_onUpgradeRectTfmAnimArray)
            animation.DoPunchScale();
        // The next level has its own price, or the item has just reached its top.
        UpdateUpgradeBtn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        m_unequipEquipBtn.onClick += OnClickUnequipEquip;
        m_upgradeBtn.onClick += OnClickUpgrade;
        m_equipmentDisplay.AttachWithoutUpgradeNotif(this);
        m_inventoryPanel = UIManager.Instance.GetPanel<InventoryPanel>();
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling, and keep alive, a destroyed popup.
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        m_unequipEquipBtn.onClick -= OnClickUnequipEquip;
        m_upgradeBtn.onClick -= OnClickUpgrade;
    }

    protected override void OnCloseButtonPressed()
    {
        m_inventoryPanel.LastEquipmentDisplayClicked = null;
        base.OnCloseButtonPressed();
    }

    protected override void OnHideStarted() => IsClosing = true;

    protected override void OnHideFinished()
    {
        IsClosing = false;
        base.OnHideFinished();
    }

    /// <summary>
    /// Needs a display with a parent; switching that parent hides whatever shares the holder with
    /// the price.
    /// </summary>
    private static SceneObject HolderOf(CurrencyDisplay display) => display.transform.Parent!.Owner;

    /// <summary>Seven digits are all that a float holds: with more, 0.15 × 100 would read 15.000001.</summary>
    private static string Figure(float value, string format = "G7") => value.ToString(format, CultureInfo.InvariantCulture);

    private void OnCurrencyChanged(CurrencyType type) => UpdateUpgradeBtn();

    private void ShowLevel(GameDatas.Equipment equipment)
    {
        // Both numbers are stored from zero: level 0 with a levelMax of 9 reads 1 /10. Level comes
        // from m_equipment, so the argument must be that same item.
        m_levelText.Text = $"{GameConfig.current.ui.levelPrefix}{Level + 1}<color=#{m_hexColor}> /{RarityGroup.levelMax + 1}</color>";
        m_equipmentMainStatDisplay.UpdateMainStat(m_equipmentData.mainStat, equipment);
    }

    private void ShowWeaponFigures(Weapon weapon)
    {
        // The order must match m_weaponStatArray. The fire rate is stored as the time between
        // shots and shown inverted: 0.25 gives 4/s, and 0.15 gives 6.7/s.
        string[] figures =
        [
            weapon is WeaponBullet gun ? Figure(1 / gun.fireRate, "0.#") + "<size=85%>/s" : "-",
            Figure(weapon.range) + "m",
            Figure(weapon.baseCriticalChance * 100) + "%",
            Figure(weapon.maxUnit),
            "x" + Figure(weapon.baseCriticalMultiplier),
            Figure(weapon.timeToReload) + "s",
        ];
        // Zip stops at the shorter side, so a display beyond the sixth would keep its text.
        foreach ((EquipmentStatDisplay display, string figure) in m_weaponStatArray.Zip(figures))
            display.StatValueText.Text = figure;
    }

    private void ShowSecondaryStats(GameDatas.Equipment equipment)
    {
        foreach (SecondaryStatDisplay line in m_secondaryStatArray)
        {
            // Rarity 1 opens the first stat.
            SecondaryStat? stat = m_equipmentData.secondaryStat.ElementAtOrDefault(line.rarityIndex - 1);
            // A line is hidden when the item has no stat at its index or the stat has no group.
            line.Owner.Active = stat?.group is not null;
            if (line.Owner.Active)
                line.UpdateInfos(stat!, equipment);
        }
    }

    private void ShowEquipButton(GameDatas.Equipment equipment)
    {
        // An item counts as equipped when the inventory list does not hold it, so Init must not be
        // given one that is in neither place.
        m_isEquipped = !gameData.player.inventoryList.Contains(equipment);
        m_unequipEquipBtn.TitleText = m_isEquipped ? "UnEquip" : "Equip";

        // The button is hidden for the only equipped weapon, so that the player keeps one: with
        // two filled slots the count is 2 and it stays, with one it goes.
        bool isLastWeapon = m_isEquipped
            && m_equipmentType == InventoryPanel.EquipmentType.Weapon
            && gameData.player.weaponEquipmentSlotArray.Count(slot => !GameDatas.Equipment.IsEmpty(slot.Content)) <= 1;
        m_unequipEquipBtn.Owner.Active = !isLastWeapon;
    }
}
