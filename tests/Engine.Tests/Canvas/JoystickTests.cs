/*
 * Tilts a Joystick by pointer and by keys and checks its direction and the place of its
 * background. Stick lays a full-screen area under it, whose Area component passes presses, drags
 * and releases on to the stick; a press anywhere on the screen thus reaches it unless something
 * covers the area. Each test sets the input, steps the host and then reads the result, since the
 * keys are looked at only as frames pass.
 */
namespace Orvalis.Tests;

public sealed class JoystickTests
{
    /// <summary>
    /// The centre of the background that Stick places at 200 to 400 on both axes.
    /// </summary>
    private static readonly Vector2 s_home = new(300, 300);

    /// <summary>A stick of radius 100 under an area that covers the screen.</summary>
    private static Joystick Stick(CanvasHost host)
    {
        UiRect area = host.Image("Area", new Rect(Vector2.Zero, Screen.Size));
        UiRect background = host.Place("Background", new Rect(200, 200, 200, 200), area);
        Joystick stick = background.Owner.Add(new Joystick { Background = background, Handle = UiRect.Create("Handle", background) });
        area.Owner.Add(new Area { Stick = stick });
        return stick;
    }

    private static void AssertTilt(Vector2 expected, Joystick stick) => Assert.Equal(0, Vector2.Distance(expected, stick.Direction), 0.001f);

    /// <summary>
    /// Offsets are divided by the radius 100. (10, 10) has length 0.14, inside the dead zone of
    /// 0.2, while (30, -40) passes through unscaled. (150, 200) is cut to length 1. With the
    /// horizontal axis only, y is dropped before that cut, or x would fall below 0.5. Snapping
    /// turns -0.4 into -1 but 0.1 into 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(JoystickAxes.Both, false, 10, 10, 0, 0)]
    [InlineData(JoystickAxes.Both, false, 30, -40, 0.3f, -0.4f)]
    [InlineData(JoystickAxes.Both, false, 150, 200, 0.6f, 0.8f)]
    [InlineData(JoystickAxes.Horizontal, false, 50, 200, 0.5f, 0)]
    [InlineData(JoystickAxes.Both, true, -40, 50, -1, 1)]
    [InlineData(JoystickAxes.Both, true, 10, 90, 0, 1)]
    public void TheTiltHonoursTheDeadZoneTheAxesAndSnapping(JoystickAxes axes, bool snaps, float x, float y, float tiltX, float tiltY)
    {
        using var host = new CanvasHost();
        Joystick stick = Stick(host);
        (stick.DeadZone, stick.Axes, stick.SnapsHorizontal, stick.SnapsVertical) = (0.2f, axes, snaps, snaps);

        host.Press(s_home + new Vector2(x, y));
        host.Step();

        AssertTilt(new Vector2(tiltX, tiltY), stick);
    }

    [IsolatedFact]
    public void ADynamicStickStartsUnderTheFingerAndFollowsIt()
    {
        using var host = new CanvasHost();
        Joystick stick = Stick(host);
        stick.FollowThreshold = 1;

        host.Drag(new Vector2(600, 900), new Vector2(900, 900));

        // The background jumps to the press at (600, 900) and is then towed until its centre is
        // one radius behind the finger, at (800, 900). It stays there when the drag ends, while
        // the tilt returns to zero.
        CanvasHost.AssertNear(new Rect(700, 800, 200, 200), stick.Background.ScreenRect);
        AssertTilt(Vector2.Zero, stick);
    }

    [IsolatedFact]
    public void KeysTiltTheStickOnlyWhileAPressWouldReachItsArea()
    {
        using var host = new CanvasHost();
        Joystick stick = Stick(host);
        stick.FollowThreshold = 1;
        host.SetKey(Key.W, true);
        host.SetKey(Key.Right, true);
        host.Step(30);
        // Two keys held together give a diagonal of length 1, not 1.41.
        AssertTilt(Vector2.One.Normalized, stick);
        // Keys tilt fully, yet must not tow the background as a finger would.
        CanvasHost.AssertNear(new Rect(200, 200, 200, 200), stick.Background.ScreenRect);

        // Created after the area, this image lies above it and would take the press, so the held
        // keys must stop counting.
        UiRect popup = host.Image("Popup", new Rect(Vector2.Zero, Screen.Size));
        host.Step();
        AssertTilt(Vector2.Zero, stick);

        popup.Owner.Active = false;
        host.Step();
        AssertTilt(Vector2.One.Normalized, stick);

        // The keys are still down here, so only the loss of focus can bring the tilt to zero.
        host.SetFocus(false);
        host.Step();
        AssertTilt(Vector2.Zero, stick);
    }

    [IsolatedFact]
    public void ThePointerTakesTheStickFromTheKeysAndHandsItBack()
    {
        using var host = new CanvasHost();
        Joystick stick = Stick(host);
        host.SetKey(Key.D, true);
        host.Step();

        host.Press(s_home);
        host.Step();
        host.MovePointer(s_home - new Vector2(50, 0));
        host.Step(2);
        // D alone would give 1 to the right; the pointer, 50 to the left, must win outright
        // instead of being added.
        AssertTilt(new Vector2(-0.5f, 0), stick);

        host.Release(s_home);
        host.Step();
        AssertTilt(Vector2.UnitX, stick);
    }

    /// <summary>
    /// Stands between the full-screen image and the stick, whose own background has no image to
    /// catch the pointer.
    /// </summary>
    private sealed class Area : Component, IPressTarget, IDragTarget
    {
        public required Joystick Stick { get; init; }

        public void OnPointerDown(UiPointer pointer) => Stick.OnPointerDown(pointer);

        public void OnDrag(UiPointer pointer) => Stick.OnDrag(pointer);

        public void OnPointerUp(UiPointer pointer) => Stick.OnPointerUp(pointer);
    }
}
