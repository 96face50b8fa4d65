using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A convex shape at a pose in the world. A sphere is a capsule of no length.</summary>
internal readonly record struct Volume(Volume.Form Kind, Vector3 HalfSize) : ISupportMappable
{
    // The solver refuses flat shapes, which an object scaled to nothing would give.
    private const float Thinnest = 0.001f;

    public enum Form
    {
        Box,
        Capsule,
    }

    public Vector3 HalfSize { get; } = Vector3.Max(HalfSize, new Vector3(Thinnest));

    public Vector3 Center { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public float Radius => HalfSize.X;

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = Kind == Form.Capsule
                ? Vector3.Abs(Rotation * new Vector3(0, HalfLength, 0)) + new Vector3(Radius)
                : new Vector3(Reach(Vector3.UnitX).X, Reach(Vector3.UnitY).Y, Reach(Vector3.UnitZ).Z);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    private float HalfLength => HalfSize.Y - Radius;

    private bool IsSphere => Kind == Form.Capsule && HalfLength == 0;

    public static Volume Box(Vector3 size) => new(Form.Box, size / 2);

    public static Volume Sphere(float radius) => Capsule(radius, 0);

    public static Volume Capsule(float radius, float height) =>
        new(Form.Capsule, new Vector3(radius, MathF.Max(radius, height / 2), radius));

    /// <summary>From the centre to the volume's farthest point in a world direction.</summary>
    public Vector3 Reach(Vector3 direction) => Rotation * LocalReach(Quaternion.Conjugate(Rotation) * direction);

    public bool Overlaps(in Volume other) => IsSphere
        ? other.DistanceTo(Center) <= Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Moves this volume along a path to its first touch of another; the normal is zero when they touch from the start.</summary>
    public bool Sweep(Vector3 path, in Volume other, out float fraction, out Vector3 normal)
    {
        bool hits = NarrowPhase.Sweep(
            other, this, other.Rotation, Rotation, other.Center, Center, JVector.Zero, path, out _, out _, out JVector away, out fraction);
        normal = away;
        return hits && fraction <= 1;
    }

    /// <summary>Where a segment enters this volume; the normal is zero when it starts inside.</summary>
    public bool Pierce(Vector3 origin, Vector3 path, out float fraction, out Vector3 normal)
    {
        bool hits = NarrowPhase.RayCast(this, Rotation, Center, origin, path, out fraction, out JVector away);
        normal = away;
        return hits && fraction <= 1;
    }

    /// <summary>The same shape for the solver, at the origin.</summary>
    public RigidBodyShape ToSolverShape() => Kind switch
    {
        Form.Box => new BoxShape(2 * HalfSize),
        _ => IsSphere ? new SphereShape(Radius) : new CapsuleShape(Radius, 2 * HalfLength),
    };

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = LocalReach(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Zero;

    private Vector3 LocalReach(Vector3 direction) => Kind switch
    {
        Form.Box => Vector3.CopySign(HalfSize, direction),
        _ => Unit(direction) * Radius + Vector3.UnitY * MathF.CopySign(HalfLength, direction.Y),
    };

    /// <summary>0 or less for a point inside.</summary>
    private float DistanceTo(Vector3 point)
    {
        Vector3 local = Vector3.Abs(Quaternion.Conjugate(Rotation) * (point - Center));
        return Kind switch
        {
            Form.Box => Vector3.Max(local - HalfSize, Vector3.Zero).Length(),
            _ => (local with { Y = MathF.Max(0, local.Y - HalfLength) }).Length() - Radius,
        };
    }
}
