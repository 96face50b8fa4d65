namespace Korvex;

/// <summary>Creates entities on an anchor when the scene is created, and reports when all of them are dead.</summary>
public class EntitySpawner : Component
{
    /// <summary>The name under which a world that saves its progress remembers this spawner as cleared.</summary>
    [Authored] internal string m_ID = "";
    [Authored] internal ProgressMaskPart? m_progressMaskPart;

    /// <summary>The entities stay hidden until these hold.</summary>
    [Authored] internal Conditions m_conditionToSpawn = new();
    [Authored] internal EntityAnchor m_anchor = null!;
    [Authored] internal FactionSelector m_factionSelector;
    [Authored] internal FactionData? m_faction;
    private readonly List<Entity> m_spawnedEntity = [];

    public event Action<DestructibleEM.DamageInfos>? onAnyEntityInAnchorTakeDamage;

    public event Action? onAllEntityKilled;

    public enum FactionSelector
    {
        DefaultHostile,
        Ally,
        Custom,
    }

    public string ID => m_ID;

    public FactionData Faction => m_factionSelector switch
    {
        FactionSelector.DefaultHostile => GameManager.Instance.DefaultOpponentFaction,
        FactionSelector.Ally => GameAssets.current.game.factionAlly,
        _ => m_faction!,
    };

    /// <summary>The entities that are still alive.</summary>
    public IReadOnlyList<Entity> SpawnedEntity => m_spawnedEntity;

    private static bool SavesProgression => GameManager.Instance.WorldAsset.saveProgression;

    /// <summary>Authoring operation: takes the anchor and the mask from this object and those below it.</summary>
    public virtual void Reset() =>
        (m_anchor, m_progressMaskPart) = (Owner.FindInChildren<EntityAnchor>()!, Owner.FindInChildren<ProgressMaskPart>());

    /// <summary>Authoring operation. A scene is built before it is the active one, so its builder gives its name.</summary>
    public void SetupID(string? sceneName = null) => m_ID = GenerateID(sceneName);

    public virtual string GenerateID(string? sceneName = null) =>
        $"{sceneName ?? Scenes.Active.Name}-{Owner.FindInParents<Sector>(includeInactive: true)!.Name}-Spawner_{transform.SiblingIndex}";

    public virtual void Activate()
    {
        foreach (Entity entity in m_spawnedEntity)
            entity.Owner.Active = true;
    }

    /// <inheritdoc cref="EntityAnchor.GetCharacterPreviewPos"/>
    public virtual Vector3 GetCharacterPreviewPos(Random random) => m_anchor.GetCharacterPreviewPos(random);

    public virtual Quaternion GetCharacterPreviewRot(Random random) => GetSpawnRotation();

    protected virtual void Spawn() { }

    protected virtual Vector3 GetSpawnPosition() => m_anchor.GetRandomWorldPoint();

    protected virtual Quaternion GetSpawnRotation() => transform.Rotation;

    protected Entity SpawnAnEntity(SpawnableEntity _spawnable)
    {
        Entity entity = EntityManager.SpawnEntity(_spawnable.blueprint, Faction, GetSpawnPosition(), GetSpawnRotation(), m_anchor.transform);
        if (_spawnable.overrideLevel)
            entity.SetLevel(_spawnable.level, true);
        LinkEntityToSpawner(entity);
        return entity;
    }

    protected virtual void LinkEntityToSpawner(Entity _entity)
    {
        m_spawnedEntity.Add(_entity);
        if (!m_conditionToSpawn.AreConditionFulfilled)
            _entity.Owner.Active = false;
        OnEntityLink(_entity);
    }

    protected virtual void OnEntityLink(Entity _entity)
    {
        if (!_entity.TryGetModule(out DestructibleEM? destructible))
            return;

        destructible.onDeath += OnEntityDeath;
        destructible.onTakeDamage += OnEntityTakeDamage;
    }

    protected virtual void OnEntityDeath(DestructibleEM.DamageInfos _infos)
    {
        m_spawnedEntity.Remove(_infos.entityTargeted!);
        if (m_spawnedEntity.Count > 0)
            return;

        m_progressMaskPart?.Disable();
        onAllEntityKilled?.Invoke();

        // Reading the record creates it, also for a world that saves nothing in it.
        GameDatas.Game.WorldData record = GameDatas.current.game.CurrentWorldData;
        if (SavesProgression)
            record.clearedSpawner.Add(m_ID);
    }

    protected override void OnCreate()
    {
        m_conditionToSpawn.Init(Activate);
        TrySpawn();
    }

    protected override void OnDestroy() => m_conditionToSpawn.Release();

    private void TrySpawn()
    {
        if (SavesProgression && GameDatas.current.game.CurrentWorldData.clearedSpawner.Contains(m_ID))
            return;

        if (m_factionSelector == FactionSelector.DefaultHostile)
            m_progressMaskPart!.Enable();
        Spawn();
    }

    private void OnEntityTakeDamage(DestructibleEM.DamageInfos _infos) => onAnyEntityInAnchorTakeDamage?.Invoke(_infos);
}
