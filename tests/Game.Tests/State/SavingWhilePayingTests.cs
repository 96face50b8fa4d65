using static Orvalis.Content.Missions;
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

/// <summary>
/// A save made while something is being handed to the player: the file must hold it as paid, for a game that ends there
/// without a quit, and the game that goes on must still pay it exactly once.
/// </summary>
public sealed class SavingWhilePayingTests
{
    private const ulong Gain = 123;
    private const string QuestKey = "TestQuest";
    private const string Lever = "Lever";

    public enum Payment
    {
        /// <summary>A gain flying to the top bar.</summary>
        Flight,

        /// <summary>A mission reward, just claimed.</summary>
        MissionReward,

        /// <summary>A chest that the region screen has already counted as claimed.</summary>
        Chest,

        /// <summary>The weapon of an armory level, between the level's end and its pickup.</summary>
        ArmoryWeapon,
    }

    private static ChestPopup Chests => UIManager.Instance.GetPopup<ChestPopup>();

    private static Structure Armory => StructureOf<Structure>(Structures.Armory);

    [IsolatedTheory]
    [InlineData(Payment.Flight, false)]
    [InlineData(Payment.Flight, true)]
    [InlineData(Payment.MissionReward, false)]
    [InlineData(Payment.MissionReward, true)]
    [InlineData(Payment.Chest, false)]
    [InlineData(Payment.Chest, true)]
    [InlineData(Payment.ArmoryWeapon, false)]
    [InlineData(Payment.ArmoryWeapon, true)]
    public void ASaveInTheMiddleOfAPaymentHoldsItOnceWhetherTheGameIsKilledThereOrGoesOnToAQuit(Payment payment, bool onPause)
    {
        using var played = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        (string playedPath, string killedPath) = (played.Path, killed.Path);

        Isolation.Run(() =>
        {
            using GameHost host = Begin(payment, playedPath);
            Assert.False(IsPaid(payment), "The payment was already over before the save.");
            Interrupt(host, onPause, away: true);
            File.Copy(Path.Combine(playedPath, GameDatas.defaultSaveFile), Path.Combine(killedPath, GameDatas.defaultSaveFile));
            Interrupt(host, onPause, away: false);

            host.Run(6);
            AssertPaidOnce(payment, "in the game that went on");
            host.Quit();
        });

        Isolation.Run(() =>
        {
            using GameHost host = Restart(payment, killedPath);
            AssertPaidOnce(payment, "after a kill just after the save");
        });

        Isolation.Run(() =>
        {
            using GameHost host = Restart(payment, playedPath);
            AssertPaidOnce(payment, "after the game went on and quit");
        });
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArmoryWeaponLeftOnTheGroundIsHandedOverOnceByAWorldChangeOrAQuit(bool quits)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost host = Begin(Payment.ArmoryWeapon, path);
            if (quits)
                host.Quit();
            else
                host.ChangeWorld(Levels.Expeditions[0].World);

            // After a quit the player still takes the pickup, which must add nothing more.
            host.Run(6);
            AssertPaidOnce(Payment.ArmoryWeapon, quits ? "after the quit" : "after the world change");
        });

        Isolation.Run(() =>
        {
            using GameHost host = Restart(Payment.ArmoryWeapon, path);
            AssertPaidOnce(Payment.ArmoryWeapon, "after a restart");
        });
    }

    private static void Interrupt(GameHost host, bool onPause, bool away)
    {
        if (onPause)
            host.SetPaused(away);
        else
            host.SetFocus(!away);
    }

    /// <summary>Starts a game with nothing of the kind yet, and runs until the payment is under way.</summary>
    private static GameHost Begin(Payment payment, string folder)
    {
        var device = new HeadlessDevice { DataFolder = folder };
        return payment switch
        {
            Payment.Flight => BeginFlight(device),
            Payment.MissionReward => BeginMissionReward(device),
            Payment.Chest => BeginChest(device),
            _ => BeginArmoryLevel(device),
        };
    }

    private static GameHost BeginFlight(HeadlessDevice device)
    {
        GameHost host = GameHost.StartOnStage(prepare: NoCash, device: device);
        UIFlyToTargetManager.Instance.Spawn(UIFlyToTargetManager.Instance.transform, Cash, Gain);
        host.RunUntil(() => Balance(Cash) > 0);
        return host;
    }

    /// <summary>Runs until the frame of the claim: the particles have only just left the card.</summary>
    private static GameHost BeginMissionReward(HeadlessDevice device)
    {
        GameHost host = GameHost.StartOnStage(prepare: NoCash, device: device);
        bool claimed = false;
        var quest = new MissionController(
            Quests.Library(
                QuestKey, isTutorial: false,
                [Earn(CurrencyType.Wallet, 0, "Nothing", Icons.Wallet).Paying(Gain), Use(Lever, "Pull the lever", Icons.Hand)]),
            GameConfig.current.mission.mainQuestControllerSettings);
        quest.onMissionRewardClaimed.Subscribe(() => claimed = true);
        quest.Start();
        host.RunUntil(() => claimed);
        return host;
    }

    /// <summary>Runs until half a second after the popup shows, before the chest has opened.</summary>
    private static GameHost BeginChest(HeadlessDevice device)
    {
        var purse = new Lootable { type = Lootable.Type.Currencies };
        purse.currencies[Cash] = new() { minMaxAmount = new Vector2Int((int)Gain, (int)Gain) };
        WorldGroups.Harbour.chestRewardPerLevelList = [purse];
        GameHost host = WorldGroupSelectionPanelTests.Open(
            datas =>
            {
                NoCash(datas);
                WorldGroupSelectionPanelTests.Complete(datas, 0, 2 * WorldGroups.Harbour.doneCountRewardInterval);
            },
            device);
        host.RunUntil(() => Chests.CanvasEnabled);
        host.Run(0.5f);
        return host;
    }

    /// <summary>Runs until the frame in which the level is paid, and its weapon drops at the player's feet.</summary>
    private static GameHost BeginArmoryLevel(HeadlessDevice device)
    {
        GameHost host = GameHost.StartInHub(
            datas =>
            {
                FinishHubQuest(datas);
                datas.currencies[Cash] = 5000;
            },
            device);
        Structures.House.Upgrade(false);
        Player.transform.Position = Armory.m_interactable.transform.Position.Flat;
        host.RunUntil(() => Structures.Armory.GetCurrentLevel() == 1);
        return host;
    }

    private static GameHost Restart(Payment payment, string folder)
    {
        var device = new HeadlessDevice { DataFolder = folder };
        return payment is Payment.Flight or Payment.MissionReward ? GameHost.StartOnStage(device: device) : GameHost.StartInHub(device: device);
    }

    private static bool IsPaid(Payment payment) => payment == Payment.ArmoryWeapon ? HasSmg(out _) : Balance(Cash) == Gain;

    private static void AssertPaidOnce(Payment payment, string when)
    {
        switch (payment)
        {
            case Payment.Flight:
                Assert.True(Balance(Cash) == Gain, $"{Balance(Cash)} of {Gain} {when}");
                break;
            case Payment.MissionReward:
                int position = GameDatas.current.OnMilestoneRead(QuestKey);
                Assert.True((Balance(Cash), position) == (Gain, 1), $"{Balance(Cash)} of {Gain} at mission {position} {when}");
                break;
            case Payment.Chest:
                bool claimable = WorldGroups.Harbour.HasChestClaimable();
                Assert.True((Balance(Cash), claimable) == (Gain, false), $"{Balance(Cash)} of {Gain}, claimable {claimable}, {when}");
                break;
            default:
                HasSmg(out int count);
                int level = Structures.Armory.GetCurrentLevel();
                Assert.True((count, level) == (1, 1), $"{count} weapons at armory level {level} {when}");
                break;
        }
    }

    private static bool HasSmg(out int count) =>
        (count = GameDatas.current.player.inventoryList.Count(item => item.dataSaveKey == Weapons.Smg.saveKey)) > 0;

    private static void NoCash(GameDatas datas) => datas.currencies[Cash] = 0;
}
