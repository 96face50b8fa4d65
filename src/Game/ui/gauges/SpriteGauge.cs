namespace Korvex;

/// <summary>A bar of world sprites, with an optional second bar that catches up so that a change stays visible for a moment.</summary>
public class SpriteGauge : Component
{
    [Authored] internal float m_maxWidth;
    [Authored] internal SpriteRenderer m_mainFillSpriteRdr = null!;
    [Authored] internal SpriteRenderer? m_smoothFillSpriteRdr;
    [Authored] internal Ease m_secFillEase = Ease.Linear;
    [Authored] internal float m_fillDuration = 0.7f;
    [Authored] internal float m_secondFillDelay = 0.3f;
    [Authored] internal bool m_increaseUseSecondFill;

    private Tween? m_fillTweener;
    private Vector2 m_targetSize;
    private float m_lastRatio = 1;

    public void Fill(float _ratio, bool _instant = false)
    {
        float ratio = Maths.Clamp01(_ratio);
        m_targetSize = new Vector2(ratio * m_maxWidth, m_mainFillSpriteRdr.Size.Y);
        m_fillTweener.Kill();
        if (m_smoothFillSpriteRdr is null)
        {
            Follow(m_mainFillSpriteRdr, _instant);
        }
        else if (ratio < m_lastRatio)
        {
            m_mainFillSpriteRdr.Size = m_targetSize;
            Follow(m_smoothFillSpriteRdr, _instant);
        }
        else
        {
            m_smoothFillSpriteRdr.Size = m_targetSize;
            Follow(m_mainFillSpriteRdr, _instant || !m_increaseUseSecondFill);
        }

        m_lastRatio = ratio;
    }

    protected override void OnDestroy() => m_fillTweener.Kill();

    private void Follow(SpriteRenderer bar, bool instant)
    {
        if (instant)
        {
            bar.Size = m_targetSize;
            return;
        }

        m_fillTweener = Tween.Value(bar.Size.X, m_targetSize.X, m_fillDuration, width => bar.Size = bar.Size with { X = width })
            .Delayed(m_secondFillDelay).Eased(m_secFillEase).InRealTime().BoundTo(bar);
    }
}
