/*
 * When the timed interactable fires, the portal resolves its destination from the authored
 * selection and stops with an error if there is none. Otherwise it reports the expedition as
 * finished when leaving one for the hub, switches off the player, requests the world change and
 * plays the vehicle's exit. The subscription lasts from OnCreate to OnDestroy.
 */
namespace Korvex;

/// <summary>Turns a timed interactable into a way to another world.</summary>
public class WorldPortal : Component
{
    private const float FadeDelay = 1;

    public static readonly MissionEvent onFinishExpedition = new(ContextType.Expedition);

    [Authored] internal TimeInteractable m_expeditionInteractable = null!;
    [Authored] internal AMissionTarget m_target = null!;
    [Authored] internal Transform? m_respawn;
    [Authored] internal WorldSelection m_worldSelection;
    [Authored] internal VehicleAnimation m_vehicleAnimation = null!;
    [Authored] internal WorldAsset? m_nextWorldData;

    public enum WorldSelection
    {
        Expeditions,
        Hub,
        Reference,
    }

    /// <summary>
    /// Expeditions falls to the default arm and gives null, as does Reference without an authored
    /// asset; OnInteract then returns before it touches the player.
    /// </summary>
    private WorldAsset? Destination => m_worldSelection switch
    {
        WorldSelection.Hub => GameAssets.current.game.hubWorld,
        WorldSelection.Reference => m_nextWorldData,
        _ => null,
    };

    public void OnInteract()
    {
        if (Destination is not { } destination)
        {
            Log.Error("This portal has no destination", this);
            return;
        }

        // Raised before ChangeWorld, because the context takes its name from the world being left.
        if (m_worldSelection == WorldSelection.Hub && ExpeditionManager.Instance.Exists())
            onFinishExpedition.Invoke(new ExpeditionContext { name = GameManager.Instance.WorldAsset.sceneName });

        EntityManager.player.Owner.Active = false;
        GameManager.ChangeWorld(destination, FadeDelay);
        m_vehicleAnimation.DoExit(null);
    }

    protected override void OnCreate() => m_expeditionInteractable.onInteract += OnInteract;

    protected override void OnDestroy() => m_expeditionInteractable.onInteract -= OnInteract;
}
