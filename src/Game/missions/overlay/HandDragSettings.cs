/*
 * Holds the timings and easings of the hand's endless loop: fade in, move, scale and fade out
 * together, then pause.
 */
namespace Korvex;

/// <summary>How the tutorial's hand slides from one point to another.</summary>
public record HandDragSettings
{
    public float fadeInDuration;
    public Ease fadeInEase;
    public float moveDuration;
    public Ease moveEase;
    public float scaleOut;
    public Ease scaleOutEase;
    /// <summary>
    /// The scale-out takes this duration too, as both tweens run side by side.
    /// </summary>
    public float fadeOutDuration;
    public Ease fadeOutEase;
    public float loopDelay;

    public static HandDragSettings? None => null;

    /// <summary>
    /// One loop lasts 0.3 + 0.5 + 0.5 + 0.5 = 1.8 seconds.
    /// </summary>
    public static HandDragSettings Default => new()
    {
        fadeInDuration = 0.3f,
        fadeInEase = Ease.OutSine,
        moveDuration = 0.5f,
        moveEase = Ease.OutSine,
        scaleOut = 1.5f,
        scaleOutEase = Ease.OutSine,
        fadeOutDuration = 0.5f,
        fadeOutEase = Ease.InQuad,
        loopDelay = 0.5f,
    };
}
