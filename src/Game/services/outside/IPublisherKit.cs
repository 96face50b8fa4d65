namespace Korvex;

/// <summary>The publisher's kit: analytics, ads and privacy. Its notifications arrive on the main thread.</summary>
public interface IPublisherKit
{
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>Whether the player accepted the terms and conditions in the kit's own dialogue.</summary>
    bool TermsAccepted { get; }

    IPublisherAnalytics Analytics { get; }

    IInterstitialAds Interstitials { get; }

    IRewardedAds RewardedVideos { get; }

    IBannerAds Banners { get; }
}
