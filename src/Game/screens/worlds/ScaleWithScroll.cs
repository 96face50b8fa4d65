namespace Korvex.UI;

/// <summary>Shrinks an element of a horizontal list as it leaves the centre.</summary>
public class ScaleWithScroll : Component
{
    public int index;
    public UiRect scrollingParent = null!;

    /// <summary>The distance from the centre at which the smallest scale is reached.</summary>
    public float maxOffsetX = 400;

    [Authored] internal UiRect m_scaledRectTfm = null!;
    [Authored] internal float m_minScale;
    [Authored] internal float m_paddingOffset;
    [Authored] internal float m_spacing;
    [Authored] internal float m_width = 104;
    [Authored] internal bool m_inverseScrollDirection = true;

    private float m_clampedXPos;
    private float m_lerpRatio;

    /// <summary>The list's position when this element is centred.</summary>
    private float m_parentTargetPosX;

    protected override void OnCreate() =>
        m_parentTargetPosX = (m_paddingOffset + (m_width + m_spacing) * index) * (m_inverseScrollDirection ? -1 : 1);

    protected override void OnFrame()
    {
        m_clampedXPos = Math.Clamp(scrollingParent.AnchoredPosition.X, m_parentTargetPosX - maxOffsetX, m_parentTargetPosX + maxOffsetX);
        m_lerpRatio = Maths.Ratio(0, maxOffsetX, MathF.Abs(m_clampedXPos - m_parentTargetPosX));
        m_scaledRectTfm.LocalScale = new Vector3(Maths.Blend(1, m_minScale, m_lerpRatio));
    }
}
