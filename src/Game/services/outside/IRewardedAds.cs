namespace Korvex;

/// <summary>The rewarded videos of the publisher's kit.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<bool>? AvailabilityChanged;

    /// <summary>Comes before the video closes, if it was earned.</summary>
    event Action? RewardGranted;
}
