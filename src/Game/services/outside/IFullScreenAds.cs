namespace Korvex;

/// <summary>What interstitials and rewarded videos of the publisher's kit have in common.</summary>
public interface IFullScreenAds
{
    event Action? ShowFailed;

    event Action? Clicked;

    event Action? Closed;

    bool IsAvailable { get; }

    void Load(string placementId);

    void Show(string placementName);
}
