namespace Korvex;

/// <summary>The interstitials of the publisher's kit.</summary>
public interface IInterstitialAds : IFullScreenAds
{
    event Action? Ready;

    event Action? LoadFailed;
}
