namespace Orvalis.Content;

/// <summary>The game as a host starts it.</summary>
public static class OrvalisGame
{
    /// <summary>The code relies on the first four places: loading, development, hub, first expedition.</summary>
    public static GameDefinition Definition => field ??= new([LoadingScene.Definition, DevelopmentScene.Definition, .. Levels.Scenes], Prepare);

    /// <summary>The definition, for a host that draws: the title picture is made in advance, and so is what would hold up a fight.</summary>
    public static GameDefinition ReadyToDraw()
    {
        foreach (Mesh? mesh in MeshesOfAFight())
            _ = mesh?.Data;
        _ = TitleIsland.Picture.Texture.Pixels;
        _ = Icons.Critical.Texture.Pixels;
        return Definition;
    }

    /// <summary>Bullets with their explosions, dropped gear, and what stands about to be broken.</summary>
    private static IEnumerable<Mesh?> MeshesOfAFight()
    {
        SceneObject[] templates = [.. Bullets.Pools.Select(pool => pool.baseElement!.Owner), Skins.Crate.Owner, Skins.Barrel.Owner];
        return
        [
            .. templates.SelectMany(root => root.FindAllInChildren<MeshRenderer>(includeInactive: true)).Select(model => model.Mesh),
            .. templates.SelectMany(root => root.FindAllInChildren<ParticleEffect>(includeInactive: true)).Select(effect => effect.Style?.Mesh),
            .. Gear.Catalogued.Select(gear => gear.collectibleMesh),
        ];
    }

    private static void Prepare()
    {
        Layers.SetUpNames();
        Layers.SetUpMatrix();
        LoadingManager.ForceLoadingScene();
    }
}
