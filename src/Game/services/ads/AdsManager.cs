/*
 * Picks the moment for interstitials, rewarded videos and banners and hands each request to the
 * first loaded module that is ready. Load fills the static module list and then keeps polling; the
 * three Update methods compare fresh readiness with the last known availability and act on a
 * change. ShowInterstitial and ShowRewardedVideo go through BeginAd, which marks an ad as running,
 * and the module's callback ends in OnInterstitialEnded or OnRewardedVideoEnded, which clears the
 * mark. Banners ignore that mark. The delays and the last closing time belong to the instance, so
 * the due checks need Instance.
 */
namespace Korvex;

/// <summary>The one entry point for ads. It decides, by delays in game time, when one may be shown, and shows one at a time.</summary>
public class AdsManager : SingletonPersistant<AdsManager>
{
    public const string DefaultPlacement = "default";

    private const string RefusalMessage = "COULDN'T SHOW AD - NOT ENABLED OR ALREADY WATCHING";
    /// <summary>
    /// Far enough back that the delay between interstitials has passed before any was shown: at
    /// game time 0 the difference is 99999, well above the default 60.
    /// </summary>
    private const float LongAgo = -99999;

    /// <summary>Cleared at each request; a module adds Clicked when its ad is clicked.</summary>
    public static AdStatusFlags watchedAdStatus;

    /// <summary>
    /// The order matters: the searches return the first ready module, so an earlier one is
    /// preferred to a later one.
    /// </summary>
    private static readonly List<AdsModule> m_adsModules = [];
    private static bool m_interIsAvailable;
    private static bool m_rewardedIsAvailable;
    private static bool m_bannerIsAvailable;
    /// <summary>
    /// True from BeginAd until the module reports a result. Meanwhile CanStartAd refuses both
    /// interstitials and rewarded videos, so a module that never called back would keep them
    /// blocked.
    /// </summary>
    private static bool m_isWatchingAd;
    private static string m_currentInterPlacement = "";
    private static string m_currentRewardedPlacement = "";

    public AdsRegisterReferences registerReferences = null!;

    [Authored] internal float m_timeBeforeVeryFirstInterstitial = 120;
    [Authored] internal bool m_vFirstInterInFirstSessionOnly;
    [Authored] internal float m_timeBeforeSessionFirstInterstitial = 60;
    [Authored] internal float m_timeBetweenInterstitials = 60;
    [Authored] internal float m_timeBeforeShowingBanners = 60;
    [Authored] internal float m_timeBeforeShowingBannersAfterFirstSession = 60;
    [Authored] internal bool m_resetInterstitialsTimerOnReward = true;
    [Authored] internal bool m_autoStartInterstitials;
    [Authored] internal bool m_autoStartBanners;

    private readonly Wait m_checkAdsInterval = Wait.RealSeconds(0.5f);
    private LoadingElement m_loadingElement = null!;
    private bool m_sessionFirstInterWatched;

    public static event Action<bool>? onInterAvailabilityChanged;

    public static event Action<bool>? onRvAvailabilityChanged;

    public static event Action<bool>? onInterWatchRequest;

    /// <summary>
    /// Raised after the caller's own callback, and only for ads handed to a module. A refused
    /// request raises just onInterWatchRequest, with false.
    /// </summary>
    public static event Action<InterstitialEvent>? onInterWatched;

    public static event Action<bool>? onRewardedWatchRequest;

    public static event Action<RewardedVideoEvent>? onRewardedWatched;

    /// <summary>Raised, through <see cref="ReportAdRevenue"/>, by modules that know the revenue of an impression.</summary>
    public static event Action<AdRevenueInfos>? onAdRevenue;

    /// <summary>Saved as its number.</summary>
    public enum AdType
    {
        Interstitial,
        Rewarded,
        Banner,
    }

    /// <summary>What the player did during an ad.</summary>
    [Flags]
    public enum AdStatusFlags
    {
        None = 0,
        Clicked = 1,
    }

    /// <summary>As last polled, like the other two availabilities.</summary>
    public static bool interIsAvailable => m_interIsAvailable;

    public static bool rewardedIsAvailable => m_rewardedIsAvailable;

    public static bool bannerIsAvailable => m_bannerIsAvailable;

    public static bool isWatchingAd => m_isWatchingAd;

    public static string currentInterPlacement => m_currentInterPlacement;

    public static string currentRewardedPlacement => m_currentRewardedPlacement;

    /// <summary>The game time when the last interstitial closed, or a reward restarted the delay.</summary>
    public float lastInterWatchTime { get; private set; } = LongAgo;

    private static bool AdsEnabled => GameConfig.current.app.enableAds;

    private static bool CanStartAd => !m_isWatchingAd && AdsEnabled;

    /// <summary>
    /// Respects the delays, which ShowInterstitial does not, so this can be false while a direct
    /// request would still succeed.
    /// </summary>
    public static bool IsInterstitialReady(string placementId = DefaultPlacement) =>
        CanStartAd && Instance.InterstitialIsDue() && InterstitialModule(placementId) is not null;

    public static bool IsRewardedReady(string placementId = DefaultPlacement) => CanStartAd && RewardedModule(placementId) is not null;

    public static bool IsBannerReady() => AdsEnabled && Instance.BannerIsDue() && BannerModule() is not null;

    /// <summary>Shows an interstitial now, whatever the delays say. The callback gets exactly one result.</summary>
    public static void ShowInterstitial(Action<InterstitialEvent>? onEvent = null, string placementId = DefaultPlacement)
    {
        m_currentInterPlacement = placementId;
        // The combined delegate runs the caller's callback first and the manager's handler second,
        // so the caller still reads the previous lastInterWatchTime. With a null onEvent only the
        // handler remains.
        if (BeginAd(() => InterstitialModule(placementId), onInterWatchRequest) is { } module)
            module.ShowInterstitial(onEvent + OnInterstitialEnded, placementId);
        else
            onEvent?.Invoke(InterstitialEvent.Failed);
    }

    /// <summary>The callback gets exactly one result, while the ad still counts as being watched.</summary>
    public static void ShowRewardedVideo(Action<RewardedVideoEvent>? onEvent, string placementId = DefaultPlacement)
    {
        m_currentRewardedPlacement = placementId;
        if (BeginAd(() => RewardedModule(placementId), onRewardedWatchRequest) is { } module)
            module.ShowRewardedVideo(onEvent + OnRewardedVideoEnded, placementId);
        else
            onEvent?.Invoke(RewardedVideoEvent.Failed);
    }

    public static void ShowBanner()
    {
        if (AdsEnabled)
            BannerModule()?.ShowBanner();
        else
            Log.Error(RefusalMessage);
    }

    /// <summary>
    /// Goes to every module, because the manager keeps no record of which one showed the banner.
    /// </summary>
    public static void HideBanner() => m_adsModules.ForEach(module => module.HideBanner());

    /// <summary>For the modules that learn what an impression earned.</summary>
    internal static void ReportAdRevenue(AdRevenueInfos infos) => onAdRevenue?.Invoke(infos);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += () => StartRoutine(Load(), m_loadingElement.FailWith);
    }

    private static AdsModule? InterstitialModule(string placementId) =>
        m_adsModules.Find(module => module.IsInterstitialReady(placementId));

    private static AdsModule? RewardedModule(string placementId) => m_adsModules.Find(module => module.IsRewardedReady(placementId));

    private static AdsModule? BannerModule() => m_adsModules.Find(module => module.IsBannerReady());

    /// <summary>Announces a request, and gives the module that is to show the ad, if there is one.</summary>
    private static AdsModule? BeginAd(Func<AdsModule?> findReadyModule, Action<bool>? onRequest)
    {
        watchedAdStatus = AdStatusFlags.None;
        if (!CanStartAd)
            Log.Error(RefusalMessage);

        // The search comes as a function so that no module is asked while an ad is running or ads
        // are disabled.
        AdsModule? module = CanStartAd ? findReadyModule() : null;
        onRequest?.Invoke(module is not null);
        // Only the handler that follows a module's result clears the mark, so it must stay unset
        // when no module was found.
        if (module is not null)
            m_isWatchingAd = true;
        return module;
    }

    private static void OnInterstitialEnded(InterstitialEvent result)
    {
        if (result == InterstitialEvent.Closed)
        {
            // A failed ad skips this block, so it neither uses up the first-ad delays nor restarts
            // the one between ads.
            GameDatas.current.firstInterstitialWatched = true;
            Instance.m_sessionFirstInterWatched = true;
            // m_isWatchingAd is still true here, so the status update inside can only turn the
            // availability off and cannot auto-start another ad.
            Instance.RestartInterstitialDelay();
        }

        onInterWatched?.Invoke(result);
        // Cleared last: handlers of onInterWatched still find the ad running, and a request they
        // make is refused.
        m_isWatchingAd = false;
    }

    private static void OnRewardedVideoEnded(RewardedVideoEvent result)
    {
        if (result == RewardedVideoEvent.Rewarded && Instance.m_resetInterstitialsTimerOnReward)
            Instance.RestartInterstitialDelay();

        onRewardedWatched?.Invoke(result);
        m_isWatchingAd = false;
    }

    private static void UpdateRewardedStatus()
    {
        if (IsRewardedReady() == m_rewardedIsAvailable)
            return;

        m_rewardedIsAvailable = !m_rewardedIsAvailable;
        onRvAvailabilityChanged?.Invoke(m_rewardedIsAvailable);
    }

    private IEnumerator<Wait> Load()
    {
        var loader = new ProviderLoader(transform);
        IEnumerable<AdsModule> templates = registerReferences.register.SelectMany(register => register.elementsToLoad);
        yield return Wait.For(loader.Load(templates.Where(template => !template.IgnoreLoading()), m_adsModules.Add));

        // Comes before the first poll, so polling already works with the remote delays.
        if (loader.Succeeded && GameConfig.current.analytics.remoteConfigs.useAdsRemoteConfigs)
            ReadRemoteSettings();
        m_loadingElement.EndLoading(loader.Succeeded, loader.FailureMessage);

        yield return Wait.NextFrame;
        while (true)
        {
            // Interstitials go first: if one auto-starts here and is still running, the rewarded
            // check below finds rewarded videos unavailable.
            UpdateInterstitialStatus();
            UpdateRewardedStatus();
            UpdateBannerStatus();
            yield return m_checkAdsInterval;
        }
    }

    /// <summary>
    /// The defaults passed along come from the meta configuration, not from the authored fields.
    /// Without a remote module AnalyticsManager returns those defaults, so the authored values are
    /// replaced either way.
    /// </summary>
    private void ReadRemoteSettings()
    {
        var keys = GameConfig.current.analytics.remoteConfigs;
        GameConfig.Meta meta = GameConfig.current.meta;
        m_timeBeforeVeryFirstInterstitial = Remote(keys.timeBeforeVeryFirstInterstitial, meta.timeBeforeVeryFirstInterstitial);
        m_vFirstInterInFirstSessionOnly = Remote(keys.vFirstInterInFirstSessionOnly, meta.vFirstInterInFirstSessionOnly);
        m_timeBeforeSessionFirstInterstitial = Remote(keys.timeBeforeSessionFirstInterstitial, meta.timeBeforeSessionFirstInterstitial);
        m_timeBetweenInterstitials = Remote(keys.timeBetweenInterstitials, meta.timeBetweenInterstitials);
        m_timeBeforeShowingBanners = Remote(keys.timeBeforeShowingBanners, meta.timeBeforeShowingBanners);
        m_timeBeforeShowingBannersAfterFirstSession =
            Remote(keys.timeBeforeShowingBannersAfterFirstSession, meta.timeBeforeShowingBannersAfterFirstSession);
        m_resetInterstitialsTimerOnReward = Remote(keys.resetInterstitialsTimerOnReward, meta.resetInterstitialsTimerOnReward);
        m_autoStartInterstitials = Remote(keys.autoStartInterstitials, meta.autoStartInterstitials);
        m_autoStartBanners = Remote(keys.autoStartBanners, meta.autoStartBanner);

        static T Remote<T>(string key, T defaultValue) => AnalyticsManager.GetRemoteConfig(key, defaultValue);
    }

    /// <summary>
    /// Two conditions must hold: game time has reached the first-ad delay, and enough time has
    /// passed since the last closing or reward. With the authored defaults and nothing watched yet,
    /// an interstitial is due at 120. If it closes at 150, both first-ad marks are set, the
    /// earliest time becomes 0, and the next is due at 210. In a session that starts with
    /// firstInterstitialWatched already true, the first is due at 60.
    /// </summary>
    private bool InterstitialIsDue()
    {
        GameDatas datas = GameDatas.current;
        // With m_vFirstInterInFirstSessionOnly set, a player who has still watched none in session
        // 2 gets the session delay, by default 60 instead of 120.
        bool isVeryFirst = !datas.firstInterstitialWatched && (!m_vFirstInterInFirstSessionOnly || datas.sessionCount == 1);
        float sessionDelay = m_sessionFirstInterWatched ? 0 : m_timeBeforeSessionFirstInterstitial;
        float earliest = isVeryFirst ? m_timeBeforeVeryFirstInterstitial : sessionDelay;
        return Time.Now >= earliest && Time.Now - lastInterWatchTime >= m_timeBetweenInterstitials;
    }

    /// <summary>
    /// The switch is evaluated before the comparison, so its result is the game time to reach. A
    /// session count below 1 gives a delay of 0.
    /// </summary>
    private bool BannerIsDue() => Time.Now >= GameDatas.current.sessionCount switch
    {
        1 => m_timeBeforeShowingBanners,
        > 1 => m_timeBeforeShowingBannersAfterFirstSession,
        _ => 0,
    };

    private void RestartInterstitialDelay()
    {
        lastInterWatchTime = Time.Now;
        UpdateInterstitialStatus();
    }

    private void UpdateInterstitialStatus()
    {
        if (IsInterstitialReady() == m_interIsAvailable)
            return;

        m_interIsAvailable = !m_interIsAvailable;
        onInterAvailabilityChanged?.Invoke(m_interIsAvailable);
        // Reached only on a change, so there is one automatic attempt per rise in availability,
        // not one per poll.
        if (m_autoStartInterstitials && m_interIsAvailable)
            ShowInterstitial();
    }

    /// <summary>
    /// Works like the other two but raises no event. Because it reacts to a rise, a module whose
    /// banner is polled as not ready and later as ready again gets another ShowBanner when auto
    /// start is on.
    /// </summary>
    private void UpdateBannerStatus()
    {
        if (IsBannerReady() == m_bannerIsAvailable)
            return;

        m_bannerIsAvailable = !m_bannerIsAvailable;
        if (m_autoStartBanners && m_bannerIsAvailable)
            ShowBanner();
    }

    /// <summary>One paid impression.</summary>
    public record struct AdRevenueInfos(
        double revenue, string currency, string adunit, string placement, string monetizationNetworkName, string mediationNetworkName,
        string location);
}
