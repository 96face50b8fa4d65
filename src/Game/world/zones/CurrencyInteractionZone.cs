/*
 * Charges an entity in small payments for as long as it keeps interacting. EntityProgress runs the
 * warm-up and then the pause between payments, and SpendCurrency takes a slice of each payable
 * currency, reports it and completes the interaction at zero. The costs live in a map shared with
 * whoever called SetupCost, so each payment shows there too.
 */
namespace Korvex;

/// <summary>After a warm-up, takes a cost from an entity's inventory slice by slice, and completes when all of it is paid.</summary>
public class CurrencyInteractionZone : TimeInteractionZone
{
    private const float OnePercent = 0.01f;

    [Authored] internal float m_spendCurencyDelay = 0.05f;
    [Authored] internal float m_percentageOfCurrencyToTake = 5;
    [Authored] internal bool m_useCustomCurve;
    [Authored] internal Curve? m_spendAmountOverTime;
    private SerializableDictionary<CurrencyType, ulong> m_currentCostDictionary = new();
    /// <summary>
    /// What was owed when the latest entity entered. Slices are a share of this and not of the
    /// remainder, so payments do not shrink as the debt falls.
    /// </summary>
    private ulong m_totalAmountOfCurrencyWhenEnteringZone;

    public event Action<SerializableDictionary<CurrencyType, ulong>>? onCurrencyCostChanged;

    public event Action<CurrencyInteractData>? onCurrencySpent;

    /// <summary>The map stays its owner's: the zone lowers the costs in it, and clears it on completion.</summary>
    public void SetupCost(SerializableDictionary<CurrencyType, ulong> _currencyCostDictionary) =>
        m_currentCostDictionary = _currencyCostDictionary;

    public void SpendCurrency(Entity _actor)
    {
        InteractData record = entityProgressionDictionary[_actor];
        record.progress = 0;
        AEntityInventoryEM inventory = _actor.GetModule<AEntityInventoryEM>()!;
        List<CurrencyType> payable = PayableCurrencies(inventory);
        // Nothing owed or nothing to pay with: no event is raised, and the next try waits for the
        // delay again.
        if (payable.Count == 0)
            return;

        // At 5 percent of 1000 owed on entry the slice is 50, or 25 each for two currencies. With
        // 30 owed, 1.5 is rounded up to 2, and for three currencies the share of 2/3 is raised to
        // 1.
        ulong slice = Slice(record.totalInteractDuration, payable.Count);
        var payment = new CurrencyInteractData([]) { entity = _actor };
        foreach (CurrencyType currency in payable)
        {
            // Limited by what is owed and what is held, since an unsigned cost would wrap around
            // below zero.
            ulong amount = Math.Min(Math.Min(slice, m_currentCostDictionary[currency]), inventory.GetCurrencyAmountOfType(currency));
            inventory.SpendCurrency(currency, amount, CurrencyRemoveMode.Spent);
            m_currentCostDictionary[currency] -= amount;
            payment.selectedCurrencies.AddRange(Enumerable.Repeat(currency, (int)amount));
        }

        // Listeners hear of the new costs before the map is cleared, so a copy taken here still
        // has its currencies, with zeros.
        onCurrencyCostChanged?.Invoke(m_currentCostDictionary);
        onCurrencySpent?.Invoke(payment);
        if (RemainingCost() > 0)
            return;

        // Must come before completion, during which a listener may install the next level's costs
        // through SetupCost; clearing afterwards would wipe those.
        m_currentCostDictionary.Clear();
        CompleteInteraction(payment);
    }

    protected override void OnZoneEnter(Entity _entity)
    {
        // SpendCurrency needs an inventory, so interactables are not told of an entity without
        // one; OnZoneExit applies the same test.
        if (!_entity.HasModule<AEntityInventoryEM>())
            return;

        base.OnZoneEnter(_entity);
        m_totalAmountOfCurrencyWhenEnteringZone = RemainingCost();
    }

    protected override void OnZoneExit(Entity _entity)
    {
        if (_entity.HasModule<AEntityInventoryEM>())
            base.OnZoneExit(_entity);
    }

    protected override void EntityProgress(Entity _entity)
    {
        InteractData data = entityProgressionDictionary[_entity];
        data.totalInteractDuration += Time.FrameDelta;
        bool isWarm = data.totalInteractDuration >= baseInteractionDuration;
        // On the first warm frame progress still holds the warm-up fraction, usually near 1 and so
        // above the delay, and the first payment follows at once. From then on it counts seconds
        // since the last one.
        data.progress = isWarm ? data.progress + Time.FrameDelta : data.totalInteractDuration / baseInteractionDuration;
        ReportProgress(data);
        if (isWarm && data.progress > m_spendCurencyDelay)
            SpendCurrency(_entity);
    }

    private List<CurrencyType> PayableCurrencies(AEntityInventoryEM inventory) =>
    [
        .. m_currentCostDictionary
            .Where(cost => cost.Key != CurrencyType.Unknown && cost.Value != 0 && inventory.GetCurrencyAmountOfType(cost.Key) != 0)
            .Select(cost => cost.Key),
    ];

    private ulong RemainingCost() => m_currentCostDictionary.Aggregate(0UL, (sum, cost) => sum + cost.Value);

    // A payment lists every unit, so it can be no larger than a list.
    private ulong Slice(float secondsInteracting, int currencyCount) => Math.Min(int.MaxValue, (ulong)(m_useCustomCurve
        ? m_spendAmountOverTime!.Evaluate(MathF.Floor(secondsInteracting))
        : MathF.Max(MathF.Ceiling(m_percentageOfCurrencyToTake * OnePercent * m_totalAmountOfCurrencyWhenEnteringZone) / currencyCount, 1)));
}
