namespace Engine;

/// <summary>The base of effects that spread an image's shape outwards, by drawing it behind itself in a ring.</summary>
public abstract class ImageFilter : GraphicEffect
{
    private const int CopyCount = 8;

    private readonly Vector2[] m_ring = new Vector2[CopyCount];
    private float m_ringWidth;

    /// <summary>How far the effect reaches at full strength, in canvas units.</summary>
    public float Width { get; set; } = 8;

    /// <summary>From 0, no effect, to 1.</summary>
    public float Strength { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Works the ring out now. Drawing does so by itself when the width or strength has changed.</summary>
    public void Refresh()
    {
        m_ringWidth = Width * Strength;
        for (int i = 0; i < CopyCount; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / CopyCount);
            m_ring[i] = new Vector2(cos, sin) * m_ringWidth;
        }
    }

    internal override void PaintBehind(CanvasPainter painter)
    {
        if (Strength <= 0)
            return;

        if (m_ringWidth != Width * Strength)
            Refresh();
        foreach (Vector2 offset in m_ring)
            painter.PaintGhost(CopyAt(offset));
    }

    private protected abstract Ghost CopyAt(Vector2 offset);
}
