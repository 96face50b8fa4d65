namespace Korvex;

/// <summary>A group of expedition levels: their order, the two locks that close the group, and its chest gauge.</summary>
public class WorldAssetGroup : DataAsset
{
    /// <summary>The group's place in the catalogue, and its record's in the saved state.</summary>
    public int index;
    public string displayName = "";
    public Color titleLabelColor;
    public Color completedLabelBackColor;
    public Color completedLabelBackOutlineColor;
    public Sprite dioramaSprite = null!;
    public WorldAsset[] introLevels = [];
    public WorldAsset[] levels = [];
    public int previousWorldDoneCountNeeded;
    public int garageLevelNeeded;

    /// <summary>Expeditions for each turn of the gauge.</summary>
    public int doneCountRewardInterval = 10;

    /// <summary>The last entry repeats.</summary>
    public List<Lootable> chestRewardPerLevelList = [];

    public GameDatas.Game.WorldGroupData WorldGroupData => GameDatas.current.game.worldGroupDataList[index];

    public int DoneCount => WorldGroupData.doneCount;

    public bool IsUnlocked => WorldGroupData.isUnlocked;

    public int PreviousDoneCount
    {
        get
        {
            if (index > 0)
                return GameDatas.current.game.worldGroupDataList[index - 1].doneCount;

            Log.Error("index out of range trying to get previous world of index 0");
            return 0;
        }
    }

    public WorldAssetGroup NextWorldAssetGroup
    {
        get
        {
            WorldAssetGroup[] groups = GameAssets.current.game.worldAssetGroupArray;
            if (index + 1 < groups.Length)
                return groups[index + 1];

            Log.Error("index out of range, index " + index + " is the last world Index");
            return this;
        }
    }

    private static UpgradeAsset ExpeditionStructureUpgradeAsset => GameAssets.current.game.expeditionStructureUpgradeAsset;

    public bool WorldAlreadyCompleted() => WorldGroupData.gaugeLoopCount > 0;

    /// <summary>The next level: the intro levels in order, then the others in order, then those at random.</summary>
    public WorldAsset GetWorldAsset()
    {
        int pastIntro = DoneCount - introLevels.Length;
        return pastIntro < 0 ? introLevels[DoneCount] : pastIntro < levels.Length ? levels[pastIntro] : levels.RandomElement();
    }

    public bool GarageLockCanBeRemoved() =>
        WorldGroupData.isGarageLvlLocked && ExpeditionStructureUpgradeAsset.GetCurrentLevel() >= garageLevelNeeded;

    public bool PreviousDoneCountLockCanBeRemoved() =>
        WorldGroupData.isPreviousDoneCountLocked && PreviousDoneCount >= previousWorldDoneCountNeeded;

    public bool CanBeUnlocked() => WorldGroupData is { isUnlocked: false, isGarageLvlLocked: false, isPreviousDoneCountLocked: false };

    public bool HasCompleteTurfToShow() => !WorldAlreadyCompleted() && DoneCount >= doneCountRewardInterval;

    public bool HasChestClaimable() => WorldAlreadyCompleted() && GetCurrentGaugeRatio(0) >= 1;

    public bool HasUnlockOrRewardAnimationToShow(bool ignoreChest = false) =>
        HasCompleteTurfToShow() || GarageLockCanBeRemoved() || CanBeUnlocked() || (!ignoreChest && HasChestClaimable());

    /// <summary>Passes 1 while the group is not completed yet; from then on it is clamped.</summary>
    public float GetCurrentGaugeRatio(int doneCountOffset = 0)
    {
        float done = DoneCountPlus(doneCountOffset);
        if (!WorldAlreadyCompleted())
            return done / doneCountRewardInterval;

        int turnStart = doneCountRewardInterval * WorldGroupData.gaugeLoopCount;
        return Maths.Ratio(turnStart, turnStart + doneCountRewardInterval, done);
    }

    /// <summary>The next multiple of the interval above the done count; 0 for an interval of 0.</summary>
    public int NextChestDoneCountNeeded(int doneCountOffset = 0) =>
        (int)(doneCountRewardInterval * (MathF.Floor((float)DoneCountPlus(doneCountOffset) / doneCountRewardInterval) + 1));

    public float GetlastGaugeRatio() =>
        WorldAlreadyCompleted() ? WorldGroupData.lastChestGaugeRatioInWorldSelect : WorldGroupData.lastWorldGaugeRatioInWorldSelect;

    public bool HasGaugeToUpdate() => GetlastGaugeRatio() != GetCurrentGaugeRatio(0);

    /// <summary>The entry follows the expeditions done, not the chests claimed.</summary>
    public Lootable GetCurrentChestReward() =>
        chestRewardPerLevelList[Math.Min((int)MathF.Floor((float)(DoneCount - doneCountRewardInterval) / doneCountRewardInterval), chestRewardPerLevelList.Count - 1)];

    private int DoneCountPlus(int offset)
    {
        if (DoneCount + offset >= 0)
            return DoneCount + offset;

        Log.Error("DoneCount == 0");
        return 0;
    }
}
