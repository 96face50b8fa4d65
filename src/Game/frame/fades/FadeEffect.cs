namespace Korvex;

/// <summary>The ways of covering the screen.</summary>
public enum FadeEffect
{
    Simple,
    Logo,
    FreezeScreen,
}
