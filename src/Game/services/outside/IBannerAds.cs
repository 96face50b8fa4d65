namespace Korvex;

/// <summary>The banners of the publisher's kit.</summary>
public interface IBannerAds
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Clicked;

    /// <summary>A banner has opened its full-screen content.</summary>
    event Action? ScreenPresented;

    void SetPosition(BannerEdge edge);

    void Load(BannerEdge edge);

    void Show();
}
