namespace Korvex.Mission;

/// <summary>Reports that the player has reached the end of the game.</summary>
public class GameEndMissionModule : AMissionModule
{
    public override void RunModule(MissionLibrairy.Mission mission) => ProgressionEvents.GameEnded();
}
