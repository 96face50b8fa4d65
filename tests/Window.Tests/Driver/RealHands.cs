using System.Globalization;

namespace Orvalis.Tests;

/// <summary>
/// A player's hands on the real keyboard and mouse, for the checks that play from inside the game: each press goes through the X
/// server and the window manager to the game's window, as a person's does. A heading lies on the ground; a drag presses on the
/// screen and tilts the joystick toward where the heading is seen from the player's feet.
/// </summary>
internal static class RealHands
{
    private static readonly string[] s_keys = ["w", "a", "s", "d"];

    /// <summary>Where the thumb goes down, as a share of the screen from its bottom left corner.</summary>
    private static readonly Vector2 s_grip = new(0.5f, 0.3f);

    private static string? s_window;

    /// <summary>
    /// Holds the key of a heading straight along the ground's axes, or presses and drags the joystick toward it by a share of its
    /// radius, in two moves as a thumb does, and holds it there.
    /// </summary>
    public static void Steer(Vector3 heading, bool drags, float tilt)
    {
        if (!drags)
        {
            Xdotool("keydown", heading.Z > 0.5f ? "w" : heading.Z < -0.5f ? "s" : heading.X > 0 ? "d" : "a");
            return;
        }

        Vector2 grip = Screen.Size * s_grip;
        Vector3 feet = EntityManager.player.transform.Position;
        Vector2 onScreen = (Camera.Main!.WorldToScreen(feet + heading).XY - Camera.Main.WorldToScreen(feet).XY).Normalized;
        float radius = InputManager.joystick.m_joystick.Background.ScreenRect.Size.X / 2;
        Xdotool([.. MoveTo(grip), "mousedown", 1, .. MoveTo(grip + onScreen * radius * tilt / 2), .. MoveTo(grip + onScreen * radius * tilt)]);
    }

    /// <summary>Lets go of the mouse button, or of every key that steers.</summary>
    public static void LetGo(bool drags) => Xdotool(drags ? ["mouseup", 1] : [.. s_keys.SelectMany(key => new object[] { "keyup", key })]);

    private static object[] MoveTo(Vector2 point) =>
        ["mousemove", "--window", s_window ??= Xdotool("search", "--name", $"^{DesktopHost.Title}$")[0], (int)point.X, (int)(Screen.Height - point.Y)];

    private static string[] Xdotool(params object[] arguments) =>
        ChildProcess.Run("xdotool", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!));
}
