/*
 * Moves the texture window of a raw image each frame and keeps its size. Without a cycle delay the
 * position comes straight from the real clock; with one, it steps on from the last position to an
 * end value, waits, and jumps back.
 */
namespace Korvex.UI;

/// <summary>Scrolls a repeating texture in real time, without end or in cycles with a pause between them.</summary>
public class RawImgScroll : CanvasSwitchedBehaviour
{
    private const float StartingUv = 0.5f;

    [Authored] internal RawImage _img = null!;
    public float scroolSpeedX = 2;
    public float startOffsetX;
    public float scroolSpeedY = 2;
    public float startOffsetY;
    [Authored] internal bool m_useXCycleDelay;
    [Authored] internal bool m_useYCycleDelay;
    [Authored] internal float m_interCycleDelay = 1;
    [Authored] internal float m_endCycleValue = 0.5f;

    private float m_t;
    private Rect m_uvRect;

    public RawImage Img => _img;

    private Vector2 Speed => new(scroolSpeedX, scroolSpeedY);

    protected override void OnStart() =>
        m_uvRect = new Rect(new Vector2(scroolSpeedX != 0 ? StartingUv : 0, scroolSpeedY != 0 ? StartingUv : 0), _img.UvRect.Size);

    protected override void OnFrame()
    {
        Vector2 position = m_useXCycleDelay || m_useYCycleDelay
            ? Cycle(m_useXCycleDelay ? UiAxis.Horizontal : UiAxis.Vertical)
            : new Vector2(startOffsetX, startOffsetY) + Time.RealNow * Speed;
        _img.UvRect = m_uvRect = new Rect(position, m_uvRect.Size);
    }

    private Vector2 Cycle(UiAxis axis)
    {
        Vector2 position = _img.UvRect.Min;
        int direction = MathF.Sign(Speed.Along(axis));
        // The direction lets one test serve both ways: at speed -2, end 0.5 and position 0.7, (0.5
        // - 0.7) * -1 = 0.2, so there is still way to go.
        if ((m_endCycleValue - position.Along(axis)) * direction > 0)
            return position + Time.RealDelta * Speed;

        m_t += Time.RealDelta;
        if (m_t <= m_interCycleDelay)
            return m_uvRect.Min;

        // One whole repeat back looks the same.
        m_t -= m_interCycleDelay;
        // At a positive speed 0.52 becomes -0.48, and the next cycle scrolls up to the end value
        // again.
        return position.With(axis, position.Along(axis) - direction);
    }
}
