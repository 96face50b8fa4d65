/*
 * Connects an entity's attack, movement, damage and dialogue modules to the model that shows them.
 * Init finds the modules and subscribes to them, then builds or adopts a skin, and last applies
 * the idle pose. From then on each event is forwarded to whatever m_skin holds at that moment, so
 * the skin can be replaced without subscribing again. A change of attack state is also translated
 * into aiming and reloading calls.
 */
namespace Korvex;

/// <summary>Gives an entity its skin, and passes on to it what the other modules announce.</summary>
public class SkinEM : EntityModule
{
    private EntitySkin m_skin = null!;
    private AttackingEM? m_attackingEM;
    private AMovementEM? m_movementEM;
    private DestructibleEM? m_destructibleEM;

    public EntitySkin Skin => m_skin;

    public override void Init()
    {
        base.Init();
        // Comes before the model is set up, because ReplaceSkin looks in m_attackingEM for a
        // weapon already held, and that field is filled here.
        Subscribe();
        SetUpSkinModel();
        // Has to follow the model setup, since the pose is passed straight to m_skin.
        if (LinkedEntity.GetModule<SimpleIdleAnimationEM>() is { } idle)
            SetIdleType(idle.IdleAnimationIndex);
    }

    public void SetIdleType(SimpleIdleAnimationEM.IdleAnimation idleType) => m_skin.SetIdleType(idleType);

    /// <summary>Builds the skin that the blueprint names, in place of any earlier one, or else adopts the entity's own model.</summary>
    public void SetUpSkinModel()
    {
        // A blueprint that asks for a reference but names no skin also falls through to the
        // entity's own model.
        if (LinkedEntity.Blueprint is { skinSetMethod: EntityBlueprint.SkinSetMethod.ByReference, skin: { } template } blueprint)
            ReplaceSkin(template, blueprint.skinScale);
        else
            m_skin = FindOwnSkin(LinkedEntity.Owner)!;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_attackingEM?.onCurrentWeaponChanged -= OnWeaponChanged;
        m_attackingEM?.onAttackStateChanged -= OnAttackStateChanged;
        m_attackingEM?.onWeaponTriggered -= OnWeaponTriggered;
        m_movementEM?.onMovement -= OnMovement;
        m_destructibleEM?.onTakeDamage -= OnTakeDamage;
        m_destructibleEM?.onDeath -= OnDeath;
        m_destructibleEM?.onRevive -= OnRevive;
    }

    /// <summary>
    /// Prefers a skin already on the model, and otherwise adds a plain one beside the first
    /// renderer. SetUp is not run on an added skin, so its renderer list is empty and flashes
    /// change nothing. The result is null if there is no renderer either.
    /// </summary>
    private static EntitySkin? FindOwnSkin(SceneObject body) =>
        body.FindInChildren<EntitySkin>() ?? body.FindInChildren<Renderer>()?.Owner.Add<EntitySkin>();

    private void Subscribe()
    {
        m_destructibleEM = LinkedEntity.GetModule<DestructibleEM>();
        m_destructibleEM?.onTakeDamage += OnTakeDamage;
        m_destructibleEM?.onDeath += OnDeath;
        m_destructibleEM?.onRevive += OnRevive;

        m_movementEM = LinkedEntity.GetModule<AMovementEM>();
        m_movementEM?.onMovement += OnMovement;

        m_attackingEM = LinkedEntity.GetModule<AttackingEM>();
        m_attackingEM?.onCurrentWeaponChanged += OnWeaponChanged;
        m_attackingEM?.onAttackStateChanged += OnAttackStateChanged;
        m_attackingEM?.onWeaponTriggered += OnWeaponTriggered;

        DialogueInteractionEM? dialogue = LinkedEntity.GetModule<DialogueInteractionEM>();
        // The lambda reads m_skin when it runs, so talk reaches a skin that was put in later.
        dialogue?.onStartTalk += () => m_skin.StartTalk();
        dialogue?.onEndTalk += () => m_skin.EndTalk();
    }

    private void ReplaceSkin(EntitySkin template, float scale)
    {
        Weapon? weapon = m_attackingEM?.CurrentWeapon;
        if (m_skin.Exists())
        {
            // The weapon hangs in the old skin's socket and would be destroyed with it, so it is
            // parked on the entity until the new skin takes it.
            weapon?.transform.SetParent(LinkedEntity.transform, keepWorldPose: false);
            m_skin.Owner.Destroy();
        }

        m_skin = template.Instantiate(LinkedEntity.transform);
        m_skin.SetScale(scale);
        if (weapon.Exists())
            m_skin.OnWeaponEquip(weapon);
    }

    private void OnTakeDamage(DestructibleEM.DamageInfos infos) => m_skin.OnTakeDamage();

    /// <summary>
    /// Without a blueprint the body stays where it fell.
    /// </summary>
    private void OnDeath(DestructibleEM.DamageInfos infos) => m_skin.OnDeath(infos, LinkedEntity.Blueprint?.destroyAfterDeath ?? false);

    private void OnRevive() => m_skin.Clear();

    /// <summary>
    /// The module cannot be null here, as this handler is only subscribed when one was found.
    /// </summary>
    private void OnMovement(Vector3 velocity) => m_skin.OnMovement(velocity, m_movementEM!.GetMaxSpeed());

    private void OnWeaponChanged(int slot, Weapon weapon) => m_skin.OnWeaponEquip(weapon);

    private void OnWeaponTriggered() => m_skin.OnWeaponTriggered();

    private void OnAttackStateChanged(AttackState state)
    {
        m_skin.OnAttackStateChanged(state);
        // The skin's reload ends when one of the other handled states arrives: OnReload followed
        // by PrepareAttack clears the reload and then aims. States not listed change neither aim
        // nor reload.
        switch (state)
        {
            case AttackState.Idle or AttackState.ReachingForTarget:
                m_skin.ReleaseAim();
                m_skin.EndReload();
                break;
            case AttackState.PrepareAttack:
                m_skin.EndReload();
                // For a weapon without useAim, the aim is left as it was, neither started nor
                // released.
                if (m_attackingEM!.CurrentWeapon is { useAim: true })
                    m_skin.AimAtTarget(m_attackingEM.Sensor.Target);
                break;
            case AttackState.OnReload:
                m_skin.ReleaseAim();
                m_skin.StartReload();
                break;
        }
    }
}
