namespace Orvalis.Tests;

/// <summary>Starts only the loading screen and a few modules, for tests that need no world.</summary>
public static class BareStart
{
    public static GameDefinition Of(params LoadingElement[] modules) =>
        new([new SceneDefinition("LoadingScene", () => [LoadingScene.Build(StartupModules.InOrder(modules))])], LoadingManager.ForceLoadingScene);

    /// <summary>The game's own template of a module.</summary>
    public static LoadingElement Real<T>() where T : Component =>
        StartupModules.Registers.register[0].elementsToLoad.Single(module => module.Get<T>() is not null);

    /// <summary>Launches the application and version managers, then further modules, without stepping.</summary>
    public static GameHost Launch(HeadlessDevice? device = null, params LoadingElement[] further) =>
        new(device, Of([Real<ApplicationManager>(), Real<VersionManager>(), Real<DeviceManager>(), .. further]));

    /// <summary>Launches, and runs until start-up has ended either way.</summary>
    public static GameHost Run(HeadlessDevice? device = null, params LoadingElement[] further) => Launch(device, further).Loaded();

    public static GameHost Loaded(this GameHost host)
    {
        host.RunUntil(() => LoadingManager.state is LoadingState.Loaded or LoadingState.Failed);
        return host;
    }
}
