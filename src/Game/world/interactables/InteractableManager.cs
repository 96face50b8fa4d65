/*
 * Keeps the enabled interactables twice: in one list for all of them and in one list per concrete
 * type. AInteractable reports through SetAvailable when it is enabled or disabled, and both
 * structures change together there. The public queries only choose a list and a starting mode;
 * Search does the walk.
 */
namespace Korvex;

/// <summary>Lists the interactables that are enabled.</summary>
public class InteractableManager : SingletonPersistant<InteractableManager>
{
    private readonly List<AInteractable> m_availableInteractables = [];
    private readonly Dictionary<Type, List<AInteractable>> m_availableInteractableByType = [];
    private LoadingElement m_loadingElement = null!;

    public int availableInteractablesCount => m_availableInteractables.Count;

    /// <summary>
    /// Nothing is loaded here: the element is told that it has finished as soon as its loading
    /// starts.
    /// </summary>
    public void Load() => m_loadingElement.EndLoading(true, "");

    public void SetAvailable(AInteractable task, bool available)
    {
        if (available)
        {
            // Calls must come in pairs, since the lists accept duplicates and Remove takes out a
            // single entry.
            m_availableInteractables.Add(task);
            m_availableInteractableByType.TryAdd(task.GetType(), []);
            m_availableInteractableByType[task.GetType()].Add(task);
        }
        else
        {
            m_availableInteractables.Remove(task);
            m_availableInteractableByType.GetValueOrDefault(task.GetType())?.Remove(task);
        }
    }

    /// <summary>With an entity, only what that entity could use counts; so too in the other queries.</summary>
    public AInteractable? GetFirstAvailableTask(Entity? entity = null) => Search(m_availableInteractables, entity, fromRandomStart: false);

    public AInteractable? GetRandomAvailableTask(Entity? entity = null) => Search(m_availableInteractables, entity, fromRandomStart: true);

    /// <summary>
    /// The key is the exact runtime type, so asking for a base class such as ATimedInteractable
    /// finds nothing even while a TimeInteractable is listed.
    /// </summary>
    public T? GetFirstAvailableTask<T>(Entity? entity = null) where T : AInteractable =>
        (T?)Search(m_availableInteractableByType.GetValueOrDefault(typeof(T)), entity, fromRandomStart: false);

    public T? GetRandomAvailableTask<T>(Entity? entity = null) where T : AInteractable =>
        (T?)Search(m_availableInteractableByType.GetValueOrDefault(typeof(T)), entity, fromRandomStart: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private static AInteractable? Search(List<AInteractable>? candidates, Entity? entity, bool fromRandomStart)
    {
        if (candidates is null)
            return null;

        int start = fromRandomStart ? Rng.Range(0, candidates.Count) : 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            // The index wraps round, so each candidate is tried at most once from any start: with
            // 4 candidates and a start of 3 the order is 3, 0, 1, 2.
            AInteractable candidate = candidates[(start + i) % candidates.Count];
            if (entity is null || candidate.InteractPredictionAndLayerCheck(entity))
                return candidate;
        }

        return null;
    }
}
