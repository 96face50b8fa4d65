namespace Orvalis.Content;

/// <summary>The words around the mission card's missing amount: where to earn it, or that the player can pay.</summary>
internal sealed class NeedAdvice : Component
{
    [Authored] internal MissionDisplaySingleCurrencyNeed m_need = null!;
    [Authored] internal UiText m_lead = null!;
    [Authored] internal SceneObject m_tip = null!;
    [Authored] internal UiText m_source = null!;

    protected override void OnAfterFrame()
    {
        bool canPay = m_need.m_checkMark.Active;
        m_lead.Text = canPay ? "Ready to pay" : "Need";
        m_tip.Active = !canPay;
        m_source.Text = SourceOf(m_need.currencyDisplay.CurrencyType);
    }

    private static string SourceOf(CurrencyType currency)
    {
        if (currency == CurrencyType.GoldIngot)
            return IsMaking(Structures.Foundry, Converters.CashPerMelt) ? "Collect gold at the foundry" : "Melt cash at the foundry";

        if (IsMaking(Structures.Shop, Converters.WalletsPerSale))
            return "Collect cash at the shop";

        bool canSell = GameDatas.current.currencies[CurrencyType.Wallet] >= Converters.WalletsPerSale && Structures.Shop.GetCurrentLevel() > 0;
        return canSell ? "Sell wallets at the shop" : "Go on an expedition";
    }

    /// <summary>Whether a converter holds its product, or enough of what it takes to make some: what is put in leaves the purse at once.</summary>
    private static bool IsMaking(StructureUpgrade converter, ulong inputPerTrade) =>
        GameDatas.current.game.converterSavedInfosDictionary.TryGetValue(converter.saveKey, out GameDatas.Game.ConverterSavedInfos? stocks)
        && (stocks.outputCurrencyAmount > 0 || stocks.inputCurrencyAmount >= inputPerTrade);
}
