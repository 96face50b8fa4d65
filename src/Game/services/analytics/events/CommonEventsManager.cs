/*
 * Listens to the ads manager once loading starts and passes its requests and results on to
 * CommonEvents. A request that finds an ad marks it as current in the saved data, and the result
 * removes the mark, so a mark found at the next start stands for an ad whose result was not
 * reported. CheckGameClosed uses that mark, and the similar one for levels, to send the missing
 * events before loading ends.
 */
namespace Korvex;

/// <summary>Turns what the ads manager announces into analytics events, and reports what the last run left in progress.</summary>
public class CommonEventsManager : Singleton<CommonEventsManager>
{
    private const string Watched = "watched";
    private const string Failed = "failed";

    private LoadingElement m_loadingElement = null!;

    private static GameDatas.Events Saved => GameDatas.current.events;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private static void OnInterWatchRequest(bool available) =>
        ReportRequest(AdsManager.AdType.Interstitial, AdsManager.currentInterPlacement, available);

    private static void OnRewardedWatchRequest(bool available) =>
        ReportRequest(AdsManager.AdType.Rewarded, AdsManager.currentRewardedPlacement, available);

    /// <summary>
    /// Any result other than Failed counts as watched.
    /// </summary>
    private static void OnInterWatched(InterstitialEvent result) => ReportResult(
        AdsManager.AdType.Interstitial, AdsManager.currentInterPlacement, result == InterstitialEvent.Failed ? Failed : Watched);

    private static void OnRewardedWatched(RewardedVideoEvent result) =>
        ReportResult(AdsManager.AdType.Rewarded, AdsManager.currentRewardedPlacement, result switch
        {
            RewardedVideoEvent.Closed => "canceled",
            RewardedVideoEvent.Failed => Failed,
            _ => Watched,
        });

    private static void ReportRequest(AdsManager.AdType adType, string placement, bool available)
    {
        CommonEvents.VideoAdsAvailable(adType, placement, available);
        // With no ad to show, nothing is started or marked, so the next run has no result to make
        // up for.
        if (!available)
            return;

        CommonEvents.VideoAdsStarted(adType, placement);
        Saved.SetCurrentAd(adType, placement);
    }

    private static void ReportResult(AdsManager.AdType adType, string placement, string result)
    {
        // A click outranks the result: a clicked ad is sent as clicked even if it was closed early
        // or failed.
        bool wasClicked = AdsManager.watchedAdStatus.HasFlag(AdsManager.AdStatusFlags.Clicked);
        CommonEvents.VideoAdsWatch(adType, placement, wasClicked ? "clicked" : result);
        Saved.ClearCurrentAd();
    }

    private static void CheckGameClosed()
    {
        // The ad goes first, because its event includes the parameters of the open level, which
        // LevelFinish clears.
        if (Saved.wasWatchingAd)
        {
            CommonEvents.VideoAdsWatch(Saved.currentAdType, Saved.currentAdPlacement, Failed);
            Saved.ClearCurrentAd();
        }

        if (Saved.wasInLevel)
            CommonEvents.LevelFinish(CommonEvents.LevelResult.GameClosed);
    }

    // The handlers are static because they outlive this object, which goes with the loading scene.
    private void Load()
    {
        AdsManager.onInterWatchRequest += OnInterWatchRequest;
        AdsManager.onInterWatched += OnInterWatched;
        AdsManager.onRewardedWatchRequest += OnRewardedWatchRequest;
        AdsManager.onRewardedWatched += OnRewardedWatched;
        CheckGameClosed();
        m_loadingElement.EndLoading(true, "");
    }
}
