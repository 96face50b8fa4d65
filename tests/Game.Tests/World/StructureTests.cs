/*
 * Plays the House, Shop and Armory pay points of the hub frame by frame, and checks levels,
 * balances, saved records and the building's animation. Most tests call Start to set the cash,
 * then StandAt to hold the player on a pay point while time runs, and read the outcome from static
 * assets and save data. That state is static and the engine starts only once per load context, so
 * the tests are isolated, and the restart test isolates its two halves separately.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class StructureTests
{
    private static Structure House => StructureOf<Structure>(Structures.House);

    /// <summary>
    /// The cost of going from level 0 to level 1: GetPrice takes the level being left.
    /// </summary>
    private static ulong FirstPrice => Structures.House.GetPrice(0);

    [IsolatedFact]
    public void PayingALevelFliesCoinsUnlocksOthersAndDropsTheBuildingIntoPlacePieceByPiece()
    {
        using GameHost game = Start(cash: 5000);
        SceneObject shopZone = StructureOf<Structure>(Structures.Shop).m_interactable.m_interactionZone.Owner;
        Assert.False(shopZone.Active);

        game.StandAt(House.m_interactable);
        game.RunUntil(() => PickupsOnGround().Count > 0);
        game.RunUntil(() => Structures.House.GetCurrentLevel() == 1);
        Assert.True(shopZone.Active);

        // Children are indexed by level, so child 1 is the look of level 1, and child 0, checked
        // at the end, that of level 0.
        Transform building = House.m_buildingByLevel.Child(1);
        Transform[] pieces = [.. building.Children];
        game.RunUntil(() => building.Owner.Active);
        // 12 frames in, the first piece must still be in the air and the last not yet scaled up
        // from zero.
        game.Run(0.2f);
        Assert.IsType<UpgradeBuildingPanel>(UIManager.Instance.currentPanel);
        Assert.True(pieces[0].LocalPosition.Y > 1);
        Assert.Equal(Vector3.Zero, pieces[^1].LocalScale);

        game.Run(8);
        Assert.All(pieces, piece => Assert.Equal(0, piece.LocalPosition.Length() + Vector3.Distance(piece.LocalScale, Vector3.One), 0.001));
        Assert.False(House.m_buildingByLevel.Child(0).Owner.Active);

        // Standing on pays nothing towards the next level, and no flying coin was collected.
        Assert.Equal(5000 - FirstPrice, Balance(Cash));
        Assert.Empty(PickupsOnGround());
    }

    [IsolatedFact]
    public void APlayerWhoArrivesWithNothingMustStepOutBeforePaying()
    {
        using GameHost game = Start(cash: 0);
        game.StandAt(House.m_interactable, 1);
        // The money arrives while the player is already in the zone, so the next 2 s must take
        // nothing. Only leaving and entering again starts the payment.
        GameHost.Datas.AddCurrency(Cash, FirstPrice);
        game.Run(2);
        Assert.Equal(FirstPrice, Balance(Cash));

        game.StandAt(Vector3.Zero);
        game.StandAt(House.m_interactable, 2.5f);
        Assert.Equal((0UL, 1), (Balance(Cash), Structures.House.GetCurrentLevel()));
    }

    [IsolatedFact]
    public void AnArmoryLevelHandsOverItsWeaponAndThenWaitsForTheHouse()
    {
        using GameHost game = Start(cash: 5000);
        // The House's level limits the Armory's: this upgrade allows the first Armory level, and
        // the one further down allows the second.
        Structures.House.Upgrade(false);
        MultiUpgradeStructureInteractable payPoint = StructureOf<Structure>(Structures.Armory).m_interactable;

        game.StandAt(payPoint, 6);
        Assert.Contains(Weapons.Smg.saveKey, GameHost.Datas.player.unlockedWeaponList);
        Assert.Equal(Weapons.Smg.saveKey, Assert.Single(GameHost.Datas.player.inventoryList).dataSaveKey);
        SceneObject marking = payPoint.m_visual.Owner;
        Assert.False(payPoint.m_interactionZone.Owner.Active || marking.Active);

        // The zone went away under the player, and must take the next entry all the same.
        game.StandAt(Vector3.Zero);
        Structures.House.Upgrade(false);
        // After 6 frames the marking must be partway through growing, and after 18 more at full
        // size.
        game.Run(0.1f);
        Assert.InRange(marking.transform.LocalScale.X, 0.05f, 0.95f);
        game.Run(0.3f);
        Assert.Equal((true, Vector3.One), (marking.Active, marking.transform.LocalScale));
        game.StandAt(payPoint, 3);
        Assert.Equal(2, Structures.Armory.GetCurrentLevel());
    }

    [IsolatedFact]
    public void AnUnlockCreatesTheRecordOfAStructureThatHasNone()
    {
        using GameHost game = GameHost.StartOnStage();
        Structures.House.Upgrade(false);

        StructureSavedInfos shop = GameHost.Datas.game.structureSavedInfosDictionary[Structures.Shop.saveKey];
        Assert.Equal((1, Structures.Shop.GetPrice(0)), (shop.MaxLevel, shop.CurrentCosts[Cash]));
    }

    [Fact]
    public void AHalfPaidLevelSurvivesARestart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // The second run has fresh static state, so it can learn of the half payment only from the
        // folder.
        Isolation.Run(() =>
        {
            using GameHost game = Start(cash: FirstPrice / 2, path);
            game.StandAt(House.m_interactable, 3);
            game.Quit();
        });
        Isolation.Run(() =>
        {
            using GameHost game = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = path });
            Assert.Equal((0UL, 0), (Balance(Cash), Structures.House.GetCurrentLevel()));
            GameHost.Datas.AddCurrency(Cash, FirstPrice);
            game.StandAt(House.m_interactable, 3);
            // Only the unpaid rest is taken, which holds for odd prices too: of 101, 50 was paid
            // before, 51 is paid now, and 50 remains.
            Assert.Equal((FirstPrice / 2, 1), (Balance(Cash), Structures.House.GetCurrentLevel()));
        });
    }

    private static GameHost Start(ulong cash, string dataFolder = "") => GameHost.StartInHub(
        datas =>
        {
            FinishHubQuest(datas);
            datas.currencies[Cash] = cash;
        },
        new HeadlessDevice { DataFolder = dataFolder });
}
