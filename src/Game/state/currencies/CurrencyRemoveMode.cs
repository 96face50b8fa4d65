namespace Korvex;

/// <summary>Why currency left the balance.</summary>
public enum CurrencyRemoveMode
{
    Spent,
    Lost,
}
