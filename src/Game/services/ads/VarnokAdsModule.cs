/*
 * Connects an ad kit to AdsManager. Load subscribes to the kit's events and requests a first ad of
 * each format; after that, the events themselves lead to further requests. The interstitial and
 * rewarded Show methods store the manager's callback, then either report failure at once or leave
 * the result to a later kit event. Report empties the stored callback as it delivers, so a show
 * gets at most one result. Banners have no callback: their setbacks move m_availabilityTime, which
 * makes IsBannerReady false for a while.
 */
namespace Korvex;

/// <summary>Keeps an interstitial, a rewarded video and a banner loaded with the publisher's kit, and shows them.</summary>
public class VarnokAdsModule : AdsModule
{
    /// <summary>The game seconds for which a banner counts as not ready after a setback.</summary>
    [Authored] internal float m_availabilityDelay = 0.5f;

    private int m_interstitialRetryAttempt;
    private int m_rewardedRetryAttempt;
    /// <summary>
    /// Cleared at each show, set when the reward is granted and read on closing, so a grant counts
    /// only if it comes before the closing.
    /// </summary>
    private bool m_rvRewarded;
    private bool m_firstBannerLoaded;
    private float m_availabilityTime;
    private Action<InterstitialEvent>? m_interstitialEventAction;
    private Action<RewardedVideoEvent>? m_rewardedVideoEventAction;

    private static IPublisherKit Kit => Device.Service<IPublisherKit>();

    public override void Load()
    {
        m_availabilityTime = Time.Now;
        // Each subscription precedes its request, so an event raised during the request is not
        // missed.
        SubscribeToInterstitials(Kit.Interstitials);
        RequestFirst(LoadInterstitial, "Failed Load Interstitials : Please Check Ad Unit");
        SubscribeToRewardedVideos(Kit.RewardedVideos);
        RequestFirst(LoadRewardedVideo, "Failed Load Rewarded : Please Check Ad Unit");
        SubscribeToBanners(Kit.Banners);
        RequestFirst(LoadBanner, "Failed Load banners : Please Check Ad Unit");
        Log.Warning("INTER, REWARD, BANNER MODULE LOADED");

        // The kit may still be initialising; the state then stays Loading until its Initialized
        // event.
        loadingState = Kit.IsInitialized ? LoadingState.Loaded : LoadingState.Loading;
        if (!loadingProcessFinished)
            Kit.Initialized += () => loadingState = LoadingState.Loaded;
    }

    public override bool IsInterstitialReady(string placementId) => Kit.Interstitials.IsAvailable;

    public override bool IsRewardedReady(string placementId) => Kit.RewardedVideos.IsAvailable;

    /// <summary>
    /// Besides a first loaded banner, this needs LoadingManager to be finished and despawned, and
    /// the wait after a setback to have passed.
    /// </summary>
    public override bool IsBannerReady() =>
        m_firstBannerLoaded && LoadingManager.state == LoadingState.Loaded && LoadingManager.despawned
        && Time.Now - m_availabilityTime >= m_availabilityDelay;

    public override void ShowInterstitial(Action<InterstitialEvent>? onEvent, string placementId)
    {
        m_interstitialEventAction = onEvent;
        if (!IsInterstitialReady(placementId))
        {
            Report(ref m_interstitialEventAction, InterstitialEvent.Failed);
            LoadInterstitial();
        }
        else if (!TryShow(() => Kit.Interstitials.Show(placementId)))
        {
            Report(ref m_interstitialEventAction, InterstitialEvent.Failed);
        }
    }

    public override void ShowRewardedVideo(Action<RewardedVideoEvent>? onEvent, string placementId)
    {
        m_rvRewarded = false;
        m_rewardedVideoEventAction = onEvent;
        if (!IsRewardedReady(placementId) || !TryShow(() => Kit.RewardedVideos.Show(placementId)))
            Report(ref m_rewardedVideoEventAction, RewardedVideoEvent.Failed);
    }

    public override void ShowBanner()
    {
        if (!IsBannerReady())
            LoadBanner();
        else if (!TryShow(Kit.Banners.Show))
            m_availabilityTime = Time.Now;
    }

    private static void LoadInterstitial() => Kit.Interstitials.Load(AdsManager.DefaultPlacement);

    private static void LoadRewardedVideo() => Kit.RewardedVideos.Load(AdsManager.DefaultPlacement);

    private static void LoadBanner()
    {
        BannerEdge? position = GameConfig.current.meta.bannerPosition switch
        {
            GameConfig.Meta.BannerPosition.Top => BannerEdge.Top,
            GameConfig.Meta.BannerPosition.Bottom => BannerEdge.Bottom,
            _ => null,
        };
        // Any other configured position gives null, and then no banner is requested.
        if (position is not { } edge)
            return;

        Kit.Banners.SetPosition(edge);
        Kit.Banners.Load(edge);
    }

    private static void OnClicked() => AdsManager.watchedAdStatus |= AdsManager.AdStatusFlags.Clicked;

    /// <summary>Hands the result to the waiting callback, which is then forgotten.</summary>
    private static void Report<T>(ref Action<T>? waiting, T result)
    {
        (Action<T>? callback, waiting) = (waiting, null);
        // The field is already empty here, so a later event for the same ad finds nothing to call.
        callback?.Invoke(result);
    }

    /// <summary>
    /// An exception ends only this request: Load goes on to the other formats and still sets its
    /// loading state.
    /// </summary>
    private static void RequestFirst(Action load, string failure)
    {
        try
        {
            load();
        }
        catch (Exception)
        {
            Log.Error(failure);
        }
    }

    /// <summary>
    /// True only means that the call did not throw. An interstitial or rewarded video can still
    /// fail later, which arrives through ShowFailed.
    /// </summary>
    private static bool TryShow(Action show)
    {
        try
        {
            show();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Loads again after 2, 4, 8... seconds of game time.</summary>
    private void Retry(ref int attempt, Action load) => Tween.After(MathF.Pow(2, ++attempt), load).BoundTo(this);

    private void SubscribeToInterstitials(IInterstitialAds ads)
    {
        // A successful load resets the wait: failures 1, 2 and 3 in a row wait 2, 4 and 8 seconds,
        // and the first failure after a success waits 2 again.
        ads.Ready += () => m_interstitialRetryAttempt = 0;
        ads.LoadFailed += () => Retry(ref m_interstitialRetryAttempt, LoadInterstitial);
        ads.ShowFailed += () => OnInterstitialEnded(InterstitialEvent.Failed);
        ads.Closed += () => OnInterstitialEnded(InterstitialEvent.Closed);
        ads.Clicked += OnClicked;
    }

    private void SubscribeToRewardedVideos(IRewardedAds ads)
    {
        ads.AvailabilityChanged += OnRewardedAvailabilityChanged;
        ads.ShowFailed += OnRewardedShowFailed;
        ads.Clicked += OnClicked;
        ads.Closed += OnRewardedClosed;
        ads.RewardGranted += () => m_rvRewarded = true;
    }

    private void SubscribeToBanners(IBannerAds ads)
    {
        ads.Loaded += () => m_firstBannerLoaded = true;
        ads.LoadFailed += OnBannerLoadFailed;
        ads.Clicked += OnClicked;
        ads.ScreenPresented += LoadBanner;
    }

    /// <summary>
    /// A failed show takes the same path as a closing, so both request the next ad before the
    /// result is reported.
    /// </summary>
    private void OnInterstitialEnded(InterstitialEvent result)
    {
        LoadInterstitial();
        Report(ref m_interstitialEventAction, result);
    }

    private void OnRewardedAvailabilityChanged(bool isAvailable)
    {
        if (isAvailable)
            m_rewardedRetryAttempt = 0;
        else
            Retry(ref m_rewardedRetryAttempt, LoadRewardedVideo);
    }

    private void OnRewardedShowFailed()
    {
        LoadInterstitial();
        LoadRewardedVideo();
        Report(ref m_rewardedVideoEventAction, RewardedVideoEvent.Failed);
    }

    private void OnRewardedClosed()
    {
        Report(ref m_rewardedVideoEventAction, m_rvRewarded ? RewardedVideoEvent.Rewarded : RewardedVideoEvent.Closed);
        LoadRewardedVideo();
    }

    /// <summary>
    /// The readiness wait restarts: with the default delay, a failure at game time 10 keeps banners
    /// not ready until 10.5. If AdsManager polls in between, it sees them drop, and the later rise
    /// can auto-start ShowBanner again.
    /// </summary>
    private void OnBannerLoadFailed()
    {
        LoadBanner();
        m_availabilityTime = Time.Now;
    }
}
