using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>
/// A ball joint at the object's origin that ties its body to another, as a limb to a trunk. Its limits, in degrees,
/// count from the pose in which physics took over.
/// </summary>
public sealed class Joint : Component
{
    private BallSocket? m_socket;

    public Body? ConnectedBody { get; set; }

    /// <summary>The way the limb points, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float SwingLimit { get; set; } = 45;

    public float TwistLimit { get; set; } = 20;

    /// <summary>The solver drops a joint with either of its bodies, so it is made anew whenever both are there again.</summary>
    internal void Connect(SolverBody limb)
    {
        if (m_socket is { IsValid: true } || ConnectedBody?.Simulated is not { } trunk)
            return;

        (RigidBody a, RigidBody b) = (trunk.Rigid, limb.Rigid);
        Vector3 axis = transform.DirectionToWorld(Axis).Normalized;
        m_socket = Solver.World.CreateConstraint<BallSocket>(a, b);
        m_socket.Initialize(transform.Position);
        Solver.World.CreateConstraint<ConeLimit>(a, b).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Solver.World.CreateConstraint<TwistAngle>(a, b).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
