namespace Orvalis.Content;

/// <summary>What the chests hold.</summary>
public static class Treasure
{
    /// <summary>Always the same item, which the missions that teach equipping and fusing rely on. Chests refill on each visit.</summary>
    public static Lootable Supplies => field ??= Holding(Purse("Supply chest", cash: 10), [Gear.HardHat], rarities: new Vector2Int(0, 1));

    /// <summary>Always the same weapon, so that the mission that teaches fusing weapons never rests on luck.</summary>
    public static Lootable Lighthouse => field ??=
        Holding(Purse("Lighthouse chest", cash: 60, wallets: 10), [Weapons.Smg], rarities: new Vector2Int(0, 1));

    public static Lootable Harbour => field ??= Chest("Harbour chest", cash: 30, leastRarity: 0);

    public static Lootable Canyon => field ??= Chest("Canyon chest", cash: 80, leastRarity: 1);

    public static Lootable FrozenYard => field ??= Chest("Frozen yard chest", cash: 160, leastRarity: 2);

    /// <summary>Money only, and up to a third more than the amounts given.</summary>
    public static Lootable Purse(string name, int cash, int wallets = 0, int ingots = 0)
    {
        var purse = new Lootable { Name = name, type = Lootable.Type.Currencies };
        (CurrencyType, int)[] amounts = [(CurrencyType.SoftCurrency, cash), (CurrencyType.Wallet, wallets), (CurrencyType.GoldIngot, ingots)];
        foreach ((CurrencyType currency, int amount) in amounts)
        {
            if (amount > 0)
                purse.currencies[currency] = new() { minMaxAmount = new Vector2Int(amount, amount * 4 / 3 + 1) };
        }

        return purse;
    }

    private static Lootable Chest(string name, int cash, int leastRarity) =>
        Holding(Purse(name, cash, wallets: cash / 5), Gear.All, new Vector2Int(leastRarity, leastRarity + 2));

    private static Lootable Holding(Lootable chest, IEnumerable<AEquipmentData> items, Vector2Int rarities)
    {
        chest.type = Lootable.Type.Everything;
        chest.equipments = [.. items];
        chest.equipmentDropRate = 1;
        chest.equipmentRarity = rarities;
        return chest;
    }
}
