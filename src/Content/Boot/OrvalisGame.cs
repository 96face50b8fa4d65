namespace Orvalis.Content;

/// <summary>The game as a host starts it.</summary>
public static class OrvalisGame
{
    /// <summary>The code relies on the first four places: loading, development, hub, first expedition.</summary>
    public static GameDefinition Definition => field ??= new([LoadingScene.Definition, DevelopmentScene.Definition, .. Levels.Scenes], Prepare);

    /// <summary>The definition, for a host that draws: the title picture is made in advance, and so is what would hold up a fight.</summary>
    public static GameDefinition ReadyToDraw()
    {
        foreach (SceneObject bullet in Bullets.Pools.Select(pool => pool.baseElement!.Owner))
        {
            bullet.FindAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => _ = renderer.Mesh?.Data);
            bullet.FindAllInChildren<ParticleEffect>(includeInactive: true).ForEach(effect => _ = effect.Style?.Mesh?.Data);
        }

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
