namespace Korvex;

/// <summary>The pay zone of a converter, whose cost is the free room in the input stock. A walking player pays too.</summary>
public class ConverterInputInteractable : AInteractable
{
    private const float ArcPerUnit = 0.33f;

    [Authored] internal Structure m_structure = null!;

    /// <summary>Shows how full the input stock is.</summary>
    [Authored] internal AFillAnim m_fillAnim = null!;

    /// <summary>Raised after each payment, once the stock has grown.</summary>
    public event Action? onCurrencyCostChange;

    public ConverterStructure ConverterStructure => (ConverterStructure)m_structure;

    public AFillAnim FillAnim => m_fillAnim;

    public bool IsUpgradeAvailable => m_structure.UpgradeAsset.CanUpgrade();

    private CurrencyInteractionZone m_currencyInteractionZone => (CurrencyInteractionZone)m_interactionZone;

    private ulong FreeRoom =>
        ConverterStructure.MaxInputCapacity - Math.Min(ConverterStructure.CurrentInputStock, ConverterStructure.MaxInputCapacity);

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        base.Interact(_data);
    }

    public override bool InteractPredicate(Entity _entity) =>
        FreeRoom > 0 && GameDatas.current.currencies[ConverterStructure.CurrencyInputType] != 0 && ConverterStructure.IsUsable;

    public override bool EntityInteractPrediction(Entity _entity) => throw new NotImplementedException();

    public virtual void RefreshMaxCapacity() =>
        m_currencyInteractionZone.SetupCost(new() { [ConverterStructure.CurrencyInputType] = FreeRoom });

    protected override void InitUI() => ConverterStructure.Gauge.Init(ConverterStructure.CurrencyInputType);

    protected override void InitZone()
    {
        RefreshMaxCapacity();
        m_fillAnim.FillProgress(ConverterStructure.InputFill, 0);
    }

    protected override void OnStart()
    {
        m_currencyInteractionZone.onCurrencySpent += OnCurrencySpent;
        ConverterStructure.onTrade += OnTrade;
    }

    protected override void OnDestroy()
    {
        m_currencyInteractionZone.onCurrencySpent -= OnCurrencySpent;
        ConverterStructure.onTrade -= OnTrade;
    }

    private void OnTrade() => RefreshMaxCapacity();

    private void OnCurrencySpent(CurrencyInteractData _data)
    {
        int units = _data.selectedCurrencies.Count;
        Vector2 arc = Vector2.UnitX * (ArcPerUnit * (units + 1));
        CurrencyCollectible.FlyFake(ConverterStructure.CurrencyInputType, _data.entity.transform.Position, transform.Position, arc);
        ConverterStructure.CurrentInputStock += (ulong)units;
        onCurrencyCostChange?.Invoke();
    }
}
