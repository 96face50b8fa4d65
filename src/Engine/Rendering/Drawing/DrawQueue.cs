/*
 * Items stay where they were added and only small keys are sorted, so the indexer goes through the
 * keys while Newest reads the storage directly. Items are added first, then sorted if order
 * matters, then read; Clear makes the queue ready for the next round.
 */
namespace Engine;

/// <summary>Draw items that are read in the order of their keys. It keeps its storage from frame to frame.</summary>
public sealed class DrawQueue
{
    private const int InitialCapacity = 256;

    private DrawItem[] m_items = new DrawItem[InitialCapacity];
    private SortKey[] m_keys = new SortKey[InitialCapacity];

    public int Count { get; private set; }

    public ref readonly DrawItem this[int place] => ref m_items[m_keys[place].Index];

    /// <summary>
    /// Needs at least one item, and means the last added only until Sort moves the keys.
    /// </summary>
    internal ref DrawItem Newest => ref m_items[Count - 1];

    internal void Add(in DrawItem item, int order = 0, float distance = 0)
    {
        if (Count == m_items.Length)
        {
            Array.Resize(ref m_items, 2 * Count);
            Array.Resize(ref m_keys, 2 * Count);
        }

        m_keys[Count] = new SortKey(order, distance, Count);
        m_items[Count++] = item;
    }

    /// <summary>
    /// The index settles ties, because a span's sort is not stable: equal items keep the order in
    /// which they were added.
    /// </summary>
    internal void Sort() => m_keys.AsSpan(0, Count).Sort(static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Index - b.Index);

    internal void Clear()
    {
        // Lets go of the meshes, materials and textures that the old items refer to.
        Array.Clear(m_items, 0, Count);
        Count = 0;
    }

    private readonly record struct SortKey(int Order, float Distance, int Index);
}
