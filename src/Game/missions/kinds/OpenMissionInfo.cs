/*
 * Counts chest or panel openings through the event that fits the context type, and credits a panel
 * that is already open when the mission begins.
 */
namespace Korvex.Mission;

/// <summary>Open chests or a panel.</summary>
public class OpenMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Open;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Chest => ChestInteractable.onOpenChestMissionEvent,
        ContextType.Panel => UIManager.onOpenPanel,
        _ => null,
    };

    /// <summary>
    /// The panel is matched by its runtime type name, so renaming a panel class breaks missions
    /// that name it.
    /// </summary>
    public override ulong MissionStartProgress() => OneIf(
        GetCurrentContext() is PanelContext context
        && UIManager.Instance.currentPanel is { } panel
        && panel.Exists()
        && panel.GetType().Name == context.name);
}
