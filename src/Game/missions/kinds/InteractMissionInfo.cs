/*
 * Counts interactions, and only for a mission whose context is an interactable.
 */
namespace Korvex.Mission;

/// <summary>Use an interactable.</summary>
public class InteractMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Interact;

    protected override MissionEvent? CountedEvent =>
        contextType == ContextType.Interactable ? AInteractable.onInteractionMissionEvent : null;
}
