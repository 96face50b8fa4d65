namespace Engine;

/// <summary>
/// A way into an animation state, taken when all that it asks for holds: <c>StateChange.To("Run").When("Moving", true)</c>.
/// </summary>
public sealed class StateChange
{
    private readonly List<(int Parameter, float Value)> m_conditions = [];
    private bool m_waitsForEnd;

    private StateChange(string target) => Target = target;

    public string Target { get; }

    /// <summary>The cross-fade's seconds, where it is not the target state's own.</summary>
    internal float? Fade { get; private set; }

    internal int? Trigger { get; private set; }

    public static StateChange To(string state) => new(state);

    public StateChange On(string trigger)
    {
        Trigger = Animator.ParameterId(trigger);
        return this;
    }

    public StateChange When(string parameter, bool value) => When(parameter, value ? 1 : 0);

    public StateChange When(string parameter, int value)
    {
        m_conditions.Add((Animator.ParameterId(parameter), value));
        return this;
    }

    /// <summary>Waits until the state that is left has played through once.</summary>
    public StateChange AtEnd()
    {
        m_waitsForEnd = true;
        return this;
    }

    /// <summary>Cross-fades for this long.</summary>
    public StateChange Over(float seconds)
    {
        Fade = seconds;
        return this;
    }

    internal bool IsDue(int? trigger, float progress, AnimatorParameters parameters)
    {
        if (trigger != Trigger || (m_waitsForEnd && progress < 1))
            return false;

        foreach ((int parameter, float value) in m_conditions)
        {
            if (parameters[parameter] != value)
                return false;
        }

        return true;
    }
}
