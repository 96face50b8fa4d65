namespace Korvex;

/// <summary>
/// What the running game has given the player but not yet handed over: gains in flight, chests still shut, the weapon of a
/// building on the ground. The state already counts each as given, so a save writes it as if it had all arrived, while the
/// game goes on paying each one as it lands.
/// </summary>
public sealed class OwedToPlayer
{
    private readonly Dictionary<CurrencyType, ulong> m_currencies = [];
    private readonly List<GameDatas.Equipment> m_items = [];

    public bool IsEmpty => m_currencies.Count == 0 && m_items.Count == 0;

    public void Add(CurrencyType currency, ulong amount)
    {
        if (amount > 0)
            m_currencies[currency] = m_currencies.GetValueOrDefault(currency) + amount;
    }

    public void Add(AEquipmentData equipment, int rarity) => m_items.Add(new GameDatas.Equipment(equipment.saveKey, rarity));

    /// <summary>Makes the text of a state with all of this paid into it, and leaves the state itself as it was.</summary>
    internal string WriteAsPaid(GameDatas datas)
    {
        Apply(datas, paid: true);
        try
        {
            return GameDatas.DatasToJson(datas);
        }
        finally
        {
            Apply(datas, paid: false);
        }
    }

    // Straight into the fields: a payment's events would count it for missions and tallies, and it is counted when it lands.
    private void Apply(GameDatas datas, bool paid)
    {
        foreach ((CurrencyType currency, ulong amount) in m_currencies)
        {
            datas.currencies[currency] = paid ? datas.currencies[currency] + amount : datas.currencies[currency] - amount;
            datas.totalCurrenciesGot[currency] = paid ? datas.totalCurrenciesGot[currency] + amount : datas.totalCurrenciesGot[currency] - amount;
        }

        List<GameDatas.Equipment> inventory = datas.player.inventoryList;
        if (paid)
            inventory.AddRange(m_items);
        else
            inventory.RemoveRange(inventory.Count - m_items.Count, m_items.Count);
    }
}
