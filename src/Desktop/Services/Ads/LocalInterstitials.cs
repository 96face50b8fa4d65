/*
 * Gives the shared countdown its length and wording, and raises Ready when the base class's
 * delayed load calls OnLoaded.
 */
namespace Orvalis.Desktop;

/// <summary>Interstitials, which always load.</summary>
internal sealed class LocalInterstitials(ServiceClock clock)
    : LocalFullScreenAds(clock, Seconds, "The game goes on in a moment."), IInterstitialAds
{
    public const int Seconds = 3;

    public event Action? Ready;

    event Action? IInterstitialAds.LoadFailed
    {
        add { }
        remove { }
    }

    protected override void OnLoaded() => Ready?.Invoke();
}
