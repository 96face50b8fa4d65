/*
 * Shows the chosen weapon enlarged while a slot is picked, and reports a cancel. InventoryPanel
 * calls ShowPanel and HidePanel and listens to onClickCancel; the overlay itself changes no
 * equipment.
 */
namespace Korvex.UI;

/// <summary>The overlay that shows a weapon while the player chooses a slot for it.</summary>
public class ChooseSlotSubPanel : Component
{
    [Authored] internal ARectTransformVisibility[] m_rtvArray = [];
    [Authored] internal EquipmentDisplay m_equipmentDisplay = null!;
    [Authored] internal KorvexButton m_cancelBtn = null!;

    private bool m_isVisible;

    public event Action? onClickCancel;

    public EquipmentDisplay CenteredEquipmentDisplay => m_equipmentDisplay;

    public bool IsVisible => m_isVisible;

    public void ShowPanel(GameDatas.Equipment equipment, bool instant)
    {
        m_isVisible = true;
        // HidePanel leaves this object active, but InventoryPanel switches it off after equipping,
        // so each showing has to turn it on again.
        m_equipmentDisplay.Owner.Active = true;
        m_equipmentDisplay.Init(equipment);
        m_rtvArray.SetVisible(true, instant ? 0 : null);
    }

    public void HidePanel(bool instant)
    {
        m_isVisible = false;
        m_rtvArray.SetVisible(false, instant ? 0 : null);
    }

    protected override void OnCreate() => m_cancelBtn.onClick += OnClickCancel;

    protected override void OnDestroy() => m_cancelBtn.onClick -= OnClickCancel;

    private void OnClickCancel()
    {
        // A tap that arrives once hiding has begun is dropped, so one choice can't be cancelled
        // after it has ended.
        if (m_isVisible)
            onClickCancel?.Invoke();
    }
}
