/*
 * Keeps the moving bodies in order and takes them through each physics step. Body.SyncMembership
 * adds and removes them. PrepareStep passes their state to the solver, FinishStep takes the
 * results back, and Show places objects between their last two steps.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The bodies that physics moves, parents before their children, so that placing one never disturbs an earlier one.</summary>
internal static class Bodies
{
    private static readonly List<Body> s_moving = [];

    public static ReadOnlySpan<Body> Moving => CollectionsMarshal.AsSpan(s_moving);

    public static void Add(Body body)
    {
        int place = 0;
        // Stops at the first body below the new one: adding P to [A, child of P] gives [A, P,
        // child of P].
        while (place < s_moving.Count && !s_moving[place].transform.IsWithin(body.transform))
            place++;
        s_moving.Insert(place, body);
    }

    public static void Remove(Body body) => s_moving.Remove(body);

    public static void Show(float blend)
    {
        // All adopt before any is shown, because showing a parent moves its children, which would
        // look like an outside move.
        foreach (Body body in s_moving)
            body.AdoptOutsideMoves();
        foreach (Body body in s_moving)
            body.Show(blend);
    }

    public static void PrepareStep()
    {
        foreach (Body body in s_moving)
        {
            body.AdoptOutsideMoves();
            body.PrepareStep();
        }

        // Waits for the whole first pass, as PrepareStep may replace a body's Simulated.
        foreach (Body body in s_moving)
        {
            if (body.Simulated is not null)
                body.Get<Joint>()?.Connect(body.Simulated);
        }
    }

    public static void FinishStep(float seconds)
    {
        foreach (Body body in s_moving)
            body.FinishStep(seconds);
    }
}
