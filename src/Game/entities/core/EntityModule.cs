namespace Korvex;

/// <summary>One behaviour of an entity. It attaches itself when it is created, and is initialised when the entity starts.</summary>
public abstract class EntityModule : Component
{
    private static readonly Dictionary<Type, Type[]> m_registeredTypes = [];
    private static readonly Type m_entityModuleType = typeof(EntityModule);

    /// <summary>Authored only to name an entity on a parent object.</summary>
    [Authored] internal Entity? m_linkedEntity;

    public event Action? onInited;

    public bool IsInit { get; private set; }

    public Entity LinkedEntity => m_linkedEntity!;

    /// <summary>For the modules that cannot work on an entity without a blueprint.</summary>
    protected EntityBlueprint Blueprint => LinkedEntity.Blueprint ?? throw new InvalidOperationException($"{Path} has no blueprint.");

    public virtual void Init()
    {
        IsInit = true;
        onInited?.Invoke();
    }

    /// <summary>The classes that the module is found by: its own, and its bases below this one.</summary>
    public virtual Type[] GetTypes()
    {
        if (m_registeredTypes.TryGetValue(GetType(), out Type[]? known))
            return known;

        List<Type> types = [];
        for (Type type = GetType(); type != m_entityModuleType; type = type.BaseType!)
            types.Add(type);
        return m_registeredTypes[GetType()] = [.. types];
    }

    protected override void OnCreate()
    {
        m_linkedEntity ??= Owner.GetOrAdd<Entity>();
        m_linkedEntity.AttachModule(this);
        OnAttachedToEntity();
    }

    protected override void OnDestroy() => m_linkedEntity?.DetachModule(this);

    protected virtual void OnAttachedToEntity() { }
}
