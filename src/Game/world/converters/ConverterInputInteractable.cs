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

    /// <summary>None when the structure is not a converter.</summary>
    public ConverterStructure? ConverterStructure => m_structure as ConverterStructure;

    public AFillAnim FillAnim => m_fillAnim;

    public bool IsUpgradeAvailable => m_structure.UpgradeAsset.CanUpgrade();

    /// <summary>None when the zone is of another kind.</summary>
    private CurrencyInteractionZone? m_currencyInteractionZone => m_interactionZone as CurrencyInteractionZone;

    private ConverterStructure Converter => ConverterStructure ?? throw new InvalidOperationException($"{m_structure} is not a converter.");

    private ulong FreeRoom =>
        Converter.MaxInputCapacity - Math.Min(Converter.CurrentInputStock, Converter.MaxInputCapacity);

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        base.Interact(_data);
    }

    public override bool InteractPredicate(Entity _entity) =>
        FreeRoom > 0 && GameDatas.current.currencies[Converter.CurrencyInputType] != 0 && Converter.IsUsable;

    public override bool EntityInteractPrediction(Entity _entity) => throw new NotImplementedException();

    public virtual void RefreshMaxCapacity() =>
        m_currencyInteractionZone?.SetupCost(new() { [Converter.CurrencyInputType] = FreeRoom });

    protected override void InitUI() => Converter.Gauge.Init(Converter.CurrencyInputType);

    protected override void InitZone()
    {
        RefreshMaxCapacity();
        m_fillAnim.FillProgress(Converter.InputFill, 0);
    }

    protected override void OnStart()
    {
        m_currencyInteractionZone?.onCurrencySpent += OnCurrencySpent;
        Converter.onTrade += OnTrade;
    }

    protected override void OnDestroy()
    {
        m_currencyInteractionZone?.onCurrencySpent -= OnCurrencySpent;
        Converter.onTrade -= OnTrade;
    }

    private void OnTrade() => RefreshMaxCapacity();

    private void OnCurrencySpent(CurrencyInteractData _data)
    {
        int units = _data.selectedCurrencies.Count;
        Vector2 arc = Vector2.UnitX * (ArcPerUnit * (units + 1));
        CurrencyCollectible.FlyFake(Converter.CurrencyInputType, _data.entity.transform.Position, transform.Position, arc);
        Converter.CurrentInputStock += (ulong)units;
        onCurrencyCostChange?.Invoke();
    }
}
