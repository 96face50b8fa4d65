using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A bounding-box tree of live colliders, for finding the few that a query can touch.</summary>
internal sealed class BroadPhase
{
    // The tree only answers queries, so it is told to keep no pairs.
    private readonly DynamicTree m_tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> m_members = [];
    private readonly List<ColliderProxy> m_found = [];

    public static BroadPhase Solids { get; } = new();

    public static BroadPhase Triggers { get; } = new();

    public ReadOnlySpan<ColliderProxy> Members => CollectionsMarshal.AsSpan(m_members);

    public void Add(ColliderProxy proxy)
    {
        proxy.Index = m_members.Count;
        m_members.Add(proxy);
        m_tree.AddProxy(proxy, active: false);
    }

    public void Remove(ColliderProxy proxy)
    {
        ColliderProxy last = m_members[^1];
        m_members[last.Index = proxy.Index] = last;
        m_members.RemoveAt(m_members.Count - 1);
        m_tree.RemoveProxy(proxy);
    }

    public void Update(ColliderProxy proxy) => m_tree.Update(proxy);

    public void RefreshAll()
    {
        foreach (ColliderProxy proxy in m_members)
            proxy.Refresh();
    }

    /// <summary>The colliders of some layers whose boxes meet a box, oldest first. Valid until the next query.</summary>
    public ReadOnlySpan<ColliderProxy> Near(Bounds box, LayerMask layers)
    {
        m_found.Clear();
        var sink = new Sink(m_found, box, layers);
        m_tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return CollectionsMarshal.AsSpan(m_found);
    }

    private readonly struct Sink(List<ColliderProxy> found, Bounds box, LayerMask layers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (!layers.Contains(proxy.Layer) || !Meets(proxy.Bounds))
                return;

            int place = found.Count;
            while (place > 0 && found[place - 1].Serial > proxy.Serial)
                place--;
            found.Insert(place, proxy);
        }

        private bool Meets(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Max(box.Min, other.Min), Vector3.Min(box.Max, other.Max));
    }
}
