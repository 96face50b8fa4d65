/*
 * Counts equipping through the event for the item's kind.
 */
namespace Korvex.Mission;

/// <summary>Put an item in a slot.</summary>
public class EquipMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Equip;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Weapon => GameDatas.onEquipWeapon,
        ContextType.Gear => GameDatas.onEquipGear,
        ContextType.Helper => GameDatas.onEquipHelper,
        _ => null,
    };

    /// <summary>
    /// Gives 1 if a filled slot holds the item that the context names, otherwise 0; empty slots are
    /// skipped.
    /// </summary>
    public override ulong MissionStartProgress() => OneIf(EquippedItems().Any(IsOfNamedDefinition));
}
