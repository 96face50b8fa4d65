/*
 * Replaces the base zone's progress per entity with one running total, so two entities at speed 1
 * fill it in half the time.
 */
namespace Korvex;

/// <summary>A time zone with one timer, which everybody inside advances together.</summary>
public class SerializedTimeInteractionZone : TimeInteractionZone
{
    public int numberOfActorAllowed = 1;

    public float currentDuration { get; set; }

    protected override void EntityProgress(Entity _entity)
    {
        InteractData data = entityProgressionDictionary[_entity];
        currentDuration += Time.FrameDelta * SpeedOf(_entity);
        data.progress = currentDuration / baseInteractionDuration;
        ReportProgress(data);
        if (data.progress >= 1)
        {
            CompleteInteraction(data);
            // Time beyond the needed duration is dropped, and the next round starts from zero.
            data.progress = currentDuration = 0;
            ReportEnd(data);
        }
    }
}
