/*
 * Holds the layout and blink values of the tutorial text; the overlay replaces a null parameter
 * with Default.
 */
namespace Korvex;

/// <summary>Where the tutorial's text stands, and whether it blinks.</summary>
public record BottomTextParameter
{
    public float height;
    public float fontSize;
    public bool tweenAlpha;
    public float duration;
    public float alphaMin;
    public Ease ease;

    public static BottomTextParameter? None => null;

    public static BottomTextParameter Default => new() { height = 300, fontSize = 100 };

    /// <summary>
    /// Since alphaMin is left at 0, the text fades out completely before it returns.
    /// </summary>
    public static BottomTextParameter Blink => Default with { tweenAlpha = true, duration = 0.5f, ease = Ease.OutSine };
}
