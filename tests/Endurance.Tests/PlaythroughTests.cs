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
            Assert.True(Time.PreciseRealNow / 60 < AnHour, "The hour is over.");
        }

        new Bot(host, AfterFrame, style: PlayStyle.Person(seed)).PlayUntil(() => diary.Milestones.ContainsKey(CanyonOpened));

        Assert.Contains(Levels.Harbour[^1].Name, diary.ClearedLevels);
        Assert.InRange(diary.Milestones[Diary.FirstKill] - diary.TookControlAt!.Value, 0, 20 / 60.0);
        Assert.InRange(diary.Milestones[Diary.FirstBuilding], 0, 4);
        Assert.InRange(diary.Milestones[Diary.FirstFuse], 0, 20);
        output.WriteLine($"Tries: {string.Join(", ", diary.Tries.Select(tries => $"{tries.Key} {tries.Value}"))}; deaths: {string.Join(", ", diary.Deaths)}");
    }

    private static string CanyonOpened => $"{WorldGroups.Canyon.Name} opened";
}
