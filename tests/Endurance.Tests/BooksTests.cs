using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

/// <summary>The books of the long tests must tell the player's own pickups from rewards, whatever hands a pickup over.</summary>
public sealed class BooksTests
{
    private const ulong Output = 500;

    /// <summary>A converter's coins are out of its stock once they drop: whoever hands them over, they are no reward.</summary>
    [IsolatedTheory]
    [InlineData("taken")]
    [InlineData("world change")]
    [InlineData("quit")]
    public void CoinsOfAConverterAreNoRewardHoweverTheyAreHandedOver(string handOver)
    {
        using GameHost game = GameHost.StartInHub(datas =>
        {
            FinishHubQuest(datas);
            datas.upgradeLevels[Structures.Shop.saveKey] = 1;
            (datas.game.ConverterMaxInputCapacity, datas.game.ConverterMaxOutputCapacity) = (60, Output);
            datas.game.converterSavedInfosDictionary[Structures.Shop.saveKey] = new() { outputCurrencyAmount = Output };
        });
        var books = new Books();
        var shop = StructureOf<ConverterStructure>(Structures.Shop);
        bool KeepingBooks(Func<bool> condition)
        {
            books.AfterFrame();
            return condition();
        }

        game.StandAt(shop.m_outputInteractable);
        game.RunUntil(() => KeepingBooks(() => shop.CurrentOutputStock == 0));
        Assert.True(Balance(Cash) == 0, "The coins were taken before they were handed over.");
        switch (handOver)
        {
            case "taken":
                game.RunUntil(() => KeepingBooks(() => Balance(Cash) == Output));
                break;
            case "world change":
                game.ChangeWorld(Levels.Hub.World);
                break;
        }

        game.Quit();
        Assert.Equal(Output, Balance(Cash));
        books.Close();
    }
}
