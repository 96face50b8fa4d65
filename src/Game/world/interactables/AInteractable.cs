/*
 * Ties a zone, a visual and a mission event together. Init hands the interactable to its zone and
 * then runs the subclass hooks; entering and leaving the zone drive the visual, and Interact
 * raises the shared mission event with this object's id before the visual reacts. Enabling and
 * disabling the component lists and unlists it in InteractableManager, whose searches call back
 * into InteractPredictionAndLayerCheck.
 */
namespace Korvex;

/// <summary>Something that an entity uses by standing in its zone.</summary>
public abstract class AInteractable : Component
{
    public static readonly MissionEvent onInteractionMissionEvent = new(ContextType.Interactable);

    [Authored] internal InteractionZone m_interactionZone = null!;
    [Authored] internal AInteractableVisual m_visual = null!;
    [Authored] internal string m_id = "";

    /// <summary>Links the zone, which ignores everybody until then.</summary>
    public virtual void Init()
    {
        m_interactionZone.Init(this);
        m_visual.FillAnim.Init();
        // The hooks come last, so that an override finds the zone linked and the fill animation
        // initialised.
        InitZone();
        InitUI();
    }

    public virtual void OnInteractorInteractStart(InteractData _data) { }

    public virtual void OnInteractorInteractEnd(InteractData _data) { }

    public virtual void OnInteractorInteractProgress(InteractData _data) { }

    public virtual void OnInteractorZoneEnter(Entity _a) => m_visual.OnZoneInteractionEnter();

    public virtual void OnInteractorZoneExit(Entity _a) => m_visual.OnZoneInteractionExit();

    public virtual void Interact(InteractData _data)
    {
        onInteractionMissionEvent.Invoke(new InteractableContext { ID = m_id });
        m_visual.OnInteract();
    }

    /// <summary>Whether the entity may interact now. Zones ask this every frame.</summary>
    public abstract bool InteractPredicate(Entity _entity);

    /// <summary>Whether the entity could interact if it came here.</summary>
    public abstract bool EntityInteractPrediction(Entity _entity);

    /// <summary>
    /// The layer check comes first, so the prediction runs only for entities whose layer the zone
    /// accepts.
    /// </summary>
    public bool InteractPredictionAndLayerCheck(Entity _entity) =>
        m_interactionZone.EntityLayerCheck(_entity) && EntityInteractPrediction(_entity);

    /// <summary>
    /// An entity without a movement module counts as standing still.
    /// </summary>
    protected static bool IsMoving(Entity entity) => entity.TryGetModule(out AMovementEM? movement) && movement.IsMoving();

    protected abstract void InitUI();

    protected abstract void InitZone();

    protected override void OnEnable() => SetAvailable(true);

    protected override void OnDisable() => SetAvailable(false);

    private void SetAvailable(bool available)
    {
        // Without a manager the change is dropped, not queued for later.
        if (InteractableManager.Instance.Exists())
            InteractableManager.Instance.SetAvailable(this, available);
    }
}
