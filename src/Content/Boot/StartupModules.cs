namespace Orvalis.Content;

/// <summary>The modules that the loading screen creates, in their order.</summary>
public static class StartupModules
{
    private const float PriorityStep = 10;

    public static LoadingRegisterReferences Registers => field ??= InOrder(
        // First: nearly every other module reads the configuration or the saved state.
        Module(Application(), "Reading your progress"),
        Module(Plain<VersionManager>(), "Reading your progress"),
        Module(Plain<DeviceManager>(), "Checking the gear"),
        Module(Plain<GraphicsManager>(), "Checking the gear"),
        Module(ServiceTemplates.Sound, "Checking the gear", LoadingManager.LoadingType.Optional),

        // The windows hear the first result of the connection check, which is raised only once.
        Module(Hud.Build(), "Raising the signs"),
        Module(Plain<NetworkManager>(), "Raising the signs"),

        // Analytics reads the consent once, and the ads read their settings through analytics.
        Module(ServiceTemplates.Consent, "Waiting for you"),
        Module(ServiceTemplates.Analytics, "Calling the crew", LoadingManager.LoadingType.Optional),
        Module(ServiceTemplates.Ads, "Calling the crew", LoadingManager.LoadingType.Optional),
        Module(ServiceTemplates.CommonEvents, "Calling the crew", LoadingManager.LoadingType.Optional),
        Module(ServiceTemplates.Notifications, "Calling the crew", LoadingManager.LoadingType.Optional),

        // The camera comes before the pools, whose billboards turn with it.
        Module(CameraRig.Manager(), "Loading the van"),
        Module(Pools(), "Loading the van"),
        Module(Controls.Manager(), "Loading the van"),
        Module(Plain<EntityManager>(), "Waking the robots"),
        Module(Plain<InteractableManager>(), "Waking the robots"),
        Module(Plain<ObjectExchangeManager>(), "Waking the robots"),
        Module(Plain<ChunkManager>(), "Waking the robots"),
        Module(GuidanceTemplates.Manager(), "Drawing the map"),
        Module(Plain<MissionManager>(), "Drawing the map"),
        Module(Plain<MainQuestManager>(), "Drawing the map"),

        // Last: a world's creation hooks use all the managers above.
        Module(Plain<NextSceneLoader>(), "Sailing to the island"));

    /// <summary>A register whose modules load in the order given.</summary>
    public static LoadingRegisterReferences InOrder(params LoadingElement[] modules)
    {
        for (int i = 0; i < modules.Length; i++)
            modules[i].m_priority = (modules.Length - i) * PriorityStep;
        return new() { Name = "Start-up registers", register = [new() { Name = "Start-up modules", elementsToLoad = [.. modules] }] };
    }

    public static LoadingElement Module(SceneObject manager, string text = "", LoadingManager.LoadingType type = LoadingManager.LoadingType.Required)
    {
        LoadingElement element = manager.GetOrAdd<LoadingElement>();
        (element.m_loadingText, element.m_loadingType) = (text, type);
        return element;
    }

    private static SceneObject Plain<T>() where T : Component, new() => Holding(new T());

    private static SceneObject Holding(Component manager) => new SceneObject(manager.GetType().Name).Add(manager).Owner;

    private static SceneObject Application() => Holding(new ApplicationManager
    {
        m_gameConfig = Configuration.Config,
        m_gameAssets = Catalogue.Assets,
        m_gameDatas = new GameDatas { Name = "Saved state" },
    });

    private static SceneObject Pools() => Holding(new ObjectsPooling { m_pools = [Pickups.CurrencyPool, Pickups.EquipmentPool, .. Bullets.Pools] });
}
