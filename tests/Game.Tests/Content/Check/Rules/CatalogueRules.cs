/*
 * Checks the game's tuning values and the records of its catalogue, reporting each broken rule
 * through Demand with the asset concerned and a message. The checks are independent: they share
 * only the loaded Config and Assets and change neither, so their order does not matter. Two
 * sources are compared throughout: the catalogue's own lists, and what All finds by type, so an
 * asset that exists but was never listed shows up as a difference. Several tables are read by
 * position or by enum value, which is why lengths and order are checked as well as contents.
 */
namespace Orvalis.Tests;

/// <summary>What the configuration and the catalogue's records must get right.</summary>
public class CatalogueRules : ContentRules
{
    private RarityGroup[] Rarities => Assets.game.rarityGroups;

    /// <summary>What the player can own. The robots' weapons are definitions too, but are never owned.</summary>
    private AEquipmentData[] Items => [.. Assets.game.weaponEquipmentData, .. Assets.game.gearEquipmentData, .. Assets.game.helperEquipmentData];

    public void NoDefaultThatBreaksPlayIsLeft()
    {
        GameConfig.Entity entity = Config.entity;
        Demand(entity.healthScaling.Length > 0 && entity.currencyScaling.Length > 0, entity, "has an empty scaling table");
        Demand(entity is { attackWallCheckHeight: > 0, healthOverTimeAmount: > 0, goToCooldown: > 0 }, entity, "has a tuning value of 0");
        Demand(!entity.aimLayermask.Contains(GameLayers.Entities) && !entity.aimLayermask.Contains(GameLayers.Walkable),
            entity, "nobody can aim");
        // The reverse of the aim mask above: explosions must include the entity layer, while
        // aiming must leave it out.
        Demand(Config.game.entitiesAffectedByExplosionLayer.Contains(GameLayers.Entities), Config.game, "explosions reach nobody");
        Demand(Config.game.collectibleCollectDuration > 0, Config.game, "pickups fly for no time");
        Demand(Config.input.defaultJoystickVisibility, Config.input, "the joystick is hidden for good");
        Demand(Config.app is { requireInternetToLaunch: false, requireInternetToPlay: false }, Config.app, "the game needs the internet");
    }

    public void GainsAreShownAndButtonsAreHeard()
    {
        Vector2[] gains = Config.ui.amountToSpawnPerGainArray;
        Demand(gains.Length > 0 && gains.All(gain => gain.X >= 1), Config.ui, "a gain would show no particle");
        // Pairs each gain with its successor, so thresholds must rise strictly: 10, 50, 50 fails
        // on its last pair. A single entry makes no pair and passes.
        Demand(gains.Zip(gains.Skip(1)).All(pair => pair.First.Y < pair.Second.Y), Config.ui, "the gain thresholds do not rise");
        Demand(Config.feedbacks.korvexButtonFeedbackFlags.HasFlag(FeedbackFlags.Sound), Config.feedbacks, "clicks are silent");
        Demand(Enum.GetValues<KorvexButton.Type>().All(Config.feedbacks.korvexButtonFeedbacks.ContainsKey),
            Config.feedbacks, "lacks a button type");
    }

    public void EveryKindHasItsEntry()
    {
        GameAssets.Game game = Assets.game;
        // Looks up by key and then compares the record's own type, so both a missing entry and one
        // filed under the wrong currency fail. Unknown is exempt.
        foreach (CurrencyType type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Unknown))
            Demand(Assets.currencies.GetValueOrDefault(type)?.type == type, Assets, $"does not define {type}");
        foreach (WeaponType type in Enum.GetValues<WeaponType>())
        {
            // These two arrays are indexed by the enum's number, so the length must exceed it:
            // four entries serve the values 0 to 3. Adding a weapon type means extending both
            // arrays as well as the stats dictionary.
            bool isShown = (int)type < game.weaponTypeSriteArray.Length && (int)type < game.weaponTypeDisplayNameArray.Length;
            Demand(isShown && game.weaponStatsGroup.ContainsKey(type), game, $"lacks an entry for {type}");
        }

        Demand(Enum.GetValues<GearType>().All(game.gearTypeInfosDictionary.ContainsKey), game, "lacks a gear type");
        Demand(Enum.GetValues<DamageAreaShape>().All(game.damageAreaTemplates.ContainsKey), game, "lacks a damage area");
    }

    public void EveryItemIsCataloguedUnderItsOwnKey()
    {
        DemandUnique(Items, item => item.saveKey, "save key");
        Demand(Assets.game.weaponEquipmentData.Any(item => item.saveKey == GameDatas.Player.StartingWeaponKey),
            Assets, "lacks the starting weapon");
        IEnumerable<AEquipmentData> unlocked = All<StructureUpgrade.UnlockData>().SelectMany(unlock => unlock.weapons);
        // Covers the items in loot tables and those that structure levels unlock; either way, the
        // item must be among the weapons, gear and helpers of Items.
        foreach (AEquipmentData item in All<Lootable>().SelectMany(loot => loot.equipments).Concat(unlocked))
            Demand(Items.Contains(item), item, "is given to the player, but is not in the catalogue");
        foreach (AEquipmentData item in Items)
        {
            // Looks at the first character alone: "9mm" fails, "mk9" passes.
            Demand(item.saveKey is not [>= '0' and <= '9', ..], item, "its key starts with a digit, which makes fuse keys ambiguous");
            Demand(item.displayName != "" && item.GetCollectibleMesh() is not null, item, "has no name or no pickup model");
        }
    }

    public void StatTablesCoverEveryRarityAndLevel()
    {
        // Levels count from 0 up to and including levelMax, hence the extra one: a highest
        // levelMax of 9 asks for 10 entries. The highest of all rarities sets the length for every
        // row, also for rarities that stop earlier.
        int levelCount = Rarities.Max(rarity => rarity.levelMax) + 1;
        foreach (AEquipmentData item in Items)
        {
            // The number of rows must match exactly, one for each rarity, whereas a row or the
            // price table may be longer than needed.
            Demand(item.mainStat.values.Length == Rarities.Length, item, "needs one row of values for each rarity");
            Demand(item.mainStat.values.All(row => row.valuePerLevel.Length >= levelCount), item, "a row of its values is too short");
            Demand(item.mainStat.pricePerLevel.Length >= levelCount, item, "its price table is too short");
        }
    }

    public void StatsGoWhereTheyAreRead()
    {
        GameAssets.Game game = Assets.game;
        // In these groups a lower value helps the player, so the sign of a benefit is turned
        // round.
        StatsGroup[] lessIsBetter = [game.reloadSpeedStatsGroup, game.attackSpeedStatsGroup, game.damageReductionStatsGroup];
        foreach (AEquipmentData item in Items)
        {
            bool isWeapon = item is WeaponEquipmentData;
            bool isOwnDamage = item.mainStat is { local: true, calculMethod: CalculMethod.Add } && item.mainStat.group == game.damageStatsGroup;
            // A weapon's main stat must be local, additive and in the damage group, all three at
            // once; for gear and helpers it only has to be not local.
            Demand(isWeapon ? isOwnDamage : !item.mainStat.local, item, "only a weapon's main stat is local, and that is its damage");
            Demand(item.secondaryStat.All(stat => !stat.local), item, "a local secondary stat is never read");
            // Takes the main stat along with the secondary ones. Only the value at the first
            // rarity and level is sampled, and 0 fails too: -0.1 passes, 0 and 0.1 do not.
            foreach (Stat stat in item.secondaryStat.Prepend<Stat>(item.mainStat).Where(stat => lessIsBetter.Contains(stat.group)))
                Demand(stat.GetValue(0, 0) < 0, stat, "is a penalty: here a benefit is negative");
        }
    }

    public void RaritiesDoNotGreyChests()
    {
        // The lowest rarity is skipped, so it alone may have a preset without saturation.
        foreach (RarityGroup rarity in Rarities.Skip(1))
            Demand(rarity.colorPreset.saturation > 0, rarity, "its preset has no saturation");
    }

    public void EveryUpgradeCanBeSavedAndBought()
    {
        DemandUnique(Assets.upgrades, upgrade => upgrade.saveKey, "save key");
        foreach (UpgradeAsset upgrade in All<UpgradeAsset>())
        {
            Demand(Assets.upgrades.Contains(upgrade), upgrade, "is not in the catalogue");
            // The length is tested separately because All holds for an empty array.
            Demand(upgrade.m_price.Length > 0 && upgrade.m_price.All(price => price > 0), upgrade, "needs prices above 0");
            Demand(upgrade.IsInfinite || upgrade.maxLevel > 0, upgrade, "has no level to buy");
            Demand(Assets.currencies.ContainsKey(upgrade.currencyType), upgrade, "is paid in an undefined currency");
        }
    }

    public void WorldGroupsOpenOneAfterAnother()
    {
        WorldAssetGroup[] groups = Assets.game.worldAssetGroupArray;
        foreach ((int place, WorldAssetGroup group) in groups.Index())
        {
            // The index must equal the place in the array, since the rules below find the
            // preceding group by place.
            Demand(group.index == place, group, $"its index is not {place}");
            Demand(group is { displayName: not "", levels.Length: > 0, chestRewardPerLevelList.Count: > 0, doneCountRewardInterval: > 0 },
                group, "needs a name, levels, chests and an interval");
            Demand(group.chestRewardPerLevelList.All(chest => chest.type == Lootable.Type.Currencies),
                group, "its chests give only currencies");
            // The first group has no predecessor, so it needs no garage level or completion count,
            // and reading the group before it would run off the array.
            if (place == 0)
                continue;

            Demand(group.garageLevelNeeded == place + 1, group, "its label names another garage level");
            // The level just below the needed one must not be the garage's cap, or the needed one
            // could not be bought. For the group at place 1, which needs level 2, the garage must
            // not be maxed out at 1.
            Demand(!Assets.game.expeditionStructureUpgradeAsset.IsMaxedOut(group.garageLevelNeeded - 1),
                group, "the garage never gets that high");
            Demand(group.previousWorldDoneCountNeeded == groups[place - 1].doneCountRewardInterval,
                group, "does not open on the last one's completion");
        }
    }

    public void EveryWorldIsCatalogued()
    {
        DemandUnique(All<WorldAsset>(), world => world.sceneName, "scene name");
        foreach (WorldAsset world in All<WorldAsset>())
        {
            bool isHub = world == Assets.game.hubWorld;
            Demand(Assets.game.Worlds.Contains(world), world, "is in no group, so its progress would not be loaded");
            // Comparing two booleans checks both directions: a hub of another type fails, and so
            // does another world typed as a hub. The next rule works the same way.
            Demand(isHub == (world.worldType == WorldAsset.WorldType.Hub), world, "there is one hub, and the rest are expeditions");
            Demand(world.saveProgression == isHub, world, "only the hub keeps its progress");
            Demand(world.missionLibrairy is not null, world, "has no quest");
        }
    }

    public void LootTablesCanBeRolled()
    {
        foreach (Lootable loot in All<Lootable>().Where(loot => loot.type.HasFlag(Lootable.Type.Equipment)))
        {
            // An empty list is allowed only when the table draws from the armory's unlocks.
            Demand(loot.equipments.Count > 0 || loot.useArmoryUnlocks, loot, "has no equipment to draw");
            (int lowest, int pastHighest) = loot.equipmentRarity;
            // The upper bound is exclusive, and an empty or reversed range still counts as rolling
            // its lowest rarity. With 5 rarities, (2, 5) gives 5 and passes, (4, 0) also gives 5
            // and passes, and (5, 5) gives 6 and fails.
            Demand(lowest >= 0 && Math.Max(lowest + 1, pastHighest) <= Rarities.Length, loot, "can roll a rarity that does not exist");
        }

        // A player level that scales with the player's level would depend on itself. A blueprint
        // without a level selector passes, as null differs from PlayerLevel.
        Demand(Assets.entity.playerBlueprint.level?.m_type != SelectorInt.Scaling.PlayerLevel,
            Assets.entity.playerBlueprint, "follows its own level");
    }
}
