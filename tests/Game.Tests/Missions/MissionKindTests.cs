/*
 * Plays one mission of each kind and checks that doing what it asks completes it. Case maps a name
 * to the level, the mission and a deed, which is a method that acts like a player by standing on
 * zones, clicking or fighting. The test swaps the level's mission library for one with just this
 * mission, starts the game there, and waits until the mission is current. It then runs the deed
 * and waits for the completion event.
 */
using static Orvalis.Content.Missions;
using static Orvalis.Tests.WorldPlay;

namespace Orvalis.Tests;

/// <summary>Missions about equipping, upgrading and fusing items are played in <see cref="InventoryTutorialTests"/>.</summary>
public sealed class MissionKindTests
{
    /// <summary>
    /// Upper limit in seconds for a single wait within a deed and for the completion after it.
    /// </summary>
    private const float LongestDeed = 60;

    private static Level FirstLevel => Levels.Expeditions[0];

    /// <summary>
    /// The first expedition with an R on its map; First throws if no level has one.
    /// </summary>
    private static Level LevelWithRetreat => Levels.Expeditions.First(level => level.Map.Contains('R'));

    /// <summary>
    /// Price of the first level, which the "spend" mission takes as its amount, so building the
    /// house meets it exactly.
    /// </summary>
    private static ulong HousePrice => Structures.House.GetPrice(0);

    [IsolatedTheory]
    [InlineData("get currency")]
    [InlineData("get gear")]
    [InlineData("get weapon")]
    [InlineData("spend")]
    [InlineData("upgrade structure")]
    [InlineData("upgrade asset")]
    [InlineData("open chest")]
    [InlineData("open panel")]
    [InlineData("interact")]
    [InlineData("go to expedition")]
    [InlineData("go to world")]
    [InlineData("clear group")]
    [InlineData("clear sector")]
    [InlineData("kill")]
    [InlineData("finish")]
    public void AMissionIsCompletedByDoingWhatItAsks(string kind)
    {
        (Level place, MissionInfo mission, Action<GameHost> deed) = Case(kind);
        // Has to happen before the game is launched, so that the quest is started from the
        // replaced library.
        place.World.missionLibrairy = Quests.Library("Counted", isTutorial: false, [mission]);
        place.World.missionLibrairy.startMainQuestFromStart = place == Levels.Hub;
        MissionController? quest = null;
        // Also set before the launch. It keeps the controller started last, and the wait below
        // makes sure that it runs this mission.
        MissionController.onMissionControllerStart += started => quest = started;
        using GameHost game = place == Levels.Hub ? GameHost.StartInHub(datas => datas.currencies[Cash] = 5000) : GameHost.Start();
        // Start ends in the first expedition and StartInHub in the hub, so only a mission in
        // another level needs the journey.
        if (GameManager.Instance.WorldAsset != place.World)
            game.ChangeWorld(place.World);
        game.RunUntil(() => quest?.currentMission?.missionInfo == mission);
        game.Run(2);
        // Guards against a mission that is met before the deed, which would make the test pass for
        // nothing.
        Assert.True(quest!.Current < quest.TargetValue);

        bool isCompleted = false;
        // Subscribed before the deed, because completion may come while the deed is still running.
        quest.onMissionCompleted += () => isCompleted = true;
        deed(game);
        game.RunUntil(() => isCompleted, LongestDeed);
    }

    private static (Level, MissionInfo, Action<GameHost>) Case(string kind) => kind switch
    {
        "get currency" => (Levels.Hub, Of<GetMissionInfo>(new CurrencyContext { currencyType = Cash, amount = 2 }), OpenSupplyChest),
        "get gear" => (Levels.Hub, Of<GetMissionInfo>(new GearContext { gear = Gear.HardHat }), OpenSupplyChest),
        "get weapon" => (Levels.Hub, Of<GetMissionInfo>(new WeaponContext { weapon = Weapons.Smg }), BuildHouseAndArmory),
        "spend" => (Levels.Hub, Of<SpendMissionInfo>(new CurrencyContext { currencyType = Cash, amount = HousePrice }), BuildHouse),
        "upgrade structure" => (Levels.Hub, Build(Structures.House), BuildHouse),
        "upgrade asset" => (Levels.Hub, Of<UpgradeMissionInfo>(new UpgradeAssetContext { upgrade = Structures.House }), BuildHouse),
        "open chest" => (Levels.Hub, Of<OpenMissionInfo>(new ChestContext { lootable = Treasure.Supplies }), OpenSupplyChest),
        "open panel" => (Levels.Hub, Of<OpenMissionInfo>(new PanelContext { name = nameof(InventoryPanel) }), EnterHouse),
        "interact" => (Levels.Hub, Of<InteractMissionInfo>(new InteractableContext { ID = Interactables.HouseDoor }), EnterHouse),
        "go to expedition" => (Levels.Hub, Of<GoToMissionInfo>(new ExpeditionContext()), SetOut),
        "go to world" => (Levels.Hub, Of<GoToMissionInfo>(new WorldContext()), SetOut),
        "clear group" => (Levels.Hub, Conquer(WorldGroups.Harbour), ComeHomeFromTheLastRaid),
        "clear sector" => (FirstLevel, Clear(FirstLevel.Sectors[0].Name), Fight),
        "kill" => (FirstLevel, Of<KillMissionInfo>(new EntityContext { entity = Blueprints.Runner, amount = 4 }), Fight),
        "finish" => (LevelWithRetreat, Of<FinishMissionInfo>(new ExpeditionContext()), Retreat),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Title and icon play no part in the tests, so all these missions share them.
    /// </summary>
    private static MissionInfo Of<T>(Context context) where T : MissionInfo, new() => Make<T>(context, "Do it", Icons.Flag);

    /// <summary>
    /// Single throws unless exactly one interactable has the ID, so a missing or doubled one fails
    /// at once.
    /// </summary>
    private static void StandOn(GameHost game, string id) =>
        game.StandAt(Scenes.FindAll<AInteractable>().Single(found => found.m_id == id).m_interactionZone);

    private static void OpenSupplyChest(GameHost game) =>
        game.StandAt(Scenes.FindAll<ChestInteractable>().Single(chest => chest.m_loot == Treasure.Supplies).m_interactionZone);

    private static void BuildHouse(GameHost game) => PayFor(game, Structures.House);

    private static void BuildHouseAndArmory(GameHost game)
    {
        // The house comes first, and PayFor returns only after its panel is closed, so the player
        // is free to walk to the armory.
        BuildHouse(game);
        PayFor(game, Structures.Armory);
    }

    /// <summary>
    /// Standing on the structure pays for it over time. The close button of the upgrade panel can
    /// be clicked only once the price is paid, so this click also waits for the payment, up to
    /// LongestDeed.
    /// </summary>
    private static void PayFor(GameHost game, StructureUpgrade structure)
    {
        game.StandAt(StructureOf<Structure>(structure).m_interactable);
        game.Click(UIManager.Instance.GetPanel<UpgradeBuildingPanel>().m_tapToCloseBtn, LongestDeed);
        game.Run(1);
    }

    private static void EnterHouse(GameHost game)
    {
        BuildHouse(game);
        // The door belongs to the house, so it is used only after the house has been built.
        StandOn(game, Interactables.HouseDoor);
    }

    private static void OpenSelection(GameHost game)
    {
        StandOn(game, Interactables.Expedition);
        game.Click(UIManager.Instance.GetTopCanvas<ExpeditionBtnTopCanvas>().m_btn);
    }

    private static void SetOut(GameHost game)
    {
        OpenSelection(game);
        // The deed stops at the fight button; the rest of the journey is covered by the test's
        // wait for the completion.
        game.Click(UIManager.Instance.GetPanel<WorldGroupSelectionPanel>().m_fightBtn, LongestDeed);
    }

    private static void ComeHomeFromTheLastRaid(GameHost game)
    {
        // Sets the count to a full reward interval instead of playing the raids, so that opening
        // the selection is enough to finish the conquest.
        WorldGroups.Harbour.WorldGroupData.doneCount = WorldGroups.Harbour.doneCountRewardInterval;
        OpenSelection(game);
    }

    private static void Retreat(GameHost game) => StandOn(game, Interactables.Retreat);

    private static void Fight(GameHost game)
    {
        float deadline = Time.RealNow + LongestDeed;
        // The bot calls the check as it plays, so a fight that gets nowhere fails at the deadline
        // instead of running on. It stops at the first progress, and the test then waits for the
        // completion.
        new Bot(game, () => Assert.True(Time.RealNow < deadline)).PlayUntil(() => GameManager.Instance.Progress > 0);
    }
}
