namespace Engine;

/// <summary>The live objects, and the loading of one scene in place of another.</summary>
public static class Scenes
{
    private const float ProgressWhenBuilt = 0.9f;

    private static readonly List<SceneObject> s_roots = [];
    private static readonly Queue<SceneLoad> s_loads = new();

    /// <summary>Raised after the new scene's creation and enable hooks, and before its start hooks.</summary>
    public static event Action<SceneDefinition>? Loaded;

    public static IReadOnlyList<SceneDefinition> BuildList { get; private set; } = [];

    public static int ActiveIndex { get; private set; }

    public static SceneDefinition Active => BuildList[ActiveIndex];

    /// <summary>The root objects, the persistent ones included, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => s_roots;

    /// <summary>Brings a parentless object into the scene. If it is active, its hooks run inside this call.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static SceneLoad Load(int buildIndex) => Request(buildIndex, gradual: false);

    public static SceneLoad Load(string name) => Load(IndexOf(name));

    /// <summary>Builds the scene in the next frame, reporting progress, and switches to it in the one after.</summary>
    public static SceneLoad LoadAsync(int buildIndex) => Request(buildIndex, gradual: true);

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in s_roots)
        {
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every live component of a class or interface, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in s_roots)
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>Loads the start scene, unless the hook that runs before it asks for another.</summary>
    internal static void Begin(IReadOnlyList<SceneDefinition> buildList, int startIndex, Action? beforeFirstScene)
    {
        (BuildList, ActiveIndex) = (buildList, startIndex);
        Callbacks.Raise(beforeFirstScene);
        if (s_loads.Count == 0)
            Load(startIndex);
        AdvanceLoads();
    }

    internal static void AdvanceLoads()
    {
        if (!s_loads.TryPeek(out SceneLoad? load))
            return;

        if (load.Roots is null)
        {
            load.Roots = Build(BuildList[load.BuildIndex]);
            load.Progress = ProgressWhenBuilt;
            if (load.IsGradual)
                return;
        }

        s_loads.Dequeue();
        Unload();
        Enter(load.BuildIndex, load.Roots);
        load.Roots = null;
        load.Complete();
    }

    internal static void AddRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            return;

        root.IsSceneRoot = true;
        s_roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            s_roots.Remove(root);
        root.IsSceneRoot = false;
    }

    private static int IndexOf(string name)
    {
        for (int i = 0; i < BuildList.Count; i++)
        {
            if (BuildList[i].Name == name)
                return i;
        }

        throw new ArgumentException($"The build list has no scene named \"{name}\".", nameof(name));
    }

    private static SceneLoad Request(int buildIndex, bool gradual)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)BuildList.Count, nameof(buildIndex));
        var load = new SceneLoad(buildIndex) { IsGradual = gradual };
        s_loads.Enqueue(load);
        return load;
    }

    private static List<SceneObject> Build(SceneDefinition scene)
    {
        try
        {
            return [.. scene.Build()];
        }
        catch (Exception exception)
        {
            Log.Exception(exception, scene.Path);
            return [];
        }
    }

    private static void Unload()
    {
        SceneObject[] leaving = [.. s_roots.Where(root => !root.IsPersistent)];
        foreach (SceneObject root in leaving)
            root.BeginDestruction();
        foreach (SceneObject root in leaving)
            root.FinishDestruction();
    }

    private static void Enter(int buildIndex, List<SceneObject> roots)
    {
        ActiveIndex = buildIndex;
        foreach (SceneObject root in roots)
        {
            AddRoot(root);
            root.UpdateActiveFlags();
        }

        foreach (SceneObject root in roots)
            root.RunActivationHooks();
        Callbacks.Raise(Loaded, Active);
    }
}
