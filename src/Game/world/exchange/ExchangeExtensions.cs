/*
 * Refuses an exchange without steps, since Init reads the first one, and readies the others before
 * the manager's list starts updating them.
 */
namespace Korvex.ExchangeTool;

/// <summary>Hands exchanges to the manager.</summary>
public static class ExchangeExtensions
{
    public static void Start(this Exchange _e)
    {
        if (_e.exchangeSteps.Count == 0)
        {
            Log.Error($"Exchange of {_e.objectExchanged}can't start because no step has been setup");
            return;
        }

        _e.Init();
        ObjectExchangeManager.Instance.allExchangeList.Add(_e);
    }
}
