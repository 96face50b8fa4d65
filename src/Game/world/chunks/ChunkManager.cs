/*
 * Turns the windows of the registered loaders into load and unload calls for the elements in each
 * chunk. VisitWindow picks the chunks that a loader gains or loses, and Hold and Release count
 * them. When a chunk gets its first holder or loses its last, LoadChunk or UnloadChunk runs the
 * handlers that UpdateChunkDependentElement stored for it. Counts and handlers are static, so
 * these calls need no instance.
 */
namespace Korvex;

/// <summary>Counts the loaders that hold each chunk, and tells the elements in a chunk when it is loaded or unloaded.</summary>
public class ChunkManager : SingletonPersistant<ChunkManager>
{
    private static readonly Dictionary<ChunkIndex, int> m_loadedChunks = [];
    private static readonly Dictionary<ChunkIndex, Action<bool>?> m_chunkLoadedActions = [];

    private LoadingElement m_loadingElement = null!;

    public static ChunkIndex PosToChunk(Vector3 position, (int X, int Y) chunkOffset)
    {
        // Flooring keeps negative positions apart from positive ones: with a size of 10, X 5 gives
        // 0 and X -5 gives -1, where truncation gives 0 for both.
        float chunkSize = GameConfig.current.chunk.chunkSize;
        return new ChunkIndex(Maths.Floor(position.X / chunkSize) + chunkOffset.X, Maths.Floor(position.Z / chunkSize) + chunkOffset.Y);
    }

    public static bool IsChunkLoaded(ChunkIndex chunk) => m_loadedChunks.GetValueOrDefault(chunk) > 0;

    public static void LoadChunk(ChunkIndex chunk) => m_chunkLoadedActions.GetValueOrDefault(chunk)?.Invoke(true);

    public static void UnloadChunk(ChunkIndex chunk) => m_chunkLoadedActions.GetValueOrDefault(chunk)?.Invoke(false);

    /// <summary>
    /// The cast to long keeps the difference of two distant indices from overflowing.
    /// </summary>
    public static bool IsPosInRange(ChunkIndex from, ChunkIndex pos, int rangeX, int rangeY) =>
        Math.Abs((long)from.X - pos.X) <= rangeX / 2 && Math.Abs((long)from.Y - pos.Y) <= rangeY / 2;

    public static void RegisterChunkLoader(ChunkLoader loader) => VisitWindow(loader, loader.chunkIndex, ChunkIndex.None, Hold);

    /// <summary>
    /// Releases the window at the loader's present chunk and size, so both must match what was last
    /// held.
    /// </summary>
    public static void UnregisterChunkLoader(ChunkLoader loader) => VisitWindow(loader, loader.chunkIndex, ChunkIndex.None, Release);

    public static void ChunkLoaderMoved(ChunkLoader loader)
    {
        // Chunks in both windows keep their count. When a 3 by 3 window moves from X 0 to 1, the
        // column at -1 is released and the one at 2 is held.
        VisitWindow(loader, loader.prevChunkIndex, loader.chunkIndex, Release);
        VisitWindow(loader, loader.chunkIndex, loader.prevChunkIndex, Hold);
    }

    public static void UpdateChunkDependentElement(AChunkDependentElement element)
    {
        if (element.lastRegisteredChunk == element.chunkIndex)
            return;

        UnregisterChunkDependentElement(element);
        Action<bool> handler = element.OnChunkStateChanged;
        // Removing the handler before adding it keeps it in the list once.
        m_chunkLoadedActions[element.chunkIndex] = m_chunkLoadedActions.GetValueOrDefault(element.chunkIndex) - handler + handler;
        element.lastRegisteredChunk = element.chunkIndex;
    }

    public static void UnregisterChunkDependentElement(AChunkDependentElement element)
    {
        if (element.lastRegisteredChunk == ChunkIndex.None)
            return;

        // A key outlives its last handler, with null as its value, so a missing key means that
        // nothing ever registered there.
        if (m_chunkLoadedActions.ContainsKey(element.lastRegisteredChunk))
            m_chunkLoadedActions[element.lastRegisteredChunk] -= element.OnChunkStateChanged;
        else
            Log.Error("ChunkManager: UnregisterChunkDependentElement: chunkIndex not found in m_chunkLoadedActions", element.Owner);
        element.lastRegisteredChunk = ChunkIndex.None;
    }

    public void Load() => m_loadingElement.EndLoading(true, "");

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    /// <summary>Visits the chunks of the loader's window around one centre that are not also in its window around another.</summary>
    private static void VisitWindow(ChunkLoader loader, ChunkIndex center, ChunkIndex otherCenter, Action<ChunkIndex> visit)
    {
        (int width, int height) = (loader.chunkWidth, loader.chunkHeight);
        if (width <= 0)
            return;

        for (int i = -width / 2; i <= width / 2; i++)
        {
            for (int j = -height / 2; j <= height / 2; j++)
            {
                var chunk = new ChunkIndex(center.X + i, center.Y + j);
                if (!IsPosInRange(otherCenter, chunk, width, height))
                    visit(chunk);
            }
        }
    }

    private static void Hold(ChunkIndex chunk)
    {
        if ((m_loadedChunks[chunk] = m_loadedChunks.GetValueOrDefault(chunk) + 1) == 1)
            LoadChunk(chunk);
    }

    private static void Release(ChunkIndex chunk)
    {
        if (!m_loadedChunks.ContainsKey(chunk) || --m_loadedChunks[chunk] > 0)
            return;

        // The count is already zero here, so a handler that asks IsChunkLoaded gets false.
        UnloadChunk(chunk);
        m_loadedChunks.Remove(chunk);
    }
}
