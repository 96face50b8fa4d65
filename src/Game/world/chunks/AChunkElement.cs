/*
 * Works out which chunk an object stands in and tells subclasses when that changes. OnFrame
 * rereads the position after a move and calls OnMove only if the chunk differs from the previous
 * one. OnActive and OnUnactive answer both to the isActive setter and to the component being
 * enabled or disabled.
 */
namespace Korvex;

/// <summary>Keeps track of the chunk that its object stands in.</summary>
public abstract class AChunkElement : Component
{
    private const float LeastSquaredMove = 1e-10f;

    [Authored] internal int m_chunkPositionOffsetX;
    [Authored] internal int m_chunkPositionOffsetY;
    [Authored] internal bool m_isActive = true;
    private ChunkIndex m_chunkIndex = ChunkIndex.None;
    private ChunkIndex m_prevChunkIndex = ChunkIndex.None;
    /// <summary>
    /// Infinity makes the first distance check pass, unless SettleInChunk has read the position
    /// before.
    /// </summary>
    private Vector3 m_prevPos = new(float.PositiveInfinity);

    /// <summary>Whether the element takes part in streaming.</summary>
    public bool isActive
    {
        get => m_isActive;
        set
        {
            if (value == m_isActive)
                return;

            m_isActive = value;
            if (!Owner.Active)
                return;

            if (value)
                OnActive();
            else
                OnUnactive();
        }
    }

    public ChunkIndex chunkIndex => m_chunkIndex;

    public ChunkIndex prevChunkIndex => m_prevChunkIndex;

    protected abstract void OnActive();

    protected abstract void OnUnactive();

    protected abstract void OnMove();

    protected override void OnEnable()
    {
        if (m_isActive)
            OnActive();
    }

    protected override void OnDisable()
    {
        // m_isActive stays true here, which lets OnUnactive tell a disabled object from a cleared
        // isActive.
        if (m_isActive)
            OnUnactive();
    }

    protected override void OnFrame()
    {
        if (!m_isActive || Vector3.DistanceSquared(transform.Position, m_prevPos) < LeastSquaredMove)
            return;

        ReadPosition();
        if (m_chunkIndex == m_prevChunkIndex)
            return;

        OnMove();
        // This follows OnMove so that a handler can still read the chunk just left.
        m_prevChunkIndex = m_chunkIndex;
    }

    /// <summary>Takes the present chunk as the one the element has been in all along.</summary>
    protected void SettleInChunk()
    {
        ReadPosition();
        m_prevChunkIndex = m_chunkIndex;
    }

    private void ReadPosition()
    {
        m_prevPos = transform.Position;
        m_chunkIndex = ChunkManager.PosToChunk(m_prevPos, (m_chunkPositionOffsetX, m_chunkPositionOffsetY));
    }
}
