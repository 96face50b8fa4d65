using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

/// <summary>
/// Stands the player where the tilted view shows the body over the drawn edge of each of the hub's pads, and looks for the pad to
/// act. The camera looks down from the south, so the feet stand south of the point that the view puts on the pad.
/// </summary>
public class PadReachTests
{
    private const ulong Plenty = 100_000_000;
    private const ulong LongPrice = 10_000_000;
    private const ulong Room = 100;
    private const float Patience = 2.5f;
    private const float Hips = Bone.HipHeight;
    private const float Chest = Bone.WaistHeight + Bone.ShoulderHeight;

    /// <summary>How far inside the drawn edge the body is seen: the hips a little, the chest just.</summary>
    private const float HipsInset = 0.2f;
    private const float ChestInset = 0.05f;

    public static TheoryData<string> Pads() =>
    [
        "Crew House/Pay point", "Crew House/Door", "Shop/Pay point", "Shop/Points/Input", "Shop/Points/Output", "Foundry/Pay point",
        "Foundry/Points/Input", "Foundry/Points/Output", "Bunkhouse/Pay point", "Bunkhouse/Door", "Armory/Pay point", "Garage/Pay point",
        "Expedition spot",
    ];

    private static readonly (string Stop, Vector2 Seen, float Height, float Inset)[] s_stops =
    [
        ("the middle", Vector2.Zero, Hips, HipsInset),
        ("the north edge", Vector2.UnitY, Hips, HipsInset),
        ("the south edge", -Vector2.UnitY, Hips, HipsInset),
        ("the south edge by the chest", -Vector2.UnitY, Chest, ChestInset),
        ("the east edge", Vector2.UnitX, Hips, HipsInset),
        ("the west edge", -Vector2.UnitX, Hips, HipsInset),
    ];

    [IsolatedTheory]
    [MemberData(nameof(Pads))]
    public void APadActsWhereverThePlayerIsSeenOverIt(string pad)
    {
        using GameHost game = GameHost.StartInHub(Prepare);
        foreach (Entity other in Scenes.FindAll<Entity>().Where(entity => entity != Player))
            other.Owner.Active = false;
        InteractionZone zone = Scenes.FindAll<InteractionZone>(includeInactive: true).Single(found => found.Owner.Path == $"Fixtures/{pad}/Zone");
        Assert.True(zone.Owner.IsActiveInHierarchy, $"{pad} is hidden.");
        Vector3 middle = zone.transform.Parent!.Position;

        List<string> failures = [];
        foreach ((string stop, Vector2 seen, float height, float inset) in s_stops)
        {
            game.StandAt(middle + new Vector3(0, 0, -20), 0.3f);
            Refill();
            using var acted = new Hearing(zone);
            Vector3 target = middle + new Vector3(seen.X, 0, seen.Y) * (Content.Pads.Side / 2 - inset);
            Player.transform.Position = target - Lean(height);
            for (float waited = 0; !acted.Happened && waited < Patience; waited += HeadlessHost.FrameSeconds)
                game.Step();
            if (!acted.Happened)
                failures.Add($"at {stop}, with the feet at {Player.transform.Position - middle}");
        }

        Assert.True(failures.Count == 0, $"{pad} did nothing {string.Join("; ", failures)}.");
    }

    /// <summary>Where the view puts a point of the body at a height, from the feet, on the ground.</summary>
    private static Vector3 Lean(float height) => new Vector3(-CameraRig.Offset.X, 0, -CameraRig.Offset.Z) * (height / (CameraRig.Offset.Y - height));

    /// <summary>Everything open and nothing ever paid in full, with built converters and a house whose doors show.</summary>
    private static void Prepare(GameDatas datas)
    {
        FinishHubQuest(datas);
        datas.game.CompleteExpedition();
        datas.game.worldDatas[GameAssets.current.game.hubWorld] = new()
        {
            clearedSector = [HubSectors.Camp, HubSectors.Range, HubSectors.Orchard, HubSectors.Scrapyard, HubSectors.Lighthouse],
        };
        foreach (CurrencyType currency in new[] { Cash, CurrencyType.GoldIngot, CurrencyType.Wallet })
            datas.currencies[currency] = Plenty;
        foreach (StructureUpgrade structure in new[] { Structures.House, Structures.Shop, Structures.Foundry, Structures.HelperHouse })
            datas.upgradeLevels[structure.saveKey] = structure == Structures.House ? 2 : 1;
        (datas.game.ConverterMaxInputCapacity, datas.game.ConverterMaxOutputCapacity) = (Room, Room);
        foreach (StructureUpgrade structure in Structures.All)
        {
            structure.SavedInfos.MaxLevel = structure.maxLevel;
            structure.SavedInfos.CurrentCosts = new() { [structure.currencyType] = LongPrice };
        }
    }

    /// <summary>Gives every converter something to hand out. Each stop pays in a few units at most, which the room holds.</summary>
    private static void Refill()
    {
        foreach (ConverterStructure converter in Scenes.FindAll<ConverterStructure>())
        {
            converter.CurrentOutputStock = Math.Max(converter.CurrentOutputStock, converter.CurrencyOutputAmountObtained);
        }
    }

    /// <summary>Hears a pad act: a payment, a fill under way, or an entry that holds.</summary>
    private sealed class Hearing : IDisposable
    {
        private readonly InteractionZone m_zone;
        private bool m_heard;

        public Hearing(InteractionZone zone)
        {
            m_zone = zone;
            if (zone is CurrencyInteractionZone pays)
                pays.onCurrencySpent += OnSpent;
            else if (zone is TimeInteractionZone fills)
                fills.onInteractionProgress += OnProgress;
        }

        public bool Happened => m_zone is EnterInteractionZone ? m_zone.entityProgressionDictionary.ContainsKey(Player) : m_heard;

        public void Dispose()
        {
            if (m_zone is CurrencyInteractionZone pays)
                pays.onCurrencySpent -= OnSpent;
            else if (m_zone is TimeInteractionZone fills)
                fills.onInteractionProgress -= OnProgress;
        }

        private void OnSpent(CurrencyInteractData _) => m_heard = true;

        private void OnProgress(float progress) => m_heard |= progress > 0;
    }
}
