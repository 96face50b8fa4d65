/*
 * Runs an area from closed to cleared. OnCreate gathers the blockers and either opens at once or
 * waits for the conditions, under fog if the world uses it. OnStart enlists the entities, and each
 * death shrinks m_entity until the last one calls Clear. Opening and clearing are separate:
 * neither triggers the other here.
 */
namespace Korvex;

/// <summary>
/// An area of a level, known by its object's name. It opens when its conditions hold, and is cleared when every destructible
/// entity that it began with has died.
/// </summary>
public class Sector : Component
{
    private const float FogLift = 1;
    private const float FogFadeDuration = 1;

    public static readonly MissionEvent onClearSectorMissionEvent = new(ContextType.Sector);

    /// <summary>The box that the fog covers, in the sector's own space.</summary>
    public Vector3 size = new(5, 0, 5);
    public Vector3 center;

    [Authored] internal Transform m_blockersParent = null!;
    [Authored] internal Transform m_entitiesParent = null!;
    [Authored] internal Conditions m_openConditions = new();
    private readonly HashSet<Entity> m_entity = [];
    private readonly HashSet<ABlocker> m_blockers = [];
    private InstancedRenderer? m_fow;

    public static event Action? onAnySectorCleared;

    public static event Action? onEntityKilled;

    /// <summary>Raised with whether the opening is instant.</summary>
    public event Action<bool>? onOpened;

    public Conditions OpenConditions => m_openConditions;

    /// <summary>The destructible entities that the sector began with.</summary>
    public int TotalEntity { get; set; }

    public void Open(bool _isInstant)
    {
        onOpened?.Invoke(_isInstant);
        DeactivateFogOfWar(_isInstant);
        foreach (ABlocker blocker in m_blockers)
            blocker.Open(_isInstant);
    }

    public void Clear()
    {
        // Recorded before the events, so a listener that reads the save already finds this sector
        // in it.
        if (GameManager.Instance.WorldAsset.saveProgression)
            GameDatas.current.game.CurrentWorldData.clearedSector.Add(Name);
        onAnySectorCleared?.Invoke();
        onClearSectorMissionEvent.Invoke(new SectorContext { ID = Name });
    }

    protected override void OnCreate()
    {
        m_blockers.UnionWith(m_blockersParent.Owner.FindAllInChildren<ABlocker>());
        foreach (ABlocker blocker in m_blockers)
            blocker.UpdateCondition(m_openConditions);

        // A true result means that the conditions already hold, so the sector opens instantly and
        // never raises fog; otherwise the callback opens it later with a fade. The blockers are
        // gathered first because Open walks them.
        if (m_openConditions.Init(() => Open(false)))
            Open(true);
        else if (GameManager.Instance.WorldAsset.useFogOfWar)
            RaiseFogOfWar();
    }

    protected override void OnStart()
    {
        // Spawners create their entities in OnCreate and hide them while their conditions do not
        // hold, so the search waits until OnStart and includes inactive objects.
        foreach (Entity entity in m_entitiesParent.Owner.FindAllInChildren<Entity>(includeInactive: true))
            Enlist(entity);
    }

    protected override void OnDestroy() => m_openConditions.Release();

    private void Enlist(Entity entity)
    {
        InstantiatedMissionTarget target = entity.Owner.Add(
            new InstantiatedMissionTarget { verbType = VerbType.Clear, context = GenericContext.Of(new SectorContext { ID = Name }) });
        target.Init();
        // Entities without this module keep their mission target but count neither towards
        // TotalEntity nor towards the clearing.
        if (!entity.TryGetModule(out DestructibleEM? destructible))
            return;

        m_entity.Add(entity);
        destructible.onDeath += TryClearSpawner;
        destructible.onDeath += _ => target.SetAsDisable();
        TotalEntity++;
    }

    private void TryClearSpawner(DestructibleEM.DamageInfos _infos)
    {
        m_entity.Remove(_infos.entityTargeted!);
        // Raised before the count is checked, so the last kill is heard before onAnySectorCleared.
        // TotalEntity is not lowered: after one death out of three it still says 3 while m_entity
        // holds 2.
        onEntityKilled?.Invoke();
        if (m_entity.Count == 0)
            Clear();
    }

    private void RaiseFogOfWar()
    {
        m_fow = GameAssets.current.game.fogOfWarTemplate.Instantiate(transform);
        m_fow.transform.LocalPosition = center + Vector3.UnitY * FogLift;
        // The default size of (5, 0, 5) gives a scale of (2.5, 1, 2.5); the added lift keeps a
        // flat box from having a height of zero.
        m_fow.transform.LocalScale = size / 2 + Vector3.UnitY * FogLift;
    }

    private void DeactivateFogOfWar(bool _isInstant)
    {
        // There is no fog when the sector opened during OnCreate or when the world does not use
        // it.
        if (!m_fow.Exists())
            return;

        if (_isInstant)
            m_fow.Owner.Destroy();
        else
            m_fow.DOFloat(0, Shader.IntensityProperty, FogFadeDuration)?.OnComplete(() => m_fow.Owner.Active = false);
    }
}
