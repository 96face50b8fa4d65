namespace Korvex;

/// <summary>How an interstitial ended.</summary>
public enum InterstitialEvent
{
    Closed,
    Failed,
}
