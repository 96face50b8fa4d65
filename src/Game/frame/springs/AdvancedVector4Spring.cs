namespace Korvex;

/// <summary>A 4-component spring that follows the exact solution, whatever the frame rate.</summary>
public class AdvancedVector4Spring : Vector4Spring
{
    public SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(ref m_value, ref m_vel, ref motionParams, m_target, deltaTime, m_angularFreq, m_damp);
}
