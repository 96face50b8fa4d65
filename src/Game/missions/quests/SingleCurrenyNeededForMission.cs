namespace Korvex.Mission;

/// <summary>Follows how much of one currency the player still lacks for the mission's target.</summary>
public class SingleCurrenyNeededForMission(
    MissionController controller, CurrencyType currencyType, IReadOnlyDictionary<CurrencyType, ulong> currencyNeed, ulong currentAmount)
{
    public readonly MissionController controller = controller;
    public readonly CurrencyType currencyType = currencyType;

    /// <summary>The target's own map, so costs that fall while the player pays are seen at once.</summary>
    public readonly IReadOnlyDictionary<CurrencyType, ulong> currencyNeed = currencyNeed;

    private ulong m_currentAmount = currentAmount;

    public event Action? onCurrentAmountChanged;

    public ulong CurrentAmount
    {
        get => m_currentAmount;
        set
        {
            m_currentAmount = value;
            onCurrentAmountChanged?.Invoke();
        }
    }

    public ulong amountNeeded =>
        currencyNeed.TryGetValue(currencyType, out ulong cost) ? (ulong)MathF.Max(0, (float)cost - m_currentAmount) : 0;

    public void UpdateAmountNeeded(ulong _value, bool _add) =>
        CurrentAmount = _add ? m_currentAmount + _value : m_currentAmount - Math.Min(_value, m_currentAmount);
}
