namespace Korvex;

/// <summary>Keeps a window of chunks around its object loaded.</summary>
public class ChunkLoader : AChunkElement
{
    [Authored] internal int m_chunkWidth = 3;
    [Authored] internal int m_chunkHeight = 3;

    /// <summary>Always odd, so that the window has a middle.</summary>
    public int chunkWidth => m_chunkWidth | 1;

    /// <inheritdoc cref="chunkWidth"/>
    public int chunkHeight => m_chunkHeight | 1;

    protected override void OnActive()
    {
        SettleInChunk();
        ChunkManager.RegisterChunkLoader(this);
    }

    protected override void OnUnactive() => ChunkManager.UnregisterChunkLoader(this);

    protected override void OnMove() => ChunkManager.ChunkLoaderMoved(this);
}
