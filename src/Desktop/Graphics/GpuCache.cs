/*
 * Ties GPU copies to assets without keeping the assets alive. The weak table serves lookups, while
 * the list holds the copies strongly, so that FreeOrphans can still dispose a copy whose asset is
 * gone.
 */
using System.Runtime.CompilerServices;

namespace Orvalis.Desktop;

/// <summary>Makes the GPU's copy of an asset on first use, and frees it once the asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> m_copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> m_made = [];

    public TCopy this[TAsset asset] => Find(asset) ?? Add(asset);

    public TCopy? Find(TAsset asset) => m_copies.TryGetValue(asset, out TCopy? copy) ? copy : null;

    public void FreeOrphans()
    {
        // Runs backwards, so that RemoveAt shifts only entries that were already checked.
        for (int i = m_made.Count - 1; i >= 0; i--)
        {
            if (m_made[i].Asset.IsAlive)
                continue;

            m_made[i].Copy.Dispose();
            m_made.RemoveAt(i);
        }
    }

    private TCopy Add(TAsset asset)
    {
        TCopy copy = create(asset);
        // Throws if the asset already has a copy, so Add may only follow a failed Find.
        m_copies.Add(asset, copy);
        m_made.Add((new WeakReference(asset), copy));
        return copy;
    }
}
