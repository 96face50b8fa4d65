namespace Korvex;

/// <summary>The adapter to one ad network. Asked to show an ad, it must call back exactly once with the result.</summary>
public class AdsModule : ModuleElement
{
    public virtual bool IsInterstitialReady(string placementId) => false;

    public virtual bool IsRewardedReady(string placementId) => false;

    public virtual bool IsBannerReady() => false;

    public virtual void ShowInterstitial(Action<InterstitialEvent>? onEvent, string placementId) { }

    public virtual void ShowRewardedVideo(Action<RewardedVideoEvent>? onEvent, string placementId) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    /// <summary>True makes the manager skip the template.</summary>
    public virtual bool IgnoreLoading() => false;
}
