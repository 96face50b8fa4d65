/*
 * Acts as both the conductor and the single measurement. Without arguments, PrintRows has a
 * Laboratory start this program again for each measurement; with them, Measure picks one and Main
 * prints its figures behind the mark that Laboratory looks for. Figures travel as bare numbers, so
 * their order is the contract between a measurement and the code that reads it. The busiest fight
 * is found first, because the window and headless runs replay it.
 */
using System.Globalization;

namespace Orvalis.Bench;

/// <summary>
/// Prints the benchmark's rows on the standard output, and what lies behind them on the standard error. With arguments it makes
/// a single measurement, which is how it runs each of them in a process of its own.
/// </summary>
internal static class Program
{
    private const int Starts = 5;

    private static void Main(string[] arguments)
    {
        // Laboratory parses figures with a decimal point. Under a culture that writes 16,7 they
        // would be misread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (arguments.Length == 0)
            PrintRows();
        else
            Console.WriteLine($"{Laboratory.ResultMark} {string.Join(' ', Measure(arguments))}");
    }

    /// <summary>
    /// An arm matches on the first word and the exact number of arguments, so "survey" without a
    /// level ends in the exception. That gives the process a failing exit code, which
    /// Laboratory.Measure reports.
    /// </summary>
    private static double[] Measure(string[] arguments) => arguments switch
    {
        ["survey", var level] => FightSurvey.BusiestIn(Named(level)),
        ["bare"] => BareLoop.FrameMilliseconds(),
        ["window", var level, var sector] => FightTiming.InWindow(new Fight(Named(level), int.Parse(sector))),
        ["headless", var level, var sector] => FightTiming.Headless(new Fight(Named(level), int.Parse(sector))),
        ["crowd", var robots] => [Crowd.FrameMilliseconds(int.Parse(robots))],
        ["save", var folder] => Start.WriteSave(folder),
        ["start", var folder] => Start.RunToTheHub(folder),
        ["loads"] => WorldLoads.Milliseconds(),
        _ => throw new ArgumentException($"There is no measurement \"{string.Join(' ', arguments)}\"."),
    };

    private static Level Named(string name) => Levels.Expeditions.Single(level => level.Name == name);

    private static void PrintRows()
    {
        // It must exist before the first measurement, since the processes inherit the environment
        // variables that it sets.
        using var laboratory = new Laboratory();
        Fight fight = FindBusiestFight(laboratory);

        // Before and after, in case the machine's load changes.
        double[] bare = laboratory.Measure("bare");
        double[] window = laboratory.Measure("window", fight.Level.Name, fight.Sector);
        // The 300 frames of each bare run are pooled, and the median is taken over all 600, not
        // over two medians.
        double bareMedian = bare.Concat(laboratory.Measure("bare")).Median();
        (double median, double p95, double allocated, double peakMegabytes) = (window[0], window[1], window[2], window[3]);
        Note($"Frames in the window: median {median:F1} ms, 95th percentile {p95:F1} ms. The bare loop's median: {bareMedian:F1} ms.");
        Row("frame_p95_over_bare", p95 / bareMedian);
        Row("sim_x_realtime", laboratory.Measure("headless", fight.Level.Name, fight.Sector)[0]);

        double crowd = laboratory.Measure("crowd", 200)[0];
        Row("crowd_200_ms", crowd);
        // A cost that grows in step with the number of robots gives 2; anything above means that
        // it grows faster.
        Row("crowd_400_over_200", laboratory.Measure("crowd", 400)[0] / crowd);
        Row("alloc_bytes_per_frame", allocated);
        Row("start_seconds", MedianStart(laboratory));
        Row("world_load_ms", laboratory.Measure("loads").Max());
        Row("peak_rss_mb", peakMegabytes);
    }

    private static Fight FindBusiestFight(Laboratory laboratory)
    {
        // Surveys count triangles rather than time, so running them side by side cannot distort
        // them. The list is complete before any timed measurement starts. Keeping the order gives
        // stable notes, and the earlier level wins a tie.
        var candidates = Levels.Expeditions.AsParallel().AsOrdered()
            .Select(level => (Level: level, Result: laboratory.Measure("survey", level.Name)))
            .Select(survey => (Fight: new Fight(survey.Level, (int)survey.Result[0]), Triangles: survey.Result[1], Calls: survey.Result[2]))
            .ToList();
        foreach ((Fight fight, double triangles, double calls) in candidates)
            Note($"{fight}: {triangles:F0} triangles in {calls:F0} calls.");

        Fight busiest = candidates.MaxBy(candidate => candidate.Triangles).Fight;
        Note($"The busiest fight is {busiest}.");
        return busiest;
    }

    private static double MedianStart(Laboratory laboratory)
    {
        using var folder = new TemporaryFolder();
        laboratory.Measure("save", folder.Path);
        // The starts run one after another on the same saved folder. Of five, the median is the
        // third fastest.
        return Enumerable.Range(0, Starts).Select(_ => SecondsToStart()).Median();

        double SecondsToStart()
        {
            long launchedAt = Stopwatch.GetTimestamp();
            // The timestamps come from two processes, but Stopwatch reads a clock that the whole
            // machine shares. The result therefore includes launching the process, and ends at the
            // first frame shown rather than at the exit.
            return (laboratory.Measure("start", folder.Path)[0] - launchedAt) / Stopwatch.Frequency;
        }
    }

    private static void Row(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    private static void Note(string text) => Console.Error.WriteLine(text);
}
