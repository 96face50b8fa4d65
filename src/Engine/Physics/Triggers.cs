/*
 * Compares what each trigger held after the last step with what it touches now, and queues the
 * differences as crossings. Step scans all triggers before it reports anything, because listeners
 * may switch colliders on or off, which changes the member and touch lists being walked. Scan and
 * DropLeavers communicate through the Mark on each solid proxy, and a trigger's Touches carry over
 * to the next step.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Works out after each step what entered and left each trigger, and then tells the listeners.</summary>
internal static class Triggers
{
    private static readonly List<Crossing> s_crossings = [];
    /// <summary>
    /// Rises by two per scan, so marks left by other triggers or earlier steps match neither of the
    /// current values.
    /// </summary>
    private static long s_mark;

    /// <summary>One use of a collider: switching it off and on again makes another.</summary>
    public readonly record struct Touch(ColliderProxy Proxy, long Serial)
    {
        public Touch(ColliderProxy proxy) : this(proxy, proxy.Serial) { }

        /// <summary>
        /// Serial is 0 while a collider is off and new after each join, so an old touch stays dead
        /// even when its proxy is reused.
        /// </summary>
        public bool IsLive => Proxy.Serial == Serial;
    }

    /// <summary>The fraction says how far into the step a projectile made contact.</summary>
    private readonly record struct Crossing(Touch Trigger, Touch Other, bool IsEntry, float Fraction = 1);

    public static void Step()
    {
        foreach (ColliderProxy trigger in BroadPhase.Triggers.Members)
            Scan(trigger);

        foreach (Crossing crossing in s_crossings)
            Report(crossing);
        s_crossings.Clear();
    }

    private static void Scan(ColliderProxy trigger)
    {
        (long wasInside, long isInside) = (++s_mark, ++s_mark);
        List<Touch> touches = trigger.Touches;
        foreach (Touch touch in touches)
        {
            if (touch.IsLive)
                touch.Proxy.Mark = wasInside;
        }

        int firstEntry = s_crossings.Count;
        Vector3 path = trigger.Body is { IsProjectile: true } body ? body.LastMove : Vector3.Zero;
        // A projectile's volume is put back to where its move began, and the search box covers
        // both ends of the path.
        Volume start = trigger.Volume with { Center = trigger.Volume.Center - path };
        Bounds reach = trigger.Bounds.Including(new Bounds(trigger.Bounds.Min - path, trigger.Bounds.Max - path));
        foreach (ColliderProxy other in BroadPhase.Solids.Near(reach, Physics.LayersMeeting(trigger.Layer)))
        {
            if (other.Body is not null && other.Body == trigger.Body)
                continue;

            bool isNew = other.Mark != wasInside;
            float fraction = 1;
            // Newcomers are swept along the path, so a fast projectile cannot skip over a thin
            // collider; those already held are tested only at the end position.
            bool touching = isNew && path != Vector3.Zero
                ? start.Sweep(path, other.Volume, out fraction, out _)
                : trigger.Volume.Overlaps(other.Volume);
            if (!touching)
                continue;

            other.Mark = isInside;
            if (isNew)
                QueueEntry(new Crossing(new Touch(trigger), new Touch(other), IsEntry: true, fraction), firstEntry);
        }

        // Must run before DropLeavers, which appends exits to the same list. The added touches
        // already bear isInside, so they are kept.
        foreach (Crossing entry in CollectionsMarshal.AsSpan(s_crossings)[firstEntry..])
            touches.Add(entry.Other);
        DropLeavers(trigger, isInside);
    }

    /// <summary>Keeps a trigger's entries in the order in which it met them.</summary>
    private static void QueueEntry(Crossing entry, int firstEntry)
    {
        int place = s_crossings.Count;
        // With 0.2 and 0.7 queued, 0.5 goes between them; equal fractions stay in the order found,
        // oldest collider first.
        while (place > firstEntry && s_crossings[place - 1].Fraction > entry.Fraction)
            place--;
        s_crossings.Insert(place, entry);
    }

    private static void DropLeavers(ColliderProxy trigger, long isInside)
    {
        List<Touch> touches = trigger.Touches;
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            // Survivors slide down in place, as kept never passes i. A touch whose collider was
            // switched off is queued as an exit too, but Report drops it.
            if (touch.IsLive && touch.Proxy.Mark == isInside)
                touches[kept++] = touch;
            else
                s_crossings.Add(new Crossing(new Touch(trigger), touch, IsEntry: false));
        }

        CollectionsMarshal.SetCount(touches, kept);
    }

    private static void Report(Crossing crossing)
    {
        if (!crossing.Trigger.IsLive || !crossing.Other.IsLive)
            return;

        // A projectile's listeners find it where it struck, not where the step would have carried it.
        Body? projectile = crossing.Fraction < 1 ? crossing.Trigger.Proxy.Body : null;
        projectile?.Show(crossing.Fraction);

        IReadOnlyList<Component> components = crossing.Trigger.Proxy.Collider.Owner.Components;
        // The count and the trigger are checked again each time round, since a listener may remove
        // components or switch the trigger off.
        for (int i = 0; i < components.Count && crossing.Trigger.IsLive; i++)
        {
            if (components[i] is ITriggerListener listener)
                Tell(listener, crossing);
        }
    }

    private static void Tell(ITriggerListener listener, Crossing crossing)
    {
        // A listener that throws is logged, and the remaining listeners and crossings still get
        // their turn.
        try
        {
            if (crossing.IsEntry)
                listener.OnEntered(crossing.Other.Proxy.Collider);
            else
                listener.OnExited(crossing.Other.Proxy.Collider);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, listener);
        }
    }
}
