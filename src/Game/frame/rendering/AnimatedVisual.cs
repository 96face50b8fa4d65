/*
 * Stores the latest speed and forwards it to the animator's "Speed" parameter, or only stores it
 * when no animator is assigned.
 */
namespace Korvex;

/// <summary>A visual whose animation follows its speed.</summary>
public class AnimatedVisual : Visual
{
    private const string s_Speed = "Speed";

    [Authored] internal Animator? m_animator;
    private float m_speed;

    public Animator? animator => m_animator;

    public void SyncAnimSpeed(float speed)
    {
        m_speed = speed;
        m_animator?.Set(s_Speed, m_speed);
    }
}
