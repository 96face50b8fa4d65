namespace Engine;

/// <summary>The layer matrix, and casts and overlaps against the colliders as they stood at the last physics step.</summary>
public static class Physics
{
    private const int LayerCount = 32;

    private static readonly LayerMask[] s_meets = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private static readonly List<Collider> s_overlaps = [];

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>The layers that a layer collides with and triggers on. At first every layer meets every other.</summary>
    public static LayerMask LayersMeeting(int layer) => s_meets[layer];

    /// <summary>Makes a layer meet exactly these layers, and them it.</summary>
    public static void SetLayersMeeting(int layer, LayerMask others)
    {
        for (int other = 0; other < LayerCount; other++)
        {
            int without = s_meets[other].Bits & ~LayerMask.Of(layer).Bits;
            s_meets[other] = others.Contains(other) ? new LayerMask(without) | LayerMask.Of(layer) : new LayerMask(without);
        }

        s_meets[layer] = others;
    }

    /// <summary>Finds the nearest collider along a ray, passing over any that the ray starts inside.</summary>
    public static bool CastRay(Ray ray, float distance, LayerMask layers, out CastHit hit, bool includeTriggers = false) =>
        CastSphere(ray, 0, distance, layers, out hit, includeTriggers);

    /// <summary>Finds the nearest collider that a moving sphere touches, passing over any that it starts in.</summary>
    public static bool CastSphere(Ray ray, float radius, float distance, LayerMask layers, out CastHit hit, bool includeTriggers = false)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !(distance > 0) || !ray.PointAt(distance).IsAllFinite)
            return false;

        Cast(BroadPhase.Solids, ray, radius, distance, layers, ref hit);
        if (includeTriggers)
            Cast(BroadPhase.Triggers, ray, radius, distance, layers, ref hit);
        return hit.Collider is not null;
    }

    /// <summary>The solid colliders that touch a sphere, oldest first.</summary>
    public static Collider[] FindInSphere(Vector3 center, float radius, LayerMask layers) => [.. Overlaps(center, radius, layers)];

    /// <summary>Fills a buffer with as many as fit of the solid colliders that touch a sphere, and says how many those are.</summary>
    public static int FindInSphere(Vector3 center, float radius, LayerMask layers, Collider[] buffer)
    {
        List<Collider> found = Overlaps(center, radius, layers);
        int count = Math.Min(found.Count, buffer.Length);
        found.CopyTo(0, buffer, 0, count);
        return count;
    }

    /// <summary>Puts the bodies at their true poses, which the physics-step hooks expect.</summary>
    internal static void BeginStep() => Bodies.Show(1);

    internal static void Step()
    {
        Bodies.PrepareStep();
        BroadPhase.Solids.RefreshAll();
        Solver.Step(Bodies.Moving, Time.PhysicsStep);
        Bodies.FinishStep(Time.PhysicsStep);
        BroadPhase.Triggers.RefreshAll();
        Triggers.Step();
    }

    internal static void Interpolate() => Bodies.Show(Time.PhysicsBlend);

    private static void Cast(BroadPhase colliders, Ray ray, float radius, float distance, LayerMask layers, ref CastHit nearest)
    {
        Vector3 path = ray.Direction * distance;
        Volume ball = Volume.Sphere(radius) with { Center = ray.Origin };
        Bounds reach = Bounds.Around(ray.Origin + path / 2, Vector3.Abs(path) + new Vector3(2 * radius));
        foreach (ColliderProxy other in colliders.Near(reach, layers))
        {
            bool hits = radius > 0
                ? ball.Sweep(path, other.Volume, out float fraction, out Vector3 normal)
                : other.Volume.Pierce(ray.Origin, path, out fraction, out normal);
            float travelled = fraction * distance;
            if (hits && normal != Vector3.Zero && (nearest.Collider is null || travelled < nearest.Distance))
                nearest = new CastHit(other.Collider, ray.PointAt(travelled) - normal * radius, normal, travelled);
        }
    }

    private static List<Collider> Overlaps(Vector3 center, float radius, LayerMask layers)
    {
        s_overlaps.Clear();
        Volume ball = Volume.Sphere(radius) with { Center = center };
        foreach (ColliderProxy other in BroadPhase.Solids.Near(ball.Bounds, layers))
        {
            if (ball.Overlaps(other.Volume))
                s_overlaps.Add(other.Collider);
        }

        return s_overlaps;
    }
}
