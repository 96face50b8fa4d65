using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvalis.Desktop;

/// <summary>
/// Notices when another program destroys the game's window on an X server, or when the connection to the server breaks, as
/// when the server ends or a tool cuts the game off. Xlib's own handlers would end the process on the spot, without a save.
/// </summary>
internal static unsafe class WindowLossWatch
{
    private const string X11Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint s_window;
    private static Action? s_onConnectionLost;
    private static delegate* unmanaged<nint, XErrorEvent*, int> s_otherErrors;
    private static volatile bool s_isWindowGone;
    private static bool s_isInstalled;

    public static bool IsWindowGone => s_isWindowGone;

    /// <summary>Watches one window; a later call watches the later one. Does nothing off X11.</summary>
    /// <param name="window">The window.</param>
    /// <param name="onConnectionLost">
    /// Runs inside the Xlib call that found the connection broken, which cannot go on: the process ends with exit code 1
    /// as soon as it returns, unless it ends the process itself. It must make no call to X, nor to OpenGL.
    /// </param>
    public static void Watch(SDL_Window* window, Action onConnectionLost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        (s_window, s_isWindowGone) = ((nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), false);
        s_onConnectionLost = onConnectionLost;
        if (!s_isInstalled)
        {
            s_otherErrors = XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }

        s_isInstalled = true;
    }

    /// <summary>Runs inside the Xlib call that met the error, so it only takes note.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->resourceId == s_window && error->errorCode is BadWindow or BadDrawable)
        {
            s_isWindowGone = true;
            return 0;
        }

        return s_otherErrors is null ? 0 : s_otherErrors(display, error);
    }

    /// <summary>Xlib ends the process when this returns, and no exception may leave it, so it ends the process itself.</summary>
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        try
        {
            s_onConnectionLost?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }

        Environment.Exit(1);
        return 0;
    }

    [DllImport(X11Library)]
    private static extern delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [DllImport(X11Library)]
    private static extern delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>Xlib's description of an error, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int type;
        public readonly nint display;
        public readonly nuint resourceId;
        public readonly nuint serial;
        public readonly byte errorCode;
        public readonly byte requestCode;
        public readonly byte minorCode;
    }
}
