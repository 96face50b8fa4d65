namespace Engine;

/// <summary>
/// Shows part of a larger child and lets the pointer drag it along one axis, with inertia and elastic ends, on real time.
/// The wheel flicks a vertical one. Disabled, it leaves the content alone but still clips it.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 1;
    private const float SpringBackRate = 14;
    private const float SettledDistance = 0.05f;
    private const float StretchStiffness = 0.55f;
    private const float SpeedSmoothingRate = 10;
    private const float WheelStepSpeed = 700;

    private float m_grabOffset;
    private float m_lastPosition;

    /// <summary>The child that moves.</summary>
    public UiRect Content { get; set; } = null!;

    public UiAxis Axis { get; set; } = UiAxis.Vertical;

    /// <summary>Canvas units a second. Only the part along the axis counts.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    public bool IsDragged { get; private set; }

    private float Position
    {
        get => Content.AnchoredPosition.Along(Axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value);
    }

    private float Speed { get => Velocity.Along(Axis); set => Velocity = Vector2.Zero.With(Axis, value); }

    public void OnDragBegin(UiPointer pointer)
    {
        IsDragged = true;
        Speed = 0;
        m_lastPosition = Position;
        m_grabOffset = Position - PointerAlongAxis(pointer.Position - pointer.Delta);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!IsDragged)
            return;

        float wanted = m_grabOffset + PointerAlongAxis(pointer.Position);
        float allowed = Limit(wanted);
        Position = allowed + Stretched(wanted - allowed);
    }

    public void OnDragEnd(UiPointer pointer) => IsDragged = false;

    public void OnWheel(float steps)
    {
        if (Axis == UiAxis.Vertical && !IsDragged)
            Speed -= steps * WheelStepSpeed;
    }

    protected override void OnDisable() => (IsDragged, Velocity) = (false, Vector2.Zero);

    protected override void OnAfterFrame()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (IsDragged)
            Speed = Maths.Blend(Speed, (Position - m_lastPosition) / seconds, seconds * SpeedSmoothingRate);
        else
            Coast(seconds);
        m_lastPosition = Position;
    }

    private void Coast(float seconds)
    {
        float allowed = Limit(Position);
        float excess = Position - allowed;
        if (excess == 0 && Speed == 0)
            return;

        float spring = MathF.Exp(-SpringBackRate * seconds);
        Speed *= excess == 0 ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        if (MathF.Abs(Speed) < RestingSpeed)
            Speed = 0;
        Position = allowed + (MathF.Abs(excess) < SettledDistance ? 0 : excess * spring) + Speed * seconds;
    }

    /// <summary>The nearest position at which the content leaves no gap in the view. Short content rests where its pivot says.</summary>
    private float Limit(float position)
    {
        Rect view = this.UiRect.Area;
        float slack = view.Size.Along(Axis) - Content.Size.Along(Axis);
        float flush = view.Min.Along(Axis) - (Content.LocalPosition.XY - Content.AnchoredPosition + Content.Area.Min).Along(Axis);
        float limited = slack >= 0 ? flush + slack * Content.Pivot.Along(Axis) : Math.Clamp(position, flush + slack, flush);

        // Code compares the position with the ends, so the sums above must leave no rounding error in it.
        return limited == position ? position : MathF.Round(limited, 2);
    }

    private float Stretched(float excess)
    {
        float view = MathF.Max(1, this.UiRect.Size.Along(Axis));
        return MathF.CopySign(view - view / (MathF.Abs(excess) * StretchStiffness / view + 1), excess);
    }

    private float PointerAlongAxis(Vector2 screenPoint) =>
        this.UiRect.TryScreenToLocal(screenPoint, out Vector2 point) ? point.Along(Axis) : 0;
}
