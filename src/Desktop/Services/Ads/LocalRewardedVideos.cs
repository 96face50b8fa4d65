namespace Orvalis.Desktop;

/// <summary>Rewarded videos, which always load, and grant the reward to a player who sits through the countdown.</summary>
internal sealed class LocalRewardedVideos(ServiceClock clock)
    : LocalFullScreenAds(clock, Seconds, "Stay to the end for your reward."), IRewardedAds
{
    public const int Seconds = 5;

    public event Action<bool>? AvailabilityChanged;

    public event Action? RewardGranted;

    protected override void OnLoaded() => AvailabilityChanged?.Invoke(true);

    protected override void OnSatThrough() => RewardGranted?.Invoke();
}
