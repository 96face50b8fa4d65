namespace Korvex;

/// <summary>Centres an icon and a world text side by side.</summary>
public class WorldCounterHorizontalLayout : Component
{
    [Authored] internal WorldText m_text = null!;
    [Authored] internal SpriteRenderer m_spriteRdr = null!;
    [Authored] internal float m_spacing;

    /// <summary>Puts the text first.</summary>
    [Authored] internal bool m_revertOrder;

    private float m_totalWidth;
    private float m_startX;

    public float IconWidth => HasIcon ? m_spriteRdr.Size.X * m_spriteRdr.transform.LocalScale.X : 0;

    public float TextWidth => m_text.Bounds.Width;

    public float Spacing => HasIcon ? m_spacing : 0;

    private bool HasIcon => m_spriteRdr.Owner.Active;

    public void UpdateLayout()
    {
        m_totalWidth = IconWidth + TextWidth + Spacing;
        m_startX = -m_totalWidth / 2;
        float iconStart = m_revertOrder ? m_startX + TextWidth + Spacing : m_startX;
        float textStart = m_revertOrder ? m_startX : m_startX + IconWidth + Spacing;
        m_spriteRdr.transform.LocalPosition = Vector3.UnitX * (iconStart + IconWidth / 2);
        m_text.transform.LocalPosition = Vector3.UnitX * (textStart + TextWidth / 2);
    }

    protected override void OnCreate()
    {
        m_text.onRebuilt += OnTextRebuilt;
        UpdateLayout();
    }

    protected override void OnDestroy() => m_text.onRebuilt -= OnTextRebuilt;

    private void OnTextRebuilt()
    {
        if (TextWidth > 0)
            UpdateLayout();
    }
}
