/*
 * Counts the load and show requests and keeps the last edge set, while its events go out only when
 * a test calls AnswerLoad or Click.
 */
namespace Orvalis.Tests;

/// <summary>Banners that do only what a test tells them to.</summary>
public sealed class FakeBanners : IBannerAds
{
    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Clicked;

    public event Action? ScreenPresented;

    public BannerEdge? Position { get; private set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void SetPosition(BannerEdge edge) => Position = edge;

    /// <summary>
    /// The edge passed here is not kept; Position follows SetPosition alone.
    /// </summary>
    public void Load(BannerEdge edge) => Loads++;

    public void Show() => Shows++;

    public void AnswerLoad(bool succeeds) => (succeeds ? Loaded : LoadFailed)?.Invoke();

    public void Click()
    {
        Clicked?.Invoke();
        ScreenPresented?.Invoke();
    }
}
