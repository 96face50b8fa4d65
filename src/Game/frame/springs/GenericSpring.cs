namespace Korvex;

/// <summary>
/// A spring over any type with vector arithmetic. Its step is tuned per call: the velocity's change ignores the time step.
/// </summary>
public class GenericSpring<T> : ValueSpring<T>
    where T : struct, IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>, IMultiplyOperators<T, float, T>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref T value, ref T velocity, T equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio)
    {
        velocity += velocity * -dampingRatio - (value - equilibriumPosition) * angularFrequency;
        value += velocity * deltaTime;
    }

    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);
}
