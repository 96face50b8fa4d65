/*
 * Matches on the currency alone; the amount serves for counting and wording, so a mission for 50
 * accepts an event of 5.
 */
namespace Korvex.Mission;

/// <summary>An amount of a currency; of the unknown currency, any.</summary>
public class CurrencyContext : QuantifiableContext
{
    public CurrencyType currencyType;

    public override ContextType Kind => ContextType.Currency;

    public override string ContextWording()
    {
        ContextConfig config = Info<CurrencyContextInfo>().currencyContextConfig[currencyType];
        // Amounts 0 and 1 take the singular wording, 2 and above the plural.
        return $"{amount} {(amount < 2 ? config.wording : config.pluralWording)}";
    }

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<CurrencyContext>() is { } other
        && (currencyType == CurrencyType.Unknown || other.currencyType == CurrencyType.Unknown || currencyType == other.currencyType);
}
