/*
 * Holds the registered targets in sets keyed by verb and context kind, so a search looks only at
 * the set that fits the mission. Targets add and remove themselves through the public methods, and
 * GetNearestMissionTarget drops dead ones as it goes. Separately, once loading starts, the manager
 * listens to the currency changes of GameDatas and raises the two static events with a new
 * CurrencyContext.
 */
namespace Korvex.Mission;

/// <summary>Keeps the targets that missions can point at, and turns currency changes into mission events.</summary>
public class MissionManager : SingletonPersistant<MissionManager>
{
    public static readonly MissionEvent onCurrencyGot = new(ContextType.Currency);
    public static readonly MissionEvent onCurrencySpent = new(ContextType.Currency);

    private readonly Dictionary<(VerbType, ContextType), HashSet<AMissionTarget>> m_missionTargetDictionary = [];
    private LoadingElement m_loadingElement = null!;

    /// <summary>
    /// Throws when there is no player, so callers check for one first, as GetNearestMissionTarget
    /// does.
    /// </summary>
    public static Transform PlayerTransform => EntityManager.player!.transform;

    public bool AddMissionTarget(AMissionTarget _missionTarget)
    {
        // The key is stored on the target so that RemoveMissionTarget finds the same set even if
        // the verb or context has changed since.
        var key = _missionTarget.RegisteredKey = (_missionTarget.verbType, _missionTarget.context.contextType);
        if (!m_missionTargetDictionary.TryGetValue(key, out HashSet<AMissionTarget>? targets))
            m_missionTargetDictionary[key] = targets = [];
        // False when the target was already in the set.
        return targets.Add(_missionTarget);
    }

    public bool RemoveMissionTarget(AMissionTarget _missionTarget) =>
        m_missionTargetDictionary.TryGetValue(_missionTarget.RegisteredKey, out HashSet<AMissionTarget>? targets)
        && targets.Remove(_missionTarget);

    /// <summary>The matching target nearest to the player, if there is a player and such a target.</summary>
    public AMissionTarget? GetNearestMissionTarget(MissionInfo _missionInfo)
    {
        if (!m_missionTargetDictionary.TryGetValue((_missionInfo.verb, _missionInfo.contextType), out HashSet<AMissionTarget>? targets))
            return null;

        // Cleans only the set being searched, and does so before the predicate and the distance
        // read a target's context and transform.
        targets.RemoveWhere(target => !target.Exists() || target.context is null || target.Owner is null);
        if (!EntityManager.player.Exists())
            return null;

        // Only a strictly nearer target replaces the best one, so the first of equals stays chosen.
        AMissionTarget? nearest = null;
        // Squared distances order targets as real ones do: 3 and 4 units become 9 and 16, and the
        // nearer still wins without a square root.
        float nearestDistance = float.MaxValue;
        Vector3 player = PlayerTransform.Position;
        foreach (AMissionTarget target in targets)
        {
            if (!_missionInfo.ContextPredicate(target.context))
                continue;

            float distance = Vector3.DistanceSquared(target.transform.Position, player);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (target, distance);
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void Load()
    {
        // The handlers are attached before EndLoading reports this element as done.
        GameDatas.onCurrencyAdded += OnCurrencyGot;
        GameDatas.onCurrencyRemoved += OnCurrencySpent;
        m_loadingElement.EndLoading(true, "");
    }

    private static void OnCurrencyGot(CurrencyType _type, ulong _amount) =>
        onCurrencyGot.Invoke(new CurrencyContext { currencyType = _type, amount = _amount });

    private static void OnCurrencySpent(CurrencyType _type, ulong _amount, CurrencyRemoveMode _currencyRemoveMode)
    {
        // Currency removed in another mode does not count as spending for missions.
        if (_currencyRemoveMode == CurrencyRemoveMode.Spent)
            onCurrencySpent.Invoke(new CurrencyContext { currencyType = _type, amount = _amount });
    }
}
