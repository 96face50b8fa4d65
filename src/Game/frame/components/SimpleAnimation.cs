namespace Korvex;

/// <summary>Plays one animator state at start.</summary>
public class SimpleAnimation : Component
{
    [Authored] internal Animator m_anim = null!;
    [Authored] internal string m_state = "";

    protected override void OnStart() => m_anim.Play(m_state);
}
