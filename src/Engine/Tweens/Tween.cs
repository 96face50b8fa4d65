namespace Engine;

/// <summary>
/// A change over time, and the handle to it. It plays from the moment it is made, on scaled time and with the default ease
/// unless <see cref="TweenSettings"/> say otherwise. A handle stays safe to use after the tween has ended.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private float m_waited;
    private double m_elapsed;
    private double m_shownAt;
    private int m_pass;
    private Extras? m_extras;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0, duration);
        TweenRunner.Add(this);
    }

    /// <summary>How many tweens are alive, those inside sequences aside.</summary>
    public static int LiveCount => TweenRunner.LiveCount;

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal bool HasEnded { get; private set; }

    internal bool HasBegun { get; private set; }

    internal bool IsPaused { get; set; }

    internal bool IsNested { get; set; }

    internal bool UsesRealTime { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Ease Ease { get; set; }

    internal float EaseStrength { get; set; } = Easing.DefaultStrength;

    internal float EasePeriod { get; set; }

    internal Curve? EaseCurve { get => m_extras?.EaseCurve; set => ExtrasFor(value)?.EaseCurve = value; }

    internal SceneElement? Target { get; set; }

    internal object? Id { get => m_extras?.Id; set => ExtrasFor(value)?.Id = value; }

    internal Action? Started { get; set; }

    internal Action? Updated { get => m_extras?.Updated; set => ExtrasFor(value)?.Updated = value; }

    internal Action? PassEnded { get => m_extras?.PassEnded; set => ExtrasFor(value)?.PassEnded = value; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get => m_extras?.Killed; set => ExtrasFor(value)?.Killed = value; }

    /// <summary>The length of all passes, without the delay.</summary>
    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>Runs a number between two known values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> write) =>
        new BlendTween<float>(read: null, write, to, duration, float.Lerp) { Start = from };

    /// <summary>Takes a value from what it is when the delay ends to an end value.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        Blend(read, write, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Blend(read, write, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Blend(read, write, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        Blend(read, write, end, duration, static (from, to, ratio) => from + (to - from) * ratio);

    /// <summary>Takes a value of any type to an end value. The blend must accept ratios outside 0..1.</summary>
    public static Tween Blend<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) =>
        new BlendTween<T>(read, write, end, duration, blend);

    /// <summary>The general form: reads a starting state when the delay ends, then applies it with each eased ratio.</summary>
    public static Tween Drive<T>(Func<T> read, Action<T, float> apply, float duration) => new ValueTween<T>(read, apply, duration);

    /// <summary>
    /// Swings an offset out and back with dying strength. The vibrato is in swings a second, and there are at least two;
    /// the elasticity, 0 to 1, says how far a swing back may pass the start.
    /// </summary>
    public static Tween Punch<T>(Func<T> read, Action<T, float> apply, float duration, int vibrato, float elasticity) =>
        Drive(read, (start, ratio) => apply(start, Easing.Punch(ratio, (int)(vibrato * duration), elasticity)), duration)
            .Eased(Ease.Linear);

    /// <summary>Types a text in, character by character. Rich-text tags take no time and are never cut in two.</summary>
    public static Tween Typing(string text, float duration, Action<string> write) =>
        Value(0, 1, duration, new Typewriter(text, write).Reveal);

    /// <summary>Calls an action after a delay; a delay of 0 still waits for the next update.</summary>
    public static Tween After(float seconds, Action action) => Sequence().AppendInterval(seconds).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween that has this target or id, those inside sequences aside.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => TweenRunner.KillAll(targetOrId, complete);

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            HasEnded = true;
            return;
        }

        if (IsPaused)
            return;

        if (!HasBegun)
        {
            m_waited += seconds;
            if (m_waited < Delay)
                return;
            seconds = m_waited - Delay;
        }

        m_elapsed += seconds;
        Seek(m_elapsed);
        if (m_elapsed >= TotalDuration)
            End(completed: true);
    }

    internal void Stop(bool complete)
    {
        if (HasEnded)
            return;

        complete &= Loops != Forever && !HasLostTarget;
        if (complete && (!HasBegun || m_shownAt < TotalDuration))
            Seek(TotalDuration);
        End(complete);
    }

    /// <summary>Shows the state at a time after the delay, forwards or backwards.</summary>
    internal void Seek(double time, bool silently = false)
    {
        if (!HasBegun && !HasEnded)
        {
            HasBegun = true;
            Raise(Started);
            Begin();
        }

        if (HasEnded || HasLostTarget)
            return;

        m_shownAt = time = Math.Clamp(time, 0, TotalDuration);
        bool isOver = time >= TotalDuration;
        int pass = isOver ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; m_pass < pass && !HasEnded; m_pass++)
        {
            ShowPass(m_pass, 1);
            Raise(PassEnded);
            if (LoopType != LoopType.Yoyo)
                Rewind();
        }

        m_pass = pass;
        if (!HasEnded)
            ShowPass(pass, isOver || Duration == 0 ? 1 : (float)(time / Duration - pass));
        if (silently || HasEnded)
            return;

        Raise(Updated);
        if (isOver)
            Raise(PassEnded);
    }

    internal void Raise(Action? callback) => Callbacks.Raise(callback, Target);

    internal void End(bool completed)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        if (completed)
            Raise(Completed);
        Raise(Killed);
    }

    /// <summary>Reads the starting state.</summary>
    private protected virtual void Begin() { }

    /// <summary>Prepares to play from the start again.</summary>
    internal virtual void Rewind() { }

    /// <summary>Shows an eased ratio of one pass, on top of the passes that an incremental loop has added up.</summary>
    private protected abstract void Show(float ratio, int addedPasses);

    private void ShowPass(int pass, float progress)
    {
        if (LoopType == LoopType.Yoyo && pass % 2 == 1)
            progress = 1 - progress;

        float ratio = EaseCurve?.Evaluate(progress) ?? Ease.Evaluate(progress, EaseStrength, Duration > 0 ? EasePeriod / Duration : 0);
        Show(ratio, LoopType == LoopType.Incremental ? pass : 0);
    }

    private Extras? ExtrasFor(object? value) => value is null ? m_extras : m_extras ??= new Extras();

    /// <summary>The settings that few tweens have, kept apart because a fight makes many tweens.</summary>
    private sealed class Extras
    {
        public Curve? EaseCurve;
        public object? Id;
        public Action? Updated;
        public Action? PassEnded;
        public Action? Killed;
    }
}
