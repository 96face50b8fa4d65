/*
 * Creates each currency once, on first read, through Define, so that the catalogue and other
 * readers share the same instance.
 */
namespace Orvalis.Content;

/// <summary>The three currencies.</summary>
public static class Currencies
{
    public static Currency Cash => field ??= Define(CurrencyType.SoftCurrency, "Cash", Icons.Cash, MoneyModels.Cash, isAlwaysShown: true);

    public static Currency GoldIngot => field ??= Define(CurrencyType.GoldIngot, "Gold Ingots", Icons.GoldIngot, MoneyModels.GoldIngot);

    public static Currency Wallet => field ??= Define(CurrencyType.Wallet, "Wallets", Icons.Wallet, MoneyModels.Wallet);

    /// <summary>
    /// The flag is stored inverted: Cash passes true and stays visible at zero, while the other two
    /// appear only above zero.
    /// </summary>
    private static Currency Define(CurrencyType type, string name, Sprite icon, Mesh model, bool isAlwaysShown = false) =>
        new() { Name = name, name = name, type = type, icon = icon, model = model, onlyVisibleWhenGreaterThanZero = !isAlwaysShown };
}
