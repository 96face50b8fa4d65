/*
 * Binds a card to one owned item: Init subscribes to the item's level-up and destruction events,
 * and ReleaseEquipment undoes that when the card changes item, turns into a currency card or is
 * destroyed. A level-up redraws the card and is then passed on through a static event. In a fuse,
 * absorbed cards run DoAbsorbedAnimation while the target runs DoAbsorbingAnimation, both lasting
 * InventoryPanel.FuseDuration; OnAbsorbFinished then raises the target's rarity. Detached graphics
 * must come home, through AttachGraphic or the destruction handler.
 */
namespace Korvex.UI;

/// <summary>The card of one owned item, which follows its level-ups and plays its part in a fuse.</summary>
public class EquipmentDisplay : GenericDisplay
{
    private const int NotComputed = -1;
    private const float ShakeStepDuration = 0.1f;
    private const float AbsorbedScale = 0.8f;

    /// <summary>Where an absorbed card goes before it flies, in shake offsets.</summary>
    private static readonly float[] s_shakeSteps = [1, -2, 2, -1];

    /// <summary>The weapon slot that the card stands on; -1 in the grid and on a gear slot.</summary>
    public int slotIndex = -1;

    /// <summary>The point that absorbed cards fly to.</summary>
    public UiRect detachableRefPosRect = null!;

    public InventoryPanel.EquipmentType equipmentType;

    [Authored] internal UiRect m_rectTfm = null!;
    [Authored] internal UiRect m_detachableRect = null!;
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal Curve m_absorbingScaleCurve = null!;
    [Authored] internal float m_absorbingMaxScale = 1.2f;
    /// <summary>
    /// The distance of a shake step of 1: at 3, the steps put the card 3 right, 6 left, 6 right and
    /// 3 left of its resting place.
    /// </summary>
    [Authored] internal float m_absorbedShakeXOffset = 3;
    [Authored] internal Curve m_absorbingMoveCurve = null!;
    [Authored] internal GraphicColorAnimation m_glowBlinkAnim = null!;
    [Authored] internal ImageEmitter m_onFuseParticles = null!;
    [Authored] internal float m_attachContainerDuration = 0.6f;

    private bool m_isEquipped;
    private int m_dataSaveKeyHash = NotComputed;
    private GameDatas.Equipment? m_equipment;
    private AEquipmentData? m_equipmentData;
    private TweenSequence? m_fuseSeq;
    /// <summary>
    /// The colours from before the first item, put back when the card turns to a currency.
    /// </summary>
    private ColorChangerPreset? m_plainColors;

    public static event Action<EquipmentDisplay>? onClickBtn;

    public static event Action<EquipmentDisplay>? onEquipmentUpgraded;

    /// <summary>Raised after the card has let go of its item.</summary>
    public static event Action<EquipmentDisplay>? onEquipmentDestroyed;

    public bool IsEquipped
    {
        get => m_isEquipped;
        set
        {
            m_isEquipped = value;
            RefreshUpgradeNotif();
        }
    }

    public KorvexButton Button => m_btn;

    public UiRect DetachableRect => m_detachableRect;

    public RectTransformAnimation RectTransformAnim => rectTfmAnim;

    public GameDatas.Equipment? CurrentEquipment => m_equipment;

    public AEquipmentData? EquipmentData => m_equipmentData;

    /// <summary>
    /// Like Level and DataSaveKey, this needs an item: it throws on a released card or a currency
    /// card.
    /// </summary>
    public int Rarity => m_equipment!.rarity;

    public int Level => m_equipment!.level;

    public string DataSaveKey => m_equipment!.dataSaveKey;

    /// <summary>
    /// Computed on first read and kept until the item is released. The key "A" gives 17 * 31 + 65 =
    /// 592. A hash that happens to equal NotComputed is just computed again, with the same result.
    /// </summary>
    public int DataSaveKeyHash => m_dataSaveKeyHash != NotComputed ? m_dataSaveKeyHash : m_dataSaveKeyHash = StableHash(DataSaveKey);

    /// <summary>Only a gear card has one.</summary>
    public GearType GearType => ((GearEquipmentData)m_equipmentData!).gearType;

    public override void Init(GameDatas.Equipment equipment)
    {
        // A second Init with the same item must not subscribe again, or one level-up would be
        // handled twice. It still redraws the card below.
        if (equipment != m_equipment)
        {
            ReleaseEquipment();
            m_equipment = equipment;
            equipment.onUpgradeLevel += OnUpgrade;
            equipment.onDestroyed += OnEquipmentDestroyed;
        }

        m_equipmentData = equipment.GetData<AEquipmentData>();
        // Saved only once, and before UpdateInfos applies the rarity colours; a later save would
        // capture a rarity preset.
        m_plainColors ??= colorChangerManager.colorPreset;
        currencyType = CurrencyType.Unknown;
        SetTypeIconVisible(true);
        (equipmentType, typeIconImg.Sprite, _) = EquipmentKind.Of(m_equipmentData);
        UpdateInfos();
    }

    public override void Init(CurrencyType currencyType, ulong count)
    {
        // Let go first, so that a later level-up of the old item can't draw over the currency.
        ReleaseEquipment();
        if (m_plainColors is not null)
        {
            colorChangerManager.colorPreset = m_plainColors;
            colorChangerManager.UpdateColors();
        }

        base.Init(currencyType, count);
    }

    /// <summary>Forgets the item and stops following it.</summary>
    public void ReleaseEquipment()
    {
        m_equipment?.onUpgradeLevel -= OnUpgrade;
        m_equipment?.onDestroyed -= OnEquipmentDestroyed;
        m_equipment = null;
        m_equipmentData = null;
        m_dataSaveKeyHash = NotComputed;
    }

    public override void UpdateInfos()
    {
        colorChangerManager.ShowRarity(Rarity);
        iconImg.Sprite = m_equipmentData!.icon;
        // Levels count from zero, so level 0 is shown as 1.
        counterDisplay.m_counterTextArray[0].Text = GameConfig.current.ui.levelPrefix + (Level + 1);
        RefreshUpgradeNotif();
    }

    /// <summary>
    /// Stricter than the base card: the item must also be equipped, which is why the IsEquipped
    /// setter refreshes the arrow.
    /// </summary>
    public override void UpdateUpgradeNotif(GameDatas.Equipment equipment) =>
        upgradeArrowGO?.Active = ugradeNotifEnabled && m_isEquipped && equipment.CanBeUpgraded();

    public void ResetMinMaxAnchorAndPos()
    {
        m_rectTfm.AnchorMin = m_rectTfm.AnchorMax = new Vector2(0.5f);
        m_rectTfm.AnchoredPosition = Vector2.Zero;
        m_rectTfm.LocalScale = m_rectTfm.LocalScale with { X = 1, Y = 1 };
    }

    public void DetachGraphic(Transform parent) => m_detachableRect.SetParent(parent);

    public void AttachGraphic()
    {
        // The tween's target of zero is relative to the parent, so the graphic has to be back
        // under the card before it starts.
        m_detachableRect.SetParent(transform);
        m_detachableRect.TweenAnchoredPosition(Vector2.Zero, m_attachContainerDuration).Eased(Ease.InOutQuad).InRealTime();
    }

    public void DoAbsorbingAnimation() => m_fuseSeq = Tween.Sequence()
        .InRealTime()
        .Append(rectTfmAnim.transform.TweenScale(m_absorbingMaxScale, InventoryPanel.FuseDuration).Eased(m_absorbingScaleCurve));

    public void DoAbsorbedAnimation(EquipmentDisplay targetDisplay)
    {
        m_fuseSeq = Tween.Sequence().InRealTime();
        // Read once, so that each shake is measured from the same place and the offsets don't add
        // up.
        Vector2 rest = m_detachableRect.AnchoredPosition;
        foreach (float step in s_shakeSteps)
        {
            Vector2 shaken = rest + new Vector2(step * m_absorbedShakeXOffset, 0);
            m_fuseSeq.Append(m_detachableRect.TweenAnchoredPosition(shaken, ShakeStepDuration).Eased(Ease.Linear));
        }

        // The shakes take 4 * 0.1 = 0.4 seconds, and the flight gets the rest, so the card lands
        // just as the target's own animation ends. FuseDuration must therefore be longer than 0.4.
        float flight = InventoryPanel.FuseDuration - s_shakeSteps.Length * ShakeStepDuration;
        m_fuseSeq
            .Append(m_detachableRect.TweenPosition(targetDisplay.detachableRefPosRect.Position, flight).Eased(m_absorbingMoveCurve))
            .Join(m_detachableRect.TweenScale(AbsorbedScale, flight).Eased(Ease.InQuad));
    }

    public void OnAbsorbFinished()
    {
        // Ends the growth tween before the punch below animates the scale.
        m_fuseSeq.Kill(complete: true);
        m_equipment!.UpgradeRarity();
        // The card listens for level-ups, not for rarity changes, so it has to redraw here itself.
        UpdateInfos();
        m_glowBlinkAnim.PlayAnimation(GraphicColorAnimation.AnimationType.OriginalColorOpaqueToFadeOut);
        rectTfmAnim.DoPunchScale();
        m_onFuseParticles.Restart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btn.onClick += OnClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_btn.onClick -= OnClick;
        ReleaseEquipment();
    }

    protected override void OnCanvasParentEnabled()
    {
        // This runs both for the canvas and for the card itself.
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        // A change of currency rechecks the arrow while the canvas is enabled; the refresh below
        // catches up on changes missed while it was disabled.
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        RefreshUpgradeNotif();
    }

    protected override void OnCanvasParentDisabled() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;

    /// <summary>The runtime's own string hash differs from run to run, and the grid's order must not.</summary>
    private static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    private void OnClick() => onClickBtn?.Invoke(this);

    private void OnCurrencyChanged(CurrencyType type) => RefreshUpgradeNotif();

    private void RefreshUpgradeNotif()
    {
        // A currency card holds no item, and its arrow is left alone.
        if (m_equipment is not null)
            UpdateUpgradeNotif(m_equipment);
    }

    private void OnUpgrade()
    {
        // Redrawn before the event, so that listeners find the card up to date.
        UpdateInfos();
        onEquipmentUpgraded?.Invoke(this);
    }

    private void OnEquipmentDestroyed()
    {
        // Must come before the release, which sets m_equipment to null.
        m_equipment!.ClearListeners();
        ReleaseEquipment();

        // The fuse may have moved, shrunk or detached the graphic. Stopping the tween first keeps
        // it from overriding the reset below, which leaves the card fit for another item.
        m_fuseSeq.Kill();
        m_detachableRect.SetParent(transform);
        m_detachableRect.AnchoredPosition = Vector2.Zero;
        m_detachableRect.LocalScale = Vector3.One;
        onEquipmentDestroyed?.Invoke(this);
    }
}
