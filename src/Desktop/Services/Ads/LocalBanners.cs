/*
 * Shows a strip docked to the edge last given to SetPosition, drawn through AdCard.Present so that
 * it outlasts scene loads. Load puts nothing on screen: it has the clock raise Loaded later, and
 * Show does the drawing.
 */
using Orvalis.Content;

namespace Orvalis.Desktop;

/// <summary>Banners as a plain strip along an edge. They always load, and link to nothing.</summary>
internal sealed class LocalBanners(ServiceClock clock) : IBannerAds
{
    private const float Height = 140;

    private BannerEdge m_edge = BannerEdge.Bottom;
    private SceneObject? m_banner;

    public event Action? Loaded;

    event Action? IBannerAds.LoadFailed
    {
        add { }
        remove { }
    }

    event Action? IBannerAds.Clicked
    {
        add { }
        remove { }
    }

    event Action? IBannerAds.ScreenPresented
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Only stored: a banner already on screen keeps its edge until the next Show.
    /// </summary>
    public void SetPosition(BannerEdge edge) => m_edge = edge;

    public void Load(BannerEdge edge) => clock.Later(() => Loaded?.Invoke());

    public void Show()
    {
        UiKit ui = UiKit.Standard;
        SceneObject strip = ui.Box(ui.Theme.Ink, 0, ui.Caption(Icons.Video, "Orvalis")).Blocking();
        // Show may be called repeatedly; the earlier strip is destroyed first, so that they don't
        // pile up.
        m_banner?.Destroy();
        m_banner = AdCard.Present(ui.Canvas("Banner", strip.Docked(m_edge == BannerEdge.Top ? UiAlign.Top : UiAlign.Bottom, Height)));
    }
}
