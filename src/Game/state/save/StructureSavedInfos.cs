namespace Korvex;

/// <summary>What is saved of a structure beside its level.</summary>
public class StructureSavedInfos
{
    [Saved] private SerializableDictionary<CurrencyType, ulong> m_currentCosts = [];
    [Saved] private int m_maxLevel;

    public event Action<SerializableDictionary<CurrencyType, ulong>>? onCurrentCostsChanged;

    public event Action<int>? onMaxLevelChange;

    /// <summary>What remains to be paid for the next level.</summary>
    public SerializableDictionary<CurrencyType, ulong> CurrentCosts
    {
        get => m_currentCosts;
        set
        {
            if (value == m_currentCosts)
                return;

            m_currentCosts = value;
            onCurrentCostsChanged?.Invoke(value);
        }
    }

    /// <summary>The highest level that the structure may reach now. It only rises.</summary>
    public int MaxLevel
    {
        get => m_maxLevel;
        set
        {
            if (value <= m_maxLevel)
                return;

            m_maxLevel = value;
            onMaxLevelChange?.Invoke(value);
        }
    }
}
