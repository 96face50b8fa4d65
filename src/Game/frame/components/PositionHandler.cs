namespace Korvex;

/// <summary>A followed transform or a fixed point. Reading it remembers the position, so keep it in a field and read it there.</summary>
public struct PositionHandler
{
    private readonly Transform? m_transformToFollow;
    private Vector3 m_followPosition;

    public PositionHandler(Transform? transform) =>
        (m_transformToFollow, m_followPosition) = (transform, transform.Exists() ? transform.Position : Vector3.Zero);

    public PositionHandler(Vector3 position) => m_followPosition = position;

    public PositionHandler(PositionHandler other) => this = other;

    public readonly bool isTransform => m_transformToFollow.Exists();

    /// <summary>Once the transform is destroyed, the last position that was read from it.</summary>
    public Vector3 Position => m_transformToFollow.Exists() ? m_followPosition = m_transformToFollow.Position : m_followPosition;

    public static implicit operator PositionHandler(Transform? transform) => new(transform);

    public static implicit operator PositionHandler(Vector3 position) => new(position);
}
