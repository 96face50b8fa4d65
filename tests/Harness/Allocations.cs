namespace Orvalis.Tests;

/// <summary>Counts the bytes that repeatable work allocates on this thread.</summary>
public static class Allocations
{
    private const int MostRounds = 5;

    /// <summary>
    /// The least of a few rounds. Whenever another test's load context unloads, the runtime regrows a cache of its own on whichever
    /// thread needs it next. That spoils a round now and then, while the work's own allocations show in every round.
    /// </summary>
    public static long Of(Action work)
    {
        long least = long.MaxValue;
        for (int round = 0; round < MostRounds && least > 0; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
