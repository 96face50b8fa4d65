namespace Orvalis.Tests;

/// <summary>Runs the saved state and a plain configuration with no world, and loads the services that a test asks for.</summary>
public sealed class ServiceHost : HeadlessHost
{
    public ServiceHost(HeadlessDevice? device = null) : base(device: device)
    {
        Services.AddTo(Device);
        var assets = new GameAssets
        {
            game = new() { weaponEquipmentData = [Weapons.Sidearm], rarityGroups = Rarities.All, worldAssetGroupArray = [new WorldAssetGroup()] },
        };
        Load(new ApplicationManager { m_gameConfig = Config, m_gameAssets = assets, m_gameDatas = new GameDatas() });
        Load(new VersionManager());
        Load(new DeviceManager());
        Load(new NetworkManager());
    }

    public FakeServices Services { get; } = new();

    public GameConfig Config { get; } = new();

    public static GameDatas Datas => GameDatas.current;

    /// <summary>The events so far, each as its name and its own parameters. Reading them forgets them.</summary>
    public string[] TakeEvents()
    {
        string[] events = [.. Services.Analytics.Events.Select(sent => sent.ToString())];
        Services.Analytics.Events.Clear();
        return events;
    }

    /// <summary>Makes a loading module of a template, and tells it to load.</summary>
    public static LoadingElement Begin(SceneObject template)
    {
        SceneObject module = template.Copy();
        LoadingElement element = module.GetOrAdd<LoadingElement>();
        Scenes.Add(module);
        element.Load();
        return element;
    }

    /// <summary>Loads a module, and runs until it has ended and had its first frame.</summary>
    public LoadingElement Load(SceneObject template)
    {
        LoadingElement element = Begin(template);
        RunUntil(() => element.loadingProcessFinished);
        Step();
        return element;
    }

    public LoadingElement Load(Component manager) => Load(Template(manager).Owner);

    /// <summary>Steps in long frames up to a game time.</summary>
    public void RunTo(float gameTime)
    {
        while (Time.Now < gameTime)
            Step(frameSeconds: 0.1f);
    }

    public static T Template<T>(T component, string? name = null) where T : Component =>
        new SceneObject(name ?? component.GetType().Name).Add(component);
}
