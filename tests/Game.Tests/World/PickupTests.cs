/*
 * Checks how currency pickups, chests and object exchanges behave over time. The tests spawn or
 * open something, let the game run for a measured while, and compare the balance, the inventory or
 * positions. Many of the durations sit just before or after a moment when something changes, so
 * altering them can empty a test of its meaning. Pickups come from a pool and are used again,
 * which is why one test follows the same object through two uses.
 */
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

public class PickupTests
{
    /// <summary>
    /// Far enough from where the player starts that a pickup stays on the ground until the player
    /// is sent there.
    /// </summary>
    private static readonly Vector3 s_outOfReach = new(0, 0, 12);

    [IsolatedFact]
    public void AnAmountIsSharedOutWithTheRemainderOnTheLastPickupAndAllOfItIsCredited()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        // 10 over three pickups is 3 each with 1 left over, so 3, 3 and 4. 2 is too little to
        // share and gives 0, 0 and 2. Nothing to share gives no pickups at all.
        foreach ((ulong amount, ulong[] shares) in new (ulong, ulong[])[] { (10, [3, 3, 4]), (2, [0, 0, 2]), (0, []) })
        {
            ulong before = Balance(Cash);
            GameManager.SpawnCurrencies(Cash, amount, Vector3.Zero, 3);
            Assert.Equal(shares, PickupsOnGround().Select(pickup => pickup.currencyAmount).Order());

            // Nothing may be credited in the first 0.45 seconds, and everything has to be by 1.45.
            game.Run(0.45f);
            Assert.Equal(before, Balance(Cash));
            game.Run(1);
            Assert.Equal(before + amount, Balance(Cash));
        }
    }

    [IsolatedTheory]
    [InlineData("fake")]
    [InlineData("claimed")]
    [InlineData("flying")]
    public void APickupTakenBackByAWorldChangeIsAsNewOnItsNextUse(string state)
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        GameManager.SpawnCurrencies(Cash, 100, Vector3.Zero, 1);
        CurrencyCollectible pickup = Assert.Single(PickupsOnGround());
        if (state == "fake")
            pickup.SetAsFake();
        // The time decides how far the pickup has come when it is taken back: 0.7 seconds for the
        // flying one, 0.2 for the other two.
        game.Run(state == "flying" ? 0.7f : 0.2f);

        ObjectsPooling.Instance.DiscardEverything();
        // The pool must hand out the very same object, otherwise the test would look at a fresh
        // one and prove nothing.
        Assert.Same(pickup, CurrencyCollectible.Take(Cash, 7, s_outOfReach));
        game.Run(2);
        // After two seconds it must still lie where it was put. A state left over from the first
        // use would have moved or credited it. Afterwards it has to pay 7, and not the 100 of its
        // first use.
        Assert.Equal((0UL, s_outOfReach), (Balance(Cash), pickup.transform.Position));

        game.StandAt(s_outOfReach, 1);
        Assert.Equal(7UL, Balance(Cash));
    }

    [IsolatedTheory]
    [InlineData(19.8f, 5)]
    [InlineData(20.1f, 0)]
    public void APickupLastsTwentySecondsButOneTouchedInTimeArrives(float wait, int credited)
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        CurrencyCollectible.Take(Cash, 5, s_outOfReach);
        game.Run(wait);
        // In the first case the player arrives at 19.8 seconds, and the visit lasts until 20.8,
        // past the limit: a pickup touched in time still pays its 5. At 20.1 it is gone.
        game.StandAt(s_outOfReach, 1);
        Assert.Equal((ulong)credited, Balance(Cash));
    }

    [IsolatedFact]
    public void AChestOpensOnceGivesItsLootAndLeavesNeitherTargetNorObstacle()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        ChestInteractable chest = Scenes.FindAll<ChestInteractable>().Single(found => found.m_loot == Treasure.Supplies);
        Vector3 beside = chest.transform.Position - Vector3.UnitZ * 1.2f;
        bool isTargetGone = false;
        // Subscribed before the opening, because the target goes while the chest is being opened.
        chest.m_missionTarget.onTargetDisable += _ => isTargetGone = true;
        MissionInfo openAChest = Missions.OpenChest("Open a chest");
        Assert.Same(chest.m_missionTarget, MissionManager.Instance.GetNearestMissionTarget(openAChest));

        // 0.9 seconds beside the chest are too short to open it, so it can still be used. The
        // three seconds that follow complete the opening.
        game.StandAt(beside, 0.9f);
        Assert.True(chest.CanInteract);
        game.Run(3);
        // Goes to the other side, away and back again, which gives the chest every occasion to
        // open twice. The single item in the inventory shows that it didn't.
        game.StandAt(chest.transform.Position + Vector3.UnitZ * 1.2f, 1);
        game.StandAt(Vector3.Zero);
        game.StandAt(beside, 6);

        // An opened chest can never be opened again, so missions point at another one.
        Assert.True(isTargetGone);
        Assert.NotSame(chest.m_missionTarget, MissionManager.Instance.GetNearestMissionTarget(openAChest));
        Assert.Equal(Gear.HardHat.saveKey, Assert.Single(GameHost.Datas.player.inventoryList).dataSaveKey);
        Vector2Int cash = Treasure.Supplies.currencies[Cash].minMaxAmount;
        // InRange includes both ends, while the upper bound of the loot is exclusive, hence the
        // minus one.
        Assert.InRange((int)Balance(Cash), cash.X, cash.Y - 1);

        game.SetKey(Key.W, true);
        // Walks from 1.2 in front of the chest to 0.6 behind its centre. An unchanged X shows that
        // the player went straight through and wasn't pushed aside.
        game.RunUntil(() => Player.transform.Position.Z > beside.Z + 1.8f, 1);
        Assert.Equal(beside.X, Player.transform.Position.X, 0.05);
    }

    [IsolatedFact]
    public void ARestartRefillsAWorldChestAndForgetsTheLootLeftOnTheGround()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost before = GameHost.StartInHub(FinishHubQuest, new HeadlessDevice { DataFolder = path });
            Scenes.FindAll<ChestInteractable>().Single(found => found.m_loot == Treasure.Supplies).Open();
            // Quits as soon as loot lies on the ground, before the player has collected it.
            before.RunUntil(() => PickupsOnGround().Count > 0);
            before.Quit();
        });

        using GameHost game = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = path });
        Assert.Equal((0, 0ul), (PickupsOnGround().Count, Balance(Cash)));

        ChestInteractable chest = Scenes.FindAll<ChestInteractable>().Single(found => found.m_loot == Treasure.Supplies);
        game.StandAt(chest.transform.Position - Vector3.UnitZ * 1.2f, 6);
        // Exactly one item, so the chest was full again and the first opening left nothing in the
        // save.
        Assert.Single(GameHost.Datas.player.inventoryList);
    }

    [IsolatedFact]
    public void AChestThatWasOpenedByCodeCannotBeOpenedAgain()
    {
        using GameHost game = GameHost.StartInHub(FinishHubQuest);
        ChestInteractable chest = Scenes.FindAll<ChestInteractable>().Single(found => found.m_loot == Treasure.Supplies);

        chest.Open();
        chest.Open();
        game.StandAt(chest.transform.Position - Vector3.UnitZ * 1.2f, 6);
        // Tries both sides, since the player could start an opening from either.
        game.StandAt(chest.transform.Position + Vector3.UnitZ * 1.2f, 2);

        Assert.False(chest.CanInteract);
        Assert.Single(GameHost.Datas.player.inventoryList);
    }

    [IsolatedFact]
    public void AnExchangeArcsThroughItsStepsAndEndsQuietlyWithItsObject()
    {
        using GameHost game = GameHost.StartOnStage();
        (SceneObject coin, SceneObject lost, SceneObject goal) = (SceneObject.Create("Coin"), SceneObject.Create("Lost"), SceneObject.Create("Goal"));
        List<SceneObject> arrived = [];
        // The steps last 1, 0 and 1 seconds, so the coin is due at 2. The empty step in between
        // must not hold up the chain.
        ZKExchange.Exchange(coin)
            .Step(ZKExchange.Trajectory(new Vector3(4, 0, 0), 1).SetParabolaRightUp(Vector2.UnitY, Ease.Linear, 1))
            .Step(ZKExchange.ExchangeStep(0))
            .Step(ZKExchange.TargetedMovement(goal.transform, 1))
            .OnComplete(arrived.Add).Start();
        ZKExchange.Exchange(lost).Step(ZKExchange.ExchangeStep(1)).OnComplete(arrived.Add).Start();
        // Destroyed before its step ends, so its completion must never be called.
        lost.Destroy();

        game.Run(0.5f);
        // Halfway through the arc: half of the 4 units in X, and the peak height of 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), coin.transform.Position), 0.001);
        game.Run(1);
        // The goal moves at 1.5 seconds, in the middle of the last step. The coin must end at the
        // new position, so the target has to be followed and not read once at the start.
        goal.transform.Position = new Vector3(0, 0, 9);
        game.Run(0.6f);
        Assert.Equal(goal.transform.Position, coin.transform.Position);
        Assert.Equal([coin], arrived);
        // The exchange of the destroyed object has to leave the list too, or it would be kept for
        // good.
        Assert.Empty(ObjectExchangeManager.Instance.allExchangeList);

        game.ExpectError("can't start because no step has been setup");
        ZKExchange.Exchange(coin).Start();
    }
}
