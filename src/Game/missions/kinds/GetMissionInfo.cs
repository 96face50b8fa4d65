/*
 * Counts gains through the event for the context's kind, and credits what the player already has.
 */
namespace Korvex.Mission;

/// <summary>Gain a currency or an item.</summary>
public class GetMissionInfo : MissionInfo
{
    protected override VerbType OwnVerb => VerbType.Get;

    protected override MissionEvent? CountedEvent => contextType switch
    {
        ContextType.Currency => MissionManager.onCurrencyGot,
        ContextType.Weapon => GameDatas.onGetWeapon,
        ContextType.Gear => GameDatas.onGetGear,
        ContextType.Helper => GameDatas.onGetHelper,
        _ => null,
    };

    /// <summary>
    /// An owned item gives 1, however many copies there are; a currency gives an amount.
    /// </summary>
    public override ulong MissionStartProgress() => contextType == ContextType.Currency
        ? CurrentCurrencyProgress()
        : OneIf(GameDatas.current.player.inventoryList.Any(IsOfNamedDefinition));

    public (bool matches, bool add) CurrencyNeedContextPredicate(GenericContext _context) =>
        (ContextPredicate<CurrencyContext>(_context), true);

    /// <summary>
    /// With 30 held and 100 gained in total, a Requirement starts at 30 and an Achievement at 100.
    /// Another type or a missing context starts at 0.
    /// </summary>
    private ulong CurrentCurrencyProgress() => (missionType, GetCurrentContext<CurrencyContext>()) switch
    {
        (MissionType.Requirement, { } context) => GameDatas.current.currencies[context.currencyType],
        (MissionType.Achievement, { } context) => GameDatas.current.totalCurrenciesGot[context.currencyType],
        _ => 0,
    };
}
