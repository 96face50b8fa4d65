namespace Engine;

/// <summary>
/// Walks its object along shortest paths over the scene's navigation mesh, and edges away from the solid capsules
/// of its own layer, so that a crowd does not merge. It goes on from wherever something else moves it to.
/// </summary>
public sealed class NavAgent : Component
{
    private const float SeparationSpeed = 3;
    private const float SeparationRate = 12;
    private const float SmallestOverlap = 0.02f;

    // Sideways, so that two who meet head-on pass each other.
    private const float SidestepDegrees = 25;

    private readonly List<Vector3> m_corners = [];
    private int m_nextCorner;
    private NavMesh? m_mesh;
    private NavPoint? m_place;
    private Vector3 m_placedAt;
    private Vector3? m_destination;
    private bool m_needsPath;
    private bool m_isCrowded;
    private float m_pace;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 24;

    /// <summary>Degrees a second at which the agent turns the way it walks.</summary>
    public float TurnSpeed { get; set; } = 120;

    public float Radius { get; set; } = 0.6f;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Halts the agent, which keeps its path.</summary>
    [Transient]
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination => m_destination ?? transform.Position;

    public bool IsOnMesh => IsRunning && Settle() is not null;

    /// <summary>True from a new destination until the agent's next move.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The destination cannot be reached. The agent stands, and tries again when a gate changes.</summary>
    public bool IsPathInvalid { get; private set; }

    /// <summary>The length of the rest of the path: 0 without one, and infinite while one is pending.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsPathPending)
                return float.PositiveInfinity;

            (float length, Vector3 from) = (0, m_placedAt);
            for (int i = m_nextCorner; i < m_corners.Count; from = m_corners[i++])
                length += Vector3.Distance(from, m_corners[i]);
            return length;
        }
    }

    public void SetDestination(Vector3 destination) => (m_destination, m_needsPath, IsPathPending) = (destination, true, true);

    protected override void OnEnable() => (m_mesh, m_place, m_isCrowded) = (null, null, true);

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        Velocity = Vector3.Zero;
        if (Settle() is not { } place)
            return;

        if (m_needsPath && (IsPathPending || !IsStopped))
            Plan(place);
        Advance(place, Time.Delta);
    }

    protected override void OnDisable()
    {
        m_corners.Clear();
        (m_destination, IsPathPending, IsPathInvalid, Velocity, m_pace) = (null, false, false, Vector3.Zero, 0);
    }

    /// <summary>Finds the agent's place again after a change of the mesh or a move from outside.</summary>
    private NavPoint? Settle()
    {
        NavMesh? mesh = NavSurface.Current?.Mesh;
        Vector3 position = transform.Position;
        if (mesh == m_mesh && position == m_placedAt)
            return m_place;

        bool isKnown = mesh == m_mesh && position.IsAllFinite;
        m_place = isKnown && m_place is { } last ? mesh?.Move(last, position.XZ) : mesh?.Locate(position.XZ);
        (m_mesh, m_placedAt, m_needsPath, m_isCrowded) = (mesh, position, true, true);
        if (m_place is { } place)
            MoveTo(place);
        return m_place;
    }

    private void Plan(NavPoint from)
    {
        (m_needsPath, IsPathPending, m_nextCorner) = (false, false, 0);
        if (m_destination is { } destination)
            IsPathInvalid = !destination.IsAllFinite || !m_mesh!.FindPath(from, destination, m_corners);
        if (IsPathInvalid)
            m_corners.Clear();
    }

    private void Advance(NavPoint from, float seconds)
    {
        bool walks = !IsStopped && RemainingDistance > StoppingDistance;
        m_pace = walks ? Maths.Approach(m_pace, Speed, Acceleration * seconds) : 0;
        if (!walks && !m_isCrowded)
            return;

        Vector3 start = m_placedAt;
        Vector3 stride = walks ? Walk(m_pace * seconds) - start : Vector3.Zero;
        Vector3 push = (Overlap() * SeparationRate).LimitedTo(MathF.Max(SeparationSpeed, m_pace)) * seconds;
        m_isCrowded = push != Vector3.Zero;
        if (walks)
            push = Quaternion.Around(Vector3.UnitY, SidestepDegrees) * push;
        MoveTo(m_mesh!.Move(from, (start + stride + push).XZ) ?? from);

        Velocity = stride / seconds;
        if (stride != Vector3.Zero)
            transform.Rotation = transform.Rotation.Approach(Quaternion.Facing(stride.Flat), TurnSpeed * seconds);
    }

    /// <summary>The point a distance further along the path.</summary>
    private Vector3 Walk(float distance)
    {
        Vector3 position = m_placedAt;
        for (; m_nextCorner < m_corners.Count; m_nextCorner++)
        {
            Vector3 corner = m_corners[m_nextCorner];
            float gap = Vector3.Distance(position, corner);

            // In a crowd not everyone can step on the very corner.
            if (m_isCrowded && gap < Radius)
                continue;
            if (gap > distance)
                return position.Approach(corner, distance);

            (position, distance) = (corner, distance - gap);
        }

        return position;
    }

    /// <summary>The move that would take the agent clear of its neighbours.</summary>
    private Vector3 Overlap()
    {
        Vector3 total = Vector3.Zero;
        Bounds room = Bounds.Around(m_placedAt + Vector3.UnitY * Radius, new Vector3(2 * Radius));
        foreach (ColliderProxy other in BroadPhase.Solids.Near(room, LayerMask.Of(Owner.Layer)))
        {
            Transform neighbour = other.Collider.transform;
            if (other.Volume.Kind != Volume.Form.Capsule || neighbour.IsWithin(transform))
                continue;

            Vector3 away = (m_placedAt - neighbour.Position).Flat;
            float depth = Radius + other.Volume.Radius - away.Length();
            if (depth > SmallestOverlap)
                total += (away.Normalized == Vector3.Zero ? Rng.InUnitCircle.OnGround : away).Normalized * depth;
        }

        return total;
    }

    private void MoveTo(NavPoint place)
    {
        m_place = place;
        transform.Position = m_mesh!.ToWorld(place.Position);
        m_placedAt = transform.Position;
    }
}
