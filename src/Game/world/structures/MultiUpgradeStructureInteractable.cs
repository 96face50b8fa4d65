/*
 * Turns payments made in a currency zone into level-ups of one structure. The zone lowers the cost
 * map that InstallSavedCosts hands it, and OnCurrencyCostChanged saves what remains after each
 * payment. When nothing is owed the zone calls Interact, whose onInteract makes the Structure
 * upgrade its asset; the asset's onUpgradeDone leads to OnUpgrade, which installs the next price.
 * The saved record must be fetched before costs or visuals are touched, so OnCreate subscribes and
 * then calls Init, which starts with CreateKey.
 */
using VisualType = Korvex.CurrencyInteractableHandlerBubble.VisualType;

namespace Korvex;

/// <summary>The pay point of a structure. What is owed lives in its saved record, so a half-paid level stays half paid.</summary>
public class MultiUpgradeStructureInteractable : AInteractable
{
    private const float VisualScaleDuration = 0.3f;

    /// <summary>Payments without a flying coin between two that have one.</summary>
    public int tickRateBetweenBillSpawn = 3;

    [Authored] internal Structure m_structure = null!;
    [Authored] internal CurrencyInteractableHandlerBubble m_currenciesBubble = null!;
    [Authored] internal AMissionTarget m_missionTarget = null!;
    private Tween? m_visualScaleTween;
    /// <summary>
    /// Goes false when none of the owed currency is held or when a level has just been finished,
    /// and true again when an entity enters or leaves the zone or this component is disabled. While
    /// it is false InteractPredicate refuses, so the notice is not repeated and payment does not
    /// run straight on into the next level.
    /// </summary>
    private bool m_isPlayerAllowedToInteract = true;
    private StructureSavedInfos linkedSavedInfos = null!;
    /// <summary>
    /// Payments since the last flying coin. Leaving the zone does not reset it.
    /// </summary>
    private int m_tickCount;

    /// <summary>Raised when a level has been paid in full.</summary>
    public event Action? onInteract;

    public bool IsUpgradeAvailable => UpgradeAsset.CanUpgrade();

    /// <summary>None when the zone is of another kind.</summary>
    private CurrencyInteractionZone? m_currencyInteractionZone => m_interactionZone as CurrencyInteractionZone;

    private StructureUpgrade UpgradeAsset => m_structure.UpgradeAsset;

    /// <summary>The last currency of which something is still owed.</summary>
    private CurrencyType OwedCurrency
    {
        get
        {
            // Stays the answer when the map is empty or every cost in it is 0.
            CurrencyType owed = CurrencyType.SoftCurrency;
            foreach ((CurrencyType currency, ulong cost) in linkedSavedInfos.CurrentCosts)
            {
                if (cost != 0)
                    owed = currency;
            }

            return owed;
        }
    }

    public override void Init()
    {
        // InitZone, RefreshVisual and the subscription below all use the saved record, so it has
        // to be fetched first.
        CreateKey();
        base.Init();
        linkedSavedInfos.onMaxLevelChange += OnMaxLevelChange;
        RefreshVisual(true);
    }

    public override void OnInteractorZoneEnter(Entity _a)
    {
        m_isPlayerAllowedToInteract = true;
        base.OnInteractorZoneEnter(_a);
    }

    public override void OnInteractorZoneExit(Entity _a)
    {
        m_isPlayerAllowedToInteract = true;
        base.OnInteractorZoneExit(_a);
    }

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        // The structure upgrades inside this call, before base.Interact runs.
        onInteract?.Invoke();
        base.Interact(_data);
    }

    public override bool InteractPredicate(Entity _entity)
    {
        CurrencyType owed = OwedCurrency;
        if (m_isPlayerAllowedToInteract && GameDatas.current.currencies[owed] == 0)
        {
            m_currenciesBubble.NotEnoughCurrencyFeedback(owed);
            m_isPlayerAllowedToInteract = false;
        }

        // Moving refuses this call only and leaves the flag alone, so an entity that stops can pay
        // again without leaving the zone. The refusal does make the zone reset its durations, so
        // the warm-up starts over.
        return m_isPlayerAllowedToInteract && !IsMoving(_entity);
    }

    public override bool EntityInteractPrediction(Entity _entity) => throw new NotImplementedException();

    protected virtual void OnCurrencySpent(CurrencyInteractData _data)
    {
        // With a rate of 3 the count goes 0, 1, 2 without a coin, and the fourth payment finds 3,
        // sends one and starts again from 0. A payment that took nothing has an empty list and is
        // not counted.
        if (_data.selectedCurrencies is not [var currency, ..] || m_tickCount++ < tickRateBetweenBillSpawn)
            return;

        m_tickCount = 0;
        CurrencyCollectible.FlyFake(currency, _data.entity.transform.Position + Vector3.UnitY, transform.Position, Vector2.UnitY);
    }

    protected virtual void RefreshVisual(bool _isInit)
    {
        // LOCKED is the only state in which the next level can be paid for, so the zone and its
        // marking are on only then. At level 2 with a MaxLevel of 2 the requirement asks for 3,
        // which gives LOCKED_BY_UPGRADE until an unlock raises MaxLevel.
        VisualType type = UpgradeAsset.IsMaxedOut() ? VisualType.SHOWED
            : UpgradeAsset.DoesMeetsUpgradeRequirement() ? VisualType.LOCKED
            : VisualType.LOCKED_BY_UPGRADE;
        m_interactionZone.Owner.Active = type == VisualType.LOCKED;
        SetVisualVisible(type == VisualType.LOCKED, _isInit);
        m_currenciesBubble.UpdateVisualType(type);
        m_currenciesBubble.Init(UpgradeAsset.displayName, linkedSavedInfos.CurrentCosts);
        ShowRemaining(linkedSavedInfos.CurrentCosts);
    }

    protected override void InitUI() { }

    protected override void InitZone()
    {
        InstallSavedCosts();
        m_missionTarget.context.GetCurrentContext<StructureContext>()!.upgrade = UpgradeAsset;
        ShowRemaining(linkedSavedInfos.CurrentCosts);
    }

    protected override void OnCreate()
    {
        UpgradeAsset.onUpgradeDone += OnUpgrade;
        // For a zone of another kind the property is null, so nothing is subscribed here.
        m_currencyInteractionZone?.onCurrencyCostChanged += OnCurrencyCostChanged;
        m_currencyInteractionZone?.onCurrencySpent += OnCurrencySpent;
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_isPlayerAllowedToInteract = true;
    }

    protected override void OnDestroy()
    {
        // The asset and the saved record can outlive this object, and would go on calling it if
        // the handlers stayed.
        UpgradeAsset.onUpgradeDone -= OnUpgrade;
        m_currencyInteractionZone?.onCurrencyCostChanged -= OnCurrencyCostChanged;
        m_currencyInteractionZone?.onCurrencySpent -= OnCurrencySpent;
        linkedSavedInfos.onMaxLevelChange -= OnMaxLevelChange;
    }

    private void CreateKey() => linkedSavedInfos = UpgradeAsset.SavedInfos;

    private void OnCurrencyCostChanged(SerializableDictionary<CurrencyType, ulong> _costs)
    {
        // The zone reports its own working map and clears it once all is paid. The copy keeps that
        // from emptying the saved record too.
        linkedSavedInfos.CurrentCosts = new SerializableDictionary<CurrencyType, ulong>(_costs);
        ShowRemaining(_costs);
        m_missionTarget.currencyNeed = _costs;
    }

    private void OnUpgrade()
    {
        m_isPlayerAllowedToInteract = false;
        // The new price must be in the record before the two calls below, which pass it to the
        // zone, the mission target and the bubble.
        linkedSavedInfos.CurrentCosts = UpgradeAsset.NextLevelCosts();
        InstallSavedCosts();
        RefreshVisual(false);
    }

    private void OnMaxLevelChange(int newMaxLevel) => RefreshVisual(false);

    private void InstallSavedCosts()
    {
        m_currencyInteractionZone?.SetupCost(linkedSavedInfos.CurrentCosts);
        m_missionTarget.currencyNeed = linkedSavedInfos.CurrentCosts;
    }

    /// <summary>
    /// The bubble's update also returns the progress for the fill, and a duration of 0 shows it at
    /// once.
    /// </summary>
    private void ShowRemaining(SerializableDictionary<CurrencyType, ulong> costs) =>
        m_visual.FillAnim.FillProgress(m_currenciesBubble.UpdateLockedVisual(costs), 0);

    private void SetVisualVisible(bool _show, bool _isInit)
    {
        SceneObject visual = m_visual.Owner;
        if (visual.Active == _show)
            return;

        // Something that appears must be active before its tween can be seen, while something that
        // goes stays active until it has shrunk. On init the state is simply set, without a tween.
        if (_isInit || _show)
            visual.Active = _show;
        if (_isInit)
            return;

        m_visualScaleTween.Kill();
        m_visual.transform.LocalScale = _show ? Vector3.Zero : Vector3.One;
        m_visualScaleTween = m_visual.transform.TweenScale(_show ? 1 : 0, VisualScaleDuration).Eased(Ease.OutQuad);
        if (!_show)
            m_visualScaleTween.OnComplete(() => visual.Active = false);
    }
}
