/*
 * Shows the balance of currencyType, at once on start and animated after that, whenever GameDatas
 * reports a change of that type.
 */
namespace Korvex.UI;

/// <summary>The top bar of a single currency's balance.</summary>
public class CurrencyTopCanvas : AUITopCanvas
{
    public CurrencyType currencyType;
    [Authored] internal CurrencyDisplay m_currencyDisplay = null!;

    public UiRect CurrencyIconRectTfm => m_currencyDisplay.iconRectTfm;

    public void UpdateValue(bool _instant)
    {
        float balance = GameDatas.current.currencies[currencyType];
        if (_instant)
            m_currencyDisplay.SetValueInstant(balance, _resetAnim: false);
        else
            m_currencyDisplay.UpdateValue(balance);
    }

    protected override void OnCreate() => GameDatas.onCurrencyChanged += OnCurrencyChanged;

    protected override void OnStart()
    {
        m_currencyDisplay.CurrencyType = currencyType;
        UpdateValue(true);
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed bar if the handler stayed on it.
    /// </summary>
    protected override void OnDestroy() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(CurrencyType _type)
    {
        if (_type == currencyType)
            UpdateValue(false);
    }
}
