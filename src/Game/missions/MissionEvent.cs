/*
 * Keeps two tables of subscribers: missions with a filter, and currency needs with a test that
 * also tells which way the need moves. Invoke runs the mission filters at once and adds the
 * context's amount to each mission that accepts. For a currency event it then starts one routine
 * per matching need, which applies the change at the end of the frame.
 */
namespace Korvex.Mission;

/// <summary>Something that missions count. The class that owns the action holds the event and raises it with a fresh context.</summary>
public class MissionEvent(ContextType _type)
{
    public readonly ContextType contextType = _type;
    public readonly Dictionary<MissionController, Func<GenericContext, bool>?> funcDictionary = [];
    public readonly Dictionary<SingleCurrenyNeededForMission, Func<GenericContext, (bool matches, bool add)>?>
        currencyNeedFuncDictionary = [];

    public MissionEvent Subscribe(MissionController _mc, Func<GenericContext, bool>? _func)
    {
        // Add throws on a key that is already present, so a controller must unsubscribe before it
        // subscribes to the same event again.
        funcDictionary.Add(_mc, _func);
        return this;
    }

    public void UnSubscribe(MissionController _mc)
    {
        funcDictionary.Remove(_mc);
        UnSubscribeToCurrencyNeed(_mc);
    }

    public MissionEvent SubscribeToCurrencyNeed(SingleCurrenyNeededForMission _c, Func<GenericContext, (bool matches, bool add)>? _func)
    {
        currencyNeedFuncDictionary.Add(_c, _func);
        return this;
    }

    public void UnSubscribeToCurrencyNeed(MissionController _mc)
    {
        // ToArray collects the keys before the first removal, so the loop does not walk the
        // dictionary it is shrinking.
        foreach (SingleCurrenyNeededForMission need in currencyNeedFuncDictionary.Keys.Where(need => need.controller == _mc).ToArray())
            currencyNeedFuncDictionary.Remove(need);
    }

    public void Invoke<T>(T _context) where T : Context
    {
        foreach (var (controller, accepts) in funcDictionary)
        {
            // A null filter yields null, which is not true, so that mission stays subscribed but
            // is not counted.
            if (accepts?.Invoke(new GenericContext().SetContext(_context, contextType)) == true)
                controller.UpdateEventCount(_context.GetContextAmount());
        }

        if (contextType != ContextType.Currency)
            return;

        foreach (var (need, test) in currencyNeedFuncDictionary)
        {
            if (test?.Invoke(new GenericContext().SetContext(_context, contextType)) is (true, bool add))
                MissionManager.Instance.StartRoutine(UpdateAmountNeededAtEndOfFrame(need, _context.GetContextAmount(), add));
        }
    }

    /// <summary>Waits so that a payment has lowered the target's cost too before the need is shown again.</summary>
    public IEnumerator<Wait> UpdateAmountNeededAtEndOfFrame(SingleCurrenyNeededForMission _need, ulong _amount, bool _add)
    {
        yield return Wait.EndOfFrame;
        // The mission may have let go of its event while the routine waited; its need is then left
        // alone.
        if (_need.controller.missionEvent is not null)
            _need.UpdateAmountNeeded(_amount, _add);
    }
}
