using System.Runtime.CompilerServices;

namespace Orvalis.Tests;

/// <summary>
/// Runs the engine with no window, on a clock that the test steps by hand. A logged error that the test did not expect
/// fails it, at the next step or when the host is disposed.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TemporaryFolder? m_ownFolder;
    private readonly List<string> m_expectedErrors = [];
    private readonly List<string> m_unexpectedErrors = [];
    private bool m_hasFailed;

    /// <param name="game">The game to start; by default one empty scene.</param>
    /// <param name="device">The data folder, wall clock and services.</param>
    /// <param name="seed">The seed of the random source.</param>
    public HeadlessHost(GameDefinition? game = null, HeadlessDevice? device = null, int seed = 1)
    {
        if (Engine.Device.Current is not null)
            throw new InvalidOperationException("The engine has run here before: use [IsolatedFact], and Isolation.Run for a restart.");

        Device = device ?? new HeadlessDevice();
        if (Device.DataFolder == "")
            Device.DataFolder = (m_ownFolder = new TemporaryFolder()).Path;

        Device.Services.Add(Audio);
        Log.Written += Record;
        Runtime.Start(game ?? new GameDefinition([new SceneDefinition("Empty", () => [])]), Device, seed);
    }

    public HeadlessDevice Device { get; }

    public AudioRecorder Audio { get; } = new();

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Allows errors that hold a text, and fails the test if none has been logged by its end.</summary>
    public void ExpectError(string text)
    {
        m_expectedErrors.Add(text);
        m_unexpectedErrors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Device.UtcNow += TimeSpan.FromSeconds(frameSeconds);
            Runtime.RunFrame(frameSeconds);
            FailOnUnexpectedErrors();
        }
    }

    /// <summary>Steps through a number of real seconds.</summary>
    public void Run(float seconds) => Step(Maths.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                Fail($"Still not true after {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Queues a press for the next frame, as do the other pointer operations that take no frames.</summary>
    public void Press(Vector2 position) => Input.Post(new PointerEvent(PointerAction.Down, position));

    public void MovePointer(Vector2 position) => Input.Post(new PointerEvent(PointerAction.Move, position));

    public void Release(Vector2 position) => Input.Post(new PointerEvent(PointerAction.Up, position));

    public void TurnWheel(Vector2 position, float steps) => Input.Post(new PointerEvent(PointerAction.Wheel, position, steps));

    /// <summary>Presses and releases within one frame, and steps that frame.</summary>
    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
        Step();
    }

    /// <summary>Presses, moves evenly over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Step();
        Release(to);
        Step();
    }

    public void SetKey(Key key, bool isHeld) => Input.SetKey(key, isHeld);

    public void SetFocus(bool hasFocus) => Runtime.SetFocus(hasFocus);

    public void SetPaused(bool isPaused) => Runtime.SetPaused(isPaused);

    public void Quit() => Runtime.Quit();

    /// <summary>The bytes that this thread allocates over a number of frames.</summary>
    public long AllocatedOver(int frames) => Allocations.Of(() => Step(frames));

    public void Dispose()
    {
        m_ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        if (m_hasFailed)
            return;

        FailOnUnexpectedErrors();
        if (m_expectedErrors.Find(text => !HasLogged(LogLevel.Error, text)) is { } missing)
            Fail($"The expected error was not logged: {missing}");
    }

    public bool HasLogged(LogLevel level, string text) =>
        Logged.Exists(line => line.Level == level && line.Message.Contains(text, StringComparison.Ordinal));

    private void Record(LogLevel level, string message, object? context)
    {
        string line = context is null ? message : $"{message} [{context}]";
        Logged.Add((level, line));
        if (level == LogLevel.Error && !m_expectedErrors.Exists(text => line.Contains(text, StringComparison.Ordinal)))
            m_unexpectedErrors.Add(line);
    }

    private void FailOnUnexpectedErrors()
    {
        if (m_unexpectedErrors.Count > 0)
            Fail($"Logged by frame {Time.FrameCount}:\n{string.Join('\n', m_unexpectedErrors.Distinct().Take(5))}");
    }

    private void Fail(string reason)
    {
        m_hasFailed = true;
        throw new InvalidOperationException(reason);
    }
}
