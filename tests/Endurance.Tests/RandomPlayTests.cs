/*
 * Feeds random input to the game in independent trials and checks that the saved state comes back
 * unchanged after a restart. A trial owns a temporary folder and a tally, and runs its sittings
 * one after another, handing the state at one quit to the next load for comparison. The tallies
 * are merged into one report at the end.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Orvalis.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    private const int SittingsPerTrial = 2;

    /// <summary>At full size, ten hours of play: see <see cref="Soak"/>.</summary>
    [Fact]
    public void RandomInputBreaksNothingBlocksNothingAndKeepsTheBooks()
    {
        // Trials may add their tallies from several threads at once, which a plain list would not
        // bear.
        ConcurrentBag<Dictionary<string, int>> tallies = [];
        Soak.RunTrials(Soak.Size(6, 60), trial => tallies.Add(RunTrial(trial)), output.WriteLine);
        output.WriteLine(Tally.Report(tallies));
    }

    private static Dictionary<string, int> RunTrial(int trial)
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, int> tally = [];
        string? state = null;
        // Seeds do not overlap between trials: trial 3 takes 6 and 7. At the smaller size there is
        // one sitting, so no reload is compared.
        for (int sitting = 0; sitting < Soak.Size(1, SittingsPerTrial); sitting++)
            state = RunSitting(folder.Path, trial, seed: SittingsPerTrial * trial + sitting, state, tally);
        return tally;
    }

    private static string RunSitting(
        string folder, int trial, int seed, string? stateAtQuit, Dictionary<string, int> tally) => Isolation.Run(() =>
    {
        var random = new Random(seed);
        using var sitting = new Sitting(folder, seed, tally, onLoaded: datas =>
        {
            // Only the first sitting sets the stage, and the trial number cycles through the
            // positions; later ones must find what the last quit left.
            if (stateAtQuit is null)
                Stage.Prepare(datas, Stage.Positions[trial % Stage.Positions.Length], random);
            else
                Assert.Equal(stateAtQuit, GameDatas.DatasToJson(datas));
        });

        var monkey = new Monkey(sitting, random);
        return sitting.Reporting(() =>
        {
            sitting.Play(monkey.Play, until: Sitting.QuitMoment(Soak.Size(60, 300), random));
            return sitting.Quit();
        });
    });
}
