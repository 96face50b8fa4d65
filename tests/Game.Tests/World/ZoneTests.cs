/*
 * Checks how interaction zones time, repeat, interrupt and charge for an interaction. Enter puts a
 * zone around the player, attaches a Probe that notes each callback by name, and steps until the
 * first one is heard, so a test's own timing begins at the frame of entry. Tests then run time,
 * flip the Probe's Allows or switch objects off, and compare the notes in order. Pay builds on
 * Enter for zones that take currency, and collects the size of each payment.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class ZoneTests
{
    [IsolatedFact]
    public void ATimeZoneAsksEveryInteractableAndStartsAgainAfterABreak()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        Probe first = Enter<TimeInteractionZone>(game, zone => zone.baseInteractionDuration = 1);
        // Both probes share one zone, so a single frame has to consult them both.
        Probe second = first.Owner.Add(new Probe { m_interactionZone = first.m_interactionZone, m_visual = first.m_visual });

        game.Run(0.6f);
        first.Allows = false;
        int asked = second.TimesAsked;
        game.Step();
        // The first probe refuses in this frame, yet the second is still asked: a refusal must not
        // cut the round short.
        Assert.Equal(asked + 1, second.TimesAsked);

        first.Allows = true;
        // The break must reset the clock. Carried over, 0.6 s and 0.9 s would pass the 1 s
        // duration and add an "interact"; restarted, the interaction completes only in the next
        // 0.15 s, at 1.05 s.
        game.Run(0.9f);
        Assert.Equal(["enter", "start", "end", "start"], first.Heard);
        game.Run(0.15f);
        Assert.Equal(["interact", "end"], first.Heard[^2..]);
    }

    [IsolatedTheory]
    [InlineData("zone")]
    [InlineData("entity")]
    [InlineData("collider")]
    public void SwitchingSomethingOffIsAnExitAfterWhichTheZoneCanBeEnteredAgain(string what)
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        Probe probe = Enter<TimeInteractionZone>(game, zone => zone.baseInteractionDuration = 1);
        Action<bool> switchTo = what switch
        {
            "zone" => on => probe.m_interactionZone.Owner.Active = on,
            "entity" => on => Player.Owner.Active = on,
            _ => on => Player.Require<Collider>().Enabled = on,
        };

        switchTo(false);
        game.Run(1.5f);
        // 1.5 s is longer than the duration, so the missing "interact" shows that the timer
        // stopped. An interruption by exit is heard as "exit" alone, without "end".
        Assert.Equal(["enter", "start", "exit"], probe.Heard);

        switchTo(true);
        game.Run(1.2f);
        Assert.Equal(["enter", "start", "interact", "end"], probe.Heard[3..]);
    }

    [IsolatedFact]
    public void AStayZoneCompletesEachFrameAndASerializedZoneKeepsItsTimeAcrossABreak()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        Probe stay = Enter<InteractionZoneStay>(game);
        // Drops what was heard during entry, so that three frames give exactly three entries.
        stay.Heard.Clear();
        game.Step(3);
        Assert.Equal(["interact", "interact", "interact"], stay.Heard);

        Probe shared = Enter<SerializedTimeInteractionZone>(game, zone => zone.baseInteractionDuration = 1);
        game.Run(0.6f);
        shared.Allows = false;
        game.Run(1);
        shared.Allows = true;
        // 0.6 s before the break and 0.45 s after it make 1.05 s, just past the duration. Neither
        // part would complete alone.
        game.Run(0.45f);
        Assert.Single(shared.Heard, "interact");
    }

    [IsolatedFact]
    public void TheRegistryListsEnabledInteractablesAndFindsThoseThatAnEntityCouldUse()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        InteractableManager registry = InteractableManager.Instance;
        Assert.Null(registry.GetRandomAvailableTask<Probe>());

        Probe[] probes = [Enter<InteractionZone>(game), Enter<InteractionZone>(game), Enter<InteractionZone>(game)];
        probes[0].Allows = probes[2].Allows = false;
        // Without an entity the registry does not ask for permission, so even a refusing probe is
        // returned. With the player given, only the middle probe qualifies.
        Assert.Same(probes[0], registry.GetFirstAvailableTask<Probe>());
        // The pick is random, so one draw proves little: a choice that ignored refusals would pass
        // 12 draws about once in 531,000.
        Assert.All(Enumerable.Range(0, 12), _ => Assert.Same(probes[1], registry.GetRandomAvailableTask<Probe>(Player)));

        probes[1].Enabled = false;
        Assert.Null(registry.GetFirstAvailableTask<Probe>(Player));
    }

    [IsolatedTheory]
    [InlineData(1000, 10_000, 50, 20, true)]
    [InlineData(10, 10_000, 1, 10, true)]
    [InlineData(1000, 30, 30, 1, false)]
    public void APayZoneTakesTheCostInSlicesOfATwentieth(int cost, int balance, int slice, int payments, bool completes)
    {
        using GameHost game = StartWith((Cash, (ulong)balance));
        List<int> paid = Pay(game, new() { [Cash] = (ulong)cost }, out Probe probe);

        // A slice is 5% of the cost: 1000 gives 50, paid 20 times. For a cost of 10 that would be
        // 0.5, so the least slice of 1 is paid 10 times. With a balance of 30 the slice of 50
        // shrinks to 30, and the cost stays unpaid.
        Assert.Equal(Enumerable.Repeat(slice, payments), paid);
        Assert.Equal((ulong)(balance - slice * payments), Balance(Cash));
        Assert.Equal(completes ? 1 : 0, probe.Heard.Count(heard => heard == "interact"));
    }

    [IsolatedFact]
    public void TwoCurrenciesShareEachSlice()
    {
        using GameHost game = StartWith((Cash, 100), (CurrencyType.Wallet, 150));
        // The slice is a twentieth of the total of 200, hence 10 per payment and still 20
        // payments.
        List<int> paid = Pay(game, new() { [Cash] = 100, [CurrencyType.Wallet] = 100 }, out _);

        Assert.Equal(Enumerable.Repeat(10, 20), paid);
        Assert.Equal((0UL, 50UL), (Balance(Cash), Balance(CurrencyType.Wallet)));
    }

    [IsolatedFact]
    public void ACostThatSinglePrecisionCannotHoldIsPaidExactly()
    {
        // This is 16,777,219. Above 2^24 a float holds only even integers, so a cost passed
        // through one would come out at least 1 off, and either leave a remainder or exceed the
        // balance.
        const ulong Cost = (1 << 24) + 3;
        using GameHost game = StartWith((Cash, Cost));
        // A slice of 200% asks for more than the cost, so it must be capped at the amount due.
        Pay(game, new() { [Cash] = Cost }, out Probe probe, percentage: 200);

        Assert.Equal(0UL, Balance(Cash));
        Assert.Contains("interact", probe.Heard);
    }

    /// <summary>The zone hears of an entry during a physics step, and must still count that frame with the frame's own length.</summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrameOfEntryCountsWithItsOwnLength(bool pays)
    {
        // Shorter than a physics step, and exact in binary.
        const float Frame = 1f / 64;
        const float Seconds = 0.25f;
        using GameHost game = StartWith((Cash, 1000));
        int paid = 0;
        Probe probe = pays
            ? Enter<CurrencyInteractionZone>(game, zone =>
            {
                zone.baseInteractionDuration = Seconds;
                zone.SetupCost(new() { [Cash] = 1000 });
                zone.onCurrencySpent += _ => paid++;
            }, Frame)
            : Enter<TimeInteractionZone>(game, zone => zone.baseInteractionDuration = Seconds, Frame);

        // Enter has already stepped the frame of entry, so counting starts at 1. 15 more steps of
        // 1/64 s then reach 0.25 s exactly, at frame 16. The limit of 100 ends the loop if nothing
        // happens.
        int frames = 1;
        for (; paid == 0 && !probe.Heard.Contains("interact") && frames < 100; frames++)
            game.Step(1, Frame);
        Assert.Equal(Seconds / Frame, frames);
    }

    [IsolatedTheory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ATimedPadRepeatsOnlyWhenItIsReusable(bool isReusable, int expected)
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        TimeInteractable pad = new SceneObject("Pad").AddTimedPad("Pad", Icons.Flag, Tone.Neutral, seconds: 1);
        int uses = 0;
        pad.m_canInteractMultipleTime = isReusable;
        pad.onInteract += () => uses++;
        Scenes.Add(pad.Owner);

        // Leaves room for three uses of 1 s and a few frames for entry, but not for a fourth.
        game.Run(3.3f);
        Assert.Equal(expected, uses);
    }

    private static GameHost StartWith(params (CurrencyType Currency, ulong Amount)[] balances) => GameHost.StartInHub(datas =>
    {
        FinishHubQuest(datas);
        foreach ((CurrencyType currency, ulong amount) in balances)
            datas.currencies[currency] = amount;
    });

    private static List<int> Pay(GameHost game, SerializableDictionary<CurrencyType, ulong> costs, out Probe probe, float percentage = 5)
    {
        List<int> paid = [];
        probe = Enter<CurrencyInteractionZone>(game, zone =>
        {
            (zone.baseInteractionDuration, zone.m_percentageOfCurrencyToTake) = (0.5f, percentage);
            zone.SetupCost(costs);
            zone.onCurrencySpent += payment => paid.Add(payment.selectedCurrencies.Count);
        });
        game.Run(0.4f);
        // The first payment must wait for the 0.5 s duration; the 2 s after this check leave time
        // for all 20 slices.
        Assert.Empty(paid);
        game.Run(2);
        return paid;
    }

    /// <summary>Puts a zone around the player, who stands at the hub's origin.</summary>
    private static Probe Enter<T>(GameHost game, Action<T>? prepare = null, float frameSeconds = HeadlessHost.FrameSeconds)
        where T : InteractionZone, new()
    {
        var pad = new SceneObject("Pad");
        T zone = pad.AddPadZone<T>();
        // Runs before the pad joins the scene, so durations, costs and listeners are in place
        // before the zone's first frame.
        prepare?.Invoke(zone);
        Probe probe = pad.Add(new Probe { m_interactionZone = zone, m_visual = pad.AddMarking(Icons.Flag, Tone.Neutral) });
        Scenes.Add(pad);
        // Stops at the first callback heard, as further frames would already use up the zone's
        // duration.
        for (int frame = 0; probe.Heard.Count == 0; frame++)
        {
            Assert.True(frame < 100, "The player never entered the zone.");
            game.Step(1, frameSeconds);
        }

        return probe;
    }

    private sealed class Probe : AInteractable
    {
        public List<string> Heard { get; } = [];

        public bool Allows { get; set; } = true;

        /// <summary>
        /// Counts InteractPredicate calls only; EntityInteractPrediction gives the same answer
        /// without counting.
        /// </summary>
        public int TimesAsked { get; private set; }

        public override void OnInteractorZoneEnter(Entity _a) => Heard.Add("enter");

        public override void OnInteractorZoneExit(Entity _a) => Heard.Add("exit");

        public override void OnInteractorInteractStart(InteractData _data) => Heard.Add("start");

        public override void OnInteractorInteractEnd(InteractData _data) => Heard.Add("end");

        public override void Interact(InteractData _data) => Heard.Add("interact");

        public override bool InteractPredicate(Entity _entity)
        {
            TimesAsked++;
            return Allows;
        }

        public override bool EntityInteractPrediction(Entity _entity) => Allows;

        protected override void InitUI() { }

        /// <summary>
        /// Enter supplies a zone that is already configured, so nothing is set up here.
        /// </summary>
        protected override void InitZone() { }

        protected override void OnCreate() => Init();
    }
}
