using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Orvalis.Tests;

/// <summary>
/// The size of the endurance tests. They run short by default, and at full size, which takes an hour or two of processor time, with
/// ORVALIS_SOAK=1. ORVALIS_TRIAL=n runs only the trial of that number, to look into its failure.
/// </summary>
public static class Soak
{
    private const int TrialsAtOnce = 3;

    public static bool IsOn => Environment.GetEnvironmentVariable("ORVALIS_SOAK") == "1";

    public static int Size(int usual, int full) => IsOn ? full : usual;

    /// <summary>Runs every trial, whatever happens to the others, and then fails if any did.</summary>
    public static void RunTrials(int count, Action<int> trial, Action<string> write)
    {
        string? chosen = Environment.GetEnvironmentVariable("ORVALIS_TRIAL");
        int[] numbers = int.TryParse(chosen, out int only) ? [only] : [.. Enumerable.Range(0, count)];
        ConcurrentQueue<string> failures = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = IsOn ? TrialsAtOnce : 1 };
        Parallel.ForEach(Partitioner.Create(numbers, EnumerablePartitionerOptions.NoBuffering), options, number =>
        {
            try
            {
                trial(number);
            }
            catch (Exception exception)
            {
                // As a text, since the exception would keep the trial's whole game in memory.
                string failure = $"Trial {number} failed: {exception}";
                failures.Enqueue(failure);
                write(failure);
            }
        });

        if (failures.TryPeek(out string? first))
            throw new InvalidOperationException($"{failures.Count} of {numbers.Length} trials failed. {first}");
    }
}
