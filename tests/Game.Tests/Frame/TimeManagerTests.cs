/*
 * Checks how freezes and slow motion share the time scale, and what a second run of the game
 * learns from the first one's save. Freezes are counted and lie over the slow motion, which keeps
 * its own value in TimeManager.timeScale. The play time test runs the game twice in isolation,
 * with only the data folder in common.
 */
namespace Orvalis.Tests;

public class TimeManagerTests
{
    [IsolatedFact]
    public void FreezesNestAndHoldSlowMotionMidway()
    {
        using var host = new HeadlessHost();
        TimeManager.BulletTime(0.1f, 0.2f, 1);
        host.Run(0.5f);

        TimeManager.FreezeTime();
        TimeManager.FreezeTime();
        // Longer than the whole slow motion, which would be over by the unfreeze if it went on
        // while frozen.
        host.Run(3);
        TimeManager.UnfreezeTime(false);
        Assert.Equal(0, Time.Scale);
        TimeManager.UnfreezeTime(false);
        Assert.Equal(0.1f, Time.Scale);

        host.Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [IsolatedFact]
    public void SlowMotionStartedWhileFrozenRunsUnseen()
    {
        using var host = new HeadlessHost();
        TimeManager.FreezeTime();
        TimeManager.FreezeTime();

        TimeManager.BulletTime(0.1f, 0.2f, 1);
        host.Run(0.5f);
        Assert.Equal((0f, 0.1f), (Time.Scale, TimeManager.timeScale));

        // True lifts both freezes at once, whereas false takes off one.
        TimeManager.UnfreezeTime(true);
        Assert.Equal(0.1f, Time.Scale);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(20, 2)]
    public void TheNextRunCountsThePlayTimeAndEachNewDay(int hoursLater, int retention)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost game = BareStart.Run(new HeadlessDevice { DataFolder = path });
            game.Device.UtcNow += TimeSpan.FromSeconds(600);
            game.Quit();
        });

        (float, int, int, double) counted = Isolation.Run(() =>
        {
            var device = new HeadlessDevice { DataFolder = path };
            device.UtcNow += TimeSpan.FromHours(hoursLater);
            using GameHost game = BareStart.Run(device);
            GameDatas datas = GameDatas.current;
            return (datas.previousTimeSpend, datas.retention, datas.sessionCount, TimeManager.timeSincePrevSessionSave.TotalSeconds);
        });

        // The save came 600 s into the first run, so two hours later 7200 - 600 = 6600 s have
        // passed. At 20 hours a new day has begun and retention rises to 2.
        Assert.Equal((600f, retention, 2, hoursLater * 3600 - 600.0), counted);
    }
}
