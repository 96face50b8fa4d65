/*
 * Describes the regions as asset groups for the world map, with their unlock rules, rewards and
 * pictures. Each property calls Define once and keeps the result, so All holds the same objects on
 * each read.
 */
namespace Orvalis.Content;

/// <summary>The island's three regions. Each opens when the one before is complete and the garage is large enough.</summary>
public static class WorldGroups
{
    /// <summary>
    /// Serves both as the completions asked of the previous region and as the interval between
    /// chest rewards.
    /// </summary>
    private const int ExpeditionsToComplete = 7;

    public static WorldAssetGroup[] All => [Harbour, Canyon, FrozenYard];

    public static WorldAssetGroup Harbour => field ??=
        Define(0, "Harbour", Tone.Neutral, Levels.Harbour, HarbourLandmarks.Lighthouse, chestCash: 200);

    public static WorldAssetGroup Canyon => field ??=
        Define(1, "Canyon", Tone.Reward, Levels.Canyon, CanyonLandmarks.Headframe, chestCash: 500);

    public static WorldAssetGroup FrozenYard => field ??=
        Define(2, "Frozen Yard", Tone.Special, Levels.FrozenYard, FrozenYardLandmarks.RadarDish, chestCash: 1000);

    /// <summary>
    /// Derives the rules from the index and the cash: index 1 with 500 needs garage level 2 and
    /// pays 50 wallets and 10 ingots. The first level's theme colours the picture, so the list must
    /// not be empty.
    /// </summary>
    private static WorldAssetGroup Define(int index, string name, Tone tone, IReadOnlyList<Level> levels, Mesh landmark, int chestCash) => new()
    {
        Name = name,
        index = index,
        displayName = name,
        titleLabelColor = tone.Light,
        completedLabelBackColor = tone.Face,
        completedLabelBackOutlineColor = tone.Lip,
        dioramaSprite = Dioramas.Of(name, levels[0].Theme, landmark),
        levels = [.. levels.Select(level => level.World)],
        garageLevelNeeded = index + 1,
        previousWorldDoneCountNeeded = index == 0 ? 0 : ExpeditionsToComplete,
        doneCountRewardInterval = ExpeditionsToComplete,
        chestRewardPerLevelList = [Treasure.Purse(name + " bounty", chestCash, wallets: chestCash / 10, ingots: chestCash / 50)],
    };
}
