/*
 * Checks what must hold between launch and play: the scene order, the start-up modules, the
 * loading screen, each world's managers and camera, and the object pools. Each public method is a
 * separate check that looks up loaded content, through All for the whole game or In for one world,
 * and hands Demand a condition, the thing to name and a message. The methods share only constants
 * and the table of module pairs, and none leaves a result for another.
 */
namespace Orvalis.Tests;

/// <summary>What the build list, the modules, the cameras and the fades must get right.</summary>
public class StartupRules : ContentRules
{
    private const int ModuleCount = 23;
    private const float FocusedFieldOfView = 43;

    /// <summary>
    /// Only these pairs are constrained; modules outside the table may move freely between the
    /// fixed first and last places. A new dependency between two managers needs its own pair here.
    /// </summary>
    private static readonly (Type Earlier, Type Later)[] s_moduleOrder =
    [
        (typeof(VersionManager), typeof(InputManager)),
        (typeof(UIManager), typeof(NetworkManager)),
        (typeof(CameraManager), typeof(ObjectsPooling)),
        (typeof(GDPRManager), typeof(AnalyticsManager)),
        (typeof(DeviceManager), typeof(AnalyticsManager)),
        (typeof(VersionManager), typeof(AnalyticsManager)),
        (typeof(AnalyticsManager), typeof(AdsManager)),
        (typeof(AnalyticsManager), typeof(CommonEventsManager)),
        (typeof(NetworkManager), typeof(CommonEventsManager)),
    ];

    public void TheBuildListHasItsFixedPlaces()
    {
        // A scene's position in this array is its build index, so the NextSceneLoader constants
        // below can be used directly as subscripts.
        string[] names = [.. Index.Scenes.Select(scene => scene.Definition.Name)];
        DemandUnique(names, name => name, "scene name");
        Demand(names[0] == "LoadingScene", names[0], "is not the loading scene");
        Demand(names[NextSceneLoader.HubScene] == Assets.game.hubWorld.sceneName, names[NextSceneLoader.HubScene], "is not the hub");

        WorldAssetGroup group = Assets.game.worldAssetGroupArray[0];
        string first = names[NextSceneLoader.FirstExpeditionScene];
        // Intro levels come before ordinary ones, so a group without intro levels must open on the
        // first of its levels.
        Demand(first == group.introLevels.Concat(group.levels).First().sceneName, first, "is not the first group's first level");
    }

    public void ModulesLoadInAWorkingOrder()
    {
        LoadingElement[] modules = Modules;
        Demand(modules.Length == ModuleCount, "Start-up", $"has {modules.Length} modules");
        DemandUnique(modules, module => module.priority, "priority");
        Demand(PlaceOf(typeof(ApplicationManager)) == 0, modules[0], "loads before the application manager");
        Demand(PlaceOf(typeof(NextSceneLoader)) == modules.Length - 1, modules[^1], "loads after the first scene");
        // A manager that no module carries has place -1, which would count as earlier than
        // everything; the first test catches that. A missing later manager fails too, since no
        // place from 0 up is below -1.
        foreach ((Type earlier, Type later) in s_moduleOrder)
            Demand(PlaceOf(earlier) >= 0 && PlaceOf(earlier) < PlaceOf(later), earlier.Name, $"must load before {later.Name}");

        // Matches a module by the components beside it on its object, derived types included, and
        // gives -1 if none fits.
        int PlaceOf(Type manager) => Array.FindIndex(modules, module => module.Owner.Components.Any(manager.IsInstanceOfType));
    }

    public void TheLoadingScreenOutlivesItsScene()
    {
        LoadingManager manager = All<LoadingManager>().Single();
        Component[] parts =
            [manager.m_fillImage, manager.m_loadingText, manager.m_versionDisplay, manager.m_loadingFailPopup, manager.m_loadingCanvas];
        foreach (Component part in parts)
            Demand(part.transform.IsWithin(manager.transform), part, "is not under the loading manager");
        Demand(!manager.m_loadingFailPopup.Owner.Active, manager.m_loadingFailPopup, "starts active");
    }

    public void EveryWorldHasItsManagerAndFades()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            // With no manager the comparison is null against the world and is reported through
            // Demand; with two, SingleOrDefault throws instead.
            Demand(In<GameManager>(world).SingleOrDefault()?.WorldAsset == world, world, "its scene has no game manager for it");
            Demand(In<FadeManager>(world).SingleOrDefault()?.m_defaultFadeEffect == FadeEffect.Simple,
                world, "has no simple fade by default");
            Demand(In<FXManager>(world).Count() == 1, world, "needs one screen flash");
        }
    }

    public void EveryWorldIsSeenTheSameWay()
    {
        Vector3 offset = All<CameraManager>().Single().m_cameraPositionOffset;
        float normalView = Config.feedbacks.minMaxZoom.Y;
        Demand(normalView > FocusedFieldOfView, Config, "the normal field of view is not wider than the focused one");
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            Demand(In<CameraBrain>(world).SingleOrDefault()?.Get<ScreenShakeHelper>() is not null, world, "has no brain that shakes");
            DemandUnique(In<KorvexCamera>(world), camera => camera.id, "camera id");
            // Exactly one camera per world may select itself on enable: Single throws on none or
            // on several.
            KorvexCamera camera = In<KorvexCamera>(world).Single(candidate => candidate.m_selectOnEnable);
            Demand(camera.m_useDynamicTargetFollow && camera.vcam.FollowOffset == offset, camera, "does not follow at the manager's offset");
            // The camera sits at the target plus the offset, so it must face back along it: an
            // offset of (0, 10, -10) needs a view along (0, -10, 10).
            Demand(camera.transform.Forward.AngleTo(-offset) < 0.01f, camera, "does not look at what it follows");
            Demand(camera.vcam.FieldOfView == normalView, camera, "does not start at the normal field of view");
        }
    }

    public void EveryPoolIsListedOnce()
    {
        PoolData[] listed = All<ObjectsPooling>().Single().m_pools;
        // A count of 0 means the pool was left out, 2 that it was entered twice; both fail.
        foreach (PoolData pool in All<PoolData>())
            Demand(listed.Count(other => other == pool) == 1, pool, "is not listed exactly once");
    }

    public void ScenesAreBuiltAfreshForEachLoad()
    {
        // One root shared between a new build and the indexed objects is enough to fail.
        foreach ((SceneDefinition scene, SceneObject[] roots) in Index.Scenes)
            Demand(!scene.Build().Intersect(roots).Any(), scene.Name, "hands out the same objects at each load");
    }
}
