/*
 * Finds the wording by the context's currency type, giving null for another kind of context or a
 * currency without an entry.
 */
namespace Korvex.Mission;

/// <summary>The words and icons of each currency.</summary>
public class CurrencyContextInfo : ContextInfo
{
    public SerializableDictionary<CurrencyType, ContextConfig> currencyContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) =>
        context is CurrencyContext currency ? currencyContextConfig.GetValueOrDefault(currency.currencyType) : null;
}
