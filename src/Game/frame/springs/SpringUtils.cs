/*
 * Advances a spring by a time step of any length, using the exact solution and not a numeric
 * approximation. The work has two stages: the time step, frequency and damping give four
 * coefficients, and these then turn the old offset and velocity into the new ones. The public
 * overloads for floats and vectors all go through Step, which applies one set of coefficients to
 * each component separately. No state is kept here; position and velocity belong to the caller and
 * are updated in place.
 */
using System.Runtime.InteropServices;

namespace Korvex;

/// <summary>The closed-form step of a damped harmonic oscillator.</summary>
public static class SpringUtils
{
    /// <summary>
    /// Serves both as the lowest frequency that still moves and as the half-width of the band
    /// around a damping ratio of 1 that counts as critical.
    /// </summary>
    private const float Epsilon = 0.0001f;

    public static DampedSpringMotionParams CalcDampedSpringMotionParams(float deltaTime, float angularFrequency, float dampingRatio)
    {
        // These coefficients leave position and velocity as they were. The position does not drift
        // even when the velocity is not zero, since its velocity coefficient is 0. Negative
        // frequencies end here too.
        if (angularFrequency < Epsilon)
            return new DampedSpringMotionParams(1, 0, 0, 1);

        // The outer formulas divide by a root that reaches 0 at a ratio of exactly 1, so ratios
        // within Epsilon of 1 use the critical form. A negative ratio is raised to 0, which swings
        // without decay instead of growing.
        return dampingRatio switch
        {
            > 1 + Epsilon => OverDamped(deltaTime, angularFrequency, dampingRatio),
            < 1 - Epsilon => UnderDamped(deltaTime, angularFrequency, MathF.Max(dampingRatio, 0)),
            _ => CriticallyDamped(deltaTime, angularFrequency),
        };
    }

    public static void CalcDampedSpringMotionParams(
        ref DampedSpringMotionParams motion, float deltaTime, float angularFrequency, float dampingRatio) =>
        motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);

    public static void UpdateDampedSpringMotion(
        ref float position, ref float velocity, float equilibriumPosition, DampedSpringMotionParams motion)
    {
        // Both results need the old offset and the old velocity, so the offset is saved before
        // position changes, and velocity is written last.
        float offset = position - equilibriumPosition;
        position = offset * motion.m_posPosCoef + velocity * motion.m_posVelCoef + equilibriumPosition;
        velocity = offset * motion.m_velPosCoef + velocity * motion.m_velVelCoef;
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref float position, ref float velocity, float equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition, CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    /// <summary>
    /// The incoming motion is overwritten before use; the caller gets back the coefficients of this
    /// step.
    /// </summary>
    public static void CalcDampedSimpleHarmonicMotion(
        ref float position, ref float velocity, ref DampedSpringMotionParams motion,
        float equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition,
            motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position, ref Vector2 velocity,
        Vector2 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition, CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position, ref Vector2 velocity, ref DampedSpringMotionParams motion,
        Vector2 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition,
            motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position, ref Vector3 velocity,
        Vector3 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition, CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position, ref Vector3 velocity, ref DampedSpringMotionParams motion,
        Vector3 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition,
            motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector4 position, ref Vector4 velocity,
        Vector4 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition, CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector4 position, ref Vector4 velocity, ref DampedSpringMotionParams motion,
        Vector4 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio) =>
        Step(ref position, ref velocity, equilibriumPosition,
            motion = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio));

    /// <summary>Steps each component of a value that is made of floats only.</summary>
    private static void Step<T>(ref T position, ref T velocity, T equilibrium, DampedSpringMotionParams motion) where T : struct
    {
        // The spans are views over the caller's own variables, so writing an element changes
        // position or velocity directly. A Vector3 gives three passes.
        Span<float> positions = Components(ref position);
        for (int i = 0; i < positions.Length; i++)
            UpdateDampedSpringMotion(ref positions[i], ref Components(ref velocity)[i], Components(ref equilibrium)[i], motion);
    }

    /// <summary>
    /// The cast throws if T contains references, and leaves out trailing bytes that do not fill a
    /// whole float.
    /// </summary>
    private static Span<float> Components<T>(ref T value) where T : struct => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    private static DampedSpringMotionParams OverDamped(float deltaTime, float frequency, float damping)
    {
        // Both roots are negative, so the offset fades without oscillating. For frequency 4 and
        // damping 1.25, za is -5 and zb is 3, which gives z1 = -8 and z2 = -2; the slower root,
        // z2, governs the tail.
        float za = -frequency * damping;
        float zb = frequency * MathF.Sqrt(damping * damping - 1);
        (float z1, float z2) = (za - zb, za + zb);
        (float e1, float e2) = (MathF.Exp(z1 * deltaTime), MathF.Exp(z2 * deltaTime));
        (float e1h, float e2h) = (e1 / (2 * zb), e2 / (2 * zb));
        return new DampedSpringMotionParams(e1h * z2 - z2 * e2h + e2, e2h - e1h, (z1 * e1h - z2 * e2h + e2) * z2, z2 * e2h - z1 * e1h);
    }

    private static DampedSpringMotionParams UnderDamped(float deltaTime, float frequency, float damping)
    {
        float decayRate = frequency * damping;
        // Damping slows the swing: alpha is the actual angular speed, below the given frequency
        // unless damping is 0. At frequency 2, damping 0 and a step of pi/4, an offset of 1 at
        // rest becomes offset 0 with velocity -2.
        float alpha = frequency * MathF.Sqrt(1 - damping * damping);
        float decay = MathF.Exp(-decayRate * deltaTime);
        (float sin, float cos) = (decay * MathF.Sin(alpha * deltaTime), decay * MathF.Cos(alpha * deltaTime));
        float lag = decayRate * sin / alpha;
        return new DampedSpringMotionParams(cos + lag, sin / alpha, -sin * alpha - decayRate * lag, cos - lag);
    }

    private static DampedSpringMotionParams CriticallyDamped(float deltaTime, float frequency)
    {
        // At frequency 2 and a step of 0.5, decay and lag are both about 0.368, so an offset of 1
        // at rest becomes about 0.736 with velocity -0.736.
        float decay = MathF.Exp(-frequency * deltaTime);
        float lag = frequency * deltaTime * decay;
        return new DampedSpringMotionParams(decay + lag, deltaTime * decay, -frequency * lag, decay - lag);
    }

    /// <summary>How the offset from the equilibrium and the velocity after one step depend on those before it.</summary>
    public readonly record struct DampedSpringMotionParams(float m_posPosCoef, float m_posVelCoef, float m_velPosCoef, float m_velVelCoef);
}
