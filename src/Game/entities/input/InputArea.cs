/*
 * Pointer events go first to subscribers such as the joystick, and are then recorded as positions
 * and offsets from the press. OnDrag leaves its movement in pointerDelta, and OnFrame converts and
 * clears it, so a frame without a drag reads a delta of zero. The drag and swerve modules read the
 * results from here.
 */
namespace Korvex;

/// <summary>Catches the presses that no screen takes, passes them on, and measures drags in pixels and in view units.</summary>
public class InputArea : Component, IPressTarget, IDragTarget
{
    [Authored] internal UiRect m_rectTransform = null!;

    private int m_touchCount;

    public event Action<UiPointer>? onPointerDown;

    public event Action<UiPointer>? onPointerUp;

    public event Action<UiPointer>? onDrag;

    /// <summary>The last drag movement, until the next frame turns it into <see cref="delta"/>.</summary>
    public Vector2 pointerDelta { get; private set; }

    public Vector2 delta { get; private set; }

    public Vector2 rawDelta { get; private set; }

    /// <summary>In pixels from the area's pivot.</summary>
    public Vector2 touchPosition { get; private set; }

    public Vector2 startTouchPosition { get; private set; }

    public Vector2 offset { get; private set; }

    public Vector2 rawOffset { get; private set; }

    /// <summary>
    /// With the pivot at the centre, the screen's edges are at -1 and 1: 270 pixels to the right on
    /// a screen 1080 wide gives 0.5.
    /// </summary>
    public Vector2 touchPosRatio => 2 * touchPosition / Screen.Size;

    public Vector2 startTouchPosRatio => 2 * startTouchPosition / Screen.Size;

    public bool isMoving => m_touchCount > 0;

    public bool moved => delta != Vector2.Zero;

    bool IDragTarget.DragsAtOnce => true;

    private static Camera? OutputCamera => CameraManager.Instance.Exists() ? CameraManager.Instance.camera : null;

    public void OnPointerDown(UiPointer pointer)
    {
        onPointerDown?.Invoke(pointer);
        // Counted before the position is worked out, so that a press that cannot be placed still
        // balances its release.
        m_touchCount++;
        if (ToArea(pointer) is not { } position)
            return;

        touchPosition = startTouchPosition = position;
        offset = rawOffset = pointerDelta = Vector2.Zero;
    }

    public void OnDrag(UiPointer pointer)
    {
        if (OutputCamera is not { } camera)
            return;

        onDrag?.Invoke(pointer);
        pointerDelta = pointer.Delta;
        if (ToArea(pointer) is not { } position)
            return;

        touchPosition = position;
        rawOffset = touchPosition - startTouchPosition;
        offset = ToViewUnits(rawOffset, camera);
    }

    public void OnPointerUp(UiPointer pointer)
    {
        onPointerUp?.Invoke(pointer);
        // A release can follow a reset by OnEnable; a count of -1 would make the next press read
        // as no touch.
        m_touchCount = Math.Max(0, m_touchCount - 1);
        pointerDelta = touchPosition = offset = rawOffset = Vector2.Zero;
    }

    protected override void OnEnable() => m_touchCount = 0;

    protected override void OnStart() => pointerDelta = delta = rawDelta = Vector2.Zero;

    protected override void OnFrame()
    {
        // The right side is evaluated in full before anything is assigned, so both deltas see the
        // movement before it is cleared.
        if (OutputCamera is { } camera)
            (delta, rawDelta, pointerDelta) = (ToViewUnits(pointerDelta, camera), pointerDelta, Vector2.Zero);
    }

    /// <summary>
    /// Both axes are divided by the height, which keeps their proportions: 192 pixels on a height
    /// of 1920, with an orthographic size of 5, give 0.5.
    /// </summary>
    private static Vector2 ToViewUnits(Vector2 pixels, Camera camera) => pixels / Screen.Height * camera.OrthographicSize;

    /// <summary>
    /// The canvas scale turns local units into pixels: 100 units at a scale of 1.5 are 150. The
    /// result is null when the point cannot be converted or there is no root canvas, and callers
    /// then keep their earlier positions.
    /// </summary>
    private Vector2? ToArea(UiPointer pointer) =>
        m_rectTransform.TryScreenToLocal(pointer.Position, out Vector2 point) ? point * Canvas.RootOf(transform)?.ScaleFactor : null;
}
