/*
 * Forwards events to the kit and translates what ProgressionEvents announces into the kit's own
 * calls. Load subscribes the progression handlers first and then takes its state from the kit:
 * loaded if that is already initialized, otherwise loading until the kit's Initialized event
 * arrives.
 */
using static Korvex.ProgressionEvents;

namespace Korvex;

/// <summary>Sends events to the publisher's kit, and progression also as the kit's own progression events.</summary>
public class VarnokAnalyticsModule : AnalyticsModule
{
    /// <summary>Spelled as the publisher's reports have it.</summary>
    private const string LevelFailureReason = "Setp Failed";

    private static IPublisherKit Kit => Device.Service<IPublisherKit>();

    public override void Load()
    {
        onTutorialStep += OnTutorialStep;
        onLevelStep += OnLevelStep;
        onMissionStep += OnMissionStep;
        // This and the next line bind to the Analytics object present during Load, whereas the
        // handlers above look the kit up at each call.
        onCheckpoint += Kit.Analytics.Checkpoint;
        onGameEnded += Kit.Analytics.GameEnded;

        loadingState = Kit.IsInitialized ? LoadingState.Loaded : LoadingState.Loading;
        // Needed just while the kit is still starting, when its event is what moves this module on
        // to Loaded.
        if (!loadingProcessFinished)
            Kit.Initialized += OnKitInitialized;
    }

    public override void SendEvent(string eventName) => SendEvent(eventName, []);

    public override void SendEvent(string eventName, Dictionary<string, object> properties) =>
        Kit.Analytics.CustomEvent(eventName, properties);

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also works when the kit was
    /// ready during Load.
    /// </summary>
    protected override void OnDisable() => Kit.Initialized -= OnKitInitialized;

    /// <summary>
    /// The index goes with the start alone. The finishing calls name no step, so they rely on
    /// ProgressionEvents keeping at most one step open.
    /// </summary>
    private static void OnTutorialStep(int index, string stepName, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Kit.Analytics.TutorialStepStarted(index); break;
            case ProgressionStatus.Completed: Kit.Analytics.TutorialStepCompleted(); break;
            case ProgressionStatus.Failed: Kit.Analytics.TutorialStepFailed(); break;
        }
    }

    private static void OnLevelStep(int index, string stepName, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Kit.Analytics.LevelStarted(index); break;
            case ProgressionStatus.Completed: Kit.Analytics.LevelCompleted(); break;
            case ProgressionStatus.Failed: Kit.Analytics.LevelFailed(LevelFailureReason); break;
        }
    }

    /// <summary>
    /// Several missions can be open at once, so each call names its mission, unlike the finishing
    /// calls for steps.
    /// </summary>
    private static void OnMissionStep(string missionName, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Kit.Analytics.MissionStarted(missionName); break;
            case ProgressionStatus.Completed: Kit.Analytics.MissionCompleted(missionName, reward: ""); break;
            case ProgressionStatus.Failed: Kit.Analytics.MissionFailed(missionName); break;
        }
    }

    private void OnKitInitialized() => loadingState = LoadingState.Loaded;
}
