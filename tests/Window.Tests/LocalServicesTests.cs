/*
 * Checks the services that LocalServices gives the device: rewarded videos, analytics events in a
 * file, and scheduled notifications. Each test gets a HeadlessHost from Start, asks Device for a
 * service and then reads what was heard, logged or written. Videos and notifications act as Step
 * or Run moves the host on, while events and the schedule are in their files once the call
 * returns. A schedule passes from one host to the next through the data folder.
 */
using System.Text.Json;

namespace Orvalis.Tests;

public sealed class LocalServicesTests
{
    [IsolatedTheory]
    [InlineData(false, "available, reward, closed")]
    [InlineData(true, "available, closed")]
    public void AVideoCoversTheGameAndRewardsOnlyThoseWhoSitThroughItEvenInFrozenTime(bool closesEarly, string expected)
    {
        using HeadlessHost host = Start();
        IRewardedAds video = Device.Service<IPublisherKit>().RewardedVideos;
        List<string> heard = [];
        video.AvailabilityChanged += _ => heard.Add("available");
        video.RewardGranted += () => heard.Add("reward");
        video.Closed += () => heard.Add("closed");
        // Scaled time stands still from here, so the video must run to its end on time that the
        // scale does not touch.
        Time.Scale = 0;

        video.Load("default");
        Assert.Empty(heard);
        host.Step();
        video.Show("default");
        // Stops half a second before the end, so that a close is still early. The Run(1) below
        // then goes half a second past the end.
        host.Run(LocalRewardedVideos.Seconds - 0.5f);
        Assert.Equal(["available"], heard);
        Assert.Equal(AdCard.Name, UiHits.GraphicAt(Vector2.One)!.transform.Root.Name);

        if (closesEarly)
            host.Click(Scenes.Find<UiButton>()!.UiRect.ScreenRect.Center);
        host.Run(1);
        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Null(Scenes.Find<Canvas>());
        Assert.False(video.IsAvailable);
    }

    [IsolatedFact]
    public void EventsAreLinesOfJsonInOrderInAFileThatStopsGrowing()
    {
        using HeadlessHost host = Start();
        string path = Path.Combine(host.Device.DataFolder, EventFile.FileName);
        Device.Service<IStatsService>().CustomEvent("without consent");
        Device.Service<IEngineAnalytics>().CustomEvent("death", new Dictionary<string, object> { ["z"] = "a\n\"b\"", ["build"] = 2u, ["ok"] = true });
        Device.Service<IPublisherKit>().Analytics.LevelFailed("Setp Failed");

        JsonElement[] lines = [.. File.ReadLines(path).Select(line => JsonElement.Parse(line))];
        Assert.Equal(["death", "level_failed"], lines.Select(line => line.GetProperty("event").GetString()));
        // The raw text is compared, so escapes, key order and types all count: the number and the
        // boolean stay without quotes.
        Assert.Equal("""{"z":"a\n\u0022b\u0022","build":2,"ok":true}""", lines[0].GetProperty("parameters").GetRawText());

        // The names alone come to two million characters, yet just two non-empty files within the
        // size limit may remain.
        for (int sent = 0; sent < 200; sent++)
            Device.Service<IEngineAnalytics>().CustomEvent(new string('x', 10_000));
        Assert.Equal(2, Directory.GetFiles(host.Device.DataFolder).Count(file => new FileInfo(file).Length is > 0 and <= EventFile.LargestSize));
    }

    /// <summary>
    /// A plain fact, as it isolates its two runs itself. They share the folder, and the first
    /// returns the id by which the second cancels. The damaged file must not stop the first from
    /// scheduling.
    /// </summary>
    [Fact]
    public void TheScheduleOutlivesARunAndANotificationIsLoggedOnceWhenDue()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        File.WriteAllText(Path.Combine(path, LocalNotifications.FileName), "{ damaged");
        int cancelled = Isolation.Run(() =>
        {
            using HeadlessHost host = Start(path);
            INotificationService service = Device.Service<INotificationService>();
            service.Send(new SystemNotification("Kept", "", "", "", Device.LocalNow.AddSeconds(5), null), "main");
            return service.Send(new SystemNotification("Cancelled", "", "", "", Device.LocalNow.AddSeconds(5), null), "main");
        });

        Isolation.Run(() =>
        {
            using HeadlessHost host = Start(path);
            Device.Service<INotificationService>().Cancel(cancelled);
            host.Run(4);
            Assert.Empty(host.Logged);
            host.Run(5);
            Assert.StartsWith("Notification: Kept", Assert.Single(host.Logged).Message);
        });
    }

    [IsolatedFact]
    public void PastDueRepeatsAreDeliveredOncePerCheckAndAnIntervalWithoutANextTimeIsDroppedWithAWarning()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, LocalNotifications.FileName);
        // All five are overdue. 1 has the largest TimeSpan, which overflows DateTime when added; 2
        // repeats at each tick since the earliest DateTime; 3 would step backwards; 4 does not
        // repeat; 5 has missed several days.
        File.WriteAllText(path, """
            {
              "1": { "Title": "Overflowing", "Text": "", "SmallIcon": "", "LargeIcon": "", "FireTime": "2026-01-01T00:00:00", "RepeatInterval": "10675199.02:48:05.4775807" },
              "2": { "Title": "Ceaseless", "Text": "", "SmallIcon": "", "LargeIcon": "", "FireTime": "0001-01-01T00:00:00", "RepeatInterval": "00:00:00.0000001" },
              "3": { "Title": "Still", "Text": "", "SmallIcon": "", "LargeIcon": "", "FireTime": "2026-01-01T00:00:00", "RepeatInterval": "-00:01:00" },
              "4": { "Title": "Once", "Text": "", "SmallIcon": "", "LargeIcon": "", "FireTime": "2026-01-01T00:00:00", "RepeatInterval": null },
              "5": { "Title": "Daily", "Text": "", "SmallIcon": "", "LargeIcon": "", "FireTime": "2026-01-10T09:00:00", "RepeatInterval": "1.00:00:00" }
            }
            """);

        using HeadlessHost host = Start(folder.Path);
        Device.Service<INotificationService>().RequestPermission();
        host.Run(2.5f);

        string[] delivered =
            [.. host.Logged.Where(line => line.Message.StartsWith("Notification: ", StringComparison.Ordinal)).Select(line => line.Message.Split(' ')[1])];
        // 1 and 3 are dropped undelivered. Three checks fall within the 2.5 seconds, and 2 is
        // delivered once at each, not once for every tick missed.
        Assert.Equal(["Ceaseless", "Once", "Daily", "Ceaseless", "Ceaseless"], delivered);
        Assert.Equal(2, host.Logged.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("is dropped")));
        Dictionary<int, SystemNotification> kept = JsonSerializer.Deserialize<Dictionary<int, SystemNotification>>(File.ReadAllBytes(path))!;
        Assert.Equal([2, 5], kept.Keys.Order());
        Assert.InRange(kept[2].FireTime, Device.LocalNow.AddSeconds(-1.5), Device.LocalNow);
        // Moved on by six whole days at one check, keeping its hour, though it was delivered once.
        Assert.Equal(new DateTime(2026, 1, 16, 9, 0, 0), kept[5].FireTime);
    }

    [IsolatedFact]
    public void AScheduleThatCannotBeWrittenInFullLeavesTheOldFileWhole()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, LocalNotifications.FileName);
        using HeadlessHost host = Start(folder.Path);
        INotificationService service = Device.Service<INotificationService>();
        service.Send(new SystemNotification("Kept", "", "", "", Device.LocalNow.AddDays(1), null), "main");
        byte[] before = File.ReadAllBytes(path);

        // The disk fills up after the first notification is written, so there is a whole file to
        // lose. Declared last, it is disposed first, before the host and the folder.
        using var disk = SmallDisk.FullUnder(folder.Path);
        service.Send(new SystemNotification("Unwritten", "", "", "", Device.LocalNow.AddDays(1), null), "main");

        Assert.True(host.HasLogged(LogLevel.Warning, "The notifications cannot be written"));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    private static HeadlessHost Start(string folder = "")
    {
        var host = new HeadlessHost(device: new HeadlessDevice { DataFolder = folder });
        // The folder is read back from the device and not taken from the argument, so the services
        // write where the device says its data is.
        host.Device.Services.AddRange(LocalServices.In(host.Device.DataFolder));
        return host;
    }
}
