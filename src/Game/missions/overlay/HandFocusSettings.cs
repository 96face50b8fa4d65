namespace Korvex;

/// <summary>How the tutorial's hand pulses on a spot.</summary>
public record HandFocusSettings
{
    public float scale;
    public float duration;
    public Ease ease;

    public static HandFocusSettings? None => null;

    public static HandFocusSettings Default => new() { scale = 1.2f, duration = 0.5f, ease = Ease.OutSine };
}
