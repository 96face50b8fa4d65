/*
 * Runs an attack cycle that OnPhysicsStep starts and ResetAttack ends. Each physics step measures
 * the target chosen by the sensor and, if the state is ReachingForTarget and the target can be
 * hit, starts a routine that aims and fires or performs a special attack. The end of a routine,
 * movement, death and a change of target or slot lead to ResetAttack, which stops the routines and
 * picks the next state. OnCreate must run before Init, because equipping a weapon sets the
 * sensor's range.
 */
namespace Korvex;

/// <summary>
/// Holds an entity's weapons and runs its attack cycle: while it stands still with a target in range it aims, fires, reloads,
/// switches to a loaded weapon, and performs its special attacks.
/// </summary>
public class AttackingEM : EntityModule
{
    /// <summary>
    /// Has to cover the saved weapon slots: UpdateWeapon uses a saved slot's index on m_weaponSlot
    /// too, so a fifth saved slot, index 4, would be out of range.
    /// </summary>
    private const int PlayerSlotCount = 4;

    // A weapon that reaches no farther than this does not mind walls.
    private const float CloseRange = 2;

    private Slot<Weapon>[] m_weaponSlot = EmptySlots(PlayerSlotCount);
    private EntitySensor m_sensor = null!;
    private ForwardAlignerEM? m_forwardAlignerEM;
    private DestructibleEM? m_destructibleEM;
    private EntitySelectorVisual? m_selectorVisual;
    private AMovementEM? m_movementEM;
    private EnableInChunkElement? m_enableInChunkElement;
    private Wait m_aimTimeWFS;
    private float m_specialAttackRemainingReloadDuration;

    public event Action<int, Weapon>? onCurrentWeaponChanged;

    public event Action<AttackState>? onAttackStateChanged;

    public event Action? onWeaponTriggered;

    /// <summary>
    /// Stays as it is when its slot is emptied; CurrentWeapon is then null.
    /// </summary>
    public int CurrentWeaponIndex { get; private set; }

    /// <summary>As of the last physics step.</summary>
    public float targetDistance { get; private set; }

    public AttackState State { get; private set; }

    public Slot<Weapon>[] WeaponSlot => m_weaponSlot;

    public EntitySensor Sensor => m_sensor;

    /// <summary>None after the current slot has been emptied.</summary>
    public Weapon? CurrentWeapon => m_weaponSlot[CurrentWeaponIndex].Content;

    /// <summary>
    /// The target's half width is taken off the distance, so reaching its edge is enough: with
    /// range 5, a target of Size 0.5 is valid at distance 5.4, since 5 &gt;= 4.9, but not at 5.6.
    /// Walls are left to CheckTarget.
    /// </summary>
    public bool IsTargetValidForAttack => CurrentWeapon is { IsReloading: false, isUnitStockEmpty: false } weapon
        && m_sensor.Target.Exists() && weapon.range >= targetDistance - m_sensor.Target.Size;

    public bool IsMoving => m_movementEM?.IsMoving() ?? false;

    public bool HasSpecialAttack => Blueprint.specialAttacks.Count > 0;

    public bool CanDoSpecialAttack => m_specialAttackRemainingReloadDuration <= 0;

    /// <summary>
    /// Must run only once, since each run multiplies rotationLerp again: a multiplier of 0.5 would
    /// act as 0.25 after two.
    /// </summary>
    public override void Init()
    {
        if (LinkedEntity.TryGetModule(out m_forwardAlignerEM))
            m_forwardAlignerEM.rotationLerp *= Blueprint.facingRotationMultiplier;
        if (Blueprint.useSelectorVisual)
            m_selectorVisual = GameAssets.current.entity.selectorVisual.Instantiate(transform);
        m_movementEM = LinkedEntity.GetModule<AMovementEM>();
        // The selector visual exists by now, so SetCurrentWeapon can give it the first weapon's
        // range. base.Init follows, so onInited listeners find the weapons equipped.
        EquipStartingWeapons();
        base.Init();
    }

    /// <summary>The slot must hold a weapon.</summary>
    public void SetCurrentWeapon(int _slotIndex)
    {
        Weapon weapon = m_weaponSlot[_slotIndex].Content ?? throw new InvalidOperationException($"Weapon slot {_slotIndex} is empty.");
        int previousIndex = CurrentWeaponIndex;
        CurrentWeapon?.SetState(false);
        CurrentWeaponIndex = _slotIndex;
        weapon.SetState(true);

        m_sensor.SetRange(weapon.range + weapon.rangeOffset);
        m_selectorVisual?.SetRange(weapon.range);
        onCurrentWeaponChanged?.Invoke(_slotIndex, weapon);

        // Before the reset, which may move on to another weapon with an aim time of its own.
        m_aimTimeWFS = Wait.Seconds(weapon.aimTime);
        // Choosing the slot that is already current leaves a running attack alone.
        if (_slotIndex != previousIndex)
            ResetAttack();
    }

    /// <summary>Fills a slot anew from the blueprint or from the player's saved slots.</summary>
    public void UpdateWeapon(int _slot)
    {
        if (Blueprint.weaponType == EntityBlueprint.WeaponSelectionType.Reference)
        {
            EquipWeapon(_slot, Blueprint.weapon ?? throw new InvalidOperationException($"{Blueprint} names no weapon."));
        }
        else if (Blueprint.weaponType == EntityBlueprint.WeaponSelectionType.Player)
        {
            // An empty saved slot destroys the weapon held here, while an item without weapon data
            // leaves the slot unchanged.
            if (SavedItem(_slot) is not { } item)
                Unequipped(_slot);
            else if (item.TryGetData(out WeaponEquipmentData? data))
                EquipWeapon(_slot, data);
        }
    }

    public void EquipWeapon(int _slotIndex, WeaponEquipmentData _data) => EquipWeapon(_slotIndex, _data.weapon.Instantiate(), _data);

    /// <summary>The new weapon becomes the current one.</summary>
    public void EquipWeapon(int _slotIndex, Weapon _weapon, WeaponEquipmentData? _data = null)
    {
        Unequipped(_slotIndex);
        _weapon.Init(_data, LinkedEntity);
        m_weaponSlot[_slotIndex].Content = _weapon;
        _weapon.SetState(false);
        if (_weapon.weaponDamageSelector == WeaponDamageSelector.PlayerEquipment)
            _weapon.SetValueFromEquipment(SavedItem(_slotIndex)!);
        SetCurrentWeapon(_slotIndex);
    }

    public void Unequipped(int _slotIndex)
    {
        m_weaponSlot[_slotIndex].Content?.Owner.Destroy();
        m_weaponSlot[_slotIndex].Content = null;
    }

    /// <summary>Stops the cycle and chooses the state to rest in.</summary>
    public void ResetAttack()
    {
        StopAllRoutines();
        // OnReload is dropped first once the current weapon is not reloading. The next test skips
        // that state, so without this a switch to an empty weapon would not start its reload.
        if (State == AttackState.OnReload && CurrentWeapon is { IsReloading: false })
            SetState(AttackState.Idle);

        if (State != AttackState.OnReload && CurrentWeapon is { isUnitStockEmpty: true } emptied)
            ReloadAndSwitch(emptied);
        else
            SetState(m_sensor.Target.Exists() ? AttackState.ReachingForTarget : AttackState.Idle);

        m_forwardAlignerEM?.customTarget = null;
        m_forwardAlignerEM?.Locked = false;
        CurrentWeapon?.StopUse();
    }

    public void SetState(AttackState _state)
    {
        if (_state == State)
            return;

        State = _state;
        onAttackStateChanged?.Invoke(_state);
    }

    protected override void OnCreate()
    {
        // Sets LinkedEntity, which Blueprint reads below, so it has to come first.
        base.OnCreate();
        bool sharesSensor = Blueprint.sensorType == EntityBlueprint.SensorType.CopyPlayer;
        m_sensor = sharesSensor ? EntityManager.player.Require<AttackingEM>().Sensor : CreateSensor();
        m_sensor.onTargetSelected += OnTargetSelected;
        // DestructibleEM has to be attached before this module, as SpawnEntity does it; otherwise
        // damage and death go unheard here.
        if (!LinkedEntity.TryGetModule(out m_destructibleEM))
            return;

        if (Blueprint.responseOnTakeDamage == EntityBlueprint.TakeDamageResponse.FightBack)
            m_destructibleEM.onTakeDamage += FightBack;
        m_destructibleEM.onDeath += OnDeath;
    }

    // The cycle's routine dies when the entity is deactivated, and nothing else would leave the state that it had reached.
    protected override void OnEnable()
    {
        if (State is AttackState.PrepareAttack or AttackState.OnAttack or AttackState.OnPerformingSpecialAttack)
            ResetAttack();
    }

    protected override void OnPhysicsStep()
    {
        // The countdown rests during a special attack, so the reload time runs from its end: a
        // duration of 5 leaves 5 to wait after the attack is over.
        if (State != AttackState.OnPerformingSpecialAttack)
            m_specialAttackRemainingReloadDuration -= Time.PhysicsStep;
        if (CurrentWeapon is not { } weapon || m_destructibleEM is { IsDead: true })
            return;

        // A reload can end without its callback: the weapon was replaced meanwhile, or had begun to reload by itself.
        if (State == AttackState.OnReload && !weapon.IsReloading)
            ResetAttack();
        if (State == AttackState.OnReload)
            return;

        bool isValid = CheckTarget(weapon);
        m_selectorVisual?.SetTargetValidity(isValid, false);
        // Both routines begin by leaving ReachingForTarget, which keeps later steps from starting
        // a second one beside the first.
        bool isReady = isValid && State == AttackState.ReachingForTarget;
        // A special attack takes precedence over the weapon. Movement stops whatever routine is in
        // progress, through ResetAttack.
        if (isReady && HasSpecialAttack && CanDoSpecialAttack)
            StartRoutine(SpecialAttackCR());
        else if (IsMoving)
            ResetAttack();
        else if (isReady)
            StartRoutine(AimAndAttackCR());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The static events, and a sensor shared with the player, can outlive this module and
        // would go on calling it. Removing a handler that was never added does nothing.
        GameDatas.onPlayerWeaponSlotChanged -= UpdateWeapon;
        WeaponSlotUI.onClickSwitch -= SetCurrentWeapon;
        m_sensor.onTargetSelected -= OnTargetSelected;
        m_destructibleEM?.onTakeDamage -= FightBack;
        m_destructibleEM?.onDeath -= OnDeath;
        (onCurrentWeaponChanged, onAttackStateChanged, onWeaponTriggered) = (null, null, null);
    }

    private static Slot<Weapon>[] EmptySlots(int count) => [.. Enumerable.Range(0, count).Select(_ => new Slot<Weapon>())];

    private static GameDatas.Equipment? SavedItem(int slot) => GameDatas.current.player.weaponEquipmentSlotArray[slot].Content;

    private EntitySensor CreateSensor()
    {
        EntitySensor sensor = GameAssets.current.entity.sensor.Instantiate(transform);
        sensor.Setup(new SensorSettings
        {
            linkedEntity = LinkedEntity,
            targetOnce = !Blueprint.canLostTarget,
            entityLayer = EntityLayer.Everything,
            checkFlagMethod = CheckFlagMethod.HasAtLeastOne,
            selectionPredicate = IsWorthAttacking,
            alwaysRefresh = true,
            useCollisionDetection = Blueprint.useCollisionDetection,
        });
        return sensor;
    }

    /// <summary>
    /// Only this entity's faction decides on hostility. A candidate without a DestructibleEM fails
    /// the pattern, just as a dead one does.
    /// </summary>
    private bool IsWorthAttacking(Entity candidate) =>
        LinkedEntity.IsHostileTowards(candidate) && candidate.GetModule<DestructibleEM>() is { IsDead: false };

    private void EquipStartingWeapons()
    {
        // A weapon found among the children wins over the blueprint's choice. With None and no
        // such weapon, the slots stay empty here.
        if (Owner.FindInChildren<Weapon>() is { } carried)
        {
            m_weaponSlot = EmptySlots(1);
            EquipWeapon(0, carried);
        }
        else if (Blueprint.weaponType == EntityBlueprint.WeaponSelectionType.Reference)
        {
            m_weaponSlot = EmptySlots(1);
            UpdateWeapon(0);
        }
        else if (Blueprint.weaponType == EntityBlueprint.WeaponSelectionType.Player)
        {
            GameDatas.onPlayerWeaponSlotChanged += UpdateWeapon;

            // Backwards, so that the first filled slot ends up current.
            for (int slot = GameDatas.current.player.weaponEquipmentSlotArray.Length - 1; slot >= 0; slot--)
                UpdateWeapon(slot);
            WeaponSlotUI.onClickSwitch += SetCurrentWeapon;
        }
    }

    private void ReloadAndSwitch(Weapon emptied)
    {
        SetState(AttackState.OnReload);
        // ResetAttack, as the callback, resumes the cycle after the reload. The search below
        // passes over empty slots and reloading weapons.
        emptied.Reload(ResetAttack);
        int loaded = Array.FindIndex(m_weaponSlot, slot => slot.Content is { IsReloading: false });
        if (loaded >= 0)
            SetCurrentWeapon(loaded);
    }

    private bool CheckTarget(Weapon weapon)
    {
        if (!m_sensor.Target.Exists())
            return false;

        Vector3 toTarget = m_sensor.Target.transform.Position - transform.Position;
        // Stored before IsTargetValidForAttack reads it. Without a target, the old distance
        // remains.
        targetDistance = toTarget.Length();
        Vector3 eye = transform.Position + Vector3.UnitY * GameConfig.current.entity.attackWallCheckHeight;
        return IsTargetValidForAttack && (weapon.range <= CloseRange || LineOfSight.IsClear(eye, toTarget));
    }

    /// <summary>
    /// Each pass aims anew before it fires. The loop goes on while the weapon has stock and the
    /// target is in range; ResetAttack then starts a reload if the stock has run out.
    /// </summary>
    private IEnumerator<Wait> AimAndAttackCR()
    {
        do
        {
            SetState(AttackState.PrepareAttack);
            AimAt(m_sensor.Target!.transform);
            yield return m_aimTimeWFS;

            // Read after the wait, because the weapon can be replaced or removed while the entity
            // aims.
            if (CurrentWeapon is not { } weapon)
                break;

            SetState(AttackState.OnAttack);
            yield return Wait.For(weapon.TriggeringSequenceCR(OnWeaponTriggered));
        }
        while (IsTargetValidForAttack);

        ResetAttack();
    }

    private void AimAt(Transform target)
    {
        if (m_forwardAlignerEM is not null)
        {
            m_forwardAlignerEM.customTarget = target;
            m_forwardAlignerEM.SetDirectionToCustomTarget();
            m_forwardAlignerEM.Locked = Blueprint.lockAimRotation;
        }

        // The target's height is replaced by the entity's own, so it turns without tilting: from
        // height 0, a target at height 3 is looked at as if at 0.
        if (Blueprint.snapAimRotation)
            transform.LookAt(target.Position with { Y = transform.Position.Y });
    }

    private IEnumerator<Wait> SpecialAttackCR()
    {
        SetState(AttackState.OnPerformingSpecialAttack);
        SpecialAttackAsset attack = Blueprint.specialAttacks.RandomElement();
        // Set before the attack is performed, so one that is cut short still costs its reload
        // time.
        m_specialAttackRemainingReloadDuration = attack.reloadDuration;
        yield return Wait.For(attack.PerformCR(LinkedEntity));
        ResetAttack();
    }

    private void OnWeaponTriggered() => onWeaponTriggered?.Invoke();

    private void OnTargetSelected(Entity? target)
    {
        m_selectorVisual?.SetTarget(target, false);

        // A pursuer that never gives up must not vanish with its chunk. The entity adds the element after this module's Init.
        if (target.Exists() && !Blueprint.canLostTarget)
            (m_enableInChunkElement ??= LinkedEntity.Get<EnableInChunkElement>())?.Stop();
        // Runs for a dropped target too, so that no routine goes on attacking the old one.
        ResetAttack();
    }

    private void FightBack(DestructibleEM.DamageInfos infos)
    {
        // The attacker is selected directly, whether or not it is inside the sphere or passes
        // IsWorthAttacking, but it does not displace an existing target.
        if (!m_sensor.Target.Exists() && infos.entityAttacker.Exists())
            m_sensor.SelectEntity(infos.entityAttacker);
    }

    private void OnDeath(DestructibleEM.DamageInfos infos)
    {
        m_sensor.Shutdown();
        // Needed when the entity had no target: Shutdown then changes no selection, so
        // OnTargetSelected does not run and reset the attack.
        ResetAttack();
    }
}
