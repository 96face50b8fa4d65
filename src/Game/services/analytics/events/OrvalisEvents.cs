/*
 * Gathers the state of the running game into an event at the moment something happens, so callers
 * pass little beyond the entity, result or upgrade concerned. The two combat events share
 * CombatParameters, which reads the live player and its weapon, and both return early when there
 * is no player in a level. RegisterPlayerEvents hooks Death to the current player, so it has to
 * run after that player exists.
 */
namespace Korvex;

/// <summary>The game's own events of combat, expeditions and upgrades. Their spellings are the ones that reports rely on.</summary>
public abstract class OrvalisEvents : AnalyticsEvent
{
    private const int LevelsPerDecade = 10;

    private static GameDatas.Game Saved => GameDatas.current.game;

    private static string LevelName => GameManager.Instance.WorldAsset.sceneName;

    private static string WorldName => Saved.LastWorldGroupIndexLaunched.displayName;

    /// <summary>
    /// The saved index must lie within the list, or the lookup throws.
    /// </summary>
    private static int WorldLevelDoneCount => Saved.worldGroupDataList[Saved.lastWorldGroupIndexSelected].doneCount;

    /// <summary>
    /// Guards the combat events, which read the player's modules and would fail without one.
    /// </summary>
    private static bool HasPlayer => EntityManager.player.Exists() && EntityManager.player.Level is not null;

    /// <summary>
    /// The hook belongs to the player present at the call, so another player object needs its own
    /// call, while a second call for the same one would send each death twice.
    /// </summary>
    public static void RegisterPlayerEvents() => EntityManager.player.GetModule<DestructibleEM>()!.onDeath += Death;

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "When an enemy died")]
    public static void EnemyEntityKilled(Entity entity)
    {
        if (!HasPlayer)
            return;

        // Counted after the guard and before sending, so a kill without a player is neither
        // counted nor sent, and the total includes this one: with 41 saved, the event carries 42.
        Saved.entityKillCount++;
        Dictionary<string, object> parameters = CombatParameters();
        parameters.Add("enemy_type", KindOf(entity));
        parameters.Add("total_kill_count", Saved.entityKillCount);
        AnalyticsManager.SendEvent("enemy_entity_killed", parameters);
    }

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "When the player died")]
    public static void Death(DestructibleEM.DamageInfos infos)
    {
        if (!HasPlayer)
            return;

        Dictionary<string, object> parameters = CombatParameters();
        // Without an existing attacker there is nothing to name, so killed_by is left out and
        // context alone tells the two cases apart.
        if (infos.entityAttacker.Exists())
            parameters.Add("killed_by", KindOf(infos.entityAttacker));
        parameters.Add("context", infos.entityAttacker.Exists() ? "Killed" : "Unknown");
        AnalyticsManager.SendEvent("death", parameters);
    }

    /// <summary>
    /// Whole-number division counts the full tens of levels done in the world: 9 gives 0, 10 gives
    /// 1 and 27 gives 2.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory)]
    public static void Level(bool success) => AnalyticsManager.SendEvent("level", new()
    {
        ["level_name"] = LevelName,
        ["level_index"] = Saved.totalExpeditionCompletedAmount,
        ["world_name"] = WorldName,
        ["level_result"] = success ? "success" : "failed",
        ["10level_complete"] = WorldLevelDoneCount / LevelsPerDecade,
    });

    [AnalyticsEvent(AnalyticsEventType.Mandatory)]
    public static void WorldComplete(WorldAssetGroup worldAssetGroup) =>
        AnalyticsManager.SendEvent("world_complete", new() { ["world_name"] = worldAssetGroup.displayName });

    [AnalyticsEvent(AnalyticsEventType.Mandatory)]
    public static void Build(string upgradeName) => AnalyticsManager.SendEvent("build", new() { ["upgrade_name"] = upgradeName });

    [AnalyticsEvent(AnalyticsEventType.Mandatory)]
    public static void Upgrade(string upgradeName, string upgradeCategory, int level) =>
        AnalyticsManager.SendEvent("Upgrade", new() { ["name"] = upgradeName, ["level"] = level, ["upgrade_category"] = upgradeCategory });

    [AnalyticsEvent(AnalyticsEventType.Mandatory)]
    public static void UpgradeRarity(string upgradeName, string upgradeCategory, int rarity) => AnalyticsManager.SendEvent(
        "Upgrade_rarity", new() { ["name"] = upgradeName, ["rarity"] = rarity, ["upgrade_category"] = upgradeCategory });

    /// <summary>An entity placed by hand may have no blueprint.</summary>
    private static string KindOf(Entity entity) => entity.Blueprint?.Name ?? entity.Name;

    /// <summary>
    /// Uses the player without a check, so a caller must test HasPlayer first.
    /// </summary>
    private static Dictionary<string, object> CombatParameters()
    {
        // Unequipping the current weapon leaves the player with none.
        GameDatas.Equipment? item = EntityManager.player.GetModule<AttackingEM>()?.CurrentWeapon?.Equipment;
        // With no weapon the name is empty and the level is 0, so both keys are present either
        // way.
        return new()
        {
            ["weapon_equiped"] = item?.dataSaveKey ?? "",
            ["weapon_level"] = item?.level ?? 0,
            ["level_name"] = LevelName,
            ["level_index"] = Saved.totalExpeditionCompletedAmount,
            ["world_name"] = WorldName,
            ["world_level_done_count"] = WorldLevelDoneCount,
        };
    }
}
