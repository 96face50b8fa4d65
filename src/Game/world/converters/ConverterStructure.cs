/*
 * Runs trades one after another for as long as there is enough input and room for the output. Both
 * stocks live in a saved record, while CheckTradeCR counts down m_remainingTradeDuration and moves
 * the stock at the end of each trade. The routine ends when no trade is possible, and payments,
 * collections, capacity changes and upgrades start it again through StartTrading. On creation,
 * CatchUp first makes the trades that fit into the time away and leaves the rest as a trade under
 * way.
 */
namespace Korvex;

/// <summary>A structure that trades one currency for another on real time, and catches up on the time spent away.</summary>
public class ConverterStructure : Structure
{
    [Authored] internal StateSetterOnEvent m_converterInteracctableStateSetter = null!;
    [Authored] internal ConverterInputInteractable m_inputInteractable = null!;
    [Authored] internal ConverterOutputInteractable m_outputInteractable = null!;
    [Authored] internal ConverterUIGauge m_gauge = null!;
    [Authored] internal UiImage m_groundedArrowFillImg = null!;
    [Authored] internal CurrencyType m_currencyInputType;
    [Authored] internal ulong m_currencyInputAmountNeeded;
    [Authored] internal CurrencyType m_currencyOutputType;
    [Authored] internal ulong m_currencyOutputAmountObtained;
    [Authored] internal int m_minimumLevelToUse = 1;
    [Authored] internal float m_tradeDuration = 3;
    /// <summary>
    /// Seconds left in the running trade. After a trade it is zero or below, and BeginTrade carries
    /// that overshoot into the next one.
    /// </summary>
    private float m_remainingTradeDuration;
    /// <summary>
    /// None while no trade runs; CheckTradeCR clears it as it ends, which is what allows a restart.
    /// </summary>
    private Routine? m_tradeCR;
    private Tween? m_groundedArrowFillTween;

    public event Action? onTrade;

    public ConverterUIGauge Gauge => m_gauge;

    public CurrencyType CurrencyInputType => m_currencyInputType;

    public ulong CurrencyInputAmountNeeded => m_currencyInputAmountNeeded;

    public CurrencyType CurrencyOutputType => m_currencyOutputType;

    public ulong CurrencyOutputAmountObtained => m_currencyOutputAmountObtained;

    public int MinimumLevelToUse => m_minimumLevelToUse;

    /// <summary>Shared by all converters, like the output capacity.</summary>
    public ulong MaxInputCapacity => GameDatas.current.game.ConverterMaxInputCapacity;

    public ulong MaxOutputCapacity => GameDatas.current.game.ConverterMaxOutputCapacity;

    public ulong CurrentInputStock
    {
        get => Record.inputCurrencyAmount;
        set => Record.inputCurrencyAmount = value;
    }

    public ulong CurrentOutputStock
    {
        get => Record.outputCurrencyAmount;
        set => Record.outputCurrencyAmount = value;
    }

    public bool IsUsable => UpgradeAsset.GetCurrentLevel() >= m_minimumLevelToUse;

    /// <summary>How full the input stock is, 0 to 1.</summary>
    public float InputFill => FillOf(CurrentInputStock);

    /// <summary>
    /// The first read adds an empty record under the upgrade's save key, so even a getter can
    /// change the saved data.
    /// </summary>
    private GameDatas.Game.ConverterSavedInfos Record
    {
        get
        {
            SerializableDictionary<string, GameDatas.Game.ConverterSavedInfos> records = GameDatas.current.game.converterSavedInfosDictionary;
            if (!records.TryGetValue(UpgradeAsset.saveKey, out GameDatas.Game.ConverterSavedInfos? record))
                records.Add(UpgradeAsset.saveKey, record = new GameDatas.Game.ConverterSavedInfos());
            return record;
        }
    }

    /// <summary>
    /// The output of a whole trade must fit: with 8 in stock, 3 per trade and a capacity of 10,
    /// trading waits.
    /// </summary>
    private bool HasOutputRoom => CurrentOutputStock + m_currencyOutputAmountObtained <= MaxOutputCapacity;

    private bool CanTrade => CurrentInputStock >= m_currencyInputAmountNeeded && HasOutputRoom;

    /// <summary>
    /// May be called while a trade runs: the displays are refreshed, but the routine is started
    /// only if there is none.
    /// </summary>
    public void StartTrading()
    {
        m_inputInteractable.Init();
        m_outputInteractable.Init();
        m_gauge.UpdateCurrency(CurrentInputStock, MaxInputCapacity);
        m_inputInteractable.FillAnim.FillProgress(InputFill, 0);
        m_tradeCR ??= StartRoutine(CheckTradeCR());
    }

    /// <summary>Stamps the record with the start of the running trade, so that the next catch-up counts its elapsed part.</summary>
    public void SaveConverterData()
    {
        TimeDatas stamp = Record.lastSaveTimestamp;
        stamp.UpdateTimestamp();
        // The elapsed part is cut to whole seconds: in a 3-second trade with 0.5 left, the stamp
        // goes back by 2.
        if (m_remainingTradeDuration > 0)
            stamp.SetTimestamp(stamp.timestamp - (long)(m_tradeDuration - m_remainingTradeDuration));
    }

    /// <summary>
    /// Expects the stock or its capacity to have changed already. It starts an idle converter;
    /// otherwise it shows the new level and lets it drain over what is left of the trade.
    /// </summary>
    public void OnCurrencyAddedInInput()
    {
        if (m_tradeCR is null && IsUsable)
        {
            StartTrading();
        }
        else
        {
            m_inputInteractable.FillAnim.FillProgress(InputFill, 0);
            DrainInputFill();
        }

        m_gauge.UpdateCurrency(CurrentInputStock, MaxInputCapacity);
    }

    public void OnCurrencyRemovedInOutput()
    {
        StartTrading();
        m_gauge.SetOutputCapacityFull(false);
    }

    protected override void OnUpgrade()
    {
        // Covers the upgrade that first makes the converter usable, since OnCreate starts nothing
        // below that level.
        if (m_tradeCR is null && IsUsable)
            StartTrading();
    }

    protected override void OnCreate()
    {
        m_inputInteractable.onCurrencyCostChange += OnCurrencyAddedInInput;
        m_outputInteractable.onInteract += OnCurrencyRemovedInOutput;
        GameDatas.onBeforeSave += SaveConverterData;
        GameDatas.onConverterMaxCurrencyInputAmountChange += OnMaxInputCapacityUpdated;
        GameDatas.onConverterMaxCurrencyOutputAmountChange += OnMaxOutputCapacityUpdated;
        base.OnCreate();

        TimeSpan timeAway = Record.lastSaveTimestamp.elapsedTime;
        // The setter reads its conditions in OnStart, so they must be filled in before that. They
        // ask for level 1, whatever level trading needs.
        Conditions isBuilt = m_converterInteracctableStateSetter.UnlockingConditions;
        (isBuilt.events, isBuilt.upgrade, isBuilt.upgradeLevel) = (Conditions.Events.UpgradeLevel, UpgradeAsset, 1);
        if (!IsUsable)
            return;

        // Must come before StartTrading, so that the first trade picks up the remainder left here.
        CatchUp(timeAway.TotalSeconds);
        StartTrading();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_inputInteractable.onCurrencyCostChange -= OnCurrencyAddedInInput;
        m_outputInteractable.onInteract -= OnCurrencyRemovedInOutput;
        GameDatas.onBeforeSave -= SaveConverterData;
        GameDatas.onConverterMaxCurrencyInputAmountChange -= OnMaxInputCapacityUpdated;
        GameDatas.onConverterMaxCurrencyOutputAmountChange -= OnMaxOutputCapacityUpdated;
        // Stores the progress of a trade that is cut short, before its routine is stopped.
        SaveConverterData();
        StopRoutine(m_tradeCR);
        m_groundedArrowFillTween.Kill();
    }

    private void OnMaxInputCapacityUpdated(ulong _newCapacity) => OnCurrencyAddedInInput();

    private void OnMaxOutputCapacityUpdated(ulong _newCapacity) => OnCurrencyRemovedInOutput();

    private void CatchUp(double seconds)
    {
        // With 3-second trades and 10 seconds away, three trades are made and 1 second is left.
        // The running trade then has 2 seconds to go and the arrow starts a third full. Time left
        // over when the stock or the room runs out is dropped.
        for (; seconds > m_tradeDuration && CanTrade; seconds -= m_tradeDuration)
            MoveStock();

        if (seconds == 0 || seconds >= m_tradeDuration || !CanTrade)
            return;

        m_remainingTradeDuration = (float)(m_tradeDuration - seconds);
        m_groundedArrowFillImg.FillAmount = 1 - m_remainingTradeDuration / m_tradeDuration;
        m_gauge.InstantSetFill(m_remainingTradeDuration / m_tradeDuration);
    }

    private IEnumerator<Wait> CheckTradeCR()
    {
        // Checked between trades only; a trade once begun runs to its end.
        while (CanTrade)
        {
            BeginTrade();
            while ((m_remainingTradeDuration -= Time.RealDelta) > 0)
                yield return Wait.NextFrame;
            FinishTrade();
        }

        m_tradeCR = null;
    }

    /// <summary>
    /// A remainder above zero, as CatchUp leaves it, is kept, so that trade resumes partway. After
    /// an overshoot of 0.2 seconds, a 3-second trade lasts 2.8.
    /// </summary>
    private void BeginTrade()
    {
        // What the last trade overshot shortens this one.
        if (m_remainingTradeDuration <= 0)
            m_remainingTradeDuration += m_tradeDuration;

        m_gauge.OnStartTrading(m_remainingTradeDuration, Ease.Linear);
        m_groundedArrowFillTween.Kill();
        m_groundedArrowFillTween = Tween
            .Value(MathF.Max(0, m_groundedArrowFillImg.FillAmount), 1, m_tradeDuration, fill => m_groundedArrowFillImg.FillAmount = fill)
            .Eased(Ease.Linear).InRealTime();
        DrainInputFill();
    }

    private void FinishTrade()
    {
        m_groundedArrowFillTween.Kill();
        m_groundedArrowFillImg.FillAmount = 0;
        // The stock moves before the pile, the gauge and the onTrade listeners are told, as they
        // all read the new amounts.
        MoveStock();
        m_outputInteractable.SetBillOnStack();
        m_gauge.SetOutputCapacityFull(!HasOutputRoom);
        m_gauge.UpdateCurrency(CurrentInputStock, MaxInputCapacity);
        onTrade?.Invoke();
    }

    /// <summary>
    /// Call only when CanTrade holds: the stocks are unsigned, and taking too much would wrap round
    /// to a huge number.
    /// </summary>
    private void MoveStock()
    {
        CurrentInputStock -= m_currencyInputAmountNeeded;
        CurrentOutputStock += m_currencyOutputAmountObtained;
    }

    /// <summary>
    /// Moves the fill towards the level the stock will have after this trade, timed to arrive as it
    /// ends. The minimum stops the subtraction at zero: with 2 in stock and 5 needed, the target is
    /// empty.
    /// </summary>
    private void DrainInputFill() => m_inputInteractable.FillAnim.FillProgress(
        FillOf(CurrentInputStock - Math.Min(CurrentInputStock, m_currencyInputAmountNeeded)), m_remainingTradeDuration);

    /// <summary>
    /// A capacity of zero counts as empty, which avoids a division by zero.
    /// </summary>
    private float FillOf(ulong stock) => MaxInputCapacity == 0 ? 0 : (float)stock / MaxInputCapacity;
}
