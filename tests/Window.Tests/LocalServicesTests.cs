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
        Time.Scale = 0;

        video.Load("default");
        Assert.Empty(heard);
        host.Step();
        video.Show("default");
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
        Assert.Equal("""{"z":"a\n\u0022b\u0022","build":2,"ok":true}""", lines[0].GetProperty("parameters").GetRawText());

        for (int sent = 0; sent < 200; sent++)
            Device.Service<IEngineAnalytics>().CustomEvent(new string('x', 10_000));
        Assert.Equal(2, Directory.GetFiles(host.Device.DataFolder).Count(file => new FileInfo(file).Length is > 0 and <= EventFile.LargestSize));
    }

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

    private static HeadlessHost Start(string folder = "")
    {
        var host = new HeadlessHost(device: new HeadlessDevice { DataFolder = folder });
        host.Device.Services.AddRange(LocalServices.In(host.Device.DataFolder));
        return host;
    }
}
