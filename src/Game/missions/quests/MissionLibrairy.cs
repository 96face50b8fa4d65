namespace Korvex.Mission;

/// <summary>A world's missions in play order. Its name is the save key and saves store positions, so only ever append missions.</summary>
public class MissionLibrairy : DataAsset
{
    [Authored] internal MissionLibrairy? m_prevMissionLibrary;
    [Authored] internal bool m_isPartOfFTUE;

    /// <summary>Start by itself after loading and after each world change. An expedition starts its quest in any case.</summary>
    public bool startMainQuestFromStart = true;

    public List<Mission> allMissions = [];

    // What authoring gives to a new mission; play reads none of these.
    [Authored] internal VerbType m_newMissionVerb;
    [Authored] internal MissionReward m_defaultReward = new();
    [Authored] internal MissionAttributes m_defaultAttributes;

    public MissionLibrairy? prevMissionLibrary => m_prevMissionLibrary;

    /// <summary>Whether the missions are reported as tutorial steps of the first-time experience.</summary>
    public bool IsPartOfFTUE => m_isPartOfFTUE;

    /// <summary>The number of missions in the libraries before this one.</summary>
    public int GetIndexOffset() => m_prevMissionLibrary is { } previous ? previous.GetIndexOffset() + previous.allMissions.Count : 0;

    public void RefreshAll()
    {
        foreach (Mission mission in allMissions)
            mission.missionInfo.RefreshAutoTitle();
    }

    public void UpdateIndexes()
    {
        if (allMissions.Exists(mission => mission.indexChanged))
            allMissions.Sort((x, y) => Maths.Floor(x.index - y.index));
    }

    // Libraries are authored in code, so the three editing commands have nothing to do.
    public void CreateMission() { }

    public void RemoveMission(Mission mission) { }

    public void ReorderMissions() { }

    /// <summary>A numbered entry of a library.</summary>
    public class Mission
    {
        public float index;
        public bool indexChanged;
        public MissionInfo missionInfo = null!;

        public event Action<Mission>? onRemove;

        /// <summary>Names the mission in task descriptions and analytics.</summary>
        public string Description => $"{index}_{missionInfo.title}";

        public void OnIndexChanged() => indexChanged = true;

        public void Remove() => onRemove?.Invoke(this);
    }
}
