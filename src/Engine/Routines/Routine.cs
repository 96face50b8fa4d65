/*
 * Drives an enumerator of waits: Resume tests the current wait, and Step advances the steps until
 * they yield one to keep. Nested steps put their caller on a stack and hand back to it when they
 * end. The owner's RoutineCount rises in the constructor and falls in Stop, once for each routine.
 */
namespace Engine;

/// <summary>A started routine. It dies with its object's deactivation or destruction.</summary>
public sealed class Routine
{
    private readonly Action<Exception>? m_onException;
    private IEnumerator<Wait> m_steps;
    private Stack<IEnumerator<Wait>>? m_callers;
    private Wait m_wait;
    private long m_waitFrame;
    private double m_dueAt;

    internal Routine(Component runner, IEnumerator<Wait> steps, Action<Exception>? onException)
    {
        (Runner, m_steps, m_onException) = (runner, steps, onException);
        runner.Owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Runner { get; }

    internal bool WaitsForEndOfFrame => m_wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Safe on a finished routine, and from inside the routine, which then ends at its next wait.</summary>
    public void Stop()
    {
        // The guard keeps a repeated call from lowering the count twice.
        if (IsRunning)
            Runner.Owner.RoutineCount--;
        IsRunning = false;
    }

    /// <summary>Runs steps up to the next wait that is not over yet.</summary>
    internal void Resume(bool force)
    {
        // The condition of an Until or While wait may throw as well, so its test lies inside the
        // try.
        try
        {
            if (!force && !IsWaitOver())
                return;

            // A condition that already holds lets the routine go on within the same call, whereas
            // waits for frames or seconds last into a later frame.
            do
            {
                Step();
            }
            while (IsRunning && IsWaitOver());
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Runner);
            Callbacks.Raise(m_onException, exception, Runner);
        }
    }

    private void Step()
    {
        // If the steps stop their own routine and then yield nested steps, the loop ends here and
        // those never begin.
        while (IsRunning)
        {
            if (!m_steps.MoveNext())
            {
                if (m_callers is { Count: > 0 })
                    m_steps = m_callers.Pop();
                else
                    Stop();
            }
            else if (m_steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (m_callers ??= []).Push(m_steps);
                m_steps = nested;
            }
            else
            {
                m_wait = m_steps.Current;
                m_waitFrame = Time.FrameCount;
                m_dueAt = m_wait.Amount + (m_wait.Kind == WaitKind.RealSeconds ? Time.PreciseRealNow : Time.PreciseNow);
                return;
            }
        }
    }

    /// <summary>
    /// A default wait is zero frames, raised to one. Three frames asked for in frame 10 are over in
    /// frame 13. An end-of-frame wait is never over by this test, so only a forced Resume gets past
    /// it.
    /// </summary>
    private bool IsWaitOver() => m_wait.Kind switch
    {
        WaitKind.Frames => Time.FrameCount - m_waitFrame >= Math.Max(1, m_wait.Amount),
        WaitKind.Seconds => Time.FrameCount > m_waitFrame && Time.PreciseNow >= m_dueAt,
        WaitKind.RealSeconds => Time.FrameCount > m_waitFrame && Time.PreciseRealNow >= m_dueAt,
        WaitKind.Until => ((Func<bool>)m_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)m_wait.Subject!)(),
        WaitKind.Routine => m_wait.Subject is not Routine { IsRunning: true },
        _ => false,
    };
}
