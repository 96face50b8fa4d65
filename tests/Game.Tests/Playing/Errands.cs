/*
 * Picks the bot's next errand and carries it out: each call of Act tries the errands in a fixed
 * order and stops at the first that applies. A Try method returns true when it has used up the
 * turn, even if its walk was cut short, so the next call looks at the world afresh. Legs walks and
 * fights while frames run, and Hands waits and clicks. Between calls the object keeps m_visited,
 * the stops already dealt with, and m_mission, which shows when the mission targets among them
 * must be forgotten.
 */
namespace Orvalis.Tests;

/// <summary>Where the bot goes in a world: after loot and the mission's target, and in the hub round its usual stops.</summary>
public sealed class Errands(Hands hands, Wardrobe wardrobe, Func<MissionController?> quest, PlayStyle? style = null)
{
    private const float LootInView = 12;
    private const float BesideAChest = 1.7f;

    private readonly PlayStyle m_style = style ?? PlayStyle.Flawless;
    private readonly Legs m_legs = new(hands, style);

    /// <summary>The stops made in this world. A mission's target counts only until the mission changes.</summary>
    private readonly HashSet<Component> m_visited = [];
    private MissionInfo? m_mission;

    /// <summary>
    /// Without a missionEvent there is no mission here, so currentMission is read only while an
    /// event is set.
    /// </summary>
    private MissionInfo? Mission => quest()?.missionEvent is null ? null : quest()!.currentMission!.missionInfo;

    private AMissionTarget? Target => quest()?.CurrentTarget is { } target && target.Exists() ? target : null;

    public void Act()
    {
        // The comparison needs the mission of the previous call, so m_mission is updated only
        // afterwards; the other way round, targets of the old mission would stay visited.
        m_visited.RemoveWhere(stop => !stop.Exists() || (Mission != m_mission && stop is AMissionTarget));
        m_mission = Mission;

        // The order is the priority: what is near to fight comes before loot, loot before chests,
        // and a distant target last. With a Sight of 9 both hunts look for stray robots within 9;
        // the flawless style looks within 12 first and then without limit.
        if (m_legs.TryRest() || TryHunt(closerThan: LootInView) || TryLoot() || TryOpenChest() || TryHunt(float.MaxValue))
            return;

        if (HubManager.Instance.Exists())
            ActInHub();
        else if (Target is { verbType: VerbType.Interact } exit)
            m_legs.StandOn(exit, () => false);
    }

    private static ulong Balance(CurrencyType currency) => GameDatas.current.currencies[currency];

    private static T? Stop<T>(string id) where T : AInteractable => Scenes.FindAll<T>().Find(stop => stop.m_id == id);

    /// <summary>
    /// Single throws unless exactly one converter in the loaded scenes yields this currency.
    /// </summary>
    private static ConverterStructure Converter(CurrencyType output) =>
        Scenes.FindAll<ConverterStructure>().Single(converter => converter.CurrencyOutputType == output);

    private bool TryHunt(float closerThan)
    {
        // A mission's target is held only to closerThan, while the robots sought in its place are
        // also held to the bot's sight.
        if (Target is not { verbType: VerbType.Clear or VerbType.Kill } target || target.Get<Entity>() is null || Legs.DistanceTo(target) > closerThan)
            return TryMopUp(Math.Min(closerThan, m_style.Sight));

        m_legs.GoTo(target, () => Target == target);
        return true;
    }

    /// <summary>A level's exit or a gate may wait for robots that no mission points at.</summary>
    private bool TryMopUp(float closerThan)
    {
        Entity? robot = Scenes.FindAll<Entity>()
            .Where(entity => entity.layer == EntityLayer.AI && entity.GetModule<DestructibleEM>() is { IsDead: false })
            .Where(entity => Legs.DistanceTo(entity) < closerThan && m_legs.CanReach(entity))
            .MinBy(Legs.DistanceTo);
        if (robot is not null)
            m_legs.GoTo(robot, () => !robot.GetModule<DestructibleEM>()!.IsDead);
        return robot is not null;
    }

    private bool TryLoot()
    {
        // A pickup that went inactive is forgotten, so the same component counts as new loot if it
        // becomes active again.
        m_visited.RemoveWhere(stop => stop is AnimatedCollectibleTester && !stop.Owner.IsActiveInHierarchy);
        AnimatedCollectibleTester? pickup = Scenes.FindAll<AnimatedCollectibleTester>()
            .Where(pickup => pickup.m_trigger.Enabled && Legs.DistanceTo(pickup) < Math.Min(LootInView, m_style.Sight) && !m_visited.Contains(pickup))
            .MinBy(Legs.DistanceTo);
        if (pickup is null)
            return false;

        // Marked before the path is checked, so loot that can't be reached costs one turn and is
        // not tried again.
        m_visited.Add(pickup);
        if (m_legs.CanReach(pickup))
            m_legs.GoTo(pickup, () => pickup.m_trigger.IsRunning);
        return true;
    }

    private bool TryOpenChest()
    {
        ChestInteractable? chest = Scenes.FindAll<ChestInteractable>()
            .Find(chest => !m_visited.Contains(chest) && Legs.DistanceTo(chest) < m_style.Sight && m_legs.CanReach(chest.m_interactionZone, BesideAChest));
        if (chest is null)
            return false;

        // Marked only on arrival, so a chest whose walk was interrupted is tried again on a later
        // turn.
        if (m_legs.GoTo(chest.m_interactionZone, within: BesideAChest) && m_visited.Add(chest))
            hands.Wait(3);
        return true;
    }

    private void ActInHub()
    {
        // Between two missions the card is about to say what comes next.
        if (Mission is null && !Diary.IsHubQuestDone)
            return;

        // Ingots are traded only while the mission or its target asks for them, and the bot
        // departs only when nothing else in the hub took the turn.
        if (!TryPayTarget() && !TryTrade(CurrencyType.SoftCurrency) && !(WantsIngots() && TryTrade(CurrencyType.GoldIngot)) && !TryDress())
            Depart();
    }

    private bool TryPayTarget()
    {
        // Add comes last in the condition, so a pad is marked only once no need has an amount
        // left, and is then stood on once per mission.
        if (Target is not { currencyNeed.Count: > 0 } pad || quest()!.currentCurrencyNeeds.Exists(need => need.amountNeeded > 0) || !m_visited.Add(pad))
            return false;

        m_legs.StandOn(pad, () => false);
        return true;
    }

    private bool WantsIngots() =>
        Mission?.GetCurrentContext<CurrencyContext>()?.currencyType == CurrencyType.GoldIngot
        || (Target is not null && quest()!.currentCurrencyNeeds.Exists(need => need is { currencyType: CurrencyType.GoldIngot, amountNeeded: > 0 }));

    /// <summary>Pays in what it has, waits for the trades, and collects.</summary>
    private bool TryTrade(CurrencyType output)
    {
        ConverterStructure converter = Converter(output);
        if (!converter.IsUsable || !converter.m_inputInteractable.IsRunning)
            return false;

        // Pays in only when the output is empty and the input under half full; otherwise the steps
        // below wait for the trades and collect.
        if (Balance(converter.CurrencyInputType) >= converter.CurrencyInputAmountNeeded && converter.InputFill < 0.5f && converter.CurrentOutputStock == 0)
        {
            m_legs.StandOn(converter.m_inputInteractable.m_interactionZone, () => Balance(converter.CurrencyInputType) == 0 || converter.InputFill >= 1);
            return true;
        }

        // Nothing to collect and too little paid in for one trade, so the turn passes to the next
        // errand.
        if (converter.CurrentOutputStock == 0 && converter.CurrentInputStock < converter.CurrencyInputAmountNeeded)
            return false;

        // Waits until what is left can't fund another trade: at 10 a trade, a stock of 25 must
        // drop below 10. After 10 seconds it collects what there is.
        hands.WaitUntil(() => converter.CurrentInputStock < converter.CurrencyInputAmountNeeded || !Legs.CanPlay, seconds: 10);
        m_legs.StandOn(converter.m_outputInteractable.m_interactionZone, () => converter.CurrentOutputStock == 0);
        hands.Wait(1);
        return true;
    }

    private bool TryDress()
    {
        // This only brings the bot to the house door; the clicks in the inventory are made by
        // Wardrobe.Act.
        if (!wardrobe.HasSomethingToDo || Stop<TimeInteractable>(Interactables.HouseDoor) is not { } door)
            return false;

        m_legs.StandOn(door, () => false);
        return true;
    }

    private void Depart()
    {
        KorvexButton button = UIManager.Instance.GetTopCanvas<ExpeditionBtnTopCanvas>().m_btn;
        // If the button can't be clicked yet, the bot goes to the expedition stop for half a
        // second, and the next turn tries the click again.
        if (!hands.TryClick(button))
        {
            m_legs.StandOn(Stop<AInteractable>(Interactables.Expedition)!, () => false, seconds: 0.5f);
            hands.StandStill();
        }
    }
}
