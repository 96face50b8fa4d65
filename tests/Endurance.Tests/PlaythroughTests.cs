/*
 * Plays the game with a bot from launch and checks how fast, and with how many deaths and tries,
 * it gets on. A test starts a seeded GameHost, makes a Diary that logs to the test output, and
 * gives the Bot a callback that runs the diary's AfterFrame, alone or with checks of the test's
 * own. The bot then plays until a condition on the diary holds. The assertions come after that and
 * read what the diary has gathered, so a stop condition must leave the milestones they look up
 * already recorded.
 */
using Xunit.Abstractions;

namespace Orvalis.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const double AnHour = 60;

    [IsolatedFact]
    public void ANewPlayerFinishesTheHubQuestAndClearsEveryLevelAtTheIntendedPace()
    {
        using var host = new GameHost(seed: 1);
        var diary = new Diary(output.WriteLine);
        new Bot(host, diary.AfterFrame).PlayUntil(() => diary.IsFinished);

        // The time is counted from the moment of control, not from launch. Writing 60.0 keeps the
        // bound at a third, where whole numbers would divide to 0.
        Assert.InRange(diary.Milestones[Diary.FirstKill] - diary.TookControlAt!.Value, 0, 20 / 60.0);
        Assert.InRange(diary.Milestones[Diary.FirstBuilding], 0, 4);
        Assert.InRange(diary.Milestones[Diary.FirstFuse], 0, 20);
        Assert.InRange(diary.Milestones[Diary.QuestDone], 45, 75);
    }

    [IsolatedFact]
    public void APlayerWhoSkipsUpgradesLosesInTheSecondGroup()
    {
        using var host = new GameHost(seed: 1);
        var diary = new Diary(output.WriteLine);
        bool IsInTheCanyon(string level) => Levels.Canyon.Any(canyon => canyon.Name == level);
        // The second condition ends a run in which the bot survives the canyon, so that it fails
        // at the assertion below instead of playing on.
        new Bot(host, diary.AfterFrame, buysUpgrades: false)
            .PlayUntil(() => diary.Deaths.Exists(IsInTheCanyon) || diary.Milestones.ContainsKey($"{WorldGroups.FrozenYard.Name} opened"));

        Assert.Contains(diary.Deaths, IsInTheCanyon);
    }

    /// <summary>Slow to react, unsteady and knowing only what the screen shows, a newcomer still wins the harbour in an hour.</summary>
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APersonLikePlayerWinsTheHarbourAndBeatsItsBossWithinTheFirstHour(int seed)
    {
        using var host = new GameHost(seed: seed);
        var diary = new Diary(output.WriteLine);
        void AfterFrame()
        {
            diary.AfterFrame();
            // Real seconds are divided into minutes, so the limit falls at 3600 s. Throwing from
            // the frame callback stops a player who would otherwise never open the canyon.
            Assert.True(Time.PreciseRealNow / 60 < AnHour, "The hour is over.");
        }

        new Bot(host, AfterFrame, style: PlayStyle.Person(seed)).PlayUntil(() => diary.Milestones.ContainsKey(CanyonOpened));

        Assert.Contains(Levels.Harbour[^1].Name, diary.ClearedLevels);
        Assert.InRange(diary.Milestones[Diary.FirstKill] - diary.TookControlAt!.Value, 0, 20 / 60.0);
        Assert.InRange(diary.Milestones[Diary.FirstBuilding], 0, 4);
        Assert.InRange(diary.Milestones[Diary.FirstFuse], 0, 20);
        output.WriteLine($"Tries: {string.Join(", ", diary.Tries.Select(tries => $"{tries.Key} {tries.Value}"))}; deaths: {string.Join(", ", diary.Deaths)}");
    }

    /// <summary>The first boss's slam is new to a newcomer, who may well stand in it; that mistake alone must not cost the fight.</summary>
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewcomerCaughtByTheDockmastersSlamStillBeatsHimAtTheFirstTry(int seed)
    {
        using var host = new GameHost(seed: seed);
        var diary = new Diary(output.WriteLine);
        string bossLevel = Levels.Harbour[^1].Name;
        // Single throws unless the slam has exactly one damage area, so the amount that identifies
        // its hits below cannot be ambiguous.
        float slam = SpecialAttacks.Slam.behaviors.Select(step => step.behaviorInfo).OfType<DamageAreaBehavior>().Single().damageAmount;
        int slamsTaken = 0;
        DestructibleEM? watched = null;
        void AfterFrame()
        {
            diary.AfterFrame();
            // The handler goes on once per body. Without the comparison with the watched one, each
            // frame would add another handler and a single slam would count many times; a new body
            // gets its own.
            if (Scenes.Active.Name != bossLevel || EntityManager.player.GetModule<DestructibleEM>() is not { } body || body == watched)
                return;

            watched = body;
            body.onTakeDamage += hit => slamsTaken += hit.damage.amount == slam && hit.entityAttacker?.Blueprint == Blueprints.Dockmaster ? 1 : 0;
        }

        var neverDodges = PlayStyle.Person(seed) with { WarningSeconds = float.MaxValue };
        new Bot(host, AfterFrame, style: neverDodges).PlayUntil(() => diary.ClearedLevels.Contains(bossLevel) || diary.Deaths.Contains(bossLevel));

        // Without a slam taken, the two checks below would pass and prove nothing about surviving
        // one.
        Assert.NotEqual(0, slamsTaken);
        Assert.DoesNotContain(bossLevel, diary.Deaths);
        Assert.Equal(1, diary.Tries[bossLevel]);
    }

    /// <summary>
    /// The text must match the diary's milestone key exactly, or the run that waits for it only
    /// ends at the hour limit.
    /// </summary>
    private static string CanyonOpened => $"{WorldGroups.Canyon.Name} opened";
}
