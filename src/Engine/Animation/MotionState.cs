namespace Engine;

/// <summary>A named state of an animation layer. Without a motion it leaves the pose to the layers below.</summary>
/// <param name="name">What the state is played and reached by.</param>
/// <param name="motion">What it plays; one that does not loop holds its last pose.</param>
/// <param name="exits">The ways out, first match first.</param>
public sealed class MotionState(string name, Motion? motion, params StateChange[] exits)
{
    private const float UsualFade = 0.12f;

    private readonly int? m_speedParameter;

    public string Name => name;

    public Motion? Motion => motion;

    /// <summary>The seconds that a cross-fade into this state takes, unless the change says otherwise.</summary>
    public float FadeIn { get; init; } = UsualFade;

    /// <summary>A float parameter that multiplies the playing speed once it has been set.</summary>
    public string SpeedParameter { init => m_speedParameter = Animator.ParameterId(value); }

    internal StateChange[] Exits => exits;

    /// <summary>The phase gained each second.</summary>
    internal float Rate(AnimatorParameters parameters)
    {
        float speed = m_speedParameter is { } id ? MathF.Max(0, parameters.ValueOr(id, 1)) : 1;
        return speed / (motion?.LengthFor(parameters) ?? 1);
    }
}
