/*
 * Counts clears of a world group or sector, and starts as done if the named one is already
 * cleared.
 */
namespace Korvex.Mission;

/// <summary>Clear a sector or a world group.</summary>
public class ClearMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Clear;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.WorldGroup => WorldGroupDiorama.onClearWorldGroup,
        ContextType.Sector => Sector.onClearSectorMissionEvent,
        _ => null,
    };

    /// <summary>
    /// A sector without an ID, or missing world data, gives 0, since a null result does not equal
    /// true.
    /// </summary>
    public override ulong MissionStartProgress() => OneIf(GetCurrentContext() switch
    {
        WorldGroupContext { worldGroup: { } group } => group.WorldAlreadyCompleted(),
        SectorContext { ID: { } id } => GameDatas.current.game.CurrentWorldData?.clearedSector.Contains(id) == true,
        _ => false,
    });
}
