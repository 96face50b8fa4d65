/*
 * Chooses the expedition or world event by context; for another kind there is no event, so
 * ContextPredicate matches nothing.
 */
namespace Korvex.Mission;

/// <summary>Launch an expedition, or travel to a world.</summary>
public class GoToMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.GoTo;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Expedition => WorldGroupSelectionPanel.onGoToExpedition,
        ContextType.World => GameManager.onChangingWorldMissionEvent,
        _ => null,
    };
}
