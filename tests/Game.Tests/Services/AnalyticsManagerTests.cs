/*
 * Checks how events, ad revenue and remote configuration pass from the static AnalyticsManager to
 * the modules behind it. Tests that load the shared analytics template read the results from the
 * fake services of a ServiceHost, while the others register Probe modules, which note in Heard
 * what they are handed. The host is created first, then the manager is loaded, and only then are
 * events expected to arrive.
 */
namespace Orvalis.Tests;

public class AnalyticsManagerTests
{
    [IsolatedFact]
    public void AnEventReachesAllThreeServicesWithTheGlobalParametersInOrder()
    {
        using var host = new ServiceHost(new HeadlessDevice { UtcNow = new DateTime(2024, 3, 7, 12, 0, 0, DateTimeKind.Utc) });
        // Sent before the analytics template is loaded, so it reaches no service: Assert.Single
        // below would fail if it were kept and delivered later.
        AnalyticsManager.SendEvent("too_early");
        host.Load(ServiceTemplates.Analytics);
        host.Run(2);
        Dictionary<string, object> own = new() { ["lucky"] = true };
        AnalyticsManager.SendEvent("hello", own);

        SentEvent sent = Assert.Single(host.Services.Analytics.Events);
        // All entries are joined into one string, so their order counts too: the event's own
        // parameter first, then the global ones from session_count on, which is where
        // SentEvent.ToString cuts.
        Assert.Equal(
            "lucky=True session_count=1 total_playtime=2 first_open_date=2024.3.7 first_open_version=1.0.0 device_tier=Tier3 "
            + $"FPS={DeviceManager.FramerateTier} build_number=2 retention=D1",
            string.Join(' ', sent.Parameters.Select(entry => $"{entry.Key}={entry.Value}")));
        // The dictionary held one entry before the call and now equals the full list, because
        // SendEvent writes the global parameters into the dictionary it is given.
        Assert.Equal(own, sent.Parameters);
        Assert.Equal(["hello"], host.Services.Kit.CustomEvents);
        Assert.Equal("True", Assert.Single(host.Services.Stats.Events).Fields["lucky"]);

        // The first send left the global keys in this dictionary, so a second send with it throws,
        // and the kit's list below shows that "again" never got there. A dictionary serves for one
        // event only.
        Assert.Throws<ArgumentException>(() => AnalyticsManager.SendEvent("again", own));
        host.Config.analytics.globalEvents.totalPlaytime = false;
        AnalyticsManager.SendEvent("lean");
        Assert.Equal(["hello", "lean"], host.Services.Kit.CustomEvents);
        Assert.Null(host.Services.Analytics.Events[1]["total_playtime"]);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoadingWaitsForTheKitAndStartsTheSecondServiceOnlyWithConsent(bool acceptsTracking)
    {
        using var host = new ServiceHost();
        (host.Services.Kit.IsInitialized, ServiceHost.Datas.gdpr.ATTAccepted) = (false, acceptsTracking);
        LoadingElement element = ServiceHost.Begin(ServiceTemplates.Analytics);
        host.Run(1);
        Assert.Equal(LoadingState.Loading, element.loadingState);

        host.Services.Kit.FinishInitializing();
        host.RunUntil(() => element.loadingState == LoadingState.Loaded);
        Assert.Equal(acceptsTracking, host.Services.Stats.IsInitialized);
        Assert.Null(Scenes.Find<DebugAnalyticsModule>());
    }

    [IsolatedTheory]
    [InlineData("A", "Failed to load module:\nA")]
    [InlineData("A B", "Failed to load modules:\nA\nB")]
    public void FailedModulesAreNamedAndDestroyedAndTheOthersStillWork(string failing, string message)
    {
        using var host = new ServiceHost();
        // "A B" is split into two failing probes, which gives the plural heading and one line per
        // name; the unnamed probe added last loads properly.
        LoadingElement element = Load(host,
            [.. failing.Split(' ').Select(name => ServiceHost.Template(new Probe { Fails = true }, name)), ServiceHost.Template(new Probe())]);
        AnalyticsManager.SendEvent("hello");
        AdsManager.ReportAdRevenue(default);

        Assert.Equal((LoadingState.Failed, message), (element.loadingState, element.errorMsg));
        // Only one probe is left in the scene, so the failed ones are gone, and its list shows
        // that the default revenue value was not passed on to it.
        Assert.Equal(["hello"], Assert.Single(Scenes.FindAll<Probe>()).Heard);
    }

    [IsolatedFact]
    public void AModuleGetsOnlyWhatItSignedUpForAndTheLaterRemoteConfigurationWins()
    {
        using var host = new ServiceHost();
        // With no module loaded, the caller's default comes back.
        Assert.Equal(5, AnalyticsManager.GetRemoteConfig("delay", 5f));
        host.ExpectError("Multiple remote config modules detected: First, Second");
        host.ExpectError("Can't send event to module EngineAnalyticsModule");
        Load(host,
            ServiceHost.Template(new Probe { Remote = 1, allowGenericEvents = false }, "First"),
            ServiceHost.Template(new OtherProbe { Remote = 2 }, "Second"));

        AnalyticsManager.SendEvent("to_all");
        AnalyticsManager.SendEvent<Probe>("to_one");
        AnalyticsManager.SendEvent<EngineAnalyticsModule>("to_none");
        AnalyticsManager.SendBuffer();
        AdsManager.ReportAdRevenue(new AdsManager.AdRevenueInfos { currency = "EUR" });

        // First refuses generic events and hears only the typed one. Second hears the generic one
        // but not "to_one", although OtherProbe derives from Probe.
        Assert.Equal(["to_one flush EUR", "to_all flush EUR"], Scenes.FindAll<Probe>().Select(probe => string.Join(' ', probe.Heard)));
        Assert.Equal(2, AnalyticsManager.GetRemoteConfig("delay", 5f));
    }

    [IsolatedFact]
    public void ABurstOfEqualEventsIsReportedOnceAfterItHasGoneQuiet()
    {
        using var host = new ServiceHost();
        host.Load(ServiceTemplates.Analytics);
        AnalyticsManager.SendSpamEvent("tap", new() { ["side"] = 1 });
        AnalyticsManager.SendSpamEvent("tap", new() { ["side"] = 2 });
        AnalyticsManager.SendSpamEvent("tap");
        host.RunTo(20);
        // Equal name and parameters make one group, even from different dictionaries. This repeat
        // restarts the wait of the side=1 group, so at 49 only the other two are reported, and
        // side=1 follows by 99 with a count of 2.
        AnalyticsManager.SendSpamEvent("tap", new() { ["side"] = 1 });

        host.RunTo(49);
        Assert.Equal(["tap side=2 event_count=1", "tap event_count=1"], host.TakeEvents());
        host.RunTo(99);
        Assert.Equal(["tap side=1 event_count=2"], host.TakeEvents());
    }

    private static LoadingElement Load(ServiceHost host, params AnalyticsModule[] modules) =>
        host.Load(new AnalyticsManager { registerReferences = new() { register = [new() { elementsToLoad = [.. modules] }] } });

    private class Probe : AnalyticsModule
    {
        public bool Fails;
        /// <summary>
        /// Null means that the module does not offer remote configuration.
        /// </summary>
        public float? Remote;

        public List<string> Heard { get; } = [];

        public override void Load() => loadingState = Fails ? LoadingState.Failed : LoadingState.Loaded;

        public override void SendEvent(string eventName, Dictionary<string, object> properties) => Heard.Add(eventName);

        public override bool CanSendBuffer() => true;

        public override void SendBuffer() => Heard.Add("flush");

        public override bool CanLogAdRevenue() => true;

        public override void SendAdRevenue(AdsManager.AdRevenueInfos adRevenueInfos) => Heard.Add(adRevenueInfos.currency);

        public override bool UseRemoteConfig() => Remote is not null;

        /// <summary>
        /// Matches only when T is the type of the stored number: asked with 5f, T is float and the
        /// stored value is returned; with another type or a null Remote the default is.
        /// </summary>
        public override T GetRemoteConfig<T>(string key, T defaultValue) => Remote is T value ? value : defaultValue;
    }

    private sealed class OtherProbe : Probe;
}
