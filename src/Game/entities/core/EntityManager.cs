namespace Korvex;

/// <summary>Knows every live entity by its object, and builds entities from blueprints.</summary>
public class EntityManager : SingletonPersistant<EntityManager>
{
    private const float BodyRadius = 0.5f;
    private const float BodyHeight = 2.4f;

    public static readonly HashSet<Entity> helpers = [];

    private readonly Dictionary<SceneObject, Entity> m_entities = [];
    private LoadingElement m_loadingElement = null!;

    public static event Action<Entity>? onPlayerSpawned;

    /// <summary>None before the first world, and a destroyed entity between two worlds: there, test it with <c>Exists()</c>.</summary>
    public static Entity player { get; private set; } = null!;

    /// <summary>Builds the player, who stays inactive until a start point places them.</summary>
    public static Entity SpawnPlayer()
    {
        GameAssets assets = GameAssets.current;
        player = SpawnEntity(assets.entity.playerBlueprint, assets.game.factionAlly, Vector3.Zero, Quaternion.Identity, null);
        player.Owner.Active = false;
        onPlayerSpawned?.Invoke(player);
        OrvalisEvents.RegisterPlayerEvents();
        return player;
    }

    /// <summary>Helpers do not join expeditions, so there is nobody to spawn.</summary>
    public static void SpawnHelpers() { }

    public static Entity SpawnEntity(EntityBlueprint _blueprint, FactionData _faction, Vector3 _pos, Quaternion _rot, Transform? _parent)
    {
        SceneObject body = SceneObject.Create(_blueprint.Name, _parent);
        body.Layer = GameLayers.Entities;
        body.transform.SetPose(_pos, _rot);
        body.Add(new CapsuleCollider { Center = Vector3.UnitY * BodyHeight / 2, Radius = BodyRadius, Height = BodyHeight });
        Entity entity = body.Add(new Entity { layer = _blueprint.layer, Blueprint = _blueprint, Faction = _faction });

        // The modules are initialised in the order in which they are added.
        AddMovement(body, _blueprint);
        if (_blueprint.destructible)
            body.Add<DestructibleEM>();
        if (_blueprint.canHoldWeapon)
            body.Add<AttackingEM>();
        if (_blueprint.canUseInteractables)
        {
            body.Add<PlayerInventoryEM>();
            body.Add<InteractorEM>();
        }

        if (_faction != GameAssets.current.game.factionAlly)
            AddKillTarget(entity);
        body.Add<SkinEM>();
        if (_blueprint.useEntityUI)
            body.Add<EntityUIEM>();
        return entity;
    }

    public static void RegisterEntity(Entity _entity) => Instance.m_entities.Add(_entity.Owner, _entity);

    public static void UnregisterEntity(Entity _entity) => Instance.m_entities.Remove(_entity.Owner);

    /// <summary>Throws for a collider whose own object is not an entity.</summary>
    public static Entity GetByCollider(Collider _collider) => Instance.m_entities[_collider.Owner];

    /// <summary>The entity of the collider's own object or else, if asked for, of the collider's body.</summary>
    public static Entity? TryGetByCollider(Collider _collider, bool searchIfNoCollider = false) =>
        Instance.m_entities.GetValueOrDefault(_collider.Owner) ?? (searchIfNoCollider ? _collider.AttachedBody?.Get<Entity>() : null);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private static void AddMovement(SceneObject body, EntityBlueprint blueprint)
    {
        switch (blueprint.displacementMethod)
        {
            case EntityBlueprint.DisplacementMethod.AI:
                body.Add<AIDisplacementEM>();
                if (blueprint.canHoldWeapon)
                    body.Add<ForwardAlignerEM>();
                break;
            case EntityBlueprint.DisplacementMethod.Joystic:
                body.Add<PlayerMovementEM>();
                body.Add<JoystickMoverEC>();
                body.Add<ForwardAlignerEM>();
                break;
        }
    }

    private static void AddKillTarget(Entity entity)
    {
        var target = entity.Owner.Add<InstantiatedMissionTarget>();
        target.context = GenericContext.Of(new EntityContext { entity = entity.Blueprint });
        target.verbType = VerbType.Kill;
        target.Init();
        if (entity.TryGetModule(out DestructibleEM? health))
        {
            health.onDeath += _ => target.SetAsDisable();
            health.onRevive += target.SetAsEnable;
        }
    }

    private void Load() => m_loadingElement.EndLoading(true, "");
}
