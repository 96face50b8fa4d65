using Xunit.Abstractions;

namespace Orvalis.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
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
}
