namespace Engine;

/// <summary>
/// Marks a gate: the solid colliders on and below this object block paths only while they are on, and wherever they stand.
/// </summary>
public sealed class NavObstacle : Component
{
    private List<Collider>? m_colliders;
    private int m_seenState;

    internal IEnumerable<Collider> Blockers => Colliders.Where(Blocks);

    private List<Collider> Colliders => m_colliders ??= Owner.FindAllInChildren<Collider>(includeInactive: true);

    protected override void OnEnable() => NoteChange();

    protected override void OnFrame()
    {
        if (State() != m_seenState)
            NoteChange();
    }

    protected override void OnDisable() => NoteChange();

    private bool Blocks(Collider collider) => Enabled && collider is { Enabled: true, IsTrigger: false, Owner.IsActiveInHierarchy: true };

    /// <summary>A number that changes when a blocker moves, appears or goes.</summary>
    private int State()
    {
        int state = 0;
        foreach (Collider collider in Colliders)
            state = HashCode.Combine(state, Blocks(collider) ? collider.Bounds : default);
        return state;
    }

    private void NoteChange()
    {
        m_seenState = State();
        NavSurface.Current?.NoteObstacleChange();
    }
}
