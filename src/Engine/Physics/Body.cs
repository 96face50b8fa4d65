using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Lets physics move an object, with the colliders on and below it. With no solid collider it flies freely and its triggers
/// are swept. It is drawn between its last two steps, and a direct write to the transform wins over it.
/// </summary>
public sealed class Body : Component
{
    private readonly List<ColliderProxy> m_solids = [];
    private Pose m_previous;
    private Pose m_current;
    private Pose m_shown;
    private Vector3 m_pendingSpin;
    private bool m_isReshaped;
    private bool m_wasMovedByHand;

    /// <summary>A kinematic body is moved only through its transform, and blocks others like scenery.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SyncMembership();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Keeps contacts from turning the object, which leaves its rotation to the transform.</summary>
    public bool FreezesRotation { get; set; }

    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its spin that the body loses in a second, roughly.</summary>
    public float SpinDamping { get; set; } = 1.5f;

    [Transient]
    public Vector3 Velocity
    {
        get;
        set => field = value.IsAllFinite ? value : Vector3.Zero;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    [Transient]
    public Vector3 AngularVelocity
    {
        get;
        set => field = value.IsAllFinite ? value : Vector3.Zero;
    }

    internal bool IsMoving { get; private set; }

    internal bool IsProjectile => IsMoving && Simulated is null;

    internal Vector3 LastMove => m_current.Position - m_previous.Position;

    internal SolverBody? Simulated { get; private set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>An impulse torque about the world's axes.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic && impulse.IsAllFinite)
            m_pendingSpin += impulse;
    }

    internal void Attach(ColliderProxy proxy)
    {
        if (!proxy.Collider.IsTrigger)
            m_solids.Add(proxy);
        MarkReshaped(proxy);
    }

    internal void Detach(ColliderProxy proxy)
    {
        m_solids.Remove(proxy);
        MarkReshaped(proxy);
    }

    internal void MarkReshaped(ColliderProxy proxy) => m_isReshaped |= !proxy.Collider.IsTrigger;

    /// <summary>Takes over whatever was written to the transform since the body last placed it.</summary>
    internal void AdoptOutsideMoves()
    {
        Pose actual = Pose.Of(transform);
        if (actual.Position != m_shown.Position)
        {
            m_previous.Position = m_current.Position = actual.Position;
            m_wasMovedByHand = true;
        }

        if (actual.Rotation != m_shown.Rotation)
        {
            m_previous.Rotation = m_current.Rotation = actual.Rotation;
            m_wasMovedByHand = true;
        }

        m_shown = actual;
    }

    /// <summary>Places the object part of the way through the last step.</summary>
    internal void Show(float blend)
    {
        Vector3 position = m_previous.Position.BlendTo(m_current.Position, blend);
        if (position != transform.Position)
            transform.Position = position;
        if (Simulated is not null && !FreezesRotation)
            transform.Rotation = m_previous.Rotation.BlendTo(m_current.Rotation, blend);
        m_shown = Pose.Of(transform);
    }

    internal void PrepareStep()
    {
        if (m_isReshaped)
            Rebuild();
        if (m_wasMovedByHand)
            Simulated?.Place(m_current);
        Simulated?.Drive(this, m_pendingSpin);
        (m_wasMovedByHand, m_pendingSpin) = (false, Vector3.Zero);
    }

    internal void FinishStep(float seconds)
    {
        m_previous = m_current;
        if (Simulated is null)
        {
            if (UsesGravity)
                Velocity += Physics.Gravity * seconds;
            m_current.Position += Velocity * seconds;
        }
        else
        {
            RigidBody result = Simulated.Rigid;
            (m_current, Velocity, AngularVelocity) = (Simulated.Pose, result.Velocity, result.AngularVelocity);
        }

        Show(1);
        foreach (ColliderProxy solid in m_solids)
            solid.Refresh();
    }

    protected override void OnEnable()
    {
        ReclaimColliders(transform);
        SyncMembership();
    }

    protected override void OnDisable()
    {
        if (!Enabled)
            ReclaimColliders(transform);
        SyncMembership();
    }

    private static void ReclaimColliders(Transform branch)
    {
        IReadOnlyList<Component> components = branch.Owner.Components;
        for (int i = 0; i < components.Count; i++)
            (components[i] as Collider)?.Proxy?.FindBody();
        foreach (Transform child in branch.Children)
            ReclaimColliders(child);
    }

    private void SyncMembership()
    {
        bool moves = IsRunning && !IsKinematic;
        if (moves == IsMoving)
            return;

        IsMoving = moves;
        if (moves)
        {
            m_previous = m_current = m_shown = Pose.Of(transform);
            m_isReshaped = true;
            Bodies.Add(this);
        }
        else
        {
            (Velocity, AngularVelocity, m_pendingSpin) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
            Simulated?.Remove();
            Simulated = null;
            Bodies.Remove(this);
        }
    }

    private void Rebuild()
    {
        m_isReshaped = false;
        Simulated?.Remove();
        Simulated = m_solids.Count > 0 ? new SolverBody(this, m_current, m_solids) : null;
    }
}
