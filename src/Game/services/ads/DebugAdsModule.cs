namespace Korvex;

/// <summary>A module for development, which never has an ad and which the manager skips.</summary>
public class DebugAdsModule : AdsModule
{
    /// <summary>The simulated ad, with its buttons and banner placeholders.</summary>
    [Authored] internal SceneObject m_simulatedAdScreen = null!;

    public override void Load() => loadingState = LoadingState.Loaded;

    public override bool IgnoreLoading() => true;

    public override void ShowInterstitial(Action<InterstitialEvent>? onEvent, string placementId) =>
        onEvent?.Invoke(InterstitialEvent.Failed);

    public override void ShowRewardedVideo(Action<RewardedVideoEvent>? onEvent, string placementId) =>
        onEvent?.Invoke(RewardedVideoEvent.Failed);

    protected override void OnCreate() => m_simulatedAdScreen.Active = false;
}
