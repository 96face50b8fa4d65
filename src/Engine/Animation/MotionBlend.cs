/*
 * Turns one parameter into a pair of neighbouring motions and a ratio, from which length, leading
 * clip and pose are worked out afresh at each call. Both motions are sampled at the same phase,
 * and the blended length sets how fast that phase runs. Calls pass down through nested blends
 * until they reach clips.
 */
namespace Engine;

/// <summary>
/// Mixes the two motions whose thresholds a parameter lies between, keeping them in step. Blends nest, and an int or bool
/// parameter simply picks one motion.
/// </summary>
public sealed class MotionBlend : Motion
{
    private readonly int m_parameter;
    private readonly (float Threshold, Motion Motion)[] m_points;

    public MotionBlend(string parameter, params (float Threshold, Motion Motion)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length, nameof(points));
        Name = parameter;
        m_parameter = Animator.ParameterId(parameter);
        // Neighbours scans upwards and relies on this order; motions with equal thresholds stay in
        // the order given.
        m_points = [.. points.OrderBy(point => point.Threshold)];
        // A single motion that does not loop makes the whole blend hold at phase 1.
        Loops = m_points.All(point => point.Motion.Loops);
    }

    public override bool Loops { get; }

    internal override IEnumerable<MotionClip> Clips => m_points.SelectMany(point => point.Motion.Clips);

    internal override float LengthFor(AnimatorParameters parameters)
    {
        (Motion low, Motion high, float ratio) = Neighbours(parameters);
        // Lengths of 1 and 0.6 seconds at ratio 0.5 give 0.8, so both motions finish a cycle
        // together.
        return ratio == 0 ? low.LengthFor(parameters) : float.Lerp(low.LengthFor(parameters), high.LengthFor(parameters), ratio);
    }

    internal override MotionClip LeadingClip(AnimatorParameters parameters)
    {
        (Motion low, Motion high, float ratio) = Neighbours(parameters);
        return (ratio < 0.5f ? low : high).LeadingClip(parameters);
    }

    internal override void AddTo(LayerPose pose, float phase, float weight, AnimatorParameters parameters)
    {
        (Motion low, Motion high, float ratio) = Neighbours(parameters);
        low.AddTo(pose, phase, weight * (1 - ratio), parameters);
        // The two weights add up to the weight passed in, so blending leaves the layer's claim on
        // a shared slot unchanged.
        if (ratio > 0)
            high.AddTo(pose, phase, weight * ratio, parameters);
    }

    /// <summary>
    /// With thresholds 0, 2 and 6, a value of 3 gives the motions at 2 and 6 with ratio 0.25. From
    /// the last threshold on, low and high are the same motion.
    /// </summary>
    private (Motion Low, Motion High, float Ratio) Neighbours(AnimatorParameters parameters)
    {
        float value = parameters[m_parameter];
        int low = 0;
        while (low + 1 < m_points.Length && m_points[low + 1].Threshold <= value)
            low++;

        int high = Math.Min(low + 1, m_points.Length - 1);
        return (m_points[low].Motion, m_points[high].Motion, Maths.Ratio(m_points[low].Threshold, m_points[high].Threshold, value));
    }
}
