namespace Engine;

/// <summary>What a routine waits for before its next step. A wait holds no state, so it can be kept and reused.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => default;

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Waits on scaled time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Waits on real time; at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Tests at once, and then once a frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Waits for a separately started routine to end. Without a handle there is nothing to wait for.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs further steps as a part of this routine: they begin at once and are stopped with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
