using System.Runtime.InteropServices;

namespace Orvalis.Tests;

/// <summary>What the checks ask of the X server directly, where xdotool does not serve.</summary>
internal static class XWindows
{
    internal const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;
    private const int EventWords = 24;

    /// <summary>Sends a window the message that a window manager sends for its close button.</summary>
    public static void RequestClose(string displayName, nuint window) => WithDisplay(displayName, display =>
    {
        // The event's fields, a machine word each: type, serial, sent flag, display, window, message type, format, data.
        nuint[] message = new nuint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        return 0;
    });

    /// <summary>Cuts the connection of the program that made a window, as xkill does.</summary>
    public static void KillClient(string displayName, nuint window) => WithDisplay(displayName, display => XKillClient(display, window));

    /// <summary>
    /// Where a window's top left corner is on the screen, or nothing while it has no place. Under a window manager the
    /// window lies in a frame, and xdotool counts the window's place in the frame twice.
    /// </summary>
    public static (int X, int Y)? Place(string displayName, nuint window) => WithDisplay<(int, int)?>(displayName, display =>
        XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, out int x, out int y, out _) != 0 ? (x, y) : null);

    private static unsafe T WithDisplay<T>(string displayName, Func<nint, T> use)
    {
        // A window that is gone by the time of the call makes an error, which must fail the call and not end the process.
        XSetErrorHandler(&IgnoreError);
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        try
        {
            return use(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [UnmanagedCallersOnly]
    private static unsafe int IgnoreError(nint display, void* error) => 0;

    [DllImport(Library)]
    private static extern unsafe nint XSetErrorHandler(delegate* unmanaged<nint, void*, int> handler);

    [DllImport(Library)]
    internal static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    internal static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, nuint[] message);

    [DllImport(Library)]
    private static extern int XKillClient(nint display, nuint resource);

    [DllImport(Library)]
    internal static extern int XCloseDisplay(nint display);
}
