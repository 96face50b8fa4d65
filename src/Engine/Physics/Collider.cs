namespace Engine;

/// <summary>A convex volume that follows its object: solid, or a trigger that reports the solid colliders inside it.</summary>
public abstract class Collider : Component
{
    private ColliderProxy? m_proxy;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            Leave();
            field = value;
            if (IsRunning)
                Join();
        }
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? AttachedBody => Owner.FindInParents<Body>(includeInactive: true);

    /// <summary>The world box around the volume, whether or not the collider is on.</summary>
    public Bounds Bounds => Volume.Bounds;

    internal Volume Volume => Measure(Vector3.Abs(transform.WorldScale)) with
    {
        Center = transform.PointToWorld(Center),
        Rotation = transform.Rotation,
    };

    /// <summary>The collider as the physics world knows it; none while it is off.</summary>
    internal ColliderProxy? Proxy => m_proxy is { IsLive: true } ? m_proxy : null;

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Leave();

    /// <summary>The volume at the origin, under a world scale.</summary>
    private protected abstract Volume Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        Proxy?.Invalidate();
    }

    private void Join() => (m_proxy ??= new ColliderProxy(this)).Join();

    private void Leave() => Proxy?.Leave();
}
