using static Orvalis.Content.Missions;

namespace Orvalis.Content;

/// <summary>The hub's quest line and the short one of each level.</summary>
public static class Quests
{
    /// <summary>The position of the mission at which the orchard's fence opens.</summary>
    public const int OrchardMission = 11;

    /// <summary>The position of the mission after the scrapyard has been won, at which the lighthouse's fence opens.</summary>
    public const int LighthouseMission = 18;

    public const string CardKey = "MainQuest";

    private const ulong CashPerSector = 5;

    public static GameConfig.MissionSettings Settings => new()
    {
        mainQuestControllerSettings = new() { displayKey = CardKey },
        verbConfigDictionary = MissionWording.Verbs,
        contextInfoLibrairy = MissionWording.Subjects,
    };

    /// <summary>
    /// Saves store a position in this list, so only ever append to it. Wherever the player can do a thing before being asked,
    /// the mission either starts out complete or can be done again.
    /// </summary>
    public static MissionLibrairy Hub => field ??= Library("HubQuest", isTutorial: true,
    [
        // Settling in
        Build(Structures.House).Paying(20),
        Build(Structures.Shop).Paying(10),
        Spend(CurrencyType.Wallet, 5, "Sell wallets at the shop", Icons.Wallet),
        Use(Interactables.ShopOutput, "Collect your cash", Icons.Cash).Paying(15),
        Build(Structures.Armory).Paying(10),
        Equip(Weapons.Smg, $"Equip the {Weapons.Smg.displayName} at home").Paying(10),
        Launch(WorldGroups.Harbour, "Set out for the harbour", guided: true),
        OpenChest("Open the supply chest").Paying(15),
        Equip(Gear.HardHat, $"Put on the {Gear.HardHat.displayName} at home").Paying(15),
        Upgrade(Weapons.Smg, $"Upgrade the {Weapons.Smg.displayName} at home").Paying(20),
        Upgrade(Gear.HardHat, $"Upgrade the {Gear.HardHat.displayName} at home").Paying(20),

        // Winning ground
        Clear(HubSectors.Orchard).Paying(30),
        Launch(WorldGroups.Harbour, "Raid the harbour for cash"),
        Build(Structures.HelperHouse).Paying(30),
        Launch(WorldGroups.Harbour, "Raid the harbour for gear"),
        FuseGear($"Fuse 3 {Gear.HardHat.displayName}s from the supply chest").Paying(40),
        Build(Structures.House, level: 2).Paying(40),
        Clear(HubSectors.Scrapyard).Paying(50),
        Build(Structures.Foundry).Paying(40),
        Earn(CurrencyType.GoldIngot, 3, "Melt cash into 3 gold ingots", Icons.GoldIngot).Paying(40),
        Build(Structures.Garage, title: "Build the Garage to reach new regions").Paying(50),
        Build(Structures.Armory, level: 2).Paying(50),
        Conquer(WorldGroups.Harbour).Paying(100),

        // The canyon
        Build(Structures.Garage, level: 2, "Raise the Garage to open the canyon").Paying(80),
        Launch(WorldGroups.Canyon, "Set out for the canyon", guided: true),
        Build(Structures.Shop, level: 2).Paying(80),
        Clear(HubSectors.Lighthouse).Paying(120),
        Build(Structures.HelperHouse, level: 2).Paying(120),
        Build(Structures.House, level: 3).Paying(150),
        Build(Structures.Armory, level: 3).Paying(150),
        FuseWeapons($"Fuse 3 {Weapons.Smg.displayName}s from the lighthouse").Paying(120),
        Conquer(WorldGroups.Canyon).Paying(250),

        // The frozen yard
        Build(Structures.Garage, level: 3, "Raise the Garage for the frozen yard").Paying(300),
        Launch(WorldGroups.FrozenYard, "Set out for the frozen yard"),

        // Right after one another: a level set out for while another mission is shown would not be offered again.
        SetOutFor(Levels.FrozenYard[1].World, WorldGroups.FrozenYard, "Push on to the Airfield"),
        SetOutFor(Levels.FrozenYard[2].World, WorldGroups.FrozenYard, TakeBack),

        // Setting out is not winning: the card stays on the Glacier until the player comes home with the Warden's trophy.
        Win(Trophy, WorldGroups.FrozenYard, TakeBack).Paying(500).Then(new GameEndMissionModule { Name = "Game end" }),
        Epilogue("The island is taken back! Play on as you like", Icons.Flag),
    ]);

    /// <summary>The item that only the last boss drops, and always: owning it tells that he was beaten.</summary>
    public static GearEquipmentData Trophy => Gear.FrostCrown;

    private const string TakeBack = "Take the island back at the Glacier";

    /// <summary>Leads through the sectors in their order, and then to the exit. Coming home resets it.</summary>
    public static MissionLibrairy For(Level level)
    {
        ulong reward = CashPerSector * (ulong)(1 + level.EnemyLevel);
        List<MissionInfo> missions = [.. level.Sectors.Select(sector => Clear(sector.Name).Paying(reward))];
        if (level.Boss is { } boss)
            missions[^1] = Defeat(boss).Paying(4 * reward);

        // The last boss held the island, so the way out of his level is the way home in triumph.
        bool isLast = level == Levels.Expeditions[^1];
        if (isLast)
            missions.Add(Take(Trophy, $"Take the {Trophy.displayName} home as proof"));
        if (level.EnemyLevel == 0)
            missions[0].customTitle = "Stand still to shoot the robots";

        missions.Add(Use(Interactables.Exit, isLast ? "The island is yours! Drive home" : "Get to the truck", Icons.Vehicle));

        // The gates have their own camera shows, and a second one would take the eye off the fight.
        foreach (MissionInfo mission in missions)
            mission.missionAttributes &= ~MissionAttributes.Camera;

        MissionLibrairy library = Library(level.Name + "Quest", isTutorial: false, missions);
        library.startMainQuestFromStart = false;
        return library;
    }

    public static MissionLibrairy Library(string saveKey, bool isTutorial, IEnumerable<MissionInfo> missions) => new()
    {
        Name = saveKey,
        m_isPartOfFTUE = isTutorial,
        allMissions = [.. missions.Select((mission, index) => new MissionLibrairy.Mission { index = index, missionInfo = mission })],
    };
}
