namespace Korvex;

/// <summary>What can happen to a banner, for modules that report it.</summary>
public enum BannerEvent
{
    Loaded,
    LoadFailed,
    Clicked,
    Dismissed,
}
