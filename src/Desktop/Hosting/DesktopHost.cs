using System.Runtime.InteropServices;

namespace Orvalis.Desktop;

/// <summary>Runs a game in a native window. Throws a <see cref="StartupException"/> where the machine cannot.</summary>
public sealed class DesktopHost : IDisposable
{
    public const string Title = "Orvalis";

    private readonly HostOptions m_options;
    private readonly WindowEvents m_events;
    private readonly PosixSignalRegistration[] m_signals;
    private readonly Loudspeaker? m_loudspeaker;
    private readonly DataFolderLock m_folderLock;
    private volatile bool m_wasSignalled;

    public DesktopHost(HostOptions options)
    {
        m_options = options;
        string dataFolder = DesktopDevice.CreateDataFolder(options.DataFolder);
        m_folderLock = DataFolderLock.Take(dataFolder);
        m_signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        Window = new GameWindow(Title, options.WindowSize, QuitWithoutTheDisplay);
        m_events = new WindowEvents(Window);
        Log.Written += WriteToConsole;

        var gpu = new Gpu(Window.Gl);
        Drawing.Backend = new GlRenderer(gpu);
        Device = new DesktopDevice(dataFolder, options.LaunchLink, gpu.IsSoftware ? GraphicsTier.Tier1 : GraphicsTier.Tier3);
        Device.Services.AddRange(LocalServices.In(dataFolder));
        m_loudspeaker = Loudspeaker.Open();
        if (m_loudspeaker is not null)
            Device.Services.Add(m_loudspeaker.Voices);
    }

    /// <summary>
    /// Raised when the connection to the display breaks, once the game has saved. The process ends with exit code 1 when the
    /// handler returns, unless the handler ends it itself.
    /// </summary>
    public event Action? DisplayLost;

    public GameWindow Window { get; }

    public DesktopDevice Device { get; }

    /// <summary>Whether the window was closed or destroyed, or the process was told to end.</summary>
    public bool IsQuitRequested => m_wasSignalled || m_events.WasCloseRequested || Window.IsDestroyed;

    public void Start(GameDefinition game)
    {
        Screen.Resize(Window.PixelSize.Width, Window.PixelSize.Height);
        Runtime.Start(game, Device, m_options.RandomSeed);
    }

    /// <summary>Runs frames at the game's frame rate until a quit is requested, and then raises it.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        try
        {
            while (!IsQuitRequested)
                RunFrame(pacer.WaitForFrame(Engine.Device.TargetFrameRate));
        }
        catch
        {
            // A failure of the engine or the driver ends the program, but not before the game has saved.
            Runtime.Quit();
            throw;
        }

        Runtime.Quit();
    }

    /// <summary>Takes in the window's events and, unless it is minimised, runs and shows one frame.</summary>
    public void RunFrame(float realSeconds)
    {
        m_events.Dispatch();
        m_loudspeaker?.IsPaused = Runtime.IsPaused;
        if (Runtime.IsPaused)
            return;

        Runtime.RunFrame(realSeconds);
        Window.Present(Engine.Device.VerticalSync);
    }

    public void Dispose()
    {
        Drawing.Backend = null;
        m_loudspeaker?.Dispose();
        Window.Dispose();
        Log.Written -= WriteToConsole;
        foreach (PosixSignalRegistration signal in m_signals)
            signal.Dispose();
        m_folderLock.Dispose();
    }

    private static void WriteToConsole(LogLevel level, string message, object? context)
    {
        TextWriter stream = level == LogLevel.Info ? Console.Out : Console.Error;
        stream.WriteLine(context is null ? $"{level}: {message}" : $"{level}: {message} [{context}]");
    }

    /// <summary>Runs inside the Xlib call that found the connection broken, which cannot return to the game.</summary>
    private void QuitWithoutTheDisplay()
    {
        // What the game does as it quits must not reach the window or OpenGL, which went with the connection.
        Drawing.Backend = null;
        Runtime.Quit();
        DisplayLost?.Invoke();
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = m_wasSignalled = true);
}
