using System.Runtime.InteropServices;

namespace Orvalis.Tests;

/// <summary>Sends a window the message that a window manager sends for its close button. The virtual screen has no manager.</summary>
internal static class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;
    private const int EventWords = 24;

    public static void Send(string displayName, nuint window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // The event's fields, a machine word each: type, serial, sent flag, display, window, message type, format, data.
        nuint[] message = new nuint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
