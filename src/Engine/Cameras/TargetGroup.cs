/*
 * Moves each enabled group's object to the weighted mean of its members, then measures the sphere
 * around them. CameraBrain calls AdvanceAll before the virtual cameras advance, so that they see
 * this frame's place. A disabled group is not updated.
 */
namespace Engine;

/// <summary>Keeps its object amid several weighted transforms, for a virtual camera to follow or look at.</summary>
public sealed class TargetGroup : Component
{
    private static readonly List<TargetGroup> s_enabled = [];

    private readonly List<(Transform Target, float Weight, float Radius)> m_members = [];

    public int Count => m_members.Count;

    /// <summary>The radius of a sphere around the object that holds every member.</summary>
    public float Radius { get; private set; }

    public void Add(Transform target, float weight, float radius) => m_members.Add((target, weight, radius));

    public void Remove(Transform target)
    {
        // A transform that was added twice loses only its first entry.
        if (m_members.FindIndex(member => member.Target == target) is >= 0 and var index)
            m_members.RemoveAt(index);
    }

    internal static void AdvanceAll()
    {
        foreach (TargetGroup group in s_enabled)
            group.Advance();
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private void Advance()
    {
        m_members.RemoveAll(static member => !member.Target.Exists());
        (Vector3 sum, float totalWeight) = (Vector3.Zero, 0);
        foreach ((Transform target, float weight, _) in m_members)
            (sum, totalWeight) = (sum + target.Position * weight, totalWeight + weight);
        // Weights 1 and 3 at x 0 and 8 give x 6; without a positive total the object stays put.
        if (totalWeight > 0)
            transform.Position = sum / totalWeight;

        Radius = 0;
        // Measured from the place just set, and regardless of weight: a member of weight 0 still
        // widens the sphere.
        foreach ((Transform target, _, float radius) in m_members)
            Radius = MathF.Max(Radius, Vector3.Distance(target.Position, transform.Position) + radius);
    }
}
