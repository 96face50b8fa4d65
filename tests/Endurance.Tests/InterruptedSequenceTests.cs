/*
 * Quits the game at random moments during sequences that pay or charge the player, while a monkey
 * keeps clicking. Each trial picks a scene by its number, prepares a state at that scene's
 * mission, begins the sequence, and lets Fidget run until a random deadline. The quit comes
 * through the Sitting, inside Reporting. The trial number also seeds the random choices, so a
 * trial can be repeated.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Orvalis.Tests;

public class InterruptedSequenceTests(ITestOutputHelper output)
{
    /// <summary>
    /// The positions are functions, so they are worked out inside the trial and not when this class
    /// is initialised.
    /// </summary>
    private static readonly Scene[] s_scenes =
    [
        new(() => Stage.End, OpenAChest, Seconds: 5),
        new(() => Stage.End, ClaimAVideoBonus, Seconds: 4),
        new(() => Stage.PositionOf<FuseMissionInfo>(), Fuse, Seconds: 6),
        new(() => 1, PayForTheShop, Seconds: 10),
    ];

    /// <summary>At full size, each sequence is quit 30 times: see <see cref="Soak"/>.</summary>
    [Fact]
    public void ClickingAndQuittingInTheMiddleOfARewardPaysItExactlyOnce()
    {
        ConcurrentBag<Dictionary<string, int>> tallies = [];
        // Multiplying by the number of scenes gives each the same share: with four scenes, trial 5
        // plays the second one.
        Soak.RunTrials(Soak.Size(1, 30) * s_scenes.Length, trial => tallies.Add(RunTrial(trial)), output.WriteLine);
        output.WriteLine(Tally.Report(tallies));
    }

    private static Dictionary<string, int> RunTrial(int trial) => Isolation.Run(() =>
    {
        (Scene scene, Random random) = (s_scenes[trial % s_scenes.Length], new Random(trial));
        Dictionary<string, int> tally = [];
        using var folder = new TemporaryFolder();
        using var sitting = new Sitting(folder.Path, trial, tally, onLoaded: datas => Stage.Prepare(datas, scene.Position(), random));
        sitting.Game.RunUntilInPlay();
        sitting.Game.Run(3);
        scene.Begin(sitting.Game);

        return sitting.Reporting(() =>
        {
            // Fidget never returns, so the deadline is what ends it. With 5 seconds and a draw of
            // 0.4, the quit comes after 2 seconds.
            sitting.Play(new Monkey(sitting, random).Fidget, until: Sitting.After(scene.Seconds * random.NextDouble()));
            sitting.Quit();
            return tally;
        });
    });

    private static void OpenAChest(GameHost game)
    {
        WorldAssetGroup group = WorldGroups.All[0];
        // Adds exactly one reward interval, enough for one more chest.
        group.WorldGroupData.doneCount += group.doneCountRewardInterval;
        UIManager.Instance.OpenPanel<WorldGroupSelectionPanel>();
        game.RunUntil(() => Sitting.Window is ChestPopup, withinSeconds: 60);
    }

    private static void ClaimAVideoBonus(GameHost game)
    {
        game.ChangeWorld(Levels.Expeditions[0].World);
        // Gives the expedition some loot, so that there is something to multiply or claim at its
        // end.
        GameManager.SpawnCurrencies(CurrencyType.SoftCurrency, 77, Legs.Position, GameManager.LootPickupCount);
        game.Run(2);
        ExpeditionManager.Instance.Exit();

        ExpeditionResultPanel results = UIManager.Instance.GetPanel<ExpeditionResultPanel>();
        game.Click(results.m_claimRVBtn);
        game.RunUntil(() => game.Services.Kit.Video.Shown.Count > 0);
        game.Services.Kit.Video.WatchToTheEnd();
        // The monkey answers videos while this list is longer than its own count, which starts at
        // zero. Left in the list, the watched video would be answered again.
        game.Services.Kit.Video.Shown.Clear();
        game.Click(results.m_finalClaimBtn);
    }

    private static void Fuse(GameHost game)
    {
        // Three equal items of the lowest rarity are what one fusion takes.
        for (int i = 0; i < 3; i++)
            Gear.HardHat.AddToInventory(0);

        InventoryPanel inventory = UIManager.Instance.OpenPanel<InventoryPanel>();
        game.Run(1);
        game.Click(inventory.TabButton(InventoryPanel.EquipmentType.Gear));
        game.Run(0.5f);
        game.Click(inventory.FuseButton);
        Assert.True(inventory.IsFusing);
    }

    private static void PayForTheShop(GameHost game)
    {
        game.RunUntil(() => !CameraManager.Instance.HasTargetsInQueue);
        // Exactly the current price is dropped at the player's feet, and the run that follows
        // gives time to pick it up.
        GameManager.SpawnCurrencies(CurrencyType.SoftCurrency, Structures.Shop.GetCurrentPrice(), Legs.Position, GameManager.LootPickupCount);
        game.Run(2);
        game.StandAt(WorldPlay.StructureOf<Structure>(Structures.Shop).m_interactable.m_interactionZone);
        // Returns as soon as the level is bought, so the quit falls into what the purchase sets
        // off.
        game.RunUntil(() => Structures.Shop.GetCurrentLevel() == 1);
    }

    /// <summary>The hub mission at which a sequence is played, how it is started, and about how long it then runs.</summary>
    private sealed record Scene(Func<int> Position, Action<GameHost> Begin, float Seconds);
}
