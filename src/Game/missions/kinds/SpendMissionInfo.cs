/*
 * Counts spent currency through a mission event; an achievement starts from the lifetime total of
 * its currency, the other mission types from 0.
 */
namespace Korvex.Mission;

/// <summary>Spend an amount of a currency.</summary>
public class SpendMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Spend;

    protected override MissionEvent CountedEvent => MissionManager.onCurrencySpent;

    public override ulong MissionStartProgress() => missionType == MissionType.Achievement && GetCurrentContext() is CurrencyContext context
        ? GameDatas.current.totalCurrenciesSpent[context.currencyType]
        : 0;

    /// <summary>
    /// The second value is false whatever the context, because spending lowers the held amount that
    /// a currency need follows.
    /// </summary>
    public (bool matches, bool add) CurrencyNeedContextPredicate(GenericContext _context) =>
        (ContextPredicate<CurrencyContext>(_context), false);
}
