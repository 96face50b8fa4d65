/*
 * Keeps two collections per pool: a stack of the free elements and a list of all those created.
 * Loading fills both from the configured pools, then ends the module. GetElement pops from the
 * stack, and an element's onDiscard event brings it back through OnDiscarded, with IsFree
 * recording which side it is on.
 */
namespace Korvex;

/// <summary>Creates the pooled objects during loading, hands them out and takes them back.</summary>
public class ObjectsPooling : SingletonPersistant<ObjectsPooling>
{
    [Authored] internal PoolData[] m_pools = [];
    private readonly Dictionary<PoolData, Stack<PoolElement>> m_availablePoolElements = [];
    private readonly Dictionary<PoolData, List<PoolElement>> m_everyPoolElements = [];
    private LoadingElement m_loadingElement = null!;

    /// <summary>Hands out an element: placed, at scale 1, active and started. Gives none only when there is no pool.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(pool))]
    public static PoolElement? GetElement(PoolData? pool, Vector3 position, Quaternion rotation)
    {
        if (pool is null)
        {
            Log.Error("unable to get the pool element, the pool is null");
            return null;
        }

        // Throws for a pool that loading hasn't registered: one not configured here, not reached
        // yet, or without a base element.
        Stack<PoolElement> available = Instance.m_availablePoolElements[pool];
        // Grows an exhausted pool by one element, which PopulatePool leaves on this same stack for
        // the Pop below.
        if (available.Count == 0)
            Instance.PopulatePool(pool);

        PoolElement element = available.Pop();
        element.IsFree = false;
        element.transform.SetPose(position, rotation);
        element.transform.LocalScale = Vector3.One;
        element.Owner.Active = true;
        // Must follow activation, because the timed discard that it starts is ignored on an
        // inactive object.
        element.OnStartUse();
        return element;
    }

    /// <summary>Takes back every element in use, without running its <see cref="PoolElement.Discard()"/>.</summary>
    public void DiscardEverything()
    {
        foreach (List<PoolElement> elements in m_everyPoolElements.Values)
        {
            for (int i = 0; i < elements.Count; i++)
                OnDiscarded(elements[i]);
        }
    }

    public void PopulatePool(PoolData pool)
    {
        PoolElement element = pool.baseElement.Instantiate(transform);
        element.Init(pool);
        element.onDiscard += OnDiscarded;
        m_everyPoolElements[pool].Add(element);
        // A new element counts as in use, so this deactivates it and puts it on the stack. Init
        // has to come first, since the stack is looked up by the element's pool.
        OnDiscarded(element);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void OnDiscarded(PoolElement element)
    {
        // Ignores a second discard, which would stack the element twice and hand it to two users
        // at once.
        if (element.IsFree)
            return;

        element.IsFree = true;
        element.Owner.Active = false;
        m_availablePoolElements[element.Pool].Push(element);
    }

    private void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        StartRoutine(LoadCR(), m_loadingElement.FailWith);
    }

    private IEnumerator<Wait> LoadCR()
    {
        foreach (PoolData pool in m_pools)
        {
            if (pool.baseElement is null)
            {
                Log.Error("The pool " + pool.Name + " has no pool element assigned");
                continue;
            }

            m_availablePoolElements.Add(pool, []);
            m_everyPoolElements.Add(pool, []);
            for (int i = 0; i < pool.size; i++)
                PopulatePool(pool);
            // Spreads creation over frames, one pool in each.
            yield return Wait.NextFrame;
        }

        m_loadingElement.EndLoading(true, "");
    }
}
