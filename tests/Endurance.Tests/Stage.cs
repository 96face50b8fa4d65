namespace Orvalis.Tests;

/// <summary>Makes a new state look like that of a player who has come to a position in the hub's quest line.</summary>
internal static class Stage
{
    private const int ItemsPerMission = 2;
    private const int CommonRarities = 2;

    /// <summary>The very beginning, both inventory tutorials, the first fuse, a group about to be won, and the end.</summary>
    public static int[] Positions =>
        [0, PositionOf<EquipMissionInfo>(), PositionOf<OpenMissionInfo>() - 1, PositionOf<FuseMissionInfo>(), PositionOfConquest, End];

    /// <summary>The last card, which says that the island is taken back and stays for good.</summary>
    public static int End => Quests.Hub.allMissions.Count - 1;

    /// <summary>Where the hub's quest line stands, in the current state. A line that has run out is at its end too.</summary>
    public static int Position => GameDatas.current.OnMilestoneRead(Quests.Hub.Name) is >= 0 and var position ? Math.Min(position, End) : End;

    private static int PositionOfConquest =>
        Quests.Hub.allMissions.FindIndex(mission => mission.missionInfo.contextType == ContextType.WorldGroup);

    public static void Prepare(GameDatas datas, int position, Random random)
    {
        if (position == 0)
            return;

        datas.gdpr.GDPRAccepted = datas.player.hasSeenIntroVideo = true;
        datas.taskSavesDictionary[Quests.Hub.Name] = position;
        foreach (MissionLibrairy.Mission mission in Quests.Hub.allMissions.Take(position))
        {
            if (mission.missionInfo.GetCurrentContext<StructureContext>() is { upgrade: { } structure } goal)
                Build(datas, structure, goal.level);
        }

        datas.AddCurrency(CurrencyType.SoftCurrency, (ulong)random.Next(200 * position), FeedbackFlags.None);
        datas.AddCurrency(CurrencyType.Wallet, (ulong)random.Next(20 * position), FeedbackFlags.None);
        datas.AddCurrency(CurrencyType.GoldIngot, (ulong)random.Next(4 * position), FeedbackFlags.None);

        AEquipmentData[] kinds = [.. Weapons.All.Take(4), .. Gear.All.Take(4)];
        foreach (AEquipmentData kind in random.GetItems(kinds, ItemsPerMission * position))
            datas.player.inventoryList.Add(new GameDatas.Equipment(kind.saveKey, random.Next(CommonRarities)));

        // No gauge has been shown yet, so the selection opens with all its animations and chests still to come.
        foreach (WorldAssetGroup group in position == End ? WorldGroups.All : WorldGroups.All[..1])
        {
            group.WorldGroupData.doneCount =
                position >= PositionOfConquest ? random.Next(1, 4) * group.doneCountRewardInterval + random.Next(2) : 1;
            datas.game.totalExpeditionCompletedAmount += group.DoneCount;
        }
    }

    public static int PositionOf<T>() where T : MissionInfo => Quests.Hub.allMissions.FindIndex(mission => mission.missionInfo is T);

    private static void Build(GameDatas datas, StructureUpgrade structure, int level)
    {
        datas.upgradeLevels[structure.saveKey] = level;
        structure.SavedInfos.CurrentCosts = structure.NextLevelCosts();
        if (structure.GetUnlockedContentAtLevel(level) is not { } unlocks)
            return;

        foreach ((StructureUpgrade other, int maxLevel) in unlocks.maxStructureLevel)
            other.SavedInfos.MaxLevel = maxLevel;
        foreach (WeaponEquipmentData weapon in unlocks.weapons)
        {
            datas.player.UnlockWeapon(weapon);
            datas.player.inventoryList.Add(new GameDatas.Equipment(weapon.saveKey, 0));
        }

        datas.game.ConverterMaxInputCapacity = unlocks.maxInputCapacity;
        datas.game.ConverterMaxOutputCapacity = unlocks.maxOutputCapacity;
    }
}
