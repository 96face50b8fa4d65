namespace Korvex;

/// <summary>The saved state as JSON, in which a world is named by its scene.</summary>
internal sealed class SaveJson : IAssetNames
{
    private static readonly SaveJson s_worldNames = new();

    public static string Write(GameDatas datas) => RecordWriter.ToJson(datas, s_worldNames);

    /// <summary>Applies a text wholly or, logging why, not at all.</summary>
    public static bool TryApply(GameDatas target, string json)
    {
        try
        {
            var rehearsal = new GameDatas();
            RecordReader.Overwrite(rehearsal, Write(target), s_worldNames);
            RecordReader.Overwrite(rehearsal, json, s_worldNames);
            SaveCheck.ThrowIfUnplayable(rehearsal, GameAssets.current);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, target);
            return false;
        }

        RecordReader.Overwrite(target, json, s_worldNames);
        return true;
    }

    public string NameOf(DataAsset asset) => ((WorldAsset)asset).sceneName;

    public DataAsset? Find(Type kind, string name) => GameAssets.current.game.Worlds.FirstOrDefault(world => world.sceneName == name);
}
