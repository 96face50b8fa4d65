namespace Korvex;

/// <summary>The edge of the screen where the publisher's kit puts a banner.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
