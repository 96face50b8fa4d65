namespace Orvalis.Bench;

/// <summary>Plays from the hub through a whole level and back, and times the frames of one of its fights.</summary>
internal static class FightTiming
{
    private const double BytesPerMegabyte = 1024 * 1024;
    private const float SecondsInTheHub = 3;

    /// <summary>Outside the fight few frames are drawn, to save minutes.</summary>
    private const int FramesPerPicture = 10;

    /// <summary>The median and 95th-percentile frame in milliseconds, the bytes allocated in a mean frame, and the peak memory in megabytes.</summary>
    public static double[] InWindow(Fight fight)
    {
        List<FrameCost> frames = Play(fight, inWindow: true);
        double[] times = [.. frames.Select(frame => frame.Milliseconds)];
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        return [times.Median(), times.Percentile(95), frames.Average(frame => frame.AllocatedBytes), peak];
    }

    /// <summary>Game seconds for each real second.</summary>
    public static double[] Headless(Fight fight) =>
        [1000 * Session.FrameSeconds / Play(fight, inWindow: false).Average(frame => frame.Milliseconds)];

    private static List<FrameCost> Play(Fight fight, bool inWindow)
    {
        using var session = new Session(inWindow);
        var fighter = new Fighter(session);
        IDrawingBackend? renderer = Drawing.Backend;
        List<FrameCost> frames = [];
        session.FrameRan += frame =>
        {
            if (fighter.FightingIn == fight.Sector)
                frames.Add(frame);
            Drawing.Backend = fighter.FightingIn == fight.Sector || Time.FrameCount % FramesPerPicture == 0 ? renderer : null;
        };

        fighter.Clear(fight.Level);
        session.GoTo(Levels.Hub);
        session.Run(SecondsInTheHub);
        return frames;
    }
}
