/*
 * Completes the interaction once a frame for an entity inside that passes the predicate, without
 * any timer.
 */
namespace Korvex;

/// <summary>Completes in every frame that an entity stays.</summary>
public class InteractionZoneStay : InteractionZone
{
    protected override void OnFrame()
    {
        base.OnFrame();
        using Snapshot<Entity> inside = EntitiesInside();
        foreach (Entity entity in inside.Items)
        {
            // Completing for one entity may remove another still in the snapshot.
            if (!Holds(entity))
                continue;
            if (!EntityInteractionPredicate(entity))
                return;

            CompleteInteraction(new InteractData(entity, 1));
        }
    }
}
