namespace Engine;

/// <summary>
/// An on-screen stick. It sits under the area that takes its presses, which passes them on to the handlers here. The movement
/// keys act as a second finger on that area.
/// </summary>
public class Joystick : Component
{
    private const float StraightSectorDegrees = 22.5f;

    private KeyFinger? m_keys;
    private Vector2 m_input;

    public UiRect Background { get; set; } = null!;

    /// <summary>A child of the background, anchored at its middle.</summary>
    public UiRect Handle { get; set; } = null!;

    /// <summary>How far the handle travels, in background radii.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    /// <summary>The tilt, in background radii, up to which there is no input.</summary>
    public float DeadZone { get; set => field = MathF.Abs(value); }

    public JoystickAxes Axes { get; set; }

    /// <summary>Makes the horizontal input -1, 0 or 1.</summary>
    public bool SnapsHorizontal { get; set; }

    public bool SnapsVertical { get; set; }

    /// <summary>Makes the stick dynamic: beyond this tilt, in radii, the background follows the finger.</summary>
    public float? FollowThreshold { get; set; }

    /// <summary>The tilt, at most 1 long before snapping.</summary>
    public Vector2 Direction => new(Horizontal, Vertical);

    public float Horizontal => SnapsHorizontal ? Snapped(m_input.X, m_input.Y) : m_input.X;

    public float Vertical => SnapsVertical ? Snapped(m_input.Y, m_input.X) : m_input.Y;

    private Vector2 Radius => Background.Size / 2;

    /// <summary>A dynamic stick jumps under the finger; any other tilts towards it.</summary>
    public virtual void OnPointerDown(UiPointer pointer)
    {
        if (FollowThreshold is not null)
            MoveBackgroundTo(pointer.Position);
        OnDrag(pointer);
    }

    public virtual void OnDrag(UiPointer pointer)
    {
        if (!Background.TryScreenToLocal(pointer.Position, out Vector2 point))
            return;

        Vector2 tilt = (point - Background.Area.Center) / Radius;
        tilt *= new Vector2(Axes == JoystickAxes.Vertical ? 0 : 1, Axes == JoystickAxes.Horizontal ? 0 : 1);
        if (FollowThreshold is { } threshold)
            Background.AnchoredPosition += (tilt - tilt.LimitedTo(MathF.Abs(threshold))) * Radius;
        Tilt(tilt.Length() > DeadZone ? tilt.LimitedTo(1) : Vector2.Zero);
    }

    /// <summary>Lets the stick go. The pointer is not read, so code may pass <c>default</c>.</summary>
    public virtual void OnPointerUp(UiPointer pointer) => Tilt(Vector2.Zero);

    /// <summary>Puts the middle of the background at a screen point.</summary>
    public void MoveBackgroundTo(Vector2 screenPoint)
    {
        if (Background.TryScreenToLocal(screenPoint, out Vector2 point))
            Background.Position = Background.PointToWorld(new Vector3(point - Background.Area.Center, 0));
    }

    protected override void OnFrame() => (m_keys ??= new KeyFinger(this)).Update();

    protected override void OnDisable()
    {
        m_keys?.Lift();
        Tilt(Vector2.Zero);
    }

    /// <summary>The sign of one component, unless the stick points almost straight along the other.</summary>
    private static float Snapped(float component, float other) =>
        MathF.Abs(component) > MathF.Abs(other) * MathF.Tan(StraightSectorDegrees * Maths.DegreesToRadians) ? MathF.Sign(component) : 0;

    private void Tilt(Vector2 input)
    {
        m_input = input;
        Handle.AnchoredPosition = input * Radius * HandleRange;
    }
}
