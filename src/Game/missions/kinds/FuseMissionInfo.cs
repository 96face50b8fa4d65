/*
 * Chooses the fusion event by the item's kind; start progress stays at the base's 0, so earlier
 * fusions do not count.
 */
namespace Korvex.Mission;

/// <summary>Fuse items into a higher rarity.</summary>
public class FuseMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Fuse;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Weapon => InventoryPanel.onFuseWeapon,
        ContextType.Gear => InventoryPanel.onFuseGear,
        ContextType.Helper => InventoryPanel.onFuseHelper,
        _ => null,
    };
}
