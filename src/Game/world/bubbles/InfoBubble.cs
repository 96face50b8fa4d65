namespace Korvex;

/// <summary>A bubble in the world that scales in and out, and starts hidden.</summary>
public class InfoBubble : Component
{
    private const float ScaleDuration = 0.3f;

    [Authored] internal Transform m_pivot = null!;
    private Tween? m_pivotTween;

    public void Show()
    {
        m_pivotTween.Kill();
        m_pivot.Owner.Active = true;
        m_pivotTween = m_pivot.TweenScale(1, ScaleDuration).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        m_pivotTween.Kill();
        m_pivotTween = m_pivot.TweenScale(0, ScaleDuration).Eased(Ease.InBack).OnComplete(() => m_pivot.Owner.Active = false);
    }

    protected override void OnCreate() => Hide();
}
