/*
 * Routes static fade calls to one of three effect components, picked by a FadeEffect value or by
 * the default that OnCreate copies from the authored field. EffectOf does the picking through
 * Instance, and the chosen effect then runs the transition and its callback. The effects report
 * back through static state held here: they set isFading, and they run and clear the two one-shot
 * actions. Because that state is shared, a one-shot action runs with whichever effect completes
 * next, not with a particular one.
 */
namespace Korvex;

/// <summary>Covers and reveals the screen. Each world has its own, and starts covered.</summary>
public class FadeManager : Singleton<FadeManager>
{
    /// <summary>Runs after the next fade-in that completes, and is then cleared.</summary>
    public static Action? onFadeInFinishedAction;

    /// <summary>Runs after the next fade-out that completes, and is then cleared.</summary>
    public static Action? onFadeOutFinishedAction;

    /// <summary>
    /// Read once, in OnCreate; a later change here does not reach DefaultFadeEffect.
    /// </summary>
    [Authored] internal FadeEffect m_defaultFadeEffect;
    [Authored] internal BaseFadeEffect m_logoFadeEffect = null!;
    [Authored] internal BaseFadeEffect m_simpleFadeEffect = null!;
    [Authored] internal BaseFadeEffect m_freezeScreenEffect = null!;

    /// <summary>True from a fade-in until the end of a fade-out.</summary>
    public static bool isFading { get; internal set; }

    /// <summary>Set by a world change, from its start until the new scene is loaded.</summary>
    public static bool isChangingWorld { get; set; }

    /// <summary>
    /// Static, so the manager created last decides it for all callers.
    /// </summary>
    public static FadeEffect DefaultFadeEffect { get; private set; }

    public static void ShowBlackScreen() => EffectOf(DefaultFadeEffect)?.ShowBlackScreen();

    public static void FadeIn(float fadeDelay = 0, Action? onComplete = null) => FadeIn(DefaultFadeEffect, fadeDelay, onComplete);

    /// <summary>
    /// An undeclared effect value does nothing at all: onComplete is not called either, so do not
    /// rely on it for such a value.
    /// </summary>
    public static void FadeIn(FadeEffect _fadeEffect, float fadeDelay = 0, Action? onComplete = null) =>
        EffectOf(_fadeEffect)?.FadeIn(fadeDelay, onComplete);

    public static void FadeOut(float fadeDelay = 0, Action? onComplete = null) => FadeOut(DefaultFadeEffect, fadeDelay, onComplete);

    public static void FadeOut(FadeEffect _fadeEffect, float fadeDelay = 0, Action? onComplete = null) =>
        EffectOf(_fadeEffect)?.FadeOut(fadeDelay, onComplete);

    public static void SimpleFadeIn(float fadeDelay = 0, Action? onComplete = null) => FadeIn(FadeEffect.Simple, fadeDelay, onComplete);

    public static void LogoFadeIn(float fadeDelay = 0, Action? onComplete = null) => FadeIn(FadeEffect.Logo, fadeDelay, onComplete);

    public static void FreezeScreenFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        FadeIn(FadeEffect.FreezeScreen, fadeDelay, onComplete);

    public static void SimpleFadeOut(float fadeDelay = 0, Action? onComplete = null) => FadeOut(FadeEffect.Simple, fadeDelay, onComplete);

    public static void LogoFadeOut(float fadeDelay = 0, Action? onComplete = null) => FadeOut(FadeEffect.Logo, fadeDelay, onComplete);

    public static void FreezeScreenFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        FadeOut(FadeEffect.FreezeScreen, fadeDelay, onComplete);

    /// <summary>
    /// The three direct variants ignore DefaultFadeEffect and go straight to their own component.
    /// </summary>
    public static void ShowSimpleBlackScreen() => Instance.m_simpleFadeEffect.ShowBlackScreen();

    public static void ShowLogoBlackScreen() => Instance.m_logoFadeEffect.ShowBlackScreen();

    public static void ShowFreezeScreenBlackScreen() => Instance.m_freezeScreenEffect.ShowBlackScreen();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before ShowBlackScreen, which picks its effect by this property and would
        // otherwise cover the screen with the previous default.
        DefaultFadeEffect = m_defaultFadeEffect;
        ShowBlackScreen();
    }

    /// <summary>
    /// A new FadeEffect member needs a case here; without one it falls to null and its fades are
    /// silently skipped.
    /// </summary>
    private static BaseFadeEffect? EffectOf(FadeEffect kind) => kind switch
    {
        FadeEffect.Simple => Instance.m_simpleFadeEffect,
        FadeEffect.Logo => Instance.m_logoFadeEffect,
        FadeEffect.FreezeScreen => Instance.m_freezeScreenEffect,
        _ => null,
    };
}
