namespace Korvex;

/// <summary>The helpers' house, whose door opens the inventory.</summary>
public class HelperHouseStructure : AHouseStructure
{
    public override void OnPopupInteractableInteract() => UIManager.Instance.OpenPanel<InventoryPanel>(0, false, true, false, false, true);
}
