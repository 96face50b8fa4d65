namespace Korvex.UI;

/// <summary>Makes its button fly a currency to the top bar, which really credits it; without a currency, a sprite to a target.</summary>
public class SpawnCoinDebugBtn : Component
{
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal ulong m_quantity;
    [Authored] internal CurrencyType m_currencyType;
    [Authored] internal Sprite? m_sprite;
    [Authored] internal UiRect? m_target;

    protected override void OnCreate()
    {
        m_btn.SetCurrencyInstant(m_quantity, _stringFormat: "0");
        m_btn.onClick += OnClick;
    }

    private void OnClick()
    {
        if (m_currencyType != CurrencyType.Unknown)
            UIFlyToTargetManager.Instance.Spawn(m_btn.transform, m_currencyType, m_quantity);
        else
            UIFlyToTargetManager.Instance.Spawn(m_btn.transform, m_target!, m_sprite!, (int)m_quantity);
    }
}
