/*
 * Checks steps of progress against the saved state, sends them to AnalyticsManager, and then
 * raises a matching C# event from which modules make their own progression calls. Tutorial and
 * level steps each form a line with at most one step open, kept as an index and a flag that
 * TryStep updates by reference. Missions are kept as a collection of open names, and checkpoints
 * as a collection of names already done. A refused step is neither sent nor raised.
 */
namespace Korvex;

/// <summary>The events of the player's progress. Each is checked against the saved state, so steps carry over a restart.</summary>
public abstract class ProgressionEvents : AnalyticsEvent
{
    /// <summary>
    /// Raised after the analytics event is sent, with the index, the formatted name that begins
    /// with that index, and the status.
    /// </summary>
    public static event Action<int, string, ProgressionStatus>? onTutorialStep;

    public static event Action<int, string, ProgressionStatus>? onLevelStep;

    public static event Action<string, ProgressionStatus>? onMissionStep;

    public static event Action<string>? onCheckpoint;

    public static event Action? onGameEnded;

    /// <summary>Sent by name.</summary>
    public enum ProgressionStatus
    {
        /// <summary>
        /// The names go out as text, so renaming a value changes what the reports receive.
        /// </summary>
        Started,
        Completed,
        Failed,
    }

    private static GameDatas.Events Saved => GameDatas.current.events;

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Sent when a LINEAR tutorial step is done.")]
    public static void TutorialStep(int tutorialIndex, string tutorialName, ProgressionStatus tutorialStatus)
    {
        // With step 3 open, starting 4 first completes 3, which closes the line at 3 and lets 4
        // pass TryStep. A start with any other index is left for TryStep to judge. The inner call
        // has the status Completed, so it cannot enter this branch again.
        if (tutorialStatus == ProgressionStatus.Started && Saved.isInTutorialStep && tutorialIndex == Saved.currentTutorialStep + 1)
        {
            Log.Warning("Previous tutorial was not finished properly. Finishing it now.");
            TutorialStep(tutorialIndex - 1, tutorialName, ProgressionStatus.Completed);
        }

        if (TryStep("tutorial", tutorialIndex, tutorialStatus, ref Saved.currentTutorialStep, ref Saved.isInTutorialStep))
            SendStep("TutorialStep", tutorialIndex, tutorialName, tutorialStatus, onTutorialStep);
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Sent when a LINEAR level step is done.")]
    public static void LevelStep(int levelIndex, string levelName, ProgressionStatus levelStatus)
    {
        // Unlike a tutorial step, an open level step is not finished on the caller's behalf: the
        // next one is refused until this one is completed or failed.
        if (TryStep("level", levelIndex, levelStatus, ref Saved.currentLevelStep, ref Saved.isInLevelStep))
            SendStep("LevelStep", levelIndex, levelName, levelStatus, onLevelStep);
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Sent when a mission step occurs. Missions can be repeatable.")]
    public static void MissionStep(string missionName, ProgressionStatus stepStatus)
    {
        // A start is not checked, while a finish must find the mission open. The name is stored as
        // given and formatted just for sending, so start and finish must use the same spelling.
        if (stepStatus == ProgressionStatus.Started)
        {
            Saved.currentMissions.Add(missionName);
        }
        else if (!Saved.currentMissions.Remove(missionName))
        {
            Log.Error($"Tried to finish mission {missionName} but it was not started.");
            return;
        }

        string name = ObjectsExtensions.FormatAsEventParameter(missionName);
        AnalyticsManager.SendEvent("Mission", new() { ["missionName"] = name, ["missionStatus"] = stepStatus.ToString() });
        onMissionStep?.Invoke(name, stepStatus);
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Sent when a non-repeatable progression event occurs.")]
    public static void Checkpoint(string? checkpointName)
    {
        if (checkpointName is null)
        {
            Log.Error("Tried to set a checkpoint with a null name.");
            return;
        }

        // Add returns false for a name that is already there, so a checkpoint is sent once per
        // save. The raw name is compared, not the formatted one.
        if (!Saved.checkpointsDone.Add(checkpointName))
        {
            Log.Error($"Tried to set checkpoint {checkpointName} but it was already done.");
            return;
        }

        string name = ObjectsExtensions.FormatAsEventParameter(checkpointName);
        AnalyticsManager.SendEvent("Checkpoint", new() { ["checkpointName"] = name });
        onCheckpoint?.Invoke(name);
    }

    /// <summary>
    /// Keeps no record in the saved state, so a repeated call sends the event again.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Sent when the user reach the end of the game, meaning that there is no more content.")]
    public static void GameEnded()
    {
        AnalyticsManager.SendEvent("GameEnded");
        onGameEnded?.Invoke();
    }

    /// <summary>Moves a line of steps on, or logs why it cannot. Starting the open step again is refused without a word.</summary>
    private static bool TryStep(string kind, int index, ProgressionStatus status, ref int current, ref bool isOpen)
    {
        // Completed and Failed are treated alike here: both close the open step.
        bool starts = status == ProgressionStatus.Started;
        if (starts && isOpen && index == current)
            return false;

        // Each check returns null when the move is allowed, so the pattern matches when there is a
        // reason to refuse, and the saved index and flag then stay as they were.
        if ((starts ? StartRefusal(kind, index, current, isOpen) : FinishRefusal(kind, index, current, isOpen)) is { } refusal)
        {
            Log.Error(refusal);
            return false;
        }

        (current, isOpen) = (index, starts);
        return true;
    }

    private static string? StartRefusal(string kind, int index, int current, bool isOpen)
    {
        if (isOpen)
            return $"A {kind} step has been started while another one is still in progress. This is not allowed. Please check your code.";
        // A negative current means that no step is recorded yet, and any index may start. With
        // current at 3, just 4 is accepted, whether 3 was completed or failed.
        return current >= 0 && index != current + 1 ? $"Tried to start {kind} #{index} but previous {kind} was #{current}" : null;
    }

    private static string? FinishRefusal(string kind, int index, int current, bool isOpen)
    {
        if (!isOpen)
            return $"A {kind} step has been completed while no {kind} step was in progress. This is not allowed. Please check your code.";
        return index != current ? $"Tried to finish {kind} #{index} but current {kind} is #{current}" : null;
    }

    /// <summary>
    /// The caller passes its own event's delegate, which is null when nobody has subscribed.
    /// Handlers run after TryStep has updated the saved state, so they see the new step there.
    /// </summary>
    private static void SendStep(
        string eventName, int index, string name, ProgressionStatus status, Action<int, string, ProgressionStatus>? sent)
    {
        // Index 3 with a name formatted as intro gives 3_intro.
        string stepName = $"{index}_{ObjectsExtensions.FormatAsEventParameter(name)}";
        AnalyticsManager.SendEvent(eventName, new() { ["stepIndex"] = index, ["stepName"] = stepName, ["stepStatus"] = status.ToString() });
        sent?.Invoke(index, stepName, status);
    }
}
