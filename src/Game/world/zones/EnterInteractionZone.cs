/*
 * Makes a single attempt at the moment of entry, so an entity that is refused then has to leave
 * and come back.
 */
namespace Korvex;

/// <summary>Completes once, on entry.</summary>
public class EnterInteractionZone : InteractionZone
{
    public event Action? onEnter;

    public event Action? onExit;

    protected override void OnZoneEnter(Entity _entity)
    {
        // Interactables hear of the entry first, so they can reset themselves before the predicate
        // asks them.
        base.OnZoneEnter(_entity);
        if (!EntityInteractionPredicate(_entity))
            return;

        onEnter?.Invoke();
        CompleteInteraction(new InteractData(_entity, 1));
    }

    protected override void OnZoneExit(Entity _entity)
    {
        base.OnZoneExit(_entity);
        onExit?.Invoke();
    }
}
