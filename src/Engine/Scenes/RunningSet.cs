using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The components that one of the engine's systems steps each frame. A step may add and remove members, or fail.</summary>
internal sealed class RunningSet<T>(Action<T> step) where T : Component
{
    private readonly List<T> m_members = [];

    public void Add(T member) => m_members.Add(member);

    public void Remove(T member) => m_members.Remove(member);

    public void Step()
    {
        using Snapshot<T> members = new(CollectionsMarshal.AsSpan(m_members));
        foreach (T member in members.Items)
        {
            if (member.IsRunning)
                Callbacks.Raise(step, member, member);
        }
    }
}
