/*
 * Builds the settings that GraphicColorAnimation.ResetDictionary stores, one entry for each
 * AnimationType, and each entry carries the type that becomes its key. The helpers set what a
 * family of effects shares and a with expression adds the rest; whatever an entry leaves out keeps
 * the default from TweenConfig.
 */
using static Korvex.GraphicColorAnimation;

namespace Korvex;

/// <summary>The standard effect for each <see cref="AnimationType"/>.</summary>
internal static class ColorAnimationPresets
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = Color.Hex(0x00E900);
    private static readonly Color s_blue = Color.Hex(0x009CFF);
    private static readonly Color s_yellow = Color.Hex(0xFFDF00);
    /// <summary>
    /// Opacity runs from 0.2 to 1, and the default Yoyo loop swings it back, so the pulse dims
    /// without vanishing.
    /// </summary>
    private static readonly Curve s_pulse = Curve.Smooth((0, 0.2f), (1, 1));

    /// <summary>
    /// New configs are built on every call, so editing a stored one leaves other components alone.
    /// The limited blink lasts 6 loops of 0.2 s, 1.2 s in all, and its even count of Yoyo loops
    /// ends on the original colour.
    /// </summary>
    public static TweenConfig[] All(Gradient? rainbow) =>
    [
        new() { animationType = AnimationType.RedLimitedCountBlink, duration = 0.2f, loopCount = 6 },
        Endless(AnimationType.RedInfiniteBlink, 0.5f),
        Endless(AnimationType.CustomColorInfiniteBlink, 0.3f) with { targetColor = s_yellow },
        GetOpaqueColorToOriginalColorConfig(AnimationType.RedOpaqueFadeToOriginalColor, s_red),
        GetOpaqueColorToOriginalColorConfig(AnimationType.GreenOpaqueFadeToOriginalColor, s_green),
        GetOpaqueColorToOriginalColorConfig(AnimationType.BlueOpaqueFadeToOriginalColor, s_blue),
        GetOpaqueColorToOriginalColorConfig(AnimationType.YellowOpaqueFadeToOriginalColor, s_yellow),
        GetOpaqueColorToOriginalColorConfig(AnimationType.CustomColorOpaqueFadeToOriginalColor, s_yellow),
        Endless(AnimationType.RainbowColorsInfiniteLoop, 1) with { useGradient = true, colorOverTimeGradient = rainbow },
        new() { animationType = AnimationType.OriginalColorOpaqueToFadeOut, animateAlphaOnly = true, duration = 1 },
        Endless(AnimationType.AlphaSinLoop, 1) with { animateAlphaOnly = true, useAlphaCurve = true, alphaOverTimeCurve = s_pulse },
        FromPresentColor(AnimationType.FadeOut) with { animateAlphaOnly = true },
        FromPresentColor(AnimationType.FadeIn) with { animateAlphaOnly = true, targetAlpha = 1 },
        FromPresentColor(AnimationType.FadeToCustomColor0) with { targetColor = Color.White },
        FromPresentColor(AnimationType.FadeToCustomColor1) with { targetColor = new Color(0.5f, 0.5f, 0.5f) },
        new() { animationType = AnimationType.CustomTween },
    ];

    private static TweenConfig Endless(AnimationType type, float duration) =>
        new() { animationType = type, duration = duration, loopCount = Tween.Forever };

    /// <summary>
    /// Skipping the reset makes the fade start from whatever colour is showing, so it can follow
    /// another effect without a jump.
    /// </summary>
    private static TweenConfig FromPresentColor(AnimationType type) => new() { animationType = type, resetColorToOriginalAtStart = false };
}
