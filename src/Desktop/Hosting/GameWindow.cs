using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;
    private const int SmallestScale = 20;
    private const int UsualScale = 60;
    private const float ShareOfMonitorHeight = 0.9f;

    /// <summary>A hint of SDL's X11 driver that the bindings do not name.</summary>
    private const string XInputHint = "SDL_VIDEO_X11_XINPUT2";

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_context;
    private bool? m_verticalSync;

    /// <param name="title">The window's title.</param>
    /// <param name="size">In screen pixels, or none for a size that fits the monitor.</param>
    /// <param name="onConnectionLost">What to do, with no call to the window or OpenGL, when the display has gone.</param>
    public GameWindow(string title, (int Width, int Height)? size, Action onConnectionLost)
    {
        StartVideo(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        (int width, int height) = size ?? SizeForMonitor();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        m_window = SDL_CreateWindow(title, width, height, Flags);
        m_context = m_window is null ? null : SDL_GL_CreateContext(m_window);
        if (m_context is null)
            throw Abandon($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(m_window, AspectWidth * SmallestScale, AspectHeight * SmallestScale);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WindowLossWatch.Watch(m_window, onConnectionLost);
    }

    public GL Gl { get; }

    /// <summary>Whether another program has destroyed the window. What is drawn from then on goes nowhere.</summary>
    public bool IsDestroyed => WindowLossWatch.IsWindowGone;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>From the window system's coordinates, which start at the top, to screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(m_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    public void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.Pixels.ToArray())
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(uint));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(m_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present(bool verticalSync)
    {
        if (m_verticalSync != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        m_verticalSync = verticalSync;
        SDL_GL_SwapWindow(m_window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_context);
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through the X input extension, every press that a window manager has grabbed and passed on arrives twice, the
        // second time as a double click. The core protocol's events, which carry the mouse, wheel and keys just as well,
        // arrive once.
        SDL_SetHint(XInputHint, "0");

        // Looking for a Wayland display that is not there prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Abandon("there is no display to open a window on.");
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect monitor;
        int scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? Math.Max(SmallestScale, (int)Math.Min(monitor.h * ShareOfMonitorHeight / AspectHeight, monitor.w / AspectWidth))
            : UsualScale;
        return (AspectWidth * scale, AspectHeight * scale);
    }

    private static StartupException Abandon(string reason)
    {
        SDL_Quit();
        return new StartupException(reason);
    }
}
