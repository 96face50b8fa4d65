namespace Engine;

/// <summary>
/// Tweens, intervals and calls on one time line, which plays linearly unless it is given an ease.
/// A tween put in a sequence keeps its own delay, ease, loops and callbacks, but runs on the sequence's clock.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> m_steps = [];
    private float m_lastStepAt;
    private float m_time;

    internal TweenSequence() : base(0) => Ease = Ease.Linear;

    /// <summary>A sequence ends with its own target, or when everything that it moves is gone.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            if (Target is not null)
                return base.HasLostTarget;

            bool anyLost = false;
            foreach (Step step in m_steps)
            {
                if (step.Tween.HasLostTarget)
                    anyLost = true;
                else if (step.Tween.Target is not null)
                    return false;
            }

            return anyLost;
        }
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        m_lastStepAt = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(m_lastStepAt, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        m_lastStepAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCall(Action action) => Append(After(0, action));

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        var step = new Step(tween, seconds + tween.Delay);
        int place = m_steps.Count;
        while (place > 0 && m_steps[place - 1].Start > step.Start)
            place--;
        m_steps.Insert(place, step);
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    internal override void Rewind() => GoBackTo(float.NegativeInfinity, silently: true);

    private protected override void Show(float ratio, int addedPasses)
    {
        float time = Maths.Clamp01(ratio) * Duration;
        if (time < m_time)
            GoBackTo(time, silently: false);
        else
            GoOnTo(time);
    }

    private void GoOnTo(float time)
    {
        m_time = time;
        for (int i = 0; i < m_steps.Count && m_steps[i].Start <= time && !HasEnded; i++)
        {
            Step step = m_steps[i];
            if (step.IsOver)
                continue;

            step.IsEntered = true;
            step.IsOver = time >= step.End;
            step.Tween.Seek(step.IsOver ? step.Tween.TotalDuration : time - step.Start);
            if (step.IsOver && !step.Tween.HasEnded && !step.Tween.HasLostTarget)
                step.Tween.Raise(step.Tween.Completed);
        }
    }

    // Later steps go back first, so that a value which several of them move ends up where the earliest puts it.
    private void GoBackTo(float time, bool silently)
    {
        m_time = Math.Max(0, time);
        for (int i = m_steps.Count - 1; i >= 0 && !HasEnded; i--)
        {
            Step step = m_steps[i];
            if (!step.IsEntered || time >= step.End)
                continue;

            step.IsOver = false;
            step.IsEntered = time >= step.Start;
            if (step.Tween.Duration > 0)
                step.Tween.Seek(time - step.Start, silently);
        }
    }

    private sealed class Step(Tween tween, float start)
    {
        public Tween Tween => tween;

        public float Start => start;

        public float End { get; } = start + (float)tween.TotalDuration;

        public bool IsEntered { get; set; }

        public bool IsOver { get; set; }
    }
}
