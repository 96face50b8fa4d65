/*
 * Balances are read from the saved game data, and both overrides hand changes to its own methods
 * instead of writing to the dictionary.
 */
namespace Korvex;

/// <summary>The player's saved balances, changed with their feedback, totals and events.</summary>
public class PlayerInventoryEM : AEntityInventoryEM
{
    public override SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory() => GameDatas.current.currencies;

    public override ulong SpendCurrency(CurrencyType _type, ulong _amount, CurrencyRemoveMode _removeMode = CurrencyRemoveMode.Spent)
    {
        if (!currencyInventory.TryGetValue(_type, out ulong balance))
            return 0;

        // Asked for 50 with a balance of 30, it removes and returns 30.
        ulong spent = Math.Min(_amount, balance);
        GameDatas.current.RemoveCurrency(_type, spent);
        return spent;
    }

    public override void AddCurrency(CurrencyType _type, ulong _amount) => GameDatas.current.AddCurrency(_type, _amount);
}
