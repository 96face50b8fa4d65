namespace Orvalis.Content;

/// <summary>The game as a host starts it.</summary>
public static class OrvalisGame
{
    /// <summary>The code relies on the first four places: loading, development, hub, first expedition.</summary>
    public static GameDefinition Definition => field ??= new([LoadingScene.Definition, DevelopmentScene.Definition, .. Levels.Scenes], Prepare);

    /// <summary>The definition, with the slowest part of the first frame done in advance.</summary>
    public static GameDefinition WithTitlePainted()
    {
        _ = TitleIsland.Picture.Texture.Pixels;
        return Definition;
    }

    private static void Prepare()
    {
        Layers.SetUpNames();
        Layers.SetUpMatrix();
        LoadingManager.ForceLoadingScene();
    }
}
