namespace Korvex;

/// <summary>Follows the loaded state of the chunk that its object stands in.</summary>
public abstract class AChunkDependentElement : AChunkElement
{
    private bool m_isLoaded = true;
    private bool m_isStopped;

    /// <summary>The chunk whose state event holds this element's handler.</summary>
    public ChunkIndex lastRegisteredChunk { get; internal set; } = ChunkIndex.None;

    public virtual void OnChunkStateChanged(bool loaded)
    {
        if (m_isStopped)
            return;

        m_isLoaded = loaded;
        if (loaded)
            OnChunkLoaded();
        else
            OnChunkUnloaded();
    }

    /// <summary>Leaves streaming, and keeps the present state.</summary>
    public virtual void Stop()
    {
        ChunkManager.UnregisterChunkDependentElement(this);
        m_isStopped = true;
    }

    public virtual void Resume()
    {
        m_isStopped = false;
        if (isActive)
            ChunkManager.UpdateChunkDependentElement(this);
    }

    protected abstract void OnChunkLoaded();

    protected abstract void OnChunkUnloaded();

    protected override void OnStart() => OnChunkStateChanged(m_isLoaded);

    protected override void OnDestroy() => Stop();

    protected override void OnActive()
    {
        if (!isActive)
            return;

        SettleInChunk();
        FollowChunk();
    }

    // An element that was only switched off stays registered, or it would never hear its chunk load again.
    protected override void OnUnactive()
    {
        if (!m_isStopped && !isActive)
            ChunkManager.UnregisterChunkDependentElement(this);
    }

    protected override void OnMove() => FollowChunk();

    private void FollowChunk()
    {
        if (m_isStopped)
            return;

        ChunkManager.UpdateChunkDependentElement(this);
        if (isActive && ChunkManager.IsChunkLoaded(chunkIndex) != m_isLoaded)
            OnChunkStateChanged(!m_isLoaded);
    }
}
