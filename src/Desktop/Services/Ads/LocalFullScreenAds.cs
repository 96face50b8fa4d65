namespace Orvalis.Desktop;

/// <summary>Full-screen ads as a card that counts down on real time, and closes at zero or when the player closes it.</summary>
internal abstract class LocalFullScreenAds(ServiceClock clock, int seconds, string promise) : IFullScreenAds
{
    public event Action? ShowFailed;

    /// <summary>The card links to nothing.</summary>
    event Action? IFullScreenAds.Clicked
    {
        add { }
        remove { }
    }

    public event Action? Closed;

    public bool IsAvailable { get; private set; }

    public void Load(string placementId) => clock.Later(() =>
    {
        IsAvailable = true;
        OnLoaded();
    });

    public void Show(string placementName)
    {
        if (IsAvailable)
            clock.Run(Play());
        else
            clock.Later(() => ShowFailed?.Invoke());
    }

    protected abstract void OnLoaded();

    protected virtual void OnSatThrough() { }

    private IEnumerator<Wait> Play()
    {
        IsAvailable = false;
        var card = new AdCard(promise);
        for (float left = seconds; left > 0 && !card.IsDismissed; left -= Time.RealDelta)
        {
            card.ShowCountdown(left, seconds);
            yield return Wait.NextFrame;
        }

        if (!card.IsDismissed)
            OnSatThrough();
        card.Remove();
        Closed?.Invoke();
    }
}
