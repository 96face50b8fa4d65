namespace Korvex;

/// <summary>A playable world: the hub, or one expedition level.</summary>
public class WorldAsset : DataAsset
{
    public WorldType worldType;

    /// <summary>Also the world's name in save files.</summary>
    public string sceneName = "World1";
    public bool saveProgression;
    public bool useFogOfWar;
    public MissionLibrairy? missionLibrairy;

    public enum WorldType
    {
        Hub,
        Expedition,
    }

    /// <summary>The scene's build index while it is loaded, and otherwise -1.</summary>
    public int ID => Scenes.Active.Name == sceneName ? Scenes.ActiveIndex : -1;
}
