namespace Orvalis.Desktop;

/// <summary>The publisher's kit with no network behind it: ready from the start, with plain cards for ads.</summary>
internal sealed class LocalPublisherKit(EventFile events, ServiceClock clock) : IPublisherKit
{
    event Action? IPublisherKit.Initialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized => true;

    /// <summary>It has no dialogue of its own, so nothing was accepted in it.</summary>
    public bool TermsAccepted => false;

    public IPublisherAnalytics Analytics { get; } = new LocalPublisherAnalytics(events);

    public IInterstitialAds Interstitials { get; } = new LocalInterstitials(clock);

    public IRewardedAds RewardedVideos { get; } = new LocalRewardedVideos(clock);

    public IBannerAds Banners { get; } = new LocalBanners(clock);
}
