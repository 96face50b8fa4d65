namespace Orvalis.Content;

/// <summary>The row of balances along the top edge: cash always, and the other currencies once the player has some.</summary>
public static class Balances
{
    private const float Left = Hud.Margin + 14;
    private const float Top = Hud.Margin + 14;
    private const float HiddenLift = 160;

    /// <summary>Narrow enough that the third balance, punched as it gains, keeps clear of the settings button in the corner.</summary>
    private static Vector2 Slot => UiCounters.BalanceSize + new Vector2(28, 0);

    public static SceneObject Cash(UiKit ui) => ui.TopCanvas<CurrencyTopCanvas>(bar =>
    {
        bar.currencyType = CurrencyType.SoftCurrency;
        return ui.Balance(CurrencyType.SoftCurrency).As(out bar.m_currencyDisplay).At(UiAlign.TopLeft, Left, -Top).Sliding(y: HiddenLift);
    });

    public static SceneObject Others(UiKit ui) => ui.TopCanvas<CurrencyListTopCanvas>(bar =>
    {
        bar.m_currentCurrencyToDisplayList = [CurrencyType.Wallet, CurrencyType.GoldIngot];
        SceneObject balance = ui.Balance(CurrencyType.Wallet).CenteredOn(UiAlign.Left, UiCounters.BalanceSize.X / 2);
        bar.m_currencyHandlerTemplate = ui.CurrencyEntry(balance, Slot).Require<CurrencyDisplayHandler>();
        return ui.Row(0).As(out bar.m_currencyDisplayHandlerParent).At(UiAlign.TopLeft, Left + Slot.X, -Top).Sliding(y: HiddenLift);
    });
}
