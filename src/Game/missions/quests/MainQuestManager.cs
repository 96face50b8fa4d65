/*
 * Owns the MissionController that runs the world's mission library. When its loading element
 * starts, it hooks the end of the overall loading and reports its own part as done. After loading
 * and a delay in real time, the quests start if the library asks for it. StartMainQuests may also
 * be called directly, and then replaces the running controller.
 */
namespace Korvex.Mission;

/// <summary>Runs the mission library of the current world.</summary>
public class MainQuestManager : SingletonPersistant<MainQuestManager>
{
    private const float DelayAfterLoading = 3;

    private LoadingElement m_loadingElement = null!;
    private MissionController? m_mainQuestController;

    public MissionLibrairy? CurrentMissionLibrairy =>
        GameManager.Instance.Exists() ? GameManager.Instance.m_worldAsset.missionLibrairy : null;

    public void StartMainQuests()
    {
        // The old controller must let go of its events and target before another one starts. With
        // no library, or an empty one, no controller is left.
        m_mainQuestController?.Stop();
        m_mainQuestController = null;
        if (CurrentMissionLibrairy is not { allMissions.Count: > 0 } library)
            return;

        m_mainQuestController = new MissionController(library, GameConfig.current.mission.mainQuestControllerSettings);
        m_mainQuestController.Start();
    }

    public void FinishCurrentMission() => m_mainQuestController?.FinishCurrentMission();

    public void SendEvent(MissionLibrairy.Mission _mission)
    {
        Log.Info($"Mission {_mission.Description} has been completed");
        AnalyticsManager.SendEvent("quest", new() { ["quest_name"] = _mission.Description.FormatAsEventParameter() });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void Load()
    {
        LoadingManager.onLoadingFinished += TryStartMainQuest;
        m_loadingElement.EndLoading(true, "");
    }

    /// <summary>
    /// The library is read after the delay, so the world that is current by then decides.
    /// </summary>
    private void TryStartMainQuest() => Tween.After(DelayAfterLoading, () =>
    {
        if (CurrentMissionLibrairy is { startMainQuestFromStart: true })
            StartMainQuests();
    }).InRealTime();
}
