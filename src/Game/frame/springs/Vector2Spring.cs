/*
 * Moves a Vector2 towards its target; Update passes the inherited state to a static step that also
 * works on a caller's own variables.
 */
namespace Korvex;

/// <summary>A 2-component spring that takes one cheap step for each update.</summary>
public class Vector2Spring : ValueSpring<Vector2>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector2 value, ref Vector2 velocity, Vector2 equilibriumPosition, float deltaTime, float angularFrequency, float dampingRatio)
    {
        // From rest, 10 above the target at frequency 0.1, velocity becomes -1.
        velocity += -dampingRatio * velocity - angularFrequency * (value - equilibriumPosition);
        value += velocity * deltaTime;
    }

    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);
}
