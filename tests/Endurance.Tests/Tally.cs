namespace Orvalis.Tests;

/// <summary>Counts of what happened in endurance runs. They are plain dictionaries, so that they can cross a restart.</summary>
internal static class Tally
{
    public static string Report(IEnumerable<Dictionary<string, int>> tallies) => string.Join('\n', tallies
        .SelectMany(tally => tally)
        .GroupBy(count => count.Key, count => count.Value)
        .OrderBy(counts => counts.Key, StringComparer.Ordinal)
        .Select(counts => $"{counts.Key}: {counts.Sum()}"));
}
