namespace Orvalis.Desktop;

/// <summary>What stands in for the outside services on a desktop. Nothing about the player leaves the machine.</summary>
public static class LocalServices
{
    public static IEnumerable<object> In(string dataFolder)
    {
        var events = new EventFile(dataFolder);
        var clock = new ServiceClock();
        return
        [
            new LocalPublisherKit(events, clock),
            new LocalStatsService(events),
            new LocalEngineAnalytics(events),
            new LocalNotifications(dataFolder, clock),
            new NoHaptics(),
        ];
    }
}
