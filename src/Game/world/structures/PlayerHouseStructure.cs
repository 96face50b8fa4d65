namespace Korvex;

/// <summary>The player's house, whose door opens the inventory behind a fade.</summary>
public class PlayerHouseStructure : AHouseStructure
{
    public override void OnPopupInteractableInteract() =>
        UIManager.Instance.OpenPanelWithFade<InventoryPanel>(FadeEffect.FreezeScreen, null, 0, false, true);
}
