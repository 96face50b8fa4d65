namespace Korvex;

/// <summary>The balances that an entity pays from. A spend never takes more than there is.</summary>
public abstract class AEntityInventoryEM : EntityModule
{
    public SerializableDictionary<CurrencyType, ulong> currencyInventory => GetCurrencyInventory();

    public abstract SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory();

    public virtual ulong GetCurrencyAmountOfType(CurrencyType _type) => currencyInventory.GetValueOrDefault(_type);

    /// <summary>Returns what was really spent.</summary>
    public virtual ulong SpendCurrency(CurrencyType _type, ulong _amount, CurrencyRemoveMode _removeMode = CurrencyRemoveMode.Spent)
    {
        if (!currencyInventory.TryGetValue(_type, out ulong balance))
            return 0;

        ulong spent = Math.Min(_amount, balance);
        currencyInventory[_type] = balance - spent;
        return spent;
    }

    /// <summary>Changes the balance quietly, with no feedback or event.</summary>
    public virtual void SpendOneCurrency(CurrencyType _type)
    {
        if (GetCurrencyAmountOfType(_type) > 0)
            currencyInventory[_type]--;
    }

    public virtual void AddCurrency(CurrencyType _type, ulong _amount) =>
        currencyInventory[_type] = GetCurrencyAmountOfType(_type) + _amount;
}
