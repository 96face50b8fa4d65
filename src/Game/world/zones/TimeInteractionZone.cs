namespace Korvex;

/// <summary>Completes when an entity has been allowed to interact for long enough without a break.</summary>
public class TimeInteractionZone : InteractionZone
{
    /// <summary>Seconds needed at an interaction speed of 1.</summary>
    public float baseInteractionDuration;

    private Routine? m_updateInteractionCR;

    public event Action<float>? onInteractionProgress;

    /// <summary>Raised in every frame in which an entity inside may not interact.</summary>
    public event Action<Entity>? onInteractionAttemptFailure;

    protected static float SpeedOf(Entity entity) => entity.GetModule<InteractorEM>()!.GetInteractionSpeed();

    protected override void OnZoneEnter(Entity _entity)
    {
        base.OnZoneEnter(_entity);
        StopRoutine(m_updateInteractionCR);
        m_updateInteractionCR = StartRoutine(UpdateCR());
    }

    protected override void OnZoneExit(Entity _entity)
    {
        base.OnZoneExit(_entity);
        if (m_entities.Count == 0)
            StopRoutine(m_updateInteractionCR);
    }

    protected virtual void UpdateEntityInteraction(Entity _entity)
    {
        if (EntityInteractionPredicate(_entity))
            EntityProgress(_entity);
        else
            onInteractionAttemptFailure?.Invoke(_entity);
    }

    /// <summary>The first pass runs in the trigger's callback, inside a physics step, so the frame's own length is what counts.</summary>
    protected virtual void EntityProgress(Entity _entity)
    {
        InteractData data = entityProgressionDictionary[_entity];
        float duration = baseInteractionDuration / SpeedOf(_entity);
        data.progress = duration == 0 ? 1 : (data.progress * duration + Time.FrameDelta) / duration;
        ReportProgress(data);
        if (data.progress >= 1)
        {
            CompleteInteraction(data);
            data.progress = 0;
            ReportEnd(data);
        }

        onInteractionProgress?.Invoke(data.progress);
    }

    protected virtual IEnumerator<Wait> UpdateCR()
    {
        while (true)
        {
            UpdateEntities();
            yield return Wait.NextFrame;
        }
    }

    protected void ReportProgress(InteractData data)
    {
        foreach (AInteractable interactable in m_interactables)
            interactable.OnInteractorInteractProgress(data);
    }

    private void UpdateEntities()
    {
        using Snapshot<Entity> inside = EntitiesInside();
        foreach (Entity entity in inside.Items)
        {
            if (Holds(entity))
                UpdateEntityInteraction(entity);
        }
    }
}
