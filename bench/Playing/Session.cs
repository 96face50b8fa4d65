/*
 * Starts the game in this process, in a window or headless, and moves it on by one fixed slice of
 * game time per Step, while real time and allocations are measured. The constructor returns once
 * the first scene is revealed. Run, RunUntil and GoTo all advance through Step, whose FrameRan
 * event lets callers sort the costs by what was going on. Callers also reach the game through
 * static members such as EntityManager.player, so sessions in one process are not isolated from
 * each other.
 */
namespace Orvalis.Bench;

/// <summary>The whole game as a returning player finds it, on a clock that is stepped by hand and as fast as frames come.</summary>
internal sealed class Session : IDisposable
{
    public const float FrameSeconds = HeadlessHost.FrameSeconds;

    private const int Seed = 1;
    private const int LongestWait = 5 * 60 * 60;

    private readonly TemporaryFolder m_folder = new();
    private readonly DesktopHost? m_window;

    /// <param name="inWindow">Whether to draw, in a window of 540 by 960 pixels.</param>
    /// <param name="game">By default the shipped one.</param>
    /// <param name="dataFolder">By default an empty one.</param>
    public Session(bool inWindow, GameDefinition? game = null, string? dataFolder = null)
    {
        game ??= inWindow ? OrvalisGame.ReadyToDraw() : OrvalisGame.Definition;
        dataFolder ??= m_folder.Path;
        // Both handlers are attached before either host starts, so that nothing loaded or logged
        // during the start escapes them.
        GameDatas.onAfterLoad += SkipFirstVisit;
        Log.Written += FailOnError;
        if (inWindow)
        {
            m_window = new DesktopHost(new HostOptions { DataFolder = dataFolder, WindowSize = WindowSize, RandomSeed = Seed });
            m_window.Start(game);
        }
        else
        {
            var device = new HeadlessDevice { DataFolder = dataFolder };
            device.Services.AddRange(LocalServices.In(dataFolder));
            Runtime.Start(game, device, Seed);
        }

        RunUntilRevealed();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action<FrameCost>? FrameRan;

    public static (int Width, int Height) WindowSize => (540, 960);

    public FrameCost Step()
    {
        if (m_window is { IsQuitRequested: true })
            throw new OperationCanceledException("The measurement was told to end.");

        Device.VerticalSync = false;
        // The precise count is taken outside the timed stretch, before the clock starts and after
        // it is read, because it is slow itself. It covers all threads.
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        long startedAt = Stopwatch.GetTimestamp();
        // Without a backend even a windowed session runs the game alone. FightTiming relies on
        // this to skip drawing outside its fight.
        if (m_window is null || Drawing.Backend is null)
            Runtime.RunFrame(FrameSeconds);
        else
            m_window.RunFrame(FrameSeconds);

        double milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var cost = new FrameCost(milliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore);
        // Handlers run after the cost is settled, so their own work is not in this frame's figures
        // or the next one's.
        FrameRan?.Invoke(cost);
        return cost;
    }

    public List<FrameCost> Run(float seconds) => [.. Enumerable.Range(0, Maths.Round(seconds / FrameSeconds)).Select(_ => Step())];

    /// <summary>
    /// The condition is tested before every frame, the first included, so no frame runs if it
    /// already holds. Fighter also steers from inside it. After 18,001 frames in vain this throws.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++, Step())
        {
            if (frame > LongestWait)
                throw new InvalidOperationException($"The game has come to a stop in {Scenes.Active.Name}.");
        }
    }

    /// <summary>Changes worlds as the game does, and runs until the player has control.</summary>
    public void GoTo(Level level)
    {
        GameManager.ChangeWorld(level.World, 0);
        RunUntilRevealed();
        RunUntil(() => EntityManager.player.Owner.IsActiveInHierarchy);
    }

    public void Dispose()
    {
        m_window?.Dispose();
        // Only the session's own folder is disposed of. One that was passed in stays with the
        // caller, which is how Start.WriteSave can leave a save behind.
        m_folder.Dispose();
    }

    private static void SkipFirstVisit()
    {
        GameDatas datas = GameDatas.current;
        datas.gdpr.GDPRAccepted = datas.player.hasSeenIntroVideo = true;
        datas.game.CompleteExpedition();
    }

    private static void FailOnError(LogLevel level, string message, object? context)
    {
        if (level != LogLevel.Error)
            return;

        Console.Error.WriteLine($"The game logged an error, so its figures are void: {message} [{context}]");
        // The run goes on, but the exit code makes Laboratory.Measure throw in the process that
        // asked for the figures.
        Environment.ExitCode = 1;
    }

    private void RunUntilRevealed() => RunUntil(() => LoadingManager.despawned && !FadeManager.isFading && !FadeManager.isChangingWorld);
}
