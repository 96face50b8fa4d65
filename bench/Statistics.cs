namespace Orvalis.Bench;

/// <summary>Sums up a series of samples.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The lowest sample that at least this many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
