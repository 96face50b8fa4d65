using System.Diagnostics.CodeAnalysis;

namespace Korvex;

/// <summary>A character or destructible object: what its modules share, and the table that finds them.</summary>
public class Entity : Component
{
    public EntityLayer layer;

    /// <summary>None for an entity that was placed by hand.</summary>
    public EntityBlueprint? Blueprint;

    public FactionData Faction = null!;

    private readonly Dictionary<Type, EntityModule> m_entityModules = [];
    private readonly HashSet<EntityModule> m_uniqueModules = [];
    private Collider? m_entityMainCollider;
    private CameraTarget m_camTarget = null!;

    public event Action? onLevelChanged;

    public SelectorInt? Level { get; private set; }

    public EntityAnchor? Anchor { get; private set; }

    public CameraTarget CamTarget => m_camTarget;

    /// <summary>Half the entity's width.</summary>
    public float Size => m_entityMainCollider?.Bounds.HalfSize.X ?? 0;

    public Vector3 Center => transform.Position + Vector3.UnitY;

    public T? GetModule<T>() where T : EntityModule => (T?)m_entityModules.GetValueOrDefault(typeof(T));

    public bool HasModule<T>() where T : EntityModule => GetModule<T>().Exists();

    public bool TryGetModule<T>([NotNullWhen(true)] out T? module) where T : EntityModule => (module = GetModule<T>()) is not null;

    /// <summary>The module takes over each class that it shares with an earlier one.</summary>
    public void AttachModule(EntityModule module)
    {
        m_uniqueModules.Add(module);
        foreach (Type type in module.GetTypes())
            m_entityModules[type] = module;
    }

    public void DetachModule(EntityModule module)
    {
        m_uniqueModules.Remove(module);
        foreach (Type type in module.GetTypes())
            m_entityModules.Remove(type);
    }

    /// <summary>Sets the level source, unless there is one already and it is not forced.</summary>
    public void SetLevel(SelectorInt? _level, bool _force)
    {
        if (Level is not null && !_force)
            return;

        Level = _level;
        UpdateLevel();
    }

    public void UpdateLevel() => onLevelChanged?.Invoke();

    /// <summary>The entry of a table for the entity's level; the last entry serves all higher levels.</summary>
    public float AtLevel(float[] table)
    {
        SelectorInt level = Level ?? throw new InvalidOperationException($"{Path} has no level source.");
        return table[Math.Min(level.Value, table.Length - 1)];
    }

    public bool IsIn(FactionData[] factions) => Array.IndexOf(factions, Faction) >= 0;

    public bool IsHostileTowards(Entity other) => other.IsIn(Faction.canBeHostileTowards);

    public void SetActiveCollider(bool _state) => m_entityMainCollider?.Enabled = _state;

    protected override void OnCreate()
    {
        Anchor = Owner.FindInParents<EntityAnchor>(includeInactive: true);
        m_camTarget = new CameraTarget(transform);
        m_entityMainCollider = Get<Collider>();
        EntityManager.RegisterEntity(this);
    }

    protected override void OnStart()
    {
        if (Blueprint is { destructible: true })
            SetLevel(Blueprint.level, false);

        foreach (EntityModule module in m_uniqueModules.ToArray())
            module.Init();

        if (Blueprint is { isLinkedToChunkManager: true })
            Owner.Add<EnableInChunkElement>();
    }

    protected override void OnDestroy() => EntityManager.UnregisterEntity(this);
}
