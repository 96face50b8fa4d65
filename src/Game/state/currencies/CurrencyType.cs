namespace Korvex;

/// <summary>The currencies. The numbers are in the save file.</summary>
public enum CurrencyType
{
    Unknown = 0,
    SoftCurrency = 1,
    GoldIngot = 2,
    Wallet = 3,
}
