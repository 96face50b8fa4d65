namespace Engine;

/// <summary>Evaluates the named eases.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>The strength with which a back ease overshoots by a tenth.</summary>
    public const float DefaultStrength = 1.70158f;

    private const float DefaultPeriod = 0.3f;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;
    private const int FormsPerFamily = 3;

    /// <summary>The eased ratio at a progress of 0 to 1; exactly 0 and 1 at the ends.</summary>
    /// <param name="ease">The curve.</param>
    /// <param name="progress">Clamped to 0..1.</param>
    /// <param name="strength">The overshoot of a back ease, or the amplitude of an elastic one.</param>
    /// <param name="period">The length of an elastic swing as a share of the whole; 0 for the usual one.</param>
    public static float Evaluate(this Ease ease, float progress, float strength = DefaultStrength, float period = 0)
    {
        if (progress <= 0 || progress >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(progress);
        if (ease == Ease.Unset)
            ease = Default;

        // Each family is listed as in, out, in-out, and the last two are reflections of the first.
        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => EaseIn(family, progress, strength, period),
            1 => 1 - EaseIn(family, 1 - progress, strength, period),
            _ when progress < 0.5f => EaseIn(family, 2 * progress, strength, period) / 2,
            _ => 1 - EaseIn(family, 2 - 2 * progress, strength, period) / 2,
        };
    }

    public static float Between(this Ease ease, float from, float to, float progress, float strength = DefaultStrength, float period = 0) =>
        float.Lerp(from, to, ease.Evaluate(progress, strength, period));

    public static Vector3 Between(
        this Ease ease, Vector3 from, Vector3 to, float progress, float strength = DefaultStrength, float period = 0) =>
        Vector3.Lerp(from, to, ease.Evaluate(progress, strength, period));

    /// <summary>
    /// A decaying oscillation from 0 out to 1 and back to 0, in at least two swings that grow longer.
    /// The elasticity, 0 to 1, says how far the swings back may pass the starting point.
    /// </summary>
    public static float Punch(float progress, int swings, float elasticity)
    {
        swings = Math.Max(2, swings);
        float remaining = Maths.Clamp01(progress) * swings * (swings + 1) / 2;
        float from = 0;
        for (int swing = 1; swing <= swings; swing++)
        {
            float reach = swing == swings ? 0 : 1 - (swing - 1f) / swings;
            float to = swing % 2 == 1 ? reach : -reach * Maths.Clamp01(elasticity);
            if (remaining < swing)
                return Ease.OutQuad.Between(from, to, remaining / swing);

            remaining -= swing;
            from = to;
        }

        return 0;
    }

    private static float EaseIn(Ease family, float t, float strength, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Exponential(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, Math.Max(1, strength), period > 0 ? period : DefaultPeriod),
        Ease.InBack => t * t * ((strength + 1) * t - strength),
        _ => 1 - BounceOut(1 - t),
    };

    private static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Elastic(float t, float amplitude, float period) =>
        amplitude * Exponential(t) * MathF.Sin((1 - t) * MathF.Tau / period + MathF.Asin(1 / amplitude));

    private static float BounceOut(float t)
    {
        (float centre, float floor) = (t * BounceSpan) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t - centre / BounceSpan;
        return BounceSteepness * offset * offset + floor;
    }
}
