namespace Korvex;

/// <summary>A structure's levels: their prices, how far they may go at present, and what each one unlocks.</summary>
public class StructureUpgrade : UpgradeAsset
{
    /// <summary>The highest level that can be reached before another structure unlocks more.</summary>
    public int baseMaxLevel;

    /// <summary>Entry k holds what reaching level k unlocks, so entry 0 is never applied.</summary>
    [Authored] internal UnlockData?[] m_unlockAtLevel = [];

    /// <summary>The structure's saved record, which is made when it is first needed.</summary>
    public StructureSavedInfos SavedInfos
    {
        get
        {
            SerializableDictionary<string, StructureSavedInfos> records = GameDatas.current.game.structureSavedInfosDictionary;
            if (!records.TryGetValue(saveKey, out StructureSavedInfos? record))
                records.Add(saveKey, record = new StructureSavedInfos { CurrentCosts = NextLevelCosts(), MaxLevel = baseMaxLevel });
            return record;
        }
    }

    /// <summary>A new cost map with the full price of the next level.</summary>
    public SerializableDictionary<CurrencyType, ulong> NextLevelCosts() => new() { [currencyType] = GetCurrentPrice() };

    public bool DoesMeetsUpgradeRequirement() => DoesMeetsUpgradeRequirement(GetCurrentLevel() + 1);

    public bool DoesMeetsUpgradeRequirement(int _level) => SavedInfos.MaxLevel >= _level;

    public UnlockData? GetUnlockedContentAtLevel(int _level) => m_unlockAtLevel.ElementAtOrDefault(_level);

    public override bool CanUpgrade(int level, ulong moneyAmount) =>
        base.CanUpgrade(level, moneyAmount) && DoesMeetsUpgradeRequirement(level + 1);

    public override void Upgrade(bool removeMoney)
    {
        GetUnlockedContentAtLevel(GetCurrentLevel() + 1)?.Apply();
        base.Upgrade(removeMoney);
        if (GetCurrentLevel() == 1)
            OrvalisEvents.Build(displayName);
    }

    /// <summary>What one level unlocks. Only the groups that <see cref="unlockContent"/> names apply.</summary>
    public class UnlockData
    {
        public UnlockContent unlockContent;
        public SerializableDictionary<StructureUpgrade, int> maxStructureLevel = new();
        public bool showUnlockedStructureUpgrade = true;
        public WeaponEquipmentData[] weapons = [];
        public ulong maxInputCapacity;
        public ulong maxOutputCapacity;

        [Flags]
        public enum UnlockContent
        {
            Nothing = 0,
            Structure = 1,
            Weapons = 2,
            Converter = 4,
            HubProgress = 8,
            Everything = -1,
        }

        internal void Apply()
        {
            if (unlockContent.HasFlag(UnlockContent.Structure))
            {
                foreach ((StructureUpgrade structure, int level) in maxStructureLevel)
                    structure.SavedInfos.MaxLevel = level;
            }

            if (unlockContent.HasFlag(UnlockContent.Weapons))
            {
                foreach (WeaponEquipmentData weapon in weapons)
                {
                    GameDatas.current.player.UnlockWeapon(weapon);
                    GameManager.SpawnEquipment(weapon, 0, EntityManager.player.transform.Position).SetAsOwed();
                }
            }

            if (unlockContent.HasFlag(UnlockContent.Converter))
            {
                GameDatas.current.game.ConverterMaxInputCapacity = maxInputCapacity;
                GameDatas.current.game.ConverterMaxOutputCapacity = maxOutputCapacity;
            }
        }
    }
}
