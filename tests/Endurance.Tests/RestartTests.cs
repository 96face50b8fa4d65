/*
 * Plays the hub's quest line with a bot that is stopped at random moments and started again on the
 * same folder. RunSitting compares the loaded state with the one at the last quit, plays for a
 * random time, quits, and returns the new state and position. The test loop carries these into the
 * next sitting, and fails if the position stays the same for too long.
 */
using Xunit.Abstractions;

namespace Orvalis.Tests;

public class RestartTests(ITestOutputHelper output)
{
    /// <summary>A level only counts when it is finished in one sitting, which takes minutes.</summary>
    private const int LongSitting = 480;
    private const double ShortSitting = 25;
    private const int SittingsPerLongOne = 8;
    private const int MostSittingsPerMission = 100;

    /// <summary>At full size, the whole quest line and at least 200 restarts: see <see cref="Soak"/>.</summary>
    [Fact]
    public void APlaythroughThatIsQuitAtRandomMomentsGetsOnLosesNothingAndIsPaidOnce()
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, int> tally = [];
        (string? state, int position, bool isAtGoal) = (null, 0, false);
        // Both conditions must be met to stop: enough sittings and the goal reached. Seeds 0 to
        // 200 make 201 sittings, hence 200 restarts.
        for (int seed = 0, sittingsAtMission = 0; seed <= Soak.Size(3, 200) || !isAtGoal; seed++)
        {
            int before = position;
            (state, position, isAtGoal) = RunSitting(folder.Path, seed, state, tally);
            output.WriteLine($"Sitting {seed} ends at mission {position}, after {tally["Seconds"]} s in all");

            // Progress clears the count, and so does being at the goal, where the position has no
            // need to move while the remaining restarts are played.
            sittingsAtMission = position == before && !isAtGoal ? sittingsAtMission + 1 : 0;
            Assert.True(sittingsAtMission < MostSittingsPerMission, $"Stuck at mission {position} with {state}");
        }

        output.WriteLine(Tally.Report([tally]));
    }

    private static (string? State, int Position, bool IsAtGoal) RunSitting(
        string folder, int seed, string? stateAtQuit, Dictionary<string, int> tally) => Isolation.Run(() =>
    {
        var random = new Random(seed);
        using var sitting = new Sitting(folder, seed, tally, onLoaded: datas =>
        {
            if (stateAtQuit is not null)
                Assert.Equal(stateAtQuit, GameDatas.DatasToJson(datas));
        });

        return sitting.Reporting(() =>
        {
            double share = random.NextDouble();
            // Seeds 1, 9, 17 and so on play long. With a share of 0.5 at full size, that is 480 *
            // 1.5 / 2 = 360 s, against 13.5 s for a short one.
            double seconds = seed % SittingsPerLongOne == 1 ? Soak.Size(LongSitting / 2, LongSitting) * (1 + share) / 2 : 1 + ShortSitting * share;
            sitting.LetBotPlay(until: Sitting.QuitMoment(seconds, random));
            // The tuple is evaluated from left to right, so the position is read after the quit
            // and belongs to the returned state.
            return (sitting.Quit(), Stage.Position, Stage.Position >= Soak.Size(2, Stage.End));
        });
    });
}
