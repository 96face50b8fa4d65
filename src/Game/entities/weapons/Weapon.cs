namespace Korvex;

/// <summary>Base of the weapons: a magazine and its reload, the damage of a hit, and the steps of one attack.</summary>
public class Weapon : Component
{
    /// <summary>The model, whose mesh also stands for the weapon when it lies on the ground.</summary>
    public MeshRenderer meshFilter = null!;

    public Transform? leftHandIkTarget;
    public WeaponAnimationSet animationSet;
    public WeaponDamageSelector weaponDamageSelector;
    public float baseDamage = 10;
    public float baseCriticalChance;
    public float baseCriticalMultiplier = 1;
    public bool useAim = true;
    public float range = 3;

    /// <summary>How far beyond its range the wielder notices a target.</summary>
    public float rangeOffset = 3;

    /// <summary>Seconds of aiming before every attack.</summary>
    public float aimTime = 1;

    public float animationSpeed = 1;
    public float knockback;
    public Feedback triggerFeedback = new();

    /// <summary>The weapon has a magazine, which loses one unit with each attack.</summary>
    public bool consumedUnitsOnUse;

    public int maxUnit;
    public float timeToReload;

    protected Entity m_currentUser = null!;

    private float m_critChance;
    private float m_critMultiplier;
    private int m_currentUnitStock;
    private Routine? m_triggeringSequenceRoutine;
    private Routine? m_triggerRoutine;
    private Routine? m_reloadRoutine;
    private Action? m_onReloadFinished;
    private Wait m_reloadWFS;
    private MeshRenderer? m_meshRenderer;

    /// <summary>Raised with the units left and the size of the magazine.</summary>
    public event Action<int, int>? onUnitStockChanged;

    public event Action? onReload;

    public event Action? onWeaponStatsUpdated;

    /// <summary>Raised with true when the weapon is drawn, and with false when it is put away.</summary>
    public event Action<bool>? onSetState;

    public WeaponEquipmentData? Data { get; private set; }

    /// <summary>The player's item behind the weapon.</summary>
    public GameDatas.Equipment? Equipment { get; private set; }

    public bool IsReloading { get; private set; }

    public int CurrentUnits => m_currentUnitStock;

    public bool isUnitStockEmpty => consumedUnitsOnUse && m_currentUnitStock <= 0;

    public virtual void Init(WeaponEquipmentData? _weaponData, Entity _entity)
    {
        (Data, m_currentUser) = (_weaponData, _entity);
        m_reloadWFS = Wait.Seconds(timeToReload);
        SetMaxUnit();
    }

    /// <summary>From now on the weapon's numbers follow the player's item and stats.</summary>
    public void SetValueFromEquipment(GameDatas.Equipment _equipment)
    {
        Equipment = _equipment;
        OnStatRefreshed();
        GameDatas.onStatsRefreshed += OnStatRefreshed;
    }

    public virtual void OnStatRefreshed()
    {
        var groups = GameAssets.current.game;
        GameDatas.Player player = GameDatas.current.player;
        var own = Equipment!.localStats[groups.damageStatsGroup];
        float damage = own[CalculMethod.Add] * own[CalculMethod.Multiply];
        damage = player.GetProcessValueWithShared(damage, groups.weaponStatsGroup[Data!.weaponType]);
        baseDamage = player.GetProcessValueWithShared(damage, groups.damageStatsGroup);

        m_critChance = Equipment.GetValueFromLocalAndGlobal(baseCriticalChance, groups.criticalChanceStatsGroup);
        m_critMultiplier = Equipment.GetValueFromLocalAndGlobal(baseCriticalMultiplier, groups.criticalDamageStatsGroup);
        m_reloadWFS = Wait.Seconds(Equipment.GetValueFromLocalAndGlobal(timeToReload, groups.reloadSpeedStatsGroup));
        onWeaponStatsUpdated?.Invoke();
    }

    /// <summary>Rolls the damage of one hit.</summary>
    public (float amount, bool critical) GetDamage() => weaponDamageSelector switch
    {
        WeaponDamageSelector.PlayerEquipment when Rng.Value <= m_critChance => (baseDamage * MathF.Max(m_critMultiplier, 1), true),
        WeaponDamageSelector.EntityLevel => (m_currentUser.AtLevel(Data!.mainStat.values[0].valuePerLevel), false),
        _ => (baseDamage, false),
    };

    public Routine? StartTriggerSequence(Action? _onTrigger = null) =>
        m_triggeringSequenceRoutine = StartRoutine(TriggeringSequenceCR(_onTrigger));

    /// <summary>One attack. Its unit is taken when the trigger first waits.</summary>
    public virtual IEnumerator<Wait> TriggeringSequenceCR(Action? _onTrigger = null)
    {
        m_triggerRoutine = StartRoutine(TriggerCR(_onTrigger));
        ConsumeUnit();
        yield return Wait.For(m_triggerRoutine);
    }

    public virtual IEnumerator<Wait> TriggerCR(Action? _onTrigger = null)
    {
        if (isUnitStockEmpty)
            yield break;

        _onTrigger?.Invoke();
        yield return Wait.NextFrame;
    }

    public void ConsumeUnit()
    {
        if (consumedUnitsOnUse)
            SetStock(m_currentUnitStock - 1);
    }

    public void SetMaxUnit() => SetStock(maxUnit);

    /// <summary>Does nothing during a reload: that one keeps its own callback.</summary>
    public void Reload(Action? _onReloadFinished)
    {
        if (IsReloading)
            return;

        (IsReloading, m_onReloadFinished) = (true, _onReloadFinished);
        onReload?.Invoke();
        m_reloadRoutine = StartRoutine(ReloadCR());
    }

    /// <summary>Breaks off an attack, and reloads an empty weapon.</summary>
    public void StopUse()
    {
        StopRoutine(m_triggeringSequenceRoutine);
        StopRoutine(m_triggerRoutine);
        if (isUnitStockEmpty)
            Reload(null);
    }

    /// <summary>Draws the weapon or puts it away. Its object stays active, so that a reload goes on.</summary>
    public virtual void SetState(bool _state)
    {
        StopUse();
        m_meshRenderer?.Enabled = _state;
        onSetState?.Invoke(_state);
    }

    protected virtual void OnReloadFinished() { }

    protected override void OnCreate() => m_meshRenderer = Owner.FindInChildren<MeshRenderer>();

    // The reload routine dies when the wielder is deactivated.
    protected override void OnEnable()
    {
        if (IsReloading && m_reloadRoutine is not { IsRunning: true })
            m_reloadRoutine = StartRoutine(ReloadCR());
    }

    protected override void OnDestroy() => GameDatas.onStatsRefreshed -= OnStatRefreshed;

    private void SetStock(int units)
    {
        m_currentUnitStock = units;
        onUnitStockChanged?.Invoke(units, maxUnit);
    }

    private IEnumerator<Wait> ReloadCR()
    {
        yield return m_reloadWFS;
        SetMaxUnit();
        IsReloading = false;
        m_onReloadFinished?.Invoke();
        OnReloadFinished();
    }
}
