namespace Orvalis.Bench;

/// <summary>Visits every level once and then the hub, in the window, so that all that a world needs is made for the first time.</summary>
internal static class WorldLoads
{
    /// <summary>The frame that builds and enters a scene, and the next ones, which do what it put off: start hooks, spawns, the first path.</summary>
    private const int FramesOfALoad = 3;

    public static double[] Milliseconds()
    {
        using var session = new Session(inWindow: true);
        List<double> frames = [];
        Scenes.Loaded += _ => frames.Clear();
        session.FrameRan += frame => frames.Add(frame.Milliseconds);
        return [.. Levels.Expeditions.Append(Levels.Hub).Select(Load)];

        double Load(Level level)
        {
            session.GoTo(level);
            return frames.Take(FramesOfALoad).Sum();
        }
    }
}
