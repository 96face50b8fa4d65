/*
 * Tracks which entities stand in a trigger and passes entry, exit, start, end and completion on to
 * its interactables. OnEntered and OnExited filter colliders through Admit; OnFrame and OnDisable
 * remove entities for which no exit arrives. Subclasses decide when to call
 * EntityInteractionPredicate and CompleteInteraction. An entity's record, its entry collider and
 * its place in m_entities are added together in OnEntered and removed together in Leave.
 */
using System.Runtime.InteropServices;

namespace Korvex;

/// <summary>A trigger volume that keeps a record of each entity inside it, and reports to its interactables.</summary>
public class InteractionZone : Component, ITriggerListener
{
    public Transform? interactTarget;

    [Authored] internal EntityLayer m_entityLayer;
    [Authored] internal CheckFlagMethod m_layerCheckMethod = CheckFlagMethod.HasAtLeastOne;
    [Authored] internal float m_startInteractProgress = 1;
    [Authored] internal List<AInteractable> m_interactables = [];
    protected readonly List<Entity> m_entities = [];
    /// <summary>
    /// The collider that each entity came in with, by which Holds tells whether it is still there.
    /// </summary>
    private readonly Dictionary<Entity, Collider> m_entryColliders = [];
    private bool m_isInitialized;

    public Dictionary<Entity, InteractData> entityProgressionDictionary { get; } = [];

    public List<AInteractable> interactables => m_interactables;

    /// <summary>
    /// Admit refuses every collider until this has run. It may be called again, as an interactable
    /// is listed once only, and null just opens the zone.
    /// </summary>
    public void Init(AInteractable? _interactable)
    {
        if (_interactable is not null && !m_interactables.Contains(_interactable))
            m_interactables.Add(_interactable);
        m_isInitialized = true;
    }

    /// <summary>
    /// CompleteInteraction relies on the InteractorEM that is required here.
    /// </summary>
    public bool EntityLayerCheck(Entity? _entity) =>
        _entity.Exists() && _entity.HasModule<InteractorEM>() && ObjectsExtensions.HasFlag(_entity.layer, m_entityLayer, m_layerCheckMethod);

    /// <summary>Asks every interactable whether the entity may interact, and tells them when the answer changes.</summary>
    public bool EntityInteractionPredicate(Entity _entity)
    {
        // No interactables means allowed. The loop asks all of them even after a refusal, because
        // a predicate may have effects of its own, such as a notice about missing money.
        bool allowed = true;
        foreach (AInteractable interactable in m_interactables)
            allowed &= interactable.InteractPredicate(_entity);

        // Throws for an entity that is not inside, so call this only between its entry and its
        // exit.
        InteractData data = entityProgressionDictionary[_entity];
        // Start and end are reported on a change only. A new record is not interacting, so a
        // refusal on the first call reports nothing.
        if (allowed == data.interacting)
            return allowed;

        data.interacting = allowed;
        data.cancel = !allowed;
        if (allowed)
        {
            foreach (AInteractable interactable in m_interactables)
                interactable.OnInteractorInteractStart(data);
        }
        else
        {
            // A broken interaction starts from nothing next time, whatever m_startInteractProgress
            // says.
            data.progress = data.totalInteractDuration = 0;
            ReportEnd(data);
        }

        return allowed;
    }

    /// <summary>
    /// Null excludes nobody.
    /// </summary>
    public virtual bool IsAnyEntityAlreadyInteracting(Entity? _toExlude) =>
        entityProgressionDictionary.Any(record => record.Key != _toExlude && record.Value.interacting);

    public virtual bool IsEntityAlreadyInteracting(Entity _entity) =>
        entityProgressionDictionary.GetValueOrDefault(_entity) is { interacting: true };

    public void OnEntered(Collider other)
    {
        // An entity with several colliders gets one record, made by the first to enter; TryAdd
        // fails for the others.
        if (Admit(other) is not { } entity || !entityProgressionDictionary.TryAdd(entity, new InteractData(entity, m_startInteractProgress)))
            return;

        m_entities.Add(entity);
        m_entryColliders[entity] = other;
        OnZoneEnter(entity);
    }

    public void OnExited(Collider other)
    {
        if (Admit(other) is { } entity)
            Leave(entity);
    }

    protected virtual LayerMask GetInteractionLayerMask() => GameConfig.current.entity.entityLayermask;

    protected virtual void OnZoneEnter(Entity _entity)
    {
        foreach (AInteractable interactable in m_interactables)
            interactable.OnInteractorZoneEnter(_entity);
    }

    protected virtual void OnZoneExit(Entity _entity)
    {
        foreach (AInteractable interactable in m_interactables)
            interactable.OnInteractorZoneExit(_entity);
    }

    protected virtual void CompleteInteraction(InteractData _data)
    {
        using Snapshot<AInteractable> listed = new(CollectionsMarshal.AsSpan(m_interactables));
        // Walks a snapshot, so Interact may add or remove interactables. The cancel flag is read
        // after the loop, which lets any of them withhold the success.
        foreach (AInteractable interactable in listed.Items)
            interactable.Interact(_data);

        if (!_data.cancel)
            _data.entity.GetModule<InteractorEM>()!.SucceedInteraction(m_interactables);
    }

    protected void ReportEnd(InteractData data)
    {
        foreach (AInteractable interactable in m_interactables)
            interactable.OnInteractorInteractEnd(data);
    }

    /// <summary>The entities inside, safe to walk while interactions make them leave; test each with <see cref="Holds"/>.</summary>
    protected Snapshot<Entity> EntitiesInside() => new(CollectionsMarshal.AsSpan(m_entities));

    /// <summary>
    /// False as well for an entity that has already left, since its collider is no longer listed.
    /// </summary>
    protected bool Holds(Entity entity) => m_entryColliders.GetValueOrDefault(entity) is { IsRunning: true };

    // Physics raises no exit for a collider that is switched off or destroyed, so the zone has to notice that itself.
    protected override void OnFrame()
    {
        for (int i = 0; i < m_entities.Count; i++)
        {
            // Stepping back keeps the entity that moves into the gap from being skipped: when B
            // leaves A, B, C at index 1, C moves to 1 and is tested next.
            if (!Holds(m_entities[i]))
                Leave(m_entities[i--]);
        }
    }

    protected override void OnDisable()
    {
        // Ends because each Leave takes out the first entity, and every one of them still gets its
        // OnZoneExit.
        while (m_entities.Count > 0)
            Leave(m_entities[0]);
    }

    /// <summary>
    /// The tests run in order, so the entity lookup happens only for a collider with a body and a
    /// layer in the mask.
    /// </summary>
    private Entity? Admit(Collider other) =>
        m_isInitialized && other.AttachedBody.Exists() && GetInteractionLayerMask().Contains(other.Owner.Layer)
        && EntityManager.TryGetByCollider(other) is { } entity && EntityLayerCheck(entity) ? entity : null;

    private void Leave(Entity entity)
    {
        // All traces go before OnZoneExit, so handlers that query the zone no longer find the
        // entity.
        entityProgressionDictionary.Remove(entity);
        m_entryColliders.Remove(entity);
        m_entities.Remove(entity);
        OnZoneExit(entity);
    }
}
