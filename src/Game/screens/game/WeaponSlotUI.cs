/*
 * Links a dock button to one weapon slot of the player's AttackingEM. When a player spawns, the
 * button waits for that module to be initialised, shows the slot's content and follows its later
 * changes. UpdateSlot moves the event subscriptions from the old weapon to the new one, whose
 * unit, reload and stats events then drive the visuals. A click only raises onClickSwitch with the
 * slot index; the selection mark moves when the module reports a weapon change.
 */
using System.Globalization;

namespace Korvex.UI;

/// <summary>One button of the weapon dock. It mirrors the player's weapon slot that has its sibling index.</summary>
public class WeaponSlotUI : Component
{
    [Authored] internal UiImage m_weaponIcon = null!;
    [Authored] internal UiText m_magazineText = null!;
    [Authored] internal Slider m_magazineSlider = null!;
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal KorvexButtonBlackVeil m_blackVeil = null!;
    [Authored] internal SceneObject m_selectorGO = null!;
    [Authored] internal SceneObject m_reloadGO = null!;
    [Authored] internal UiImage m_reloadFill = null!;
    [Authored] internal UiText m_reloadText = null!;
    [Authored] internal ColorChangerManager m_colorChangerManager = null!;

    private AttackingEM m_attackingEM = null!;
    private Weapon? m_linkedWeapon;
    private int m_slotIndex;
    private Tween? m_reloadTween;

    public static event Action<int>? onClickSwitch;

    public KorvexButton Btn => m_btn;

    public Weapon? LinkedWeapon => m_linkedWeapon;

    public void UpdateSlot(Weapon? weapon)
    {
        // Otherwise a weapon that left the slot would go on writing its units and reloads to this
        // button.
        if (m_linkedWeapon is not null)
        {
            m_linkedWeapon.onUnitStockChanged -= UpdateUnits;
            m_linkedWeapon.onReload -= OnReload;
            m_linkedWeapon.onWeaponStatsUpdated -= UpdateVisual;
        }

        m_linkedWeapon = weapon;
        // The pattern also fails on null, so an empty slot hides the slider too.
        m_magazineSlider.Owner.Active = weapon is { consumedUnitsOnUse: true };
        if (weapon is not null)
        {
            weapon.onUnitStockChanged += UpdateUnits;
            weapon.onReload += OnReload;
            weapon.onWeaponStatsUpdated += UpdateVisual;
            UpdateVisual();
        }

        m_btn.isInteractable = weapon is not null;
    }

    /// <summary>
    /// Only the index counts; the weapon is there to fit onCurrentWeaponChanged.
    /// </summary>
    public void UpdateSlotSelection(int slot, Weapon? weapon) => m_selectorGO.Active = slot == m_slotIndex;

    public void UpdateUnits(int current, int max)
    {
        m_magazineSlider.Max = max;
        m_magazineSlider.Value = current;
        m_magazineText.Text = current.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateVisual()
    {
        // An empty slot or a weapon without equipment leaves the visuals as they are.
        if (m_linkedWeapon?.Equipment is not { } equipment)
            return;

        m_weaponIcon.Sprite = equipment.GetData<WeaponEquipmentData>().icon;
        UpdateUnits(m_linkedWeapon.CurrentUnits, m_linkedWeapon.maxUnit);
        m_colorChangerManager.ShowRarity(equipment.rarity);
    }

    public void OnReload()
    {
        float duration = m_linkedWeapon!.timeToReload;
        m_reloadGO.Active = true;
        // A reload that starts during another replaces its countdown, so that two tweens don't
        // write to the same text and fill.
        m_reloadTween.Kill();
        // The value runs from 0 to the duration in as many seconds, so it equals the elapsed time:
        // half a second into a 2-second reload, the text reads 1.5.
        m_reloadTween = Tween.Value(0, duration, duration, elapsed => ShowReload(elapsed, duration))
            .Eased(Ease.Linear)
            .OnComplete(() => m_reloadGO.Active = false);
    }

    public void OnClick() => onClickSwitch?.Invoke(m_slotIndex);

    protected override void OnCreate()
    {
        // Read once, so the buttons' order under their parent must match the order of the weapon
        // slots.
        m_slotIndex = transform.SiblingIndex;
        UpdateSlot(null);
        // The player may have spawned before this button was created, and the event won't tell of
        // that.
        if (EntityManager.player.Exists())
            OnPlayerSpawned(EntityManager.player);

        EntityManager.onPlayerSpawned += OnPlayerSpawned;
        m_btn.onClick += OnClick;
    }

    private void ShowReload(float elapsed, float duration)
    {
        m_reloadText.Text = (duration - elapsed).ToString("f1", CultureInfo.InvariantCulture);
        m_reloadFill.FillAmount = Maths.Ratio(0, duration, elapsed);
    }

    private void OnPlayerSpawned(Entity player)
    {
        if (!player.TryGetModule(out AttackingEM? attacking))
            return;

        m_attackingEM = attacking;
        if (attacking.IsInit)
        {
            OnAttackingInited();
            UpdateSlotSelection(attacking.CurrentWeaponIndex, attacking.CurrentWeapon);
        }
        else
        {
            // The slots are read only after initialisation, so linking is put off until then.
            attacking.onInited += OnAttackingInited;
        }

        attacking.onCurrentWeaponChanged += UpdateSlotSelection;
    }

    private void OnAttackingInited()
    {
        // On the direct call from OnPlayerSpawned there is nothing to remove, which is harmless
        // for an event.
        m_attackingEM.onInited -= OnAttackingInited;
        Slot<Weapon> slot = m_attackingEM.WeaponSlot[m_slotIndex];
        UpdateSlot(slot.Content);
        slot.onUpdated += UpdateSlot;
    }
}
