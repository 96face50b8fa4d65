/*
 * Checks the mission lines of the hub and the other worlds: how they start and save, whether each
 * mission can be completed, and whether the hub's line leads through the levels to a single end.
 * The rules read allMissions in order and ask each mission for its goal with GetCurrentContext,
 * where the type of the context decides what is checked. CanHappen is used both ways: ordinary
 * missions must pass it in their own world, while the Epilogue must fail it in every world. No
 * state is kept between rules.
 */
namespace Orvalis.Tests;

/// <summary>What the quests must get right, above all that each mission can be completed where it is given.</summary>
public class QuestRules : ContentRules
{
    private WorldAsset Hub => Assets.game.hubWorld;

    public void QuestsStartOnceAndAreSavedUnderTheirOwnNames()
    {
        // The name is the key that progress is saved under, so two quests of one name would share
        // their progress.
        DemandUnique(All<MissionLibrairy>(), quest => quest.Name, "save key");
        // Comparing the two booleans checks both directions: the hub's quest must start by itself,
        // and that of any other world must not.
        foreach (WorldAsset world in Assets.game.Worlds)
            Demand(world.missionLibrairy!.startMainQuestFromStart == (world == Hub), world, "only the hub's quest starts by itself");
    }

    public void TheCardShowsAndClaimsTheMainQuest()
    {
        MissionControllerSettings settings = Config.mission.mainQuestControllerSettings;
        MissionTopCanvas card = All<MissionTopCanvas>().Single();
        Demand(card.m_missionDisplay.m_controllerKey == settings.displayKey && !card.m_visibleAtStart,
            card, "does not wait for the main quest");
        Demand(settings.saveProgression, settings, "unlock conditions need the saved milestone");
        // The filter ignores the mission and only switches the rule: without the claim button the
        // sequence is empty, and launches may carry rewards.
        foreach (GoToMissionInfo launch in All<GoToMissionInfo>().Where(_ => settings.useClaimRewardBtn))
            Demand(launch.rewards.currencyRewards.Count == 0, launch, "its reward cannot be claimed during the world change");
    }

    public void EveryMissionCanBeReadAndCompleted()
    {
        foreach (WorldAsset world in Assets.game.Worlds)
        {
            foreach (MissionInfo mission in world.missionLibrairy!.allMissions.Select(entry => entry.missionInfo))
            {
                Demand(mission.title != "" && mission.contextIcon is not null, mission, "has no title or no picture");
                // The mission's own goal is fed back to it as if it were the event. If the
                // predicate refuses even that, no matching event could count.
                Demand(mission.ContextPredicate(GenericContext.Of(mission.GetCurrentContext<Context>()!)),
                    mission, "its verb counts no such event");
                // The hub's last card is exempt because it is meant to stay; the rule on the
                // game's end demands that nothing completes it.
                Demand(CanHappen(mission, world) || mission == Epilogue, mission, $"nothing in {world.sceneName} completes it");
            }
        }
    }

    public void BuildingsAnnounceUpgradesOnlyOfBuildingsThatStand()
    {
        // Replays the hub's line in order, holding the level that the quest has brought each
        // building to so far; 0 means not built yet.
        Dictionary<StructureUpgrade, int> levels = All<StructureUpgrade>().ToDictionary(structure => structure, _ => 0);
        IEnumerable<StructureContext> goals = Hub.missionLibrairy!.allMissions
            .Select(entry => entry.missionInfo.GetCurrentContext<StructureContext>()).OfType<StructureContext>();
        foreach (StructureContext goal in goals)
        {
            StructureUpgrade built = goal.upgrade!;
            // Walks each level between the last goal and this one, since every step may announce
            // something. With the building at 1 and a goal of 3, levels 2 and 3 are looked at; a
            // goal already reached gives no turn.
            for (int level = levels[built] + 1; level <= goal.level; level++)
            {
                // Raised before the unlocks are read, so that a building which announces its own
                // next upgrade counts as standing.
                levels[built] = level;
                if (built.GetUnlockedContentAtLevel(level) is { showUnlockedStructureUpgrade: true } unlock
                    && unlock.unlockContent.HasFlag(StructureUpgrade.UnlockData.UnlockContent.Structure))
                {
                    foreach ((StructureUpgrade other, int maxLevel) in unlock.maxStructureLevel)
                        Demand(maxLevel <= 1 || levels[other] > 0, unlock,
                            $"announces an upgrade of {other.displayName} when the quest has not had it built");
                }
            }
        }
    }

    /// <summary>
    /// A group offers its levels one after another, and after the last at random. So a mission to set out for a level must
    /// begin as the player sets out for the one before it: begun later, the player may have been there already, and may not be
    /// sent there again.
    /// </summary>
    public void EachLevelIsSetOutForRightAfterTheOneBeforeIt()
    {
        MissionInfo[] line = [.. Hub.missionLibrairy!.allMissions.Select(entry => entry.missionInfo)];
        for (int position = 0; position < line.Length; position++)
        {
            if (line[position].GetCurrentContext<WorldContext>() is not { world: { } level })
                continue;

            WorldAssetGroup? group = Assets.game.worldAssetGroupArray.SingleOrDefault(group => OrderOf(group).Contains(level));
            // Stays at -1 for a level in no group. That and 0, the first of a group, both fail
            // below, as no level comes before them.
            int place = group is null ? -1 : Array.IndexOf(OrderOf(group), level);
            // The mission before must be a trip to the preceding level. A launch into the group
            // stands for its first level, so it serves only at place 1: in a group of A, B, C,
            // level B may follow a trip to A or a launch, but C only a trip to B.
            bool follows = place > 0 && position > 0 && line[position - 1] is GoToMissionInfo before
                && (before.GetCurrentContext<Context>() switch
                {
                    WorldContext previous => previous.world == OrderOf(group!)[place - 1],
                    ExpeditionContext launch => place == 1 && launch.worldGroup == group,
                    _ => false,
                });
            Demand(follows, line[position], "may be shown after the player has set out for its level, or before he can");
        }
    }

    /// <summary>
    /// Setting out for the last level is not winning it, and the hub's quest is stopped while the player is out. So the game
    /// ends on a mission that the hub's quest finds done when the player comes home with what only the last boss drops; until
    /// then its card leads back to the truck, and after it the line closes on words that stay.
    /// </summary>
    public void TheGameEndsWhenTheLastBossIsBeatenAndItsCardStaysUntilThen()
    {
        MissionInfo[] line = [.. Hub.missionLibrairy!.allMissions.Select(entry => entry.missionInfo)];
        MissionInfo[] ends = [.. line.Where(mission => mission.onCompleteModules.OfType<GameEndMissionModule>().Any())];
        Demand(ends.Length == 1, Hub.missionLibrairy, "the game must end once");
        // All that follows rests on the one ending mission, so the rule stops here when there are
        // none or several.
        if (ends is not [{ } end])
            return;

        // The last level of the last group, which makes the order of worldAssetGroupArray part of
        // this rule.
        WorldAsset last = OrderOf(Assets.game.worldAssetGroupArray[^1])[^1];
        MissionInfo[] levelLine = [.. last.missionLibrairy!.allMissions.Select(entry => entry.missionInfo)];
        // The first kill mission of that level is taken as the boss fight. Without one the index
        // is -1, boss is null, and the demands on both fail.
        int fight = Array.FindIndex(levelLine, mission => mission is KillMissionInfo);
        EntityBlueprint? boss = fight < 0 ? null : levelLine[fight].GetCurrentContext<EntityContext>()?.entity;
        AEquipmentData? trophy = end is GetMissionInfo ? ItemOf(end) : null;
        Demand(trophy is not null, end, "is done by setting out, win or lose, and not by what the win brings home");
        // The list pattern wants exactly one piece of equipment, and a rate of at least 1 makes
        // the drop certain. Any second item could be drawn in the trophy's place.
        Demand(boss?.lootable is { equipmentDropRate: >= 1, useArmoryUnlocks: false, equipments: [{ } drop] } && drop == trophy,
            boss ?? (object)last, "the last boss does not always drop the trophy that ends the game, and only it");
        Demand(All<Lootable>().Count(loot => loot.equipments.Contains(trophy!)) == 1, end, "its trophy is found elsewhere too");
        // When the fight is the level's last mission, ElementAtOrDefault gives null and the type
        // test fails.
        Demand(fight >= 0 && levelLine.ElementAtOrDefault(fight + 1) is GetMissionInfo take && ItemOf(take) == trophy,
            last.missionLibrairy, "does not lead to the trophy right after the boss, so it may be left on the ground");

        int position = Array.IndexOf(line, end);
        Demand(position > 0 && line[position - 1] is GoToMissionInfo before && before.GetCurrentContext<WorldContext>()?.world == last,
            end, "is not shown from the moment the player sets out for the last level");
        AMissionTarget[] targets = [.. In<AMissionTarget>(Hub)];
        // One object must carry targets for both the ending and the trip before it, so that the
        // card keeps pointing to the same spot if the player comes home beaten.
        Demand(targets.Any(target => Answers(target, end) && targets.Any(other => other.Owner == target.Owner && Answers(other, line[position - 1]))),
            end, "its card does not lead to where the player sets out");

        // The ending is second to last: in a line of 20 missions it has index 18 and the Epilogue
        // 19. The closing card has no reward, since nobody could earn it.
        Demand(position == line.Length - 2 && Epilogue is { rewards.currencyRewards.Count: 0 } words
            && Assets.game.Worlds.All(world => !CanHappen(words, world)), Hub.missionLibrairy,
            "after the game end the line must close on one card that nothing completes, so that it stays");
    }

    public void TutorialMissionsAreNumberedInOrder()
    {
        // Index counts from 0, so the authored indices must read 0, 1, 2 and so on, without gaps.
        foreach (MissionLibrairy quest in All<MissionLibrairy>().Where(quest => quest.IsPartOfFTUE))
            Demand(quest.allMissions.Index().All(entry => entry.Item.index == entry.Index), quest, "analytics would refuse its steps");
    }

    /// <summary>The last card of the hub's line.</summary>
    private MissionInfo? Epilogue => Hub.missionLibrairy!.allMissions.LastOrDefault()?.missionInfo;

    /// <summary>
    /// Intro levels come first; the rules above take "the level before" from this order.
    /// </summary>
    private static WorldAsset[] OrderOf(WorldAssetGroup group) => [.. group.introLevels, .. group.levels];

    private static AEquipmentData? ItemOf(MissionInfo mission) =>
        (AEquipmentData?)mission.GetCurrentContext<GearContext>()?.gear ?? mission.GetCurrentContext<WeaponContext>()?.weapon;

    /// <summary>
    /// Verb and context type are compared first, then the mission's own predicate judges the
    /// target's context.
    /// </summary>
    private static bool Answers(AMissionTarget target, MissionInfo mission) =>
        target.verbType == mission.verb && target.context.contextType == mission.contextType && mission.ContextPredicate(target.context);

    /// <summary>
    /// Judges by the context's type whether the world holds something to complete the mission. An
    /// empty sector ID, a null lootable or a null entity accepts any of its kind, but one must
    /// exist. A structure goal of level 3 needs the building not to be maxed out at 2. An
    /// expedition goal belongs to the hub when it is a trip, otherwise to another world with a
    /// portal. Contexts not listed, and null, count as possible, so a new kind of context goes
    /// unchecked until it has an arm here.
    /// </summary>
    private bool CanHappen(MissionInfo mission, WorldAsset world) => mission.GetCurrentContext<Context>() switch
    {
        StructureContext context => mission.missionType == MissionType.Requirement && !context.isInteractable
            && In<Structure>(world).Any(structure => structure.m_upgradeAsset == context.upgrade) && !context.upgrade!.IsMaxedOut(context.level - 1),
        SectorContext context => In<Sector>(world).Any(sector => string.IsNullOrEmpty(context.ID) || sector.Name == context.ID),
        InteractableContext context => In<AInteractable>(world).Any(interactable => interactable.m_id == context.ID),
        ChestContext context => In<ChestInteractable>(world).Any(chest => context.lootable is null || chest.m_loot == context.lootable),
        EntityContext context => In<MultiEntitySpawner>(world).SelectMany(spawner => spawner.m_entitiesToSpawn)
            .Any(spawn => context.entity is null || spawn.blueprint == context.entity),
        WorldGroupContext context => context.worldGroup != Assets.game.worldAssetGroupArray[^1],
        ExpeditionContext => mission is GoToMissionInfo ? world == Hub : world != Hub && In<WorldPortal>(world).Any(),
        WorldContext context => world == Hub && context.world is { worldType: WorldAsset.WorldType.Expedition },
        _ => true,
    };
}
