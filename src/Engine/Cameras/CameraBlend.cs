namespace Engine;

/// <summary>How the picture passes from one virtual camera to another, in real seconds. The default is a cut.</summary>
public readonly record struct CameraBlend(Ease Style, float Seconds, Curve? CustomCurve = null)
{
    public float RatioAfter(float seconds) =>
        seconds >= Seconds ? 1 : CustomCurve?.Evaluate(seconds / Seconds) ?? Style.Evaluate(seconds / Seconds);
}
