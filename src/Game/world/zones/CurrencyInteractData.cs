namespace Korvex;

/// <summary>One payment in a pay zone.</summary>
public class CurrencyInteractData(List<CurrencyType> _selectedCurrencies) : InteractData
{
    /// <summary>One entry for each unit taken.</summary>
    public List<CurrencyType> selectedCurrencies = _selectedCurrencies;
}
