/*
 * Reports a tap on a tab with its equipment type through a static event, which InventoryPanel
 * answers by switching the grid. The panel then calls SetHighlighted on its tabs, and SetNotif
 * when the fuse plans change.
 */
namespace Korvex.UI;

/// <summary>A tab of the inventory, with a dot that announces a possible fuse.</summary>
public class InventoryTabBtn : Component
{
    [Authored] internal InventoryPanel.EquipmentType m_equipmentType;
    [Authored] internal ARectTransformVisibility[] m_rtvArray = [];
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal SceneObject m_notifGO = null!;

    public static event Action<InventoryPanel.EquipmentType>? onClickTab;

    public KorvexButton Button => m_btn;

    public void SetHighlighted(InventoryPanel.EquipmentType currentType)
    {
        m_rtvArray.SetVisible(currentType == m_equipmentType);
        // The current tab can't be tapped, so onClickTab fires only for a change of tab.
        m_btn.isInteractable = currentType != m_equipmentType;
    }

    public void SetNotif(bool notifOn) => m_notifGO.Active = notifOn;

    protected override void OnCreate() => m_btn.onClick += OnClick;

    protected override void OnDestroy() => m_btn.onClick -= OnClick;

    private void OnClick() => onClickTab?.Invoke(m_equipmentType);
}
