/*
 * Sells levels of one upgrade and answers questions about price, value and cap. The level is kept
 * in the current GameDatas under the save key, not in the asset. Members without a level argument
 * read the current level, and where needed the balance, then pass them to the overloads that take
 * them, so a subclass that overrides GetPrice or GetValue changes both forms.
 */
using System.Globalization;

namespace Korvex;

/// <summary>A purchase in levels, with a price for each. The level lives in the saved state.</summary>
public class UpgradeAsset : DataAsset, ISpreadsheetSync
{
    public static readonly MissionEvent onUpgradeAssetUpgraded = new(ContextType.UpgradeAsset);

    public Spreadsheet? spreadsheet;

    /// <summary>Not an event, because a level selector passes subscriptions on to it.</summary>
    public Action? onUpgradeDone;
    /// <summary>
    /// Key of the level in upgradeLevels, so a changed key looks up a different entry.
    /// </summary>
    [Authored] internal string m_saveKey = "";
    [Authored] internal string m_displayName = "";
    [Authored] internal string m_suffix = "";
    [Authored] internal string m_prefix = "";
    [Authored] internal bool m_useEngineeringNotation;
    [Authored] internal Sprite m_sprite = null!;
    [Authored] internal Sprite? m_outlineSprite;
    [Authored] internal float m_baseValue;
    [Authored] internal float m_displayedValueOffset;

    /// <summary>By the level that is left; the last entry repeats.</summary>
    [Authored] internal ulong[] m_price = [];
    [Authored] internal CurrencyType m_currencyType;
    [Authored] internal bool m_isInfinite;
    [Authored] internal int m_maxLevel;

    public event Action? onMaxedOut;

    public string saveKey => m_saveKey;

    public string displayName => m_displayName;

    public string suffix => m_suffix;

    public string prefix => m_prefix;

    public bool useEngineeringNotation => m_useEngineeringNotation;

    public Sprite sprite => m_sprite;

    public Sprite? outlineSprite => m_outlineSprite;

    public CurrencyType currencyType => m_currencyType;

    public bool IsInfinite => m_isInfinite;

    public int maxLevel => m_maxLevel;

    private ulong Balance => GameDatas.current.currencies[m_currencyType];

    public virtual void OnSpreadsheetSync(SmartDatas _smart) { }

    /// <summary>Tests neither the cap nor the balance: ask <see cref="CanUpgrade()"/> first.</summary>
    public virtual void Upgrade(bool removeMoney)
    {
        // The price depends on the current level, so it must be charged before the increment, or
        // the player would pay for the level after.
        if (removeMoney)
            GameDatas.current.RemoveCurrency(m_currencyType, GetCurrentPrice());

        // Raised before the analytics and the events, so all of them see the new level.
        GameDatas.current.upgradeLevels[m_saveKey]++;
        AnalyticsManager.SendEvent("upgrade", new Dictionary<string, object>
        {
            ["name"] = m_displayName,
            ["level"] = GetCurrentLevel(),
            ["upgrade_category"] = this is StructureUpgrade ? "building" : "other",
        });
        onUpgradeDone?.Invoke();
        onUpgradeAssetUpgraded.Invoke(new UpgradeAssetContext { upgrade = this, amount = 1 });
        // With a cap of 5, the step from 4 to 5 raises this event; an infinite upgrade never does.
        if (IsMaxedOut())
            onMaxedOut?.Invoke();
    }

    public virtual ulong GetCurrentPrice() => GetPrice(GetCurrentLevel());

    public virtual float GetCurrentValue() => GetValue(GetCurrentLevel());

    public virtual string GetCurrentDisplayedValue() => Display(GetCurrentValue());

    public virtual string GetNextDisplayedValue() => Display(GetValue(GetCurrentLevel() + 1));

    public virtual int GetCurrentLevel() => GameDatas.current.upgradeLevels[m_saveKey];

    public virtual bool CanUpgrade() => CanUpgrade(GetCurrentLevel(), Balance);

    public virtual int GetPurchasableUpgradesAmount() => GetPurchasableUpgradesAmount(GetCurrentLevel(), Balance);

    /// <summary>
    /// With prices 10, 20 and 30, level 0 costs 10 and level 7 is held to index 2, which costs 30.
    /// An empty table gives index -1 and throws.
    /// </summary>
    public virtual ulong GetPrice(int level) => m_price[Math.Min(level, m_price.Length - 1)];

    /// <summary>
    /// Ignores the level, so the current and next displayed values are equal unless a subclass
    /// overrides this.
    /// </summary>
    public virtual float GetValue(int level) => m_baseValue;

    /// <summary>
    /// The cap is tested first, so no price is looked up for a level that cannot be bought.
    /// </summary>
    public virtual bool CanUpgrade(int level, ulong moneyAmount) => !IsMaxedOut(level) && moneyAmount >= GetPrice(level);

    /// <summary>
    /// Answers 1 or 0, however many levels the money would cover.
    /// </summary>
    public virtual int GetPurchasableUpgradesAmount(int fromLevel, ulong moneyAmount) => CanUpgrade(fromLevel, moneyAmount) ? 1 : 0;

    /// <summary>
    /// Looks at money alone and can be true at the cap.
    /// </summary>
    public virtual bool HasEnoughCurrencyForCurrentUpgrade() => Balance >= GetCurrentPrice();

    public virtual bool IsMaxedOut() => IsMaxedOut(GetCurrentLevel());

    public virtual bool IsMaxedOut(int levelTarget) => !m_isInfinite && levelTarget >= m_maxLevel;

    /// <summary>
    /// The offset is subtracted for display only: a value of 1.5 with an offset of 1 shows as 0.5.
    /// </summary>
    private string Display(float value)
    {
        float shown = value - m_displayedValueOffset;
        string text =
            m_useEngineeringNotation ? MathHelper.ConvertToEngineeringNotation(shown, 3, 3) : shown.ToString(CultureInfo.CurrentCulture);
        return m_prefix + text + m_suffix;
    }
}
