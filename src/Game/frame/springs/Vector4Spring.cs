/*
 * Moves a Vector4 towards its target by changing the inherited velocity first and the value
 * second, once per Update.
 */
namespace Korvex;

/// <summary>A 4-component spring that takes one cheap step for each update.</summary>
public class Vector4Spring : ValueSpring<Vector4>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector4 value, ref Vector4 velocity, Vector4 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // The time step plays no part here, so frequency and damping act per call.
        velocity += -dampingRatio * velocity - angularFrequency * (value - equilibriumPosition);
        value += velocity * deltaTime;
    }

    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);
}
