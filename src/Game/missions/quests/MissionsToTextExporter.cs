using System.Text.RegularExpressions;

namespace Korvex;

/// <summary>An authoring aid: lists the missions of a chain of libraries as numbered plain text.</summary>
public class MissionsToTextExporter : DataAsset
{
    public MissionLibrairy lastMissionLibrairy = null!;
    public string text = "";

    public void Print()
    {
        text = "";
        Print(lastMissionLibrairy);
        Log.Info(text);
    }

    private int Print(MissionLibrairy missionLibrairy)
    {
        int number = missionLibrairy.prevMissionLibrary is { } previous ? Print(previous) : 0;
        foreach (MissionLibrairy.Mission mission in missionLibrairy.allMissions)
            text += $"{number++} - {Regex.Replace(mission.missionInfo.title, "<.*?>", "")}\n";
        return number;
    }
}
