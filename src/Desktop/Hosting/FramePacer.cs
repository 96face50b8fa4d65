using System.Diagnostics;
using static SDL.SDL3;

namespace Orvalis.Desktop;

/// <summary>Holds frames to a rate, and measures how long they really take.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch m_clock = Stopwatch.StartNew();
    private double m_lastStart;
    private double m_due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        double now = m_clock.Elapsed.TotalSeconds;

        // A late frame moves the schedule, so that the following ones do not hurry to catch up.
        m_due = Math.Max(m_due + 1.0 / framesPerSecond, now);
        if (m_due > now)
            SDL_DelayNS((ulong)((m_due - now) * NanosecondsPerSecond));

        double start = m_clock.Elapsed.TotalSeconds;
        float elapsed = (float)(start - m_lastStart);
        m_lastStart = start;
        return elapsed;
    }
}
