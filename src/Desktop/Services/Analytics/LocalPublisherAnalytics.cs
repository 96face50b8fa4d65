/*
 * Turns the game's progress calls into named events under one service name. The typed methods go
 * through Note, which pairs keys with values and leaves out the nulls, while CustomEvent hands its
 * dictionary to the event file unfiltered.
 */
namespace Orvalis.Desktop;

/// <summary>The analytics of the publisher's kit, written to the event file.</summary>
internal sealed class LocalPublisherAnalytics(EventFile events) : IPublisherAnalytics
{
    private const string Service = "publisher";

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => events.Append(Service, name, parameters);

    public void TutorialStepStarted(int stepIndex) => Note("tutorial_step_started", ("step", stepIndex));

    public void TutorialStepCompleted() => Note("tutorial_step_completed");

    public void TutorialStepFailed() => Note("tutorial_step_failed");

    public void LevelStarted(int levelIndex) => Note("level_started", ("level", levelIndex));

    public void LevelCompleted() => Note("level_completed");

    /// <summary>
    /// An unknown percentage is left out of the record: a null gives only the reason, while 40 is
    /// boxed as an int and so written as a JSON number.
    /// </summary>
    public void LevelFailed(string reason, int? percentageCompleted) =>
        Note("level_failed", ("reason", reason), ("percentage", percentageCompleted));

    public void MissionStarted(string missionId) => Note("mission_started", ("mission", missionId));

    public void MissionCompleted(string missionId, string reward) => Note("mission_completed", ("mission", missionId), ("reward", reward));

    public void MissionFailed(string missionId) => Note("mission_failed", ("mission", missionId));

    public void Checkpoint(string checkpointId) => Note("checkpoint", ("checkpoint", checkpointId));

    public void GameEnded() => Note("game_ended");

    /// <summary>
    /// The filter has to come before the pairs are made, since the event file takes values that are
    /// not null.
    /// </summary>
    private void Note(string name, params (string Key, object? Value)[] parameters) => events.Append(
        Service, name, parameters.Where(entry => entry.Value is not null).Select(entry => KeyValuePair.Create(entry.Key, entry.Value!)));
}
