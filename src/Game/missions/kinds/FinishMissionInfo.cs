namespace Korvex.Mission;

/// <summary>Leave an expedition through a portal to the hub.</summary>
public class FinishMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Finish;

    protected override MissionEvent? CountedEvent => contextType == ContextType.Expedition ? WorldPortal.onFinishExpedition : null;
}
