namespace Orvalis.Tests;

/// <summary>Interstitials or rewarded videos that do only what a test tells them to.</summary>
public sealed class FakeAds : IInterstitialAds, IRewardedAds
{
    public event Action? ShowFailed;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action? Ready;

    public event Action? LoadFailed;

    public event Action<bool>? AvailabilityChanged;

    public event Action? RewardGranted;

    public bool IsAvailable { get; set; } = true;

    public bool ThrowsOnShow { get; set; }

    /// <summary>The game time of each load request.</summary>
    public List<float> Loads { get; } = [];

    /// <summary>The placement of each ad shown.</summary>
    public List<string> Shown { get; } = [];

    public void Load(string placementId) => Loads.Add(Time.Now);

    public void Show(string placementName) => Shown.Add(ThrowsOnShow ? throw new InvalidOperationException("The kit is broken.") : placementName);

    public void AnswerLoad(bool succeeds)
    {
        IsAvailable = succeeds;
        (succeeds ? Ready : LoadFailed)?.Invoke();
        AvailabilityChanged?.Invoke(succeeds);
    }

    public void WatchToTheEnd()
    {
        RewardGranted?.Invoke();
        Close();
    }

    public void Close() => Closed?.Invoke();

    public void Click() => Clicked?.Invoke();

    public void FailToShow() => ShowFailed?.Invoke();
}
