/*
 * Picks a blueprint when it starts, from the game's assets for the player or from the saved helper
 * slot, and SetBlueprint instantiates its skin under this object and prepares it for the preview.
 */
namespace Korvex.UI;

/// <summary>Builds the model of the player, or of a helper, for the inventory's scene.</summary>
public class InventoryEntityPreview : Component
{
    private const int PreviewLayer = 7;

    [Authored] internal PreviewType m_previewType;
    [Authored] internal int m_helperIndex;

    private EntityBlueprint? m_linkedBlueprint;
    private HumanoidEntitySkin? m_skin;

    /// <summary>Whose model a preview shows.</summary>
    public enum PreviewType
    {
        Player,
        Helper,
    }

    public EntityBlueprint? LinkedBlueprint => m_linkedBlueprint;

    public void SetBlueprint(EntityBlueprint blueprint)
    {
        m_linkedBlueprint = blueprint;
        // A skin of another kind, or none, leaves no model, though the blueprint stays linked.
        m_skin = (blueprint.skin as HumanoidEntitySkin)?.Instantiate(transform);
        if (m_skin is null)
            return;

        m_skin.Owner.SetLayerRecursively(PreviewLayer);
        m_skin.Owner.FindInChildren<MeshRenderer>()?.ReceivesShadows = false;
        // Keeps the animation independent of the game's time scale.
        m_skin.Anim.UsesRealTime = true;
    }

    public void UpdateWeapon(int slotIndex) { }

    protected override void OnStart()
    {
        // A helper slot with no content, or with a zero-length key, shows no model.
        if (m_previewType == PreviewType.Player)
            SetBlueprint(GameAssets.current.entity.playerBlueprint);
        else if (GameDatas.current.player.helperEquipmentSlotArray[m_helperIndex].Content is { dataSaveKey.Length: > 0 } helper)
            SetBlueprint(helper.GetData<HelperEquipmentData>().blueprint);
    }
}
