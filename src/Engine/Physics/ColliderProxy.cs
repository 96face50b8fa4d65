using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A collider's entry in the broad phase, with its volume as of the last refresh.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    // The tree holds a box this much larger, so that small moves leave the tree alone.
    private const float Slack = 0.4f;

    private static long s_joinCount;

    private Volume m_volume;
    private Bounds m_looseBounds;
    private int? m_poseVersion;

    public Collider Collider => collider;

    public ref readonly Volume Volume => ref m_volume;

    public Bounds Bounds { get; private set; }

    public int Layer => collider.Owner.Layer;

    public Body? Body { get; private set; }

    /// <summary>Counts up with every collider that is switched on: orders them, and tells one use from the next. 0 while off.</summary>
    public long Serial { get; private set; }

    public bool IsLive => Serial != 0;

    /// <summary>Of a trigger: what it held after the last step.</summary>
    public List<Triggers.Touch> Touches => field ??= [];

    /// <summary>Scratch space for <see cref="Triggers"/>.</summary>
    public long Mark { get; set; }

    /// <summary>The place in the broad phase's own list.</summary>
    public int Index { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(m_looseBounds.Min, m_looseBounds.Max);

    private BroadPhase Home => collider.IsTrigger ? BroadPhase.Triggers : BroadPhase.Solids;

    public void Join()
    {
        Serial = ++s_joinCount;
        Measure();
        Loosen();
        Home.Add(this);
        FindBody();
    }

    public void Leave()
    {
        Serial = 0;
        Home.Remove(this);
        if (collider.IsTrigger)
            Touches.Clear();
        else
            Solver.Forget(this);
        Body?.Detach(this);
        Body = null;
    }

    public void FindBody()
    {
        Body?.Detach(this);
        Body = collider.AttachedBody is { Enabled: true } body ? body : null;
        Body?.Attach(this);
    }

    public void Invalidate()
    {
        m_poseVersion = null;
        Refresh();
        Body?.MarkReshaped(this);
    }

    public void Refresh()
    {
        if (m_poseVersion == collider.transform.PoseVersion)
            return;

        Measure();
        if (m_looseBounds.Including(Bounds) == m_looseBounds)
            return;

        Loosen();
        Home.Update(this);
    }

    private void Measure()
    {
        m_poseVersion = collider.transform.PoseVersion;
        Volume volume = collider.Volume;
        Bounds bounds = volume.Bounds;
        if (bounds.Size.IsAllFinite)
            (m_volume, Bounds) = (volume, bounds);
    }

    private void Loosen() => m_looseBounds = Bounds.Around(Bounds.Center, Bounds.Size + new Vector3(2 * Slack));
}
