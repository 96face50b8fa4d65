/*
 * Walks a state that has been read and throws an InvalidDataException at the first value that
 * fails, without changing anything. SaveJson.TryApply runs it on a rehearsal copy and catches the
 * exception, so a refused text never reaches the live state. The player's items are checked first,
 * then the expedition data, upgrade levels and time stamps.
 */
namespace Korvex;

/// <summary>Finds in a state that was read the values that the game would trip over.</summary>
internal static class SaveCheck
{
    public static void ThrowIfUnplayable(GameDatas datas, GameAssets assets)
    {
        CheckPlayer(datas.player, assets);
        CheckGame(datas.game, assets);
        // A negative level would index below the start of a price table, since
        // UpgradeAsset.GetPrice limits only the upper end.
        Demand(datas.upgradeLevels.Values.All(level => level >= 0), "a negative upgrade level");
        TimeDatas[] stamps =
        [
            datas.firstOpenTimestamp, datas.openTimestamp, datas.lastSaveTimestamp,
            .. datas.game.converterSavedInfosDictionary.Values.Select(converter => converter.lastSaveTimestamp),
        ];
        Demand(stamps.All(stamp => stamp.IsDate), "a time stamp out of range");
    }

    private static void CheckPlayer(GameDatas.Player player, GameAssets assets)
    {
        // Set equality refuses a missing slot as well as an extra one.
        Demand(Enum.GetValues<GearType>().ToHashSet().SetEquals(player.gearEquipmentSlotDictionary.Keys), "the wrong gear slots");
        Demand(player.weaponEquipmentSlotArray.Length == GameDatas.Player.SlotCount, "the wrong number of weapon slots");
        Demand(player.helperEquipmentSlotArray.Length == GameDatas.Player.SlotCount, "the wrong number of helper slots");
        CheckItems<GearEquipmentData>(GameDatas.Player.ItemsIn(player.gearEquipmentSlotDictionary.Values), assets);
        CheckItems<WeaponEquipmentData>(GameDatas.Player.ItemsIn(player.weaponEquipmentSlotArray), assets);
        CheckItems<HelperEquipmentData>(GameDatas.Player.ItemsIn(player.helperEquipmentSlotArray), assets);
        // Each slot accepts only its own kind of equipment, but the inventory may mix them all.
        CheckItems<AEquipmentData>(player.inventoryList, assets);
    }

    private static void CheckItems<T>(IEnumerable<GameDatas.Equipment> items, GameAssets assets) where T : AEquipmentData
    {
        foreach (GameDatas.Equipment item in items)
        {
            T definition = assets.FindEquipment<T>(item.dataSaveKey) ?? throw Malformed($"the unknown item \"{item.dataSaveKey}\"");
            // The cast turns -1 into 4294967295, so one comparison refuses both ends. Rarity must
            // pass before it indexes the stat's values below.
            Demand((uint)item.rarity < assets.game.rarityGroups.Length, $"\"{item.dataSaveKey}\" at rarity {item.rarity}");
            int levelCount = definition.mainStat.values[item.rarity].valuePerLevel.Length;
            Demand((uint)item.level < levelCount, $"\"{item.dataSaveKey}\" at level {item.level}");
        }
    }

    private static void CheckGame(GameDatas.Game game, GameAssets assets)
    {
        Demand((uint)game.lastWorldGroupIndexSelected < assets.game.worldAssetGroupArray.Length, "a world group index out of range");
        // With a negative count, WorldAssetGroup.GetWorldAsset would index its intro levels below
        // zero.
        Demand(game.worldGroupDataList.All(group => group.doneCount >= 0), "a negative expedition count");
        Demand(
            game.structureSavedInfosDictionary.Values.SelectMany(structure => structure.CurrentCosts.Keys).All(Enum.IsDefined),
            "a cost in an unknown currency");
    }

    private static void Demand(bool condition, string fault)
    {
        if (!condition)
            throw Malformed(fault);
    }

    private static InvalidDataException Malformed(string fault) => new($"The saved state holds {fault}.");
}
