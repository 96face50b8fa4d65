/*
 * Drains SDL's event queue and turns the events it knows into calls on Screen, Runtime and Input.
 * The public Dispatch passes on the window's pixel size, then polls until the queue is empty,
 * handing every event to the private overload, which drops the types it has no case for. A close
 * request is only recorded in WasCloseRequested, for the caller to read and act on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orvalis.Desktop;

/// <summary>Passes what happened to the window on to the engine.</summary>
internal sealed class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Nothing sets it back to false, so a request stays visible however late it is read.
    /// </summary>
    public bool WasCloseRequested { get; private set; }

    public unsafe void Dispatch()
    {
        (int width, int height) = window.PixelSize;
        Screen.Resize(width, height);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Dispatch(next);
    }

    /// <summary>By position, so that WASD stays a cross on any keyboard layout.</summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        _ => null,
    };

    private void Dispatch(in SDL_Event happened)
    {
        var type = (SDL_EventType)happened.type;
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restored and maximized both give false here, so either one ends the pause that
                // minimizing began.
                Runtime.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            // The guard covers both types, so presses and releases of the other buttons match no
            // case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Post(happened.button.down ? PointerAction.Down : PointerAction.Up, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Post(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(PointerAction.Wheel, happened.wheel.mouse_x, happened.wheel.mouse_y, happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                // A press counts only while the game has focus, but a release passes false either
                // way, so one that arrives after focus is lost still lets the key go.
                Input.SetKey(key, happened.key.down && Runtime.HasFocus);
                break;
        }
    }

    private void Post(PointerAction action, float x, float y, float wheelSteps = 0) =>
        Input.Post(new PointerEvent(action, window.ToScreen(x, y), wheelSteps));
}
