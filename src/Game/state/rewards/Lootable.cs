namespace Korvex;

/// <summary>A loot table, which rolls currencies and at most one piece of equipment.</summary>
public class Lootable : DataAsset, ISpreadsheetSync
{
    public Spreadsheet? spreadsheet;
    public Type type;
    public SerializableDictionary<CurrencyType, CurrencyDropSettings> currencies = [];
    public List<AEquipmentData> equipments = [];

    /// <summary>The chance of a piece of equipment, 0 to 1.</summary>
    public float equipmentDropRate;

    /// <summary>The maximum is excluded.</summary>
    public Vector2Int equipmentRarity = new(0, 1);

    /// <summary>Whether the weapons that structures have unlocked join the draw.</summary>
    public bool useArmoryUnlocks;

    [Flags]
    public enum Type
    {
        None = 0,
        Currencies = 1,
        Equipment = 2,
        Everything = -1,
    }

    public void OnSpreadsheetSync(SmartDatas _smart) { }

    public Result Calculate(float currencyScale = 1)
    {
        var result = new Result { currencies = [] };
        if (type.HasFlag(Type.Currencies))
        {
            foreach ((CurrencyType currency, CurrencyDropSettings drop) in currencies)
                result.currencies.Add(currency, (ulong)(MathHelper.RandomRange(drop.minMaxAmount) * currencyScale));
        }

        if (type.HasFlag(Type.Equipment) && Rng.Value <= equipmentDropRate)
        {
            result.equipment = DrawEquipment();
            result.equipmentRarity = MathHelper.RandomRange(equipmentRarity);
        }

        return result;
    }

    /// <summary>Logs one roll.</summary>
    public void Test()
    {
        Result result = Calculate(1);
        Log.Info($"{result.equipment}", this);
        foreach ((CurrencyType currency, ulong amount) in result.currencies)
            Log.Info(currency + " : " + amount, this);
    }

    private AEquipmentData? DrawEquipment()
    {
        List<string> unlocked = GameDatas.current.player.unlockedWeaponList;
        int armoryCount = useArmoryUnlocks ? unlocked.Count : 0;
        return Rng.Range(0, equipments.Count + armoryCount) < armoryCount
            ? GameAssets.current.FindEquipment<WeaponEquipmentData>(unlocked.RandomElement())
            : equipments.RandomElement();
    }

    /// <summary>What one roll gave.</summary>
    public struct Result
    {
        /// <summary>An entry for every currency of the table, also when it rolled 0.</summary>
        public Dictionary<CurrencyType, ulong> currencies;
        public AEquipmentData? equipment;
        public int equipmentRarity;
    }

    /// <summary>How much of one currency drops.</summary>
    public class CurrencyDropSettings
    {
        /// <summary>How many pickups of each size show the drop.</summary>
        public SerializableDictionary<CurrencyMeshSize, int> visual = [];

        /// <summary>The maximum is excluded.</summary>
        public Vector2Int minMaxAmount;
    }

    /// <summary>An amount of currency with the pickups that show it.</summary>
    public class CurrencyLoot(ulong amount, SerializableDictionary<CurrencyMeshSize, int> visual)
    {
        public ulong amount = amount;
        public SerializableDictionary<CurrencyMeshSize, int> visual = visual;
    }
}
