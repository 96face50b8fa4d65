/*
 * Counts kills through the destructibles' event, and only for an entity context.
 */
namespace Korvex.Mission;

/// <summary>Kill a number of entities.</summary>
public class KillMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Kill;

    protected override MissionEvent? CountedEvent => contextType == ContextType.Entity ? DestructibleEM.onEntityKilled : null;
}
