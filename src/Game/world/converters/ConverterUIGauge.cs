/*
 * Each trade drains the fill image to empty with a real-time tween, kept in m_gaugeFillTween so
 * that the next trade or the component's destruction can kill it. InstantSetFill raises a flag
 * that the next OnStartTrading consumes, which is how one trade can begin with a fill other than
 * 1. The two full marks are set apart: the input one follows the counts given to UpdateCurrency,
 * while the output one also drives the scroll and the colours.
 */
namespace Korvex;

/// <summary>The gauge over a converter: its input stock, a fill that drains during each trade, and whether either stock is full.</summary>
public class ConverterUIGauge : Component
{
    private const float ColorResetDuration = 0.5f;

    [Authored] internal ARectTransformVisibility m_gaugeRtv = null!;
    [Authored] internal UiImage m_fillImg = null!;
    [Authored] internal ColorChangerManager m_gaugeColorPreset = null!;
    [Authored] internal ColorChangerPreset m_idleColorPreset = null!;
    [Authored] internal ColorChangerPreset m_fullColorPreset = null!;
    [Authored] internal CurrencyDisplay m_currencyDisplay = null!;
    [Authored] internal RawImgScroll m_rawImgScroll = null!;
    [Authored] internal ARectTransformVisibility m_inputFullRTV = null!;
    [Authored] internal ARectTransformVisibility m_outputFullRTV = null!;
    [Authored] internal GraphicColorAnimation m_outputFullColorAnim = null!;
    private Tween? m_gaugeFillTween;
    private bool m_isInstantFill;

    public void Init(CurrencyType _currencyType) => m_currencyDisplay.SetCurrencyTypeAndUpdateIcons(_currencyType);

    public void OnStartTrading(float _tradeDuration, Ease _ease)
    {
        if (!m_gaugeRtv.IsVisible)
            m_gaugeRtv.SetVisible(true, false);

        // Two live tweens would both write FillAmount, so the old one goes before the fill is
        // reset.
        m_gaugeFillTween.Kill();
        // After InstantSetFill(0.4f) the drain runs from 0.4 to 0, yet still takes the whole
        // _tradeDuration.
        if (!m_isInstantFill)
            m_fillImg.FillAmount = 1;
        // Cleared at once, so the trade after this one starts from 1 again.
        m_isInstantFill = false;
        m_gaugeFillTween = Tween.Value(m_fillImg.FillAmount, 0, _tradeDuration, fill => m_fillImg.FillAmount = fill)
            .Eased(_ease).InRealTime();
    }

    /// <summary>Sets the fill that the next trade starts from.</summary>
    public void InstantSetFill(float _fillAmount)
    {
        m_fillImg.FillAmount = _fillAmount;
        m_isInstantFill = true;
    }

    public void Hide() => m_gaugeRtv.SetVisible(false, false);

    public void UpdateCurrency(ulong _currentCount, ulong _maxCapacity)
    {
        m_currencyDisplay.UpdateValue(_currentCount, _stringFormat: "0");
        SetInputCapacityFull(_currentCount == _maxCapacity);
    }

    public void SetInputCapacityFull(bool _isFull) => m_inputFullRTV.SetVisible(_isFull, false);

    public void SetOutputCapacityFull(bool _isFull)
    {
        m_rawImgScroll.Enabled = !_isFull;
        m_gaugeColorPreset.colorPreset = _isFull ? m_fullColorPreset : m_idleColorPreset;
        m_gaugeColorPreset.UpdateColors();
        m_outputFullRTV.SetVisible(_isFull, false);
        // The blink is of the infinite kind, so leaving the full state has to reset the colour.
        if (_isFull)
            m_outputFullColorAnim.PlayAnimation(GraphicColorAnimation.AnimationType.RedInfiniteBlink);
        else
            m_outputFullColorAnim.ResetColor(ColorResetDuration);
    }

    protected override void OnCreate()
    {
        m_inputFullRTV.SetVisible(false, true);
        m_outputFullRTV.SetVisible(false, true);
    }

    /// <summary>
    /// The tween's callback writes to m_fillImg, so it must not outlive the gauge.
    /// </summary>
    protected override void OnDestroy() => m_gaugeFillTween.Kill();
}
