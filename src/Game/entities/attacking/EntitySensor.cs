/*
 * Turns the set of entities inside a trigger into one target. Entering and leaving update the set,
 * then select once or, with alwaysRefresh, run a routine that selects in each frame while anyone
 * is near. Selections end in SelectEntity, which tells listeners of a change and moves the death
 * handler to the new target. Setup must come first, since the predicate and flags are in its
 * settings.
 */
namespace Korvex;

/// <summary>A trigger sphere that keeps track of the entities inside it and selects the closest one worth attacking.</summary>
public class EntitySensor : Component, ITriggerListener
{
    // The cosine of about 8 degrees.
    private const float FrontConeDot = 0.99f;

    [Authored] internal SphereCollider m_col = null!;

    private readonly HashSet<Entity> m_nearbyEntities = [];
    private Entity? m_target;
    private SensorSettings m_sensorSettings;
    private Routine? m_refreshRoutine;

    public event Action<Entity?>? onTargetSelected;

    public event Action<Entity>? onEntityEnter;

    public event Action<Entity>? onEntityExit;

    public Entity? Target => m_target;

    public bool AtLeastOneEntity => m_nearbyEntities.Count > 0;

    public void Setup(SensorSettings _sensor)
    {
        // Stored before activation, because OnEnable reads alwaysRefresh.
        m_sensorSettings = _sensor;
        Owner.Active = true;
    }

    public void SetRange(float _range) => m_col.Radius = _range;

    public void SelectEntity() => SelectEntity(GetClosestEntity());

    public void SelectEntity(Entity? _entity)
    {
        // The per-frame refresh mostly ends here; otherwise listeners would reset their attack in
        // each frame.
        if (_entity == m_target)
            return;

        m_target?.GetModule<DestructibleEM>()?.onDeath -= OnTargetDeath;
        m_target = _entity;
        onTargetSelected?.Invoke(_entity);
        _entity?.GetModule<DestructibleEM>()?.onDeath += OnTargetDeath;
        // Deactivation also ends the refresh, which could otherwise move on to a closer entity.
        if (m_sensorSettings.targetOnce)
            Owner.Active = false;
    }

    /// <summary>Of two at the same distance, the one that entered first.</summary>
    public Entity? GetClosestEntity()
    {
        (Entity? closest, float best) = (null, float.PositiveInfinity);
        foreach (Entity candidate in m_nearbyEntities)
        {
            if (!candidate.Exists() || !m_sensorSettings.selectionPredicate(candidate))
                continue;

            Vector3 toCandidate = candidate.transform.Position - transform.Position;
            float distance = toCandidate.Length();
            // Exposure comes last because it may cast a ray, which only a nearer candidate is
            // worth.
            if (distance < best && IsExposed(candidate, toCandidate))
                (closest, best) = (candidate, distance);
        }

        return closest;
    }

    /// <summary>Drops the target. The sensor still hears who comes and goes, and may select again.</summary>
    public void Shutdown()
    {
        Enabled = false;
        SelectEntity(null);
    }

    public void OnEntered(Collider other)
    {
        Entity entity = EntityManager.GetByCollider(other);
        // Announced before the set changes, so a listener does not yet find the newcomer counted
        // in AtLeastOneEntity.
        if (IsAnnounced(entity))
            onEntityEnter?.Invoke(entity);
        m_nearbyEntities.Add(entity);
        OnNearbyChanged();
    }

    public void OnExited(Collider other)
    {
        Entity entity = EntityManager.GetByCollider(other);
        if (IsAnnounced(entity))
            onEntityExit?.Invoke(entity);
        m_nearbyEntities.Remove(entity);
        OnNearbyChanged();
    }

    protected override void OnEnable()
    {
        // The refresh routine ended with deactivation and has to be started anew.
        if (m_sensorSettings.alwaysRefresh)
            CheckRefresh();
    }

    protected override void OnDestroy() => m_target?.GetModule<DestructibleEM>()?.onDeath -= OnTargetDeath;

    private bool IsAnnounced(Entity entity) => entity.layer.HasFlag(m_sensorSettings.entityLayer, m_sensorSettings.checkFlagMethod);

    private bool IsExposed(Entity candidate, Vector3 toCandidate)
    {
        // The product is 1 when the candidate faces the sensor squarely. At 10 degrees off it is
        // about 0.985, below 0.99, so the candidate is shielded.
        bool isShielded = candidate.Blueprint is { onlyTargetIfInFront: true }
            && Vector3.Dot(candidate.transform.Forward, -toCandidate.Normalized) < FrontConeDot;
        if (isShielded)
            return false;

        return !m_sensorSettings.useCollisionDetection || LineOfSight.IsClear(transform.Position + Vector3.UnitY, toCandidate);
    }

    private void OnNearbyChanged()
    {
        if (m_sensorSettings.alwaysRefresh)
            CheckRefresh();
        else
            SelectEntity();
    }

    private void CheckRefresh()
    {
        // Keeps a single refresh routine running. With nobody near, one selection clears the
        // target.
        StopRoutine(m_refreshRoutine);
        if (AtLeastOneEntity)
            m_refreshRoutine = StartRoutine(RefreshCR());
        else
            SelectEntity();
    }

    private IEnumerator<Wait> RefreshCR()
    {
        while (AtLeastOneEntity)
        {
            SelectEntity();
            yield return Wait.NextFrame;
        }
    }

    private void OnTargetDeath(DestructibleEM.DamageInfos infos)
    {
        // Woken before the selection below, which may put the sensor back to sleep.
        if (m_sensorSettings.targetOnce)
            Owner.Active = true;
        // Removed first, so the dead entity cannot be selected again, whatever the predicate says.
        m_nearbyEntities.Remove(infos.entityTargeted!);
        SelectEntity();
    }
}
