namespace Engine;

/// <summary>
/// Gives a scene its navigation mesh, baked when an agent first needs it from the scene's solid colliders, inactive ones included.
/// The ground is taken to be level.
/// </summary>
public sealed class NavSurface : Component
{
    // An obstacle on the move is cut out again only when it has rested this long.
    private const float SettleSeconds = 0.1f;

    private NavBaker? m_baker;
    private NavMesh? m_mesh;
    private float? m_rebakeAt;

    public LayerMask GroundLayers { get; set; }

    public LayerMask ObstacleLayers { get; set; }

    /// <summary>How far the mesh keeps from walls and edges.</summary>
    public float Clearance { get; set; } = 0.5f;

    public static NavSurface? Current { get; private set; }

    /// <summary>The mesh as the obstacles now leave it; a new object after each change.</summary>
    public NavMesh Mesh => m_mesh ??= (m_baker ??= new NavBaker(this)).Bake(Scenes.FindAll<NavObstacle>());

    internal void NoteObstacleChange()
    {
        if (m_mesh is not null)
            m_rebakeAt = Time.RealNow + SettleSeconds;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnFrame()
    {
        if (Time.RealNow >= m_rebakeAt)
            (m_mesh, m_rebakeAt) = (null, null);
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
