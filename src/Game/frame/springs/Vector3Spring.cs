/*
 * Moves a Vector3 towards its target, with Update handing the inherited value and velocity by
 * reference to the static step.
 */
namespace Korvex;

/// <summary>A 3-component spring that takes one cheap step for each update.</summary>
public class Vector3Spring : ValueSpring<Vector3>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector3 value, ref Vector3 velocity, Vector3 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio)
    {
        velocity += -dampingRatio * velocity - angularFrequency * (value - equilibriumPosition);
        // Uses the velocity just updated, so a spring at rest already moves in its first step.
        value += velocity * deltaTime;
    }

    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);
}
