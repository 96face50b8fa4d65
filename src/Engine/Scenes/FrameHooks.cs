using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>For each per-frame hook, a component's place in the list plus one; 0 when it is not listed.</summary>
[InlineArray(FrameHooks.Count)]
internal struct HookSlots
{
    private int m_first;
}

/// <summary>Lists the running components that override a per-frame hook, so that all others cost nothing.</summary>
internal static class FrameHooks
{
    public const int Count = 3;

    private static readonly string[] s_methodNames = ["OnPhysicsStep", "OnFrame", "OnAfterFrame"];
    private static readonly List<Component?>[] s_lists = [[], [], []];
    private static readonly Dictionary<Type, int[]> s_overriddenHooks = [];
    private static readonly Queue<Component> s_pendingStarts = new();

    public static void QueueStart(Component component) => s_pendingStarts.Enqueue(component);

    public static void RunPendingStarts()
    {
        while (s_pendingStarts.TryDequeue(out Component? component))
            component.StartOnce();
    }

    public static void Add(Component component)
    {
        foreach (int hook in OverriddenHooks(component.GetType()))
        {
            s_lists[hook].Add(component);
            component.HookSlots[hook] = s_lists[hook].Count;
        }
    }

    public static void Remove(Component component)
    {
        for (int hook = 0; hook < Count; hook++)
        {
            if (component.HookSlots[hook] > 0)
                s_lists[hook][component.HookSlots[hook] - 1] = null;
            component.HookSlots[hook] = 0;
        }
    }

    /// <summary>Calls the hook in the order in which components began to run. Those that begin meanwhile wait for the next pass.</summary>
    public static void Run(Hook hook)
    {
        RunPendingStarts();
        List<Component?> list = s_lists[(int)hook];
        CloseGaps(list, (int)hook);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(hook);
    }

    private static void CloseGaps(List<Component?> list, int hook)
    {
        int kept = list.IndexOf(null);
        if (kept < 0)
            return;

        for (int i = kept + 1; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            list[kept++] = component;
            component.HookSlots[hook] = kept;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static int[] OverriddenHooks(Type type) =>
        s_overriddenHooks.TryGetValue(type, out int[]? hooks) ? hooks : s_overriddenHooks[type] = FindOverriddenHooks(type);

    private static int[] FindOverriddenHooks(Type type) =>
    [
        .. Enumerable.Range(0, Count).Where(hook =>
            type.GetMethod(s_methodNames[hook], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component)),
    ];
}
