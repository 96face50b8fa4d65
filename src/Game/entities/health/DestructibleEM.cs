/*
 * A hit enters through TakeDamage, which lowers the health, tells listeners and, at 0 or less,
 * calls Death. Death marks the entity dead before it drops loot and raises its events, and from
 * then on healing and hits are refused until Revive. A hit that leaves the entity alive restarts
 * one regeneration routine, which waits and then heals a little each frame through Heal. The
 * maximum comes from the blueprint's selection type, and follows equipment changes only for the
 * Equipment type.
 */
namespace Korvex;

/// <summary>An entity's health: damage and knockback, regeneration, death with its loot, and revival.</summary>
public class DestructibleEM : EntityModule
{
    private const float KnockbackSeconds = 0.1f;
    private const int PickupsPerCurrency = 3;

    // Time for the skin to sink out of sight before the object goes.
    private const float SinkingSeconds = 6;

    public static readonly MissionEvent onEntityKilled = new(ContextType.Entity);

    private float m_health;
    private Routine? m_healingCR;

    public static event Action<DamageInfos>? onAnyEntityDeath;

    /// <summary>For a killing hit, raised after <see cref="onDeath"/>.</summary>
    public event Action<DamageInfos>? onTakeDamage;

    public event Action<DamageInfos>? onDeath;

    /// <summary>Raised with the health, which an overkill takes below 0, the maximum, and whether to show the change at once.</summary>
    public event Action<float, float, bool>? onHealthChanged;

    public event Action? onRevive;

    public float MaxHealth { get; private set; }

    public bool IsDead { get; private set; }

    /// <summary>Where a revive puts the entity: at first, where it was spawned.</summary>
    public Vector3 ResetPosition { get; set; }

    public Quaternion ResetRotation { get; set; }

    public float Health => m_health;

    /// <summary>
    /// A fraction, not a percentage: 25 health of 50 gives 0.5.
    /// </summary>
    public float HealthPercent => m_health / MaxHealth;

    public bool IsCompleteHealed => MaxHealth <= m_health;

    private bool UsesEquipment => Blueprint.healthSelectionType == EntityBlueprint.HealthSelectionType.Equipment;

    private bool IsInfinite => Blueprint.healthSelectionType == EntityBlueprint.HealthSelectionType.Infinite;

    public override void Init()
    {
        base.Init();
        UpdateMaxHealth();
        if (UsesEquipment)
            GameDatas.onStatsRefreshed += UpdateMaxHealth;
    }

    /// <summary>Works out the maximum anew, and heals a living entity to it.</summary>
    public void UpdateMaxHealth()
    {
        float baseHealth = Blueprint.baseHealth;
        // Infinite health lands in the last case, with a maximum of 1 that TakeDamage does not
        // lower.
        MaxHealth = Blueprint.healthSelectionType switch
        {
            EntityBlueprint.HealthSelectionType.Level => baseHealth * LinkedEntity.AtLevel(GameConfig.current.entity.healthScaling),
            EntityBlueprint.HealthSelectionType.Equipment => WithStats(baseHealth, GameAssets.current.game.healthStatsGroup),
            _ => 1,
        };
        // Adding the whole maximum and capping fills the bar whether the maximum rose or fell: 30
        // health with a new maximum of 80 gives min(110, 80) = 80, and so does 100 health.
        Heal(MaxHealth, true);
    }

    public void Heal(float _health, bool _instant)
    {
        // Regeneration or a stats refresh must not bring back the dead; Revive clears the flag
        // before it heals.
        if (IsDead)
            return;

        m_health = MathF.Min(m_health + _health, MaxHealth);
        onHealthChanged?.Invoke(m_health, MaxHealth, _instant);
    }

    public void TakeDamage(ref DamageInfos _infos)
    {
        if (IsDead || _infos.damage.amount <= 0)
            return;

        // Written before Death and the events receive their copies, so that listeners can tell who
        // was hit; StartFleeing compares it with its own entity.
        _infos.entityTargeted = LinkedEntity;
        // The reduced damage is held at 0 or more, so strong protection cannot turn a hit into
        // healing. Only the health uses the reduced figure; listeners get the amount as it came
        // in.
        if (!IsInfinite)
            m_health -= MathF.Max(0, WithStats(_infos.damage.amount, GameAssets.current.game.damageReductionStatsGroup));
        if (Blueprint.affectedByKnockback)
            transform.TweenPosition(transform.Position + _infos.hitNormal * _infos.knockback, KnockbackSeconds).Eased(Ease.OutQuad);

        // Raised before the health is set back to 0, so 10 health less 25 damage reports -15.
        onHealthChanged?.Invoke(m_health, MaxHealth, false);
        if (m_health <= 0)
        {
            m_health = 0;
            Death(_infos);
        }

        // The phone vibrates for hits dealt by the player's side, not for those it receives.
        if (_infos.entityAttacker.Exists() && _infos.entityAttacker.layer.HasFlag(EntityLayer.Player))
            VibrationManager.Haptic(HapticPreset.MediumImpact, false);
        onTakeDamage?.Invoke(_infos);
        StartHealingOverTime();
    }

    /// <summary>Starts the wait before regeneration, or starts it over.</summary>
    public void StartHealingOverTime()
    {
        if (IsDead || IsCompleteHealed || !Blueprint.canHealOverTime)
            return;

        // Each new hit cancels the running wait or healing, so regeneration begins only after a
        // full quiet spell, and two routines never heal at once.
        StopRoutine(m_healingCR);
        m_healingCR = StartRoutine(HealingCR());
    }

    public void Death(DamageInfos _damageInfos)
    {
        // Set first, so that handlers reading IsDead already see a dead entity and further hits
        // are turned away.
        IsDead = true;
        Loot();
        onDeath?.Invoke(_damageInfos);
        onAnyEntityDeath?.Invoke(_damageInfos);
        onEntityKilled.Invoke(new EntityContext { entity = Blueprint, amount = 1 });
        // Turned back on by Revive.
        LinkedEntity.SetActiveCollider(false);
        // Left running, the routine would loop each frame without effect, since Heal refuses the
        // dead.
        StopRoutine(m_healingCR);
        // An entity without this setting stays in the scene, where Revive can bring it back.
        if (Blueprint.destroyAfterDeath)
            LinkedEntity.Owner.DestroyAfter(GameConfig.current.entity.timeBeforeEntityDisapearAfterDeath + SinkingSeconds);
        if (LinkedEntity.Faction != GameAssets.current.game.factionAlly)
            OrvalisEvents.EnemyEntityKilled(LinkedEntity);
    }

    public virtual void Loot()
    {
        if (Blueprint.lootable is not { } lootable)
            return;

        Vector3 position = LinkedEntity.transform.Position;
        Lootable.Result loot = lootable.Calculate(LinkedEntity.AtLevel(GameConfig.current.entity.currencyScaling));
        foreach ((CurrencyType type, ulong amount) in loot.currencies)
            GameManager.SpawnCurrencies(type, amount, position, PickupsPerCurrency);
        if (loot.equipment is { } equipment)
            GameManager.SpawnEquipment(equipment, loot.equipmentRarity, position);
    }

    public void Revive()
    {
        // A tween still running on this transform, such as a knockback, would drag the entity away
        // from its reset pose.
        Tween.KillAll(LinkedEntity.transform);
        LinkedEntity.transform.SetPose(ResetPosition, ResetRotation);
        // Must come before Heal, which does nothing for a dead entity.
        IsDead = false;
        LinkedEntity.SetActiveCollider(true);
        Heal(MaxHealth, true);
        onRevive?.Invoke();
    }

    protected override void OnAttachedToEntity()
    {
        (ResetPosition, ResetRotation) = (LinkedEntity.transform.Position, LinkedEntity.transform.Rotation);
        // Only an entity that outlives its death and is set to revive from the popup listens to
        // it.
        if (Blueprint is { destroyAfterDeath: false, reviveMethod: EntityBlueprint.ReviveMethod.LosePopup })
            LosePopup.onClickRevive += Revive;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (onTakeDamage, onDeath, onHealthChanged, onRevive) = (null, null, null, null);
        // Removing a handler that was never added does nothing, so neither removal repeats the
        // condition under which it was added.
        GameDatas.onStatsRefreshed -= UpdateMaxHealth;
        LosePopup.onClickRevive -= Revive;
    }

    /// <summary>A value as the player's equipment changes it, if this health follows equipment.</summary>
    private float WithStats(float value, StatsGroup group) =>
        UsesEquipment ? GameDatas.current.player.GetProcessValueWithShared(value, group) : value;

    private IEnumerator<Wait> HealingCR()
    {
        var settings = GameConfig.current.entity;
        yield return Wait.Seconds(settings.healthOverTimeAfter);

        // Ends at full health; the next hit starts a new routine.
        while (!IsCompleteHealed)
        {
            // The setting is a share of the maximum per second, scaled by the frame's length: 0.1
            // with a maximum of 50 and a frame of 0.02 seconds gives 0.1 health, before equipment
            // changes it.
            float amount = settings.healthOverTimeAmount * MaxHealth * Time.RealDelta;
            Heal(WithStats(amount, GameAssets.current.game.healthRegenStatsGroup), false);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One hit.</summary>
    public struct DamageInfos
    {
        public Entity? entityAttacker;

        /// <summary>Filled in by the module that takes the hit.</summary>
        public Entity? entityTargeted;

        public (float amount, bool critical) damage;
        public Vector3 hitPos;

        /// <summary>The push is this times <see cref="knockback"/>.</summary>
        public Vector3 hitNormal;

        public float knockback;
        public float projection;
    }
}
