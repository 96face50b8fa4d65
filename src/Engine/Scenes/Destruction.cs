/*
 * Queues immediate and delayed requests separately; Flush moves the delayed ones whose time has
 * come into the immediate queue, then empties that.
 */
namespace Engine;

/// <summary>Holds destruction requests back until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneElement> s_due = new();
    private static readonly PriorityQueue<SceneElement, double> s_delayed = new();

    public static void Request(SceneElement element) => s_due.Enqueue(element);

    public static void Request(SceneElement element, float delay) => s_delayed.Enqueue(element, Time.PreciseNow + delay);

    public static void Flush()
    {
        while (s_delayed.TryPeek(out _, out double dueAt) && dueAt <= Time.PreciseNow)
            s_due.Enqueue(s_delayed.Dequeue());

        // Requests that a destruction adds to this queue are carried out in the same flush.
        while (s_due.TryDequeue(out SceneElement? element))
            element.DestroyNow();
    }
}
