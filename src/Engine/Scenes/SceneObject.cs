using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A named node of the hierarchy that carries components. A new object is in no scene and gets no hooks, which is all that
/// a template is; it comes alive when it is added to the scene or put under a live parent.
/// </summary>
public sealed class SceneObject : SceneElement
{
    private readonly List<Component> m_components = [];
    private bool m_isBeingDestroyed;

    /// <param name="name">The object's name.</param>
    /// <param name="transform">A special kind of transform, such as a canvas rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        this.transform = transform ?? new Transform();
        this.transform.Owner = this;
        m_components.Add(this.transform);
    }

    public override string Name { get; set; }

    public override string Path => transform.Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    public Transform transform { get; }

    /// <summary>The physics and render layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own flag; see <see cref="IsActiveInHierarchy"/> for whether it really runs.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False for templates, and for anything else that has not been put in the scene.</summary>
    public bool IsInScene => transform.Root.Owner.IsSceneRoot;

    /// <summary>The transform, then the other components in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => m_components;

    internal bool IsSceneRoot { get; set; }

    internal bool IsPersistent { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Makes an empty live object, under a parent or as a root of the scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name);
        if (parent is null)
            Scenes.Add(created);
        else
            created.transform.SetParent(parent, keepWorldPose: false);
        return created;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        m_components.Add(component);
        component.Activate();
        return component;
    }

    /// <summary>Puts an object under this one, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.transform.SetParent(transform, keepWorldPose: false);
        return child;
    }

    /// <summary>The first component of a class or interface on this object, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in m_components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a class or interface on this object, whose absence is a wiring error.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or below it, depth first. The object itself is searched even when inactive.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in transform.Children)
        {
            if ((includeInactive || child.Owner.Active) && child.Owner.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object or below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>(bool includeInactive = false) where T : class
    {
        for (Transform? node = transform; node is not null; node = node.Parent)
        {
            if ((includeInactive || node.Owner.IsActiveInHierarchy) && node.Owner.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Lets this object's root, with everything below it, survive scene loads.</summary>
    public void KeepAcrossScenes() => transform.Root.Owner.IsPersistent = true;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in transform.Children)
        {
            if (includeInactive || child.Owner.Active)
                child.Owner.Collect(found, includeInactive);
        }
    }

    internal void Remove(Component component) => m_components.Remove(component);

    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
            RunActivationHooks();
    }

    /// <summary>Sets the flags of the whole branch before any hook runs, so that each hook sees the final state.</summary>
    internal bool UpdateActiveFlags()
    {
        bool active = Active && !m_isBeingDestroyed && (transform.Parent?.Owner.IsActiveInHierarchy ?? IsSceneRoot);
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        if (!active)
            RoutineScheduler.StopAll(this);
        foreach (Transform child in transform.Children)
            child.Owner.UpdateActiveFlags();
        return true;
    }

    internal void RunActivationHooks()
    {
        // Hooks may re-parent or reorder the children, and one that is taken away still needs its own.
        using Snapshot<Transform> children = new(transform.Children);
        for (int i = 0; i < m_components.Count; i++)
            m_components[i].Activate();

        foreach (Transform child in children.Items)
        {
            if (child.Owner.Active)
                child.Owner.RunActivationHooks();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        BeginDestruction();
        FinishDestruction();
    }

    /// <summary>Runs the branch's disable hooks.</summary>
    internal void BeginDestruction()
    {
        m_isBeingDestroyed = true;
        RefreshActivity();
    }

    /// <summary>Runs the branch's destroy hooks, during which all of it still exists, and takes it out of the scene.</summary>
    internal void FinishDestruction()
    {
        List<Component> branch = FindAllInChildren<Component>(includeInactive: true);
        foreach (Component component in branch)
            component.CallDestroyHook();

        // The hooks may have moved things into or out of the branch.
        branch.Clear();
        Collect(branch, includeInactive: true);
        foreach (Component component in branch)
        {
            component.MarkDestroyed();
            component.Owner.IsDestroyed = true;
            component.Owner.m_isBeingDestroyed = true;
        }

        transform.Unlink();
    }
}
