namespace Korvex;

/// <summary>A scalar spring that follows the exact solution, whatever the frame rate.</summary>
public class AdvancedSpring : Spring
{
    public SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(ref m_value, ref m_vel, ref motionParams, m_target, deltaTime, m_angularFreq, m_damp);
}
