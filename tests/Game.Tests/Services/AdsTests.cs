/*
 * Checks when ads may be shown, what a rewarded video reports and how failed loads are retried,
 * using a publisher kit whose ads the tests open, close or fail by hand. Start configures the
 * host, then loads analytics, ads and the common events. The tests move game time with Run and
 * RunTo and read the outcome from the kit's lists, AdsManager's static state and the sent events.
 * The banner test runs a whole game instead, because it depends on the loading screen.
 */
namespace Orvalis.Tests;

public class AdsTests
{
    /// <summary>
    /// The error expected when a video is asked for while ads are disabled or another ad is on
    /// screen.
    /// </summary>
    private const string Refusal = "COULDN'T SHOW AD - NOT ENABLED OR ALREADY WATCHING";

    /// <summary>
    /// The long delay of 120 seconds holds until a first interstitial has been watched; after that
    /// it is 60. With veryFirstOnlyInFirstSession the long delay ends with session 1, so session 2
    /// gets 60 even if none was watched.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, false, false, 120)]
    [InlineData(1, true, false, 120)]
    [InlineData(2, false, false, 120)]
    [InlineData(2, true, false, 60)]
    [InlineData(2, false, true, 60)]
    public void TheFirstInterstitialOfARunWaitsForItsDelay(int session, bool veryFirstOnlyInFirstSession, bool sawOneBefore, float due)
    {
        using ServiceHost host = Start(meta =>
            (meta.vFirstInterInFirstSessionOnly, meta.autoStartInterstitials) = (veryFirstOnlyInFirstSession, true));
        (ServiceHost.Datas.sessionCount, ServiceHost.Datas.firstInterstitialWatched) = (session, sawOneBefore);

        // Nothing may be shown 0.2 seconds before the delay is over; the five seconds after it
        // leave room for the automatic start.
        host.RunTo(due - 0.2f);
        Assert.Empty(host.Services.Kit.Interstitial.Shown);
        host.RunTo(due + 5);
        Assert.Equal(["default"], host.Services.Kit.Interstitial.Shown);
    }

    /// <summary>
    /// The interstitial at 10 would allow the next at 70, but the reward at 50 moves that to 110.
    /// The video closed early at 80 must not move it again to 140.
    /// </summary>
    [IsolatedFact]
    public void TheGapBetweenInterstitialsCountsGameTimeAndRestartsAtARewardOnly()
    {
        using ServiceHost host = Start();
        FakePublisherKit kit = host.Services.Kit;
        host.RunTo(10);
        AdsManager.ShowInterstitial();
        kit.Interstitial.Close();
        host.RunTo(50);
        AdsManager.ShowRewardedVideo(null);
        kit.Video.WatchToTheEnd();
        host.RunTo(80);
        AdsManager.ShowRewardedVideo(null);
        kit.Video.Close();

        host.RunTo(109.5f);
        // Half a second of the gap is left when time stops, so the five seconds that pass now must
        // not make an interstitial ready.
        Time.Scale = 0;
        host.Run(5);
        Assert.False(AdsManager.IsInterstitialReady());
        Time.Scale = 1;
        host.RunTo(111);
        Assert.True(AdsManager.interIsAvailable);
        Assert.Single(kit.Interstitial.Shown);
    }

    /// <summary>
    /// A click is not an ending: the video still has to be closed, so the caller gets Closed while
    /// the report says clicked.
    /// </summary>
    [IsolatedTheory]
    [InlineData("watch", RewardedVideoEvent.Rewarded, "watched")]
    [InlineData("close", RewardedVideoEvent.Closed, "canceled")]
    [InlineData("click", RewardedVideoEvent.Closed, "clicked")]
    [InlineData("fail", RewardedVideoEvent.Failed, "failed")]
    public void AVideoGivesExactlyOneResultAndIsReported(string player, RewardedVideoEvent expected, string reported)
    {
        using ServiceHost host = Start();
        FakeAds video = host.Services.Kit.Video;
        List<RewardedVideoEvent> results = [];
        AdsManager.ShowRewardedVideo(results.Add, "Free Upgrade");
        host.Run(0.6f);
        Assert.True(AdsManager.isWatchingAd && !AdsManager.rewardedIsAvailable);

        Action ending = player switch { "watch" => video.WatchToTheEnd, "fail" => video.FailToShow, "click" => video.Click, _ => video.Close };
        ending();
        // Ends the click case, and for the others comes as a second ending that must not give a
        // second result.
        video.Close();
        host.Run(0.6f);

        Assert.Equal([expected], results);
        Assert.True(AdsManager.rewardedIsAvailable && !ServiceHost.Datas.events.wasWatchingAd);
        // Only a failed video makes the manager load an interstitial again, on top of the load at
        // the start.
        Assert.Equal(player == "fail" ? 2 : 1, host.Services.Kit.Interstitial.Loads.Count);
        Assert.Equal([Event("available", "success"), Event("started", "start"), Event("watch", reported)], host.TakeEvents());

        // Builds the event as the fake analytics prints it; the placement "Free Upgrade" is
        // reported as free_upgrade.
        static string Event(string step, string result) =>
            $"video_ads_{step} ad_type=rewarded placement=free_upgrade result={result} connection=False";
    }

    /// <summary>
    /// A null error means that the failure is silent: having no video on hand is an ordinary case,
    /// while the other obstacles log an error. Each of them still gives the caller one Failed
    /// result at once.
    /// </summary>
    [IsolatedTheory]
    [InlineData("none on hand", null)]
    [InlineData("ads off", Refusal)]
    [InlineData("another on screen", Refusal)]
    [InlineData("kit throws", "The kit is broken.")]
    public void AVideoThatCannotBeShownFailsAtOnce(string obstacle, string? error)
    {
        using ServiceHost host = Start();
        FakeAds video = host.Services.Kit.Video;
        (video.IsAvailable, video.ThrowsOnShow) = (obstacle != "none on hand", obstacle == "kit throws");
        host.Config.app.enableAds = obstacle != "ads off";
        if (obstacle == "another on screen")
            AdsManager.ShowInterstitial();
        if (error is not null)
            host.ExpectError(error);

        List<RewardedVideoEvent> results = [];
        AdsManager.ShowRewardedVideo(results.Add);
        Assert.Equal([RewardedVideoEvent.Failed], results);
        // The flag stays true only for the interstitial that is still on screen; a failed request
        // must not leave it set.
        Assert.Equal(obstacle == "another on screen", AdsManager.isWatchingAd);
        Assert.Empty(video.Shown);
    }

    /// <summary>
    /// The callback runs while the first video still counts as being watched, so the video asked
    /// for inside it is refused and fails. The next one is closed early and must give Closed, not
    /// the reward earned by the first.
    /// </summary>
    [IsolatedFact]
    public void ARewardDoesNotCarryOverToTheNextVideoNorCanThatStartFromTheCallback()
    {
        using ServiceHost host = Start();
        host.ExpectError(Refusal);
        List<RewardedVideoEvent> results = [];
        AdsManager.ShowRewardedVideo(_ => AdsManager.ShowRewardedVideo(results.Add));
        host.Services.Kit.Video.WatchToTheEnd();
        AdsManager.ShowRewardedVideo(results.Add);
        host.Services.Kit.Video.Close();

        Assert.Equal([RewardedVideoEvent.Failed, RewardedVideoEvent.Closed], results);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedLoadsBackOffUntilOneSucceeds(bool rewarded)
    {
        using ServiceHost host = Start();
        FakeAds ads = rewarded ? host.Services.Kit.Video : host.Services.Kit.Interstitial;
        // Each call fails one load, so the order matters: the waits double from 2 to 4 to 8
        // seconds. The successful load that follows resets the wait, and the next failure gives 2
        // again.
        int[] waits = [WaitAfterFailure(), WaitAfterFailure(), WaitAfterFailure()];
        ads.AnswerLoad(succeeds: true);

        Assert.Equal([2, 4, 8, 2], [.. waits, WaitAfterFailure()]);

        // Fails the pending load, runs until another one is requested and returns the seconds in
        // between, rounded because the request falls on a frame rather than on the exact second.
        int WaitAfterFailure()
        {
            (float failedAt, int loads) = (Time.Now, ads.Loads.Count);
            ads.AnswerLoad(succeeds: false);
            host.RunUntil(() => ads.Loads.Count > loads);
            return Maths.Round(ads.Loads[^1] - failedAt);
        }
    }

    /// <summary>
    /// The template's own delay is 0, which makes an interstitial ready at once. With the remote
    /// configuration in use that 0 is ignored, so none is ready yet.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheTemplatesOwnDelaysHoldOnlyWithoutRemoteConfiguration(bool usesRemote, bool isReady)
    {
        using var host = new ServiceHost();
        host.Config.analytics.remoteConfigs.useAdsRemoteConfigs = usesRemote;
        host.Load(new AdsManager { registerReferences = ServiceTemplates.AdsRegisters, m_timeBeforeVeryFirstInterstitial = 0 });

        Assert.Equal(isReady, AdsManager.IsInterstitialReady());
    }

    [IsolatedFact]
    public void ABannerWaitsForItsLoadForTheLoadingScreenToLeaveAndForASetbackToSettle()
    {
        (Configuration.Config.meta.autoStartBanner, Configuration.Config.meta.timeBeforeShowingBanners) = (true, 0);
        using GameHost host = BareStart.Run(null, BareStart.Real<AdsManager>());
        FakeBanners banner = host.Services.Kit.Banner;
        banner.AnswerLoad(succeeds: true);
        host.Run(1);
        // The banner is loaded and placed at the bottom, but it is not shown while the loading
        // screen is up.
        Assert.Equal((BannerEdge.Bottom, 0), (banner.Position, banner.Shows));

        host.RunUntil(() => LoadingManager.despawned);
        banner.AnswerLoad(succeeds: false);
        host.Run(0.4f);
        // The loading screen is gone, but the failed load holds the banner back. It is shown,
        // once, only after a third load has been requested.
        Assert.Equal((2, 0), (banner.Loads, banner.Shows));

        host.Run(3);
        banner.Click();
        Assert.Equal((3, 1, AdsManager.AdStatusFlags.Clicked), (banner.Loads, banner.Shows, AdsManager.watchedAdStatus));
    }

    /// <summary>
    /// The configuration is changed before the first service loads, so that the services start with
    /// the values of the test.
    /// </summary>
    private static ServiceHost Start(Action<GameConfig.Meta>? configure = null)
    {
        var host = new ServiceHost();
        configure?.Invoke(host.Config.meta);
        host.Load(ServiceTemplates.Analytics);
        host.Load(ServiceTemplates.Ads);
        host.Load(ServiceTemplates.CommonEvents);
        return host;
    }
}
