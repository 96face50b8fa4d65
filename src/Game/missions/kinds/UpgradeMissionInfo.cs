/*
 * Counts level-ups through an event chosen by the context type. Only a requirement looks at levels
 * the player already has; quests and achievements start from 0 and rely on the event alone. A
 * context type without an event of its own yields null.
 */
namespace Korvex.Mission;

/// <summary>Raise the level of a structure, an item or an upgrade.</summary>
public class UpgradeMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Upgrade;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Structure => Structure.onStructureUpgraded,
        ContextType.Weapon => GameDatas.onUpgradeWeapon,
        ContextType.Gear => GameDatas.onUpgradeGear,
        ContextType.Helper => GameDatas.onUpgradeHelper,
        ContextType.UpgradeAsset => UpgradeAsset.onUpgradeAssetUpgraded,
        _ => null,
    };

    /// <summary>
    /// A structure below the context's level gives no partial credit: with level 5 asked, level 4
    /// starts at 0 and level 6 starts at 6. An upgrade asset reports its level without such a
    /// threshold, and items only tell whether one is owned at the target level.
    /// </summary>
    public override ulong MissionStartProgress() => missionType != MissionType.Requirement ? 0 : GetCurrentContext() switch
    {
        StructureContext { upgrade: { } structure } context when structure.GetCurrentLevel() >= context.level =>
            (ulong)structure.GetCurrentLevel(),
        UpgradeAssetContext { upgrade: { } upgrade } => (ulong)upgrade.GetCurrentLevel(),
        WeaponContext context => OneIf(OwnsAtLevel<WeaponEquipmentData>(context.targetLevel)),
        GearContext context => OneIf(OwnsAtLevel<GearEquipmentData>(context.targetLevel)),
        HelperContext context => OneIf(OwnsAtLevel<HelperEquipmentData>(context.targetLevel)),
        _ => 0,
    };

    /// <summary>Any item of the kind counts, whichever definition the mission names.</summary>
    private static bool OwnsAtLevel<T>(int level) where T : AEquipmentData =>
        GameDatas.current.player.inventoryList.Concat(EquippedItems()).Any(item => item.TryGetData(out T? _) && item.level >= level);
}
