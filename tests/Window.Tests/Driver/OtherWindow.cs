using System.Runtime.InteropServices;

namespace Orvalis.Tests;

/// <summary>
/// A plain window, as another program on the desktop has, which can take the focus from the game. A window manager gives
/// the focus straight back to its last window when it is put on the screen's root, so leaving it there is no way out.
/// </summary>
internal sealed class OtherWindow : IDisposable
{
    private const string Library = XWindows.Library;
    private const int Left = 700;
    private const int Top = 100;
    private const int Side = 200;

    private readonly nint m_display;
    private readonly nuint m_window;

    /// <summary>Makes the window, unmapped, on a connection of its own that lasts as long as it does.</summary>
    public OtherWindow(string displayName)
    {
        m_display = XWindows.XOpenDisplay(displayName);
        Assert.NotEqual(0, m_display);
        m_window = XCreateSimpleWindow(m_display, XWindows.XDefaultRootWindow(m_display), Left, Top, Side, Side, 0, 0, 0);
        _ = XStoreName(m_display, m_window, "Another program");
        _ = XSync(m_display, 0);
    }

    /// <summary>The window's id, as xdotool takes it.</summary>
    public string Id => m_window.ToString();

    public void Dispose()
    {
        _ = XDestroyWindow(m_display, m_window);
        _ = XWindows.XCloseDisplay(m_display);
    }

    [DllImport(Library)]
    private static extern nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(Library)]
    private static extern int XStoreName(nint display, nuint window, string name);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern int XDestroyWindow(nint display, nuint window);
}
