/*
 * Records a playthrough's progress and throws when it has stalled. Events report worlds, deaths
 * and missions as they happen, while AfterFrame, to be called after every frame, looks for what
 * has no event here, such as a first building or a cleared level. Reach lets each milestone
 * through once, and Note writes the line and restarts the standstill clock.
 */
namespace Orvalis.Tests;

/// <summary>Notes when a playthrough reaches its milestones, and ends one that has stopped getting anywhere.</summary>
public sealed class Diary
{
    public const string FirstKill = "First kill";
    public const string FirstBuilding = "First building";
    public const string FirstFuse = "First fuse";
    public const string QuestDone = "Hub quest done";

    /// <summary>
    /// In seconds, like Time.PreciseRealNow: 480 without a note or a newly loaded world.
    /// </summary>
    private const double LongestStandstill = 8 * 60;
    /// <summary>
    /// In seconds too, 2700 on one hub mission. It ends a run that keeps producing notes, such as
    /// repeated deaths, without getting on.
    /// </summary>
    private const double LongestMission = 45 * 60;

    private readonly Action<string> m_write;
    private double m_lastEventAt;
    private double m_missionStartedAt;
    private string m_hubMission = "";
    /// <summary>
    /// In minutes, unlike the two times above, which are in seconds.
    /// </summary>
    private double m_enteredAt;
    private int m_expeditions;

    public Diary(Action<string> write)
    {
        m_write = write;
        DestructibleEM.onAnyEntityDeath += OnDeath;
        Scenes.Loaded += OnWorld;
        MissionController.onMissionControllerStart += quest => quest.onMissionInit += OnMission;
    }

    /// <summary>Minutes from the launch.</summary>
    public Dictionary<string, double> Milestones { get; } = [];

    public HashSet<string> ClearedLevels { get; } = [];

    public List<string> Deaths { get; } = [];

    /// <summary>How often the player has set out for each level.</summary>
    public Dictionary<string, int> Tries { get; } = [];

    public double? TookControlAt { get; private set; }

    /// <summary>
    /// ClearedLevels is a set, so clearing one level twice does not stand in for another.
    /// </summary>
    public bool IsFinished => Milestones.ContainsKey(QuestDone) && ClearedLevels.Count == Levels.Expeditions.Count;

    /// <summary>Once the game has ended, only the card that says so is left, and it stays.</summary>
    public static bool IsHubQuestDone =>
        GameDatas.current.OnMilestoneRead(Quests.Hub.Name) is var position && (position < 0 || position >= Quests.Hub.allMissions.Count - 1);

    private static double Minutes => Time.PreciseRealNow / 60;

    public void AfterFrame()
    {
        // Looks only at every 30th frame, and not while the loading screen is up.
        if (Time.FrameCount % 30 != 0 || !LoadingManager.despawned)
            return;

        GameDatas datas = GameDatas.current;
        // Keeps the first time found; it stays null until the player is in play.
        TookControlAt ??= PlayState.IsInPlay ? Minutes : null;
        Reach(FirstBuilding, Structures.House.GetCurrentLevel() > 0);
        Reach(FirstFuse, UIManager.Instance.GetPanel<InventoryPanel>().IsFusing);
        Reach(QuestDone, IsHubQuestDone);
        foreach (WorldAssetGroup group in WorldGroups.All)
            Reach($"{group.Name} opened", group.IsUnlocked);

        // A count that has risen while the expedition still exists means that the active scene is
        // the level just cleared.
        if (datas.game.totalExpeditionCompletedAmount > m_expeditions && ExpeditionManager.Instance.Exists())
        {
            ClearedLevels.Add(Scenes.Active.Name);
            Note($"Clears {Scenes.Active.Name} in {Minutes - m_enteredAt:F1} min");
        }

        // Updated even outside an expedition, so that a rise first seen at home is not credited to
        // the next level.
        m_expeditions = datas.game.totalExpeditionCompletedAmount;
        if (Time.PreciseRealNow - m_lastEventAt > LongestStandstill || Time.PreciseRealNow - m_missionStartedAt > LongestMission)
            throw new InvalidOperationException($"Stuck at \"{m_hubMission}\" in {Scenes.Active.Name} at {Legs.Position}, on {UIManager.Instance.currentPanel}.");
    }

    private void OnWorld(SceneDefinition world)
    {
        (m_enteredAt, m_lastEventAt) = (Minutes, Time.PreciseRealNow);
        // Only expedition levels count as tries; loading the hub just restarts the clocks set
        // above.
        if (Levels.Expeditions.Any(level => level.Name == world.Name))
            Tries[world.Name] = Tries.GetValueOrDefault(world.Name) + 1;
    }

    private void OnDeath(DestructibleEM.DamageInfos death)
    {
        // The death of anything but the player counts as the first kill, whatever caused it.
        if (death.entityTargeted != EntityManager.player)
        {
            Reach(FirstKill, true);
            return;
        }

        Deaths.Add(Scenes.Active.Name);
        Note($"Dies in {Scenes.Active.Name}");
    }

    private void OnMission(MissionData data)
    {
        string title = data.mission.missionInfo.title;
        // Missions inside a level are left out. A hub mission that is shown again on coming home
        // keeps its old start time, so its 45 minutes include the expeditions made for it.
        if (!HubManager.Instance.Exists() || title == m_hubMission)
            return;

        (m_hubMission, m_missionStartedAt) = (title, Time.PreciseRealNow);
        Note($"Mission {data.mission.index}: {title}");
    }

    private void Reach(string milestone, bool isReached)
    {
        // TryAdd fails for a milestone already recorded, so it can be reported at every check but
        // is timed and noted once.
        if (isReached && Milestones.TryAdd(milestone, Minutes))
            Note(milestone);
    }

    private void Note(string what)
    {
        m_lastEventAt = Time.PreciseRealNow;
        // The currencies are read only when loading is over, and the first entry is left out.
        string purse = LoadingManager.despawned ? string.Join(' ', GameDatas.current.currencies.Values.Skip(1)) : "";
        m_write($"{Minutes,6:F1} min  {what}  [{purse}]");
    }
}
