namespace Orvalis.Tests;

/// <summary>Starts the game on a virtual screen of its own and works it from outside, as a player would. Positions are screen pixels.</summary>
public sealed class WindowDriver : IDisposable
{
    private const int DragSteps = 8;
    private const string DragStepSeconds = "0.03";

    private readonly VirtualScreen m_screen = new();
    private readonly TemporaryFolder m_data = new();
    private readonly Func<ChildProcess> m_launch;
    private string? m_window;
    private OtherWindow? m_otherWindow;

    private WindowDriver(string assembly, bool recordsSound, Action<string>? prepare, params string[] arguments)
    {
        m_launch = () => Launch(assembly, [.. arguments, "--data-dir", DataFolder], m_screen.Display, recordsSound ? SoundFile : null);
        prepare?.Invoke(DataFolder);
        Game = m_launch();
    }

    public ChildProcess Game { get; private set; }

    public string DataFolder => m_data.Path;

    /// <summary>Where the sound of the current run goes, if it is recorded.</summary>
    public string SoundFile => Path.Combine(DataFolder, "heard.raw");

    /// <summary>The X window, once there is one with the game's title.</summary>
    private string Window => m_window ??= FindWindow();

    /// <summary>Starts the program that ships.</summary>
    public static WindowDriver StartGame(bool recordsSound = false) => new(typeof(DesktopHost).Assembly.Location, recordsSound, null);

    /// <summary>Runs a static function in a process of its own, where it can open a window. It is given the program's arguments.</summary>
    /// <param name="main">The function.</param>
    /// <param name="recordsSound">Whether the sound goes to <see cref="SoundFile"/>.</param>
    /// <param name="prepare">What to do to the data folder before the start.</param>
    public static WindowDriver Host(Action<string[]> main, bool recordsSound = false, Action<string>? prepare = null) =>
        new(typeof(HostedCheck).Assembly.Location, recordsSound, prepare, HostedCheck.NameOf(main));

    /// <summary>Starts an assembly with no way out to the internet, on a display or on none. Its sound goes to a file or nowhere.</summary>
    public static ChildProcess Launch(string assembly, string[] arguments, string? display, string? soundFile = null) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [assembly, .. arguments],
        new()
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            ["ORVALIS_PROBE_URL"] = "http://127.0.0.1:9/",
        });

    /// <summary>Quits as a player would, and starts again with the same data folder.</summary>
    public void Restart()
    {
        Game.Signal("TERM");
        Assert.Equal(0, Game.WaitForExit());
        Relaunch();
    }

    /// <summary>Starts again with the same data folder, after killing what may be left of the last run.</summary>
    public void Relaunch()
    {
        Game.Dispose();
        File.Delete(SoundFile);
        (Game, m_window) = (m_launch(), null);
    }

    /// <summary>Presses and releases with no time between, as often as asked.</summary>
    /// <param name="position">Where.</param>
    /// <param name="times">How many presses.</param>
    /// <param name="secondsApart">From one release to the next press.</param>
    public void Click(Vector2 position, int times = 1, string secondsApart = "0")
    {
        object[] press = ["mousedown", 1, "mouseup", 1];
        m_screen.Xdotool([.. MoveTo(position), .. press, .. Enumerable.Range(1, times - 1).SelectMany(_ => (object[])["sleep", secondsApart, .. press])]);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        DragAndHold(from, to);
        LetGo();
    }

    public void DragAndHold(Vector2 from, Vector2 to)
    {
        m_screen.Xdotool([.. MoveTo(from), "mousedown", 1]);
        for (int step = 1; step <= DragSteps; step++)
            m_screen.Xdotool([.. MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps)), "sleep", DragStepSeconds]);
    }

    public void LetGo() => m_screen.Xdotool("mouseup", 1);

    /// <param name="key">An X key name, such as "w" or "Left".</param>
    /// <param name="isHeld">Whether it goes down or up.</param>
    public void SetKey(string key, bool isHeld) => m_screen.Xdotool(isHeld ? "keydown" : "keyup", key);

    /// <summary>Gives the focus to the game's window, or takes it away to a window of another program.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            m_screen.Xdotool("windowfocus", Window);
            return;
        }

        m_otherWindow ??= new OtherWindow(m_screen.Display);
        m_screen.Xdotool("windowmap", "--sync", m_otherWindow.Id, "windowactivate", "--sync", m_otherWindow.Id);
    }

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => XWindows.RequestClose(m_screen.Display, nuint.Parse(Window));

    /// <summary>Destroys the window from outside, as a tool or a failing desktop may, without asking the game.</summary>
    public void Destroy() => m_screen.Xdotool("windowclose", Window);

    /// <summary>Cuts the game's connection to the X server from outside, as xkill does to a window that seems stuck.</summary>
    public void CutConnection() => XWindows.KillClient(m_screen.Display, nuint.Parse(Window));

    /// <summary>Ends the X server that the game shows on.</summary>
    public void EndDisplay()
    {
        // The game has its window on the display before that goes; otherwise it would only fail to open one.
        _ = Window;
        m_screen.End();
    }

    /// <summary>Asks the window manager to minimise the window, or to bring it back.</summary>
    public void SetMinimised(bool isMinimised) => m_screen.Xdotool(isMinimised ? "windowminimize" : "windowactivate", Window);

    public void Resize(int width, int height) => m_screen.Xdotool("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);

    public Screenshot Capture() => TryCapture() ?? throw new InvalidOperationException("The window has no place on the screen.");

    /// <summary>What the window shows, or nothing while the server cannot say where it is (as when it is still being mapped).</summary>
    private Screenshot? TryCapture()
    {
        Dictionary<string, int> size = Geometry();
        return XWindows.Place(m_screen.Display, nuint.Parse(Window)) is (int x, int y) && size.ContainsKey("HEIGHT")
            ? m_screen.Capture(x, y, size["WIDTH"], size["HEIGHT"])
            : null;
    }

    /// <summary>Waits until the window shows a picture that passes a test, and keeps that picture under a name.</summary>
    public Screenshot WaitForPicture(string name, Func<Screenshot, bool> test)
    {
        Screenshot? picture = null;
        try
        {
            Game.WaitUntil(() => TryCapture() is { } shown && test(picture = shown), $"the picture \"{name}\"");
            return picture!;
        }
        finally
        {
            picture?.Save(name);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        m_otherWindow?.Dispose();
        m_screen.Dispose();
        m_data.Dispose();
    }

    private string FindWindow()
    {
        string[] found = [];
        Game.WaitUntil(() => (found = m_screen.Xdotool("search", "--onlyvisible", "--name", $"^{DesktopHost.Title}$")).Length > 0, "the window");
        return found[0];
    }

    private Dictionary<string, int> Geometry() => m_screen.Xdotool("getwindowgeometry", "--shell", Window)
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    private object[] MoveTo(Vector2 position) => ["mousemove", "--window", Window, (int)position.X, Geometry()["HEIGHT"] - (int)position.Y];
}
