namespace Korvex;

/// <summary>An entity's private balances, which are not saved.</summary>
public class EntityInventoryEM : AEntityInventoryEM
{
    [Authored] internal SerializableDictionary<CurrencyType, ulong> m_inventory = [];

    public override SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory() => m_inventory;
}
