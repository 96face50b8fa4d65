/*
 * Tests the shop, a converter that takes in wallets and turns them into cash over time, even while
 * the game is closed. Start prepares a save with chosen stocks and places the player in the hub.
 * The tests then move the player onto the input or output spot, or rewrite the saved record.
 * Amounts are compared exactly, since currency must be neither lost nor created. The restart tests
 * share a data folder between separate isolated runs, so nothing but the save files carries over.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class ConverterTests
{
    private const CurrencyType Wallet = CurrencyType.Wallet;

    /// <summary>
    /// Found again at each use, because a test may replace the structure by changing the world or
    /// destroying its plot.
    /// </summary>
    private static ConverterStructure Shop => StructureOf<ConverterStructure>(Structures.Shop);

    private static ulong Needed => Shop.CurrencyInputAmountNeeded;

    private static ulong Obtained => Shop.CurrencyOutputAmountObtained;

    [IsolatedFact]
    public void WhatIsPaidInComesOutAtTheRateAndNothingElse()
    {
        using GameHost game = Start(input: 0, output: 0);
        // More than the input can hold, so paying it all in requires the converter to trade and
        // make room meanwhile.
        ulong wallets = Shop.MaxInputCapacity + 5 * Needed;
        GameHost.Datas.AddCurrency(Wallet, wallets);

        game.StandAt(Shop.m_inputInteractable);
        game.RunUntil(() =>
        {
            // Checked at each poll and not just at the end. The amounts are unsigned, so taking
            // out too much would wrap round to a huge number and break the upper limit.
            Assert.InRange(Shop.CurrentInputStock, 0UL, Shop.MaxInputCapacity);
            return Balance(Wallet) == 0;
        }, 20);
        game.StandAt(Vector3.Zero);
        // The player has left, so the stock only shrinks. It stops once less than one trade's
        // worth remains.
        game.RunUntil(() => Shop.CurrentInputStock < Needed, 120);
        Assert.Contains(Shop.m_outputInteractable.m_billsParent.Children.ToArray(), bill => bill.Owner.Active);

        game.StandAt(Shop.m_outputInteractable, 4);
        // The division comes first and drops the remainder, so only whole trades are paid for.
        Assert.Equal((wallets / Needed * Obtained, 0UL), (Balance(Cash), Shop.CurrentOutputStock));
    }

    [IsolatedFact]
    public void AFullConverterGoesOnAfterACollectionThatDropsAtLeastOnePickup()
    {
        using GameHost game = Start(input: 50, output: 500);
        // A curve this low gives less than one pickup, but the collection must still drop one for
        // the 500 to be paid.
        GameConfig.current.game.billByCurrencyAmountCurve = Curve.Constant(0.5f);
        game.Run(2);
        // The output starts at its limit of 500, so the input must not be used up while there is
        // nowhere to put the result.
        Assert.Equal(50UL, Shop.CurrentInputStock);

        game.StandAt(Shop.m_outputInteractable, 4);
        Assert.Equal(500UL, Balance(Cash));
        Assert.True(Shop.CurrentInputStock < 50);
    }

    /// <summary>
    /// A trade takes 3 seconds here. After 10 seconds three would fit, but only 2 are stocked.
    /// After 4 seconds one is done and the next is 1 second along, so 2 remain. A record 2 seconds
    /// in the future gives no trades and a wait of 3 + 2 = 5. After 1000 seconds the output has
    /// room for just 30.
    /// </summary>
    [IsolatedTheory]
    [InlineData(10, 2, 2, null)]
    [InlineData(4, 9, 1, 2)]
    [InlineData(3, 9, 0, 3)]
    [InlineData(-2, 9, 0, 5)]
    [InlineData(1000, 500, 30, null)]
    public void AConverterCatchesUpOnWholeTradesAndResumesThePartialOne(int secondsAway, int stockedTrades, int trades, int? secondsToNext)
    {
        using GameHost game = Start(input: 0, output: 0);
        // The plot and the rates are kept in locals because the shop is about to be destroyed and
        // can then no longer be asked.
        SceneObject plot = Shop.transform.Parent!.Owner;
        (ulong needed, ulong obtained) = (Needed, Obtained);
        SceneObject slowPlot = Levels.Hub.Scene.Build().SelectMany(root => root.FindAllInChildren<ConverterStructure>())
            .Single(converter => converter.UpgradeAsset == Structures.Shop).transform.Parent!.Owner;
        // The duration is changed on a freshly built plot before it enters the game, so the
        // converter starts with it.
        slowPlot.FindInChildren<ConverterStructure>()!.m_tradeDuration = 3;
        plot.Destroy();
        game.Step();

        GameDatas.Game.ConverterSavedInfos record = GameHost.Datas.game.converterSavedInfosDictionary[Structures.Shop.saveKey];
        // The record is written after the old converter is gone and before the new one arrives, so
        // the new one catches up from exactly these values.
        record.inputCurrencyAmount = (ulong)stockedTrades * needed;
        record.outputCurrencyAmount = GameHost.Datas.game.ConverterMaxOutputCapacity - 30 * obtained;
        ulong before = record.outputCurrencyAmount;
        record.lastSaveTimestamp.SetTimestamp(TimeManager.GetTimestamp() - secondsAway);
        slowPlot.Instantiate();

        // Stops 0.1 seconds before the next trade is due, then goes 0.1 past it. Where no trade
        // should follow, 6 seconds allow for two durations in which one could wrongly happen.
        game.Run((secondsToNext ?? 6) - 0.1f);
        Assert.Equal((ulong)trades * obtained, record.outputCurrencyAmount - before);
        Assert.Equal((ulong)(stockedTrades - trades) * needed, record.inputCurrencyAmount);
        game.Run(0.2f);
        Assert.Equal((ulong)(secondsToNext is null ? trades : trades + 1) * obtained, record.outputCurrencyAmount - before);
    }

    /// <summary>
    /// Not isolated as a whole, because it starts two isolated runs of its own that share one
    /// folder.
    /// </summary>
    [Fact]
    public void StocksSurviveARestartAndTheTimeClosedCounts()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost game = Start(input: 60, output: 0, path);
            // A range, since trades may already have begun while the game was starting.
            Assert.InRange(Shop.CurrentInputStock, 30UL, 60UL);
            game.Quit();
        });
        Isolation.Run(() =>
        {
            var device = new HeadlessDevice { DataFolder = path };
            // Moves the device's clock an hour ahead, ample time for the stocked input to be
            // traded while the game is closed.
            device.UtcNow += TimeSpan.FromHours(1);
            using GameHost game = GameHost.StartInHub(device: device);
            Assert.Equal((0UL, 60 / Needed * Obtained), (Shop.CurrentInputStock, Shop.CurrentOutputStock));
        });
    }

    /// <summary>
    /// The output leaves the converter's stock as its coins drop: a save, a quit or a world change while they are still on
    /// the ground must not lose them, and the game that goes on must not pay them twice.
    /// </summary>
    [IsolatedTheory]
    [InlineData("save")]
    [InlineData("quit")]
    [InlineData("world change")]
    public void CoinsOfACollectionStillOnTheGroundAreNeitherLostNorPaidTwice(string interruption)
    {
        const ulong Output = 500;
        using var played = new TemporaryFolder();
        // Holds a copy of the save taken in mid-collection, as if the game had ended there without
        // quitting.
        using var killed = new TemporaryFolder();
        (string playedPath, string killedPath) = (played.Path, killed.Path);
        Isolation.Run(() =>
        {
            using GameHost game = Start(input: 0, output: Output, playedPath);
            game.StandAt(Shop.m_outputInteractable);
            // The stock is empty as soon as the coins have dropped. The next check makes sure that
            // none has been picked up yet, or the interruption would test nothing.
            game.RunUntil(() => Shop.CurrentOutputStock == 0);
            Assert.True(Balance(Cash) == 0, "The coins were taken before the interruption.");
            switch (interruption)
            {
                case "save":
                    // Losing focus writes the save, which is copied before focus returns and the
                    // game goes on.
                    game.SetFocus(false);
                    File.Copy(Path.Combine(playedPath, GameDatas.defaultSaveFile), Path.Combine(killedPath, GameDatas.defaultSaveFile));
                    game.SetFocus(true);
                    break;
                case "quit":
                    game.Quit();
                    break;
                default:
                    game.ChangeWorld(Levels.Hub.World);
                    break;
            }

            game.Run(4);
            // Four seconds are enough for the coins to be picked up. Credit for both the saved
            // coins and those on the ground would give 1000.
            Assert.Equal(Output, Balance(Cash));
            game.Quit();
        });

        // After a save both endings are loaded: the game that stopped there and the one that went
        // on. The other interruptions leave a single folder.
        foreach (string folder in interruption == "save" ? [killedPath, playedPath] : new[] { playedPath })
        {
            Isolation.Run(() =>
            {
                using GameHost game = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = folder });
                Assert.Equal((Output, 0UL), (Balance(Cash), Shop.CurrentOutputStock));
            });
        }
    }

    /// <summary>
    /// Finishes the hub quest, sets the shop to level 1 and fixes the capacities at 60 in and 500
    /// out, which the tests' stock numbers rely on.
    /// </summary>
    private static GameHost Start(ulong input, ulong output, string dataFolder = "") => GameHost.StartInHub(
        datas =>
        {
            FinishHubQuest(datas);
            datas.upgradeLevels[Structures.Shop.saveKey] = 1;
            (datas.game.ConverterMaxInputCapacity, datas.game.ConverterMaxOutputCapacity) = (60, 500);
            datas.game.converterSavedInfosDictionary[Structures.Shop.saveKey] = new() { inputCurrencyAmount = input, outputCurrencyAmount = output };
        },
        new HeadlessDevice { DataFolder = dataFolder });
}
