namespace Korvex.UI;

/// <summary>The delay, length, shape and clock of one show or hide command.</summary>
public readonly record struct VisibilityTiming(float Delay, float Duration, bool IsInstant, Ease Ease, Curve? Curve, bool IgnoreTimeScale)
{
    /// <summary>Gives a tween the command's delay and clock.</summary>
    public T Schedule<T>(T tween) where T : Tween => tween.Delayed(Delay).InRealTime(IgnoreTimeScale);

    /// <summary>Gives a tween the command's ease or curve.</summary>
    public Tween Shape(Tween tween) => tween.Eased(Ease).Eased(Curve);

    /// <summary>Runs an instant change now, or returns the call that runs it after the delay, which is always in real time.</summary>
    public Tween? RunAfterDelay(Action change, Component owner)
    {
        if (Delay != 0)
            return Tween.After(Delay, change).InRealTime().BoundTo(owner);

        change();
        return null;
    }
}
