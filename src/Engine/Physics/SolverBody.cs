/*
 * Builds one rigid body from a pose and the solid colliders that make it up, and translates
 * between the object's origin and the centre of mass. Place and Pose are inverses that share
 * m_localCenter; Drive hands over velocities before a step. The list of solids must not be empty,
 * because the first one becomes the Tag and sets the layer.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A body with solid colliders as the solver holds it, which is by its centre of mass.</summary>
internal sealed class SolverBody
{
    private const float FastestSpin = 12;

    private readonly Vector3 m_localCenter;

    public SolverBody(Body body, Pose pose, List<ColliderProxy> solids)
    {
        Vector3 center = Vector3.Zero;
        foreach (ColliderProxy solid in solids)
        {
            // Drops the static copy, which would otherwise collide with this body, and then brings
            // the volume up to date for both loops.
            Solver.Forget(solid);
            solid.Refresh();
            // A plain mean, whatever the sizes: centres at heights 0 and 2 give 1.
            center += solid.Volume.Center / solids.Count;
        }

        Quaternion toLocal = Quaternion.Conjugate(pose.Rotation);
        m_localCenter = toLocal * (center - pose.Position);
        Rigid = Solver.World.CreateRigidBody();
        Rigid.Tag = solids[0];
        Place(pose);
        foreach (ColliderProxy solid in solids)
        {
            JMatrix turn = JMatrix.CreateFromQuaternion(toLocal * solid.Volume.Rotation);
            var shape = new TransformedShape(solid.Volume.ToSolverShape(), toLocal * (solid.Volume.Center - center), turn);
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            // Half the diagonal covers a box at any rotation: a unit box centred 1 away gives 1 +
            // 0.87 = 1.87.
            Reach = MathF.Max(Reach, Vector3.Distance(solid.Volume.Center, center) + solid.Volume.HalfSize.Length());
        }

        // Comes after the shapes, since the inertia is worked out from them.
        Rigid.SetMassInertia(body.Mass);
        Rigid.Friction = body.Friction;
        Rigid.Damping = (0, Maths.Clamp01(body.SpinDamping * Time.PhysicsStep));
        Rigid.AllowedMotion = body.FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        Rigid.EnableCcd = true;
    }

    public RigidBody Rigid { get; }

    /// <summary>The radius of a sphere about the centre of mass that holds the whole body.</summary>
    public float Reach { get; }

    public Pose Pose
    {
        get
        {
            Quaternion rotation = Rigid.Orientation;
            return new Pose((Vector3)Rigid.Position - rotation * m_localCenter, rotation);
        }
    }

    public void Place(Pose pose)
    {
        Rigid.Position = pose.Position + pose.Rotation * m_localCenter;
        Rigid.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    /// <summary>Passes on what the game asked of the body since the last step.</summary>
    public void Drive(Body body, Vector3 torqueImpulse)
    {
        Vector3 spin = body.AngularVelocity;
        if (torqueImpulse != Vector3.Zero)
        {
            // The inverse inertia is in the body's own frame, so the impulse is turned into it and
            // the result back out.
            JVector localImpulse = JVector.ConjugatedTransform(torqueImpulse, Rigid.Orientation);
            spin += (Vector3)JVector.Transform(JVector.Transform(localImpulse, Rigid.InverseInertia), Rigid.Orientation);
        }

        Rigid.Velocity = body.Velocity;
        Rigid.AngularVelocity = spin.LimitedTo(FastestSpin);
        if (Rigid.AffectedByGravity != body.UsesGravity)
        {
            Rigid.AffectedByGravity = body.UsesGravity;
            // A sleeping body would not respond to the change until something else woke it.
            Rigid.SetActivationState(true);
        }
    }

    public void Remove() => Solver.World.Remove(Rigid);
}
