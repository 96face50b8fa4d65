/*
 * Tutorial steps, levels and missions are each reported as started, completed or failed, but only
 * a mission is named again at its end; the others give their index just at the start.
 */
namespace Korvex;

/// <summary>The analytics part of the publisher's kit.</summary>
public interface IPublisherAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void TutorialStepStarted(int stepIndex);

    void TutorialStepCompleted();

    void TutorialStepFailed();

    void LevelStarted(int levelIndex);

    void LevelCompleted();

    void LevelFailed(string reason, int? percentageCompleted = null);

    void MissionStarted(string missionId);

    void MissionCompleted(string missionId, string reward);

    void MissionFailed(string missionId);

    void Checkpoint(string checkpointId);

    void GameEnded();
}
