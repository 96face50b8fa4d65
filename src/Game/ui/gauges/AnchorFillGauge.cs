namespace Korvex;

/// <summary>A canvas bar that fills through its right anchor, with an optional second fill that marks a change while it plays.</summary>
public class AnchorFillGauge : Component
{
    [Authored] internal float m_amount;
    [Authored] internal UiRect m_mainFillRectTfm = null!;
    [Authored] internal UiRect? m_secondaryFillRecTfm;

    /// <summary>The seconds that a change from empty to full takes.</summary>
    public float fillTotalDuration = 3;

    [Authored] internal float m_mainFillDelay = 0.5f;
    [Authored] internal Ease m_mainFillEase = Ease.Linear;
    [Authored] internal Ease m_secFillEase = Ease.OutQuad;
    [Authored] internal bool m_ignoreTimeScale = true;
    [Authored] internal float m_debugAnimAmount = 0.5f;

    private Tween? m_mainFillTween;
    private Tween? m_secFillTween;

    public bool UseSecondaryFill => m_secondaryFillRecTfm is { Owner.Active: true };

    public float CurrentMainValue => m_mainFillRectTfm.AnchorMax.X;

    public float CurrentSecondaryValue => m_secondaryFillRecTfm!.AnchorMax.X;

    public void UpdateFillInstant(float _targetFillAmount, bool _isMainFill)
    {
        (_isMainFill ? m_mainFillRectTfm : m_secondaryFillRecTfm!).AnchorMax = new Vector2(_targetFillAmount, 1);
        if (_isMainFill)
            m_amount = _targetFillAmount;
    }

    public void ChangeFill(float _targetFill, bool _instant = false, Action? _onCompleteAction = null)
    {
        m_mainFillTween.Kill();
        if (UseSecondaryFill)
            m_secFillTween.Kill();

        if (_instant)
        {
            SetBothFills(_targetFill);
            _onCompleteAction?.Invoke();
            return;
        }

        float duration = MathF.Abs(_targetFill - m_amount) * fillTotalDuration;
        if (!UseSecondaryFill)
        {
            m_mainFillTween = Animate(isMainFill: true, delay: 0);
        }
        else if (_targetFill > m_amount)
        {
            UpdateFillInstant(_targetFill, _isMainFill: false);
            m_mainFillTween = Animate(isMainFill: true, m_mainFillDelay);
        }
        else
        {
            UpdateFillInstant(_targetFill, _isMainFill: true);
            m_secFillTween = Animate(isMainFill: false, m_mainFillDelay);
        }

        Tween Animate(bool isMainFill, float delay) => Tween
            .Value(isMainFill ? CurrentMainValue : CurrentSecondaryValue, _targetFill, duration, x => UpdateFillInstant(x, isMainFill))
            .Delayed(delay).Eased(isMainFill ? m_mainFillEase : m_secFillEase).InRealTime(m_ignoreTimeScale).BoundTo(this)
            .OnStart(OnFillStart).OnComplete(OnFillEnd).OnComplete(_onCompleteAction);
    }

    /// <summary>Authoring: shows the authored amount.</summary>
    public void UpdateFromInspector() => SetBothFills(m_amount);

    /// <summary>Authoring: previews a change.</summary>
    public void AnimateGauge() => ChangeFill(m_debugAnimAmount);

    protected virtual void OnFillStart() { }

    protected virtual void OnFillEnd() { }

    private void SetBothFills(float amount)
    {
        UpdateFillInstant(amount, _isMainFill: true);
        if (UseSecondaryFill)
            UpdateFillInstant(amount, _isMainFill: false);
    }
}
