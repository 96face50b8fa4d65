/*
 * Steps the Jitter world that moves simulated bodies. Step first gives static copies to the solid
 * colliders near each body, then brings the copies up to their proxies' volumes and advances the
 * world. Those volumes come from the last refresh, so Physics.Step refreshes the broad phase
 * beforehand. Each rigid body's Tag leads back to a proxy, whose layer steers both the search and
 * the contact filter.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Resolves contacts and joints. Scenery and kinematic colliders are copied into it only once a body comes near them,
/// so a crowd that no body touches costs it nothing.
/// </summary>
internal static class Solver
{
    private const float LookAhead = 0.25f;
    private const int Substeps = 3;

    private static readonly Dictionary<ColliderProxy, Obstacle> s_obstacles = [];

    public static World World => field ??= new World
    {
        Gravity = Physics.Gravity,
        SubstepCount = Substeps,
        BroadPhaseFilter = new ContactFilter(),
    };

    public static void Step(ReadOnlySpan<Body> bodies, float seconds)
    {
        bool hasWork = false;
        foreach (Body body in bodies)
        {
            if (body.Simulated is not { } simulated)
                continue;

            hasWork = true;
            // With a reach of 1, a speed of 5 and a step of 0.02 the distance is 1 + 0.1 + 0.25 =
            // 1.35, so the searched box is 2.7 wide.
            AddObstaclesNear(simulated, simulated.Reach + body.Velocity.Length() * seconds + LookAhead);
        }

        if (!hasWork)
            return;

        foreach ((ColliderProxy proxy, Obstacle obstacle) in s_obstacles)
            obstacle.Follow(proxy.Volume);
        World.Step(seconds, multiThread: false);
    }

    /// <summary>
    /// Runs when a solid collider is switched off or becomes part of a SolverBody; a copy left
    /// behind would go on blocking bodies, its own included.
    /// </summary>
    public static void Forget(ColliderProxy proxy)
    {
        if (s_obstacles.Remove(proxy, out Obstacle? obstacle))
            World.Remove(obstacle.Rigid);
    }

    private static void AddObstaclesNear(SolverBody body, float distance)
    {
        Bounds reach = Bounds.Around(body.Rigid.Position, new Vector3(2 * distance));
        foreach (ColliderProxy other in BroadPhase.Solids.Near(reach, Physics.LayersMeeting(ColliderOf(body.Rigid).Layer)))
        {
            // Colliders of a simulated body are already in the world as that body's shapes.
            if (other.Body?.Simulated is null && !s_obstacles.ContainsKey(other))
                s_obstacles[other] = new Obstacle(other);
        }
    }

    private static ColliderProxy ColliderOf(RigidBody rigid) => (ColliderProxy)rigid.Tag!;

    private sealed class Obstacle
    {
        /// <summary>
        /// Starts with a zero half size, which no constructed Volume has, so the first Follow
        /// always adds a shape.
        /// </summary>
        private Volume m_volume;

        public Obstacle(ColliderProxy proxy)
        {
            Rigid = World.CreateRigidBody();
            Rigid.Tag = proxy;
            Rigid.MotionType = MotionType.Static;

            // A contact takes the larger friction of the two, so this leaves it to the moving body.
            Rigid.Friction = 0;
        }

        public RigidBody Rigid { get; }

        public void Follow(in Volume volume)
        {
            if (volume.Center != m_volume.Center)
                Rigid.Position = volume.Center;
            if (volume.Rotation != m_volume.Rotation)
                Rigid.Orientation = Quaternion.Normalize(volume.Rotation);
            if (volume.HalfSize != m_volume.HalfSize)
            {
                Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
                Rigid.AddShape(volume.ToSolverShape(), MassInertiaUpdateMode.Preserve);
            }

            m_volume = volume;
        }
    }

    /// <summary>Applies the layer matrix, and lets the two sides of a joint overlap.</summary>
    private sealed class ContactFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            (RigidBody a, RigidBody b) = (((RigidBodyShape)proxyA).RigidBody!, ((RigidBodyShape)proxyB).RigidBody!);
            if (!Physics.LayersMeeting(ColliderOf(a).Layer).Contains(ColliderOf(b).Layer))
                return false;

            // Searching one side is enough, since Jitter lists a constraint with both of its
            // bodies.
            foreach (var joint in a.Constraints)
            {
                if (joint.Body1 == b || joint.Body2 == b)
                    return false;
            }

            return true;
        }
    }
}
