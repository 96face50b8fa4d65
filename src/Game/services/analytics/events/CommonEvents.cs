/*
 * Builds the parameters of the standard events and hands them to AnalyticsManager. A level runs
 * from LevelStart to LevelFinish, and its state is kept in the saved data rather than here, so
 * LevelFinish can also close a level that an earlier run left open. In between,
 * GetCurrentLevelParameters describes the level, and VideoAdsWatch adds that description to its
 * own event. One-shot events such as LevelUp and RateUs leave the saved state alone.
 */
namespace Korvex;

/// <summary>The standard events of ads, levels and settings.</summary>
public abstract class CommonEvents : AnalyticsEvent
{
    private const int FullProgress = 100;

    /// <summary>How a level ended.</summary>
    public enum LevelResult
    {
        Win,
        Lose,
        Leave,
        GameClosed,
    }

    private static GameDatas.Events Saved => GameDatas.current.events;

    /// <summary>
    /// The zero offset suits a UTC or unspecified time; the DateTimeOffset constructor throws for a
    /// local time whose offset differs from it.
    /// </summary>
    private static long UnixNow => new DateTimeOffset(Device.Current.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    public static string FormatEventParameter(string parameter) => ObjectsExtensions.FormatAsEventParameter(parameter);

    /// <summary>
    /// An empty string passes, because All is true when there is nothing to test, while null
    /// throws.
    /// </summary>
    public static bool ParameterIsValid(string parameter) => parameter.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Request to watch an ad event")]
    public static void VideoAdsAvailable(AdsManager.AdType adType, string placement, bool available) =>
        AnalyticsManager.SendEvent("video_ads_available", AdParameters(adType, placement, available ? "success" : "not_available"));

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Started to watch an ad event, if the ad was ready to show")]
    public static void VideoAdsStarted(AdsManager.AdType adType, string placement) =>
        AnalyticsManager.SendEvent("video_ads_started", AdParameters(adType, placement, "start"));

    /// <summary>
    /// Outside a level the second part is empty and just the ad keys are sent. ToDictionary throws
    /// on a duplicate key, so the ad parameters and the level parameters must keep distinct names.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Watched the video ad", 2)]
    public static void VideoAdsWatch(AdsManager.AdType adType, string placement, string result) => AnalyticsManager.SendEvent(
        "video_ads_watch", AdParameters(adType, placement, result).Concat(GetCurrentLevelParameters()).ToDictionary());

    /// <summary>
    /// Sends nothing: both arguments are ignored and the call ends in a warning.
    /// </summary>
    public static void Tutorial(int stepNumber, string stepName) => Log.Warning(
        "Tutorial event is deprecated. Use ProgressionEvents.TutorialStep, ProgressionEvents.MissionStep "
        + "or ProgressionEvents.Checkpoint instead.");

    public static void LevelStart(
        int levelNumber, string levelName, string levelType = "normal", string gameMode = "classic", string levelDifficulty = "",
        bool isRandomLevel = false, int levelLoop = -1)
    {
        // An open level blocks a new one, which would otherwise overwrite the saved level before
        // its finish was sent.
        if (Saved.wasInLevel)
        {
            Log.Error("Can't call level start multiple times without calling level finish!");
            return;
        }

        if (levelNumber <= 0)
            Log.Error("Level number should start from 1! Sending event anyway.");

        // The count and the level are saved before the parameters are read back from them, so
        // level_count includes this start: with 4 saved, the event carries 5.
        Saved.levelStartedAmount++;
        // The texts are formatted before they are saved, so the finish and ad events can reuse
        // them as they are.
        Saved.SetCurrentLevel(levelNumber, FormatEventParameter(levelName), FormatEventParameter(levelType), FormatEventParameter(gameMode),
            FormatEventParameter(levelDifficulty), isRandomLevel, levelLoop);
        AnalyticsManager.SendEvent("level_start", GetCurrentLevelParameters());
        AnalyticsManager.SendBuffer();
    }

    /// <summary>Empty while no level is in progress.</summary>
    public static Dictionary<string, object> GetCurrentLevelParameters()
    {
        Dictionary<string, object> parameters = [];
        if (!Saved.wasInLevel)
            return parameters;

        parameters.Add("level_number", Saved.levelNumber);
        parameters.Add("level_name", Saved.levelName);
        parameters.Add("level_count", Saved.levelStartedAmount);
        if (!string.IsNullOrWhiteSpace(Saved.levelDifficulty))
            parameters.Add("level_diff", Saved.levelDifficulty);
        // A loop of zero or below is left out, which covers the default of -1 in LevelStart.
        if (Saved.levelLoop > 0)
            parameters.Add("level_loop", Saved.levelLoop);
        parameters.Add("level_random", Saved.isRandomLevel);
        parameters.Add("level_type", Saved.levelType);
        parameters.Add("game_mode", Saved.gameMode);
        return parameters;
    }

    /// <summary>A negative progress is left out of the event.</summary>
    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when a level finished", 2)]
    public static void LevelFinish(LevelResult result, int rvRetryAmount = 0, int progress = -1)
    {
        if (!Saved.wasInLevel)
        {
            Log.Error("Can't call level finish when no level started!");
            return;
        }

        // Must be read before ClearCurrentLevel, since the parameters are empty once no level is
        // in progress.
        Dictionary<string, object> parameters = GetCurrentLevelParameters();
        parameters.Add("result", TextOf(result));
        // The saved start has to be in Unix seconds too for this to be a duration: a start at 1000
        // and a finish at 1090 give 90.
        parameters.Add("time", UnixNow - Saved.levelStartedTimestamp);
        // Progress is capped at 100, so 130 is sent as 100, while 0 is still sent as 0.
        if (progress >= 0)
            parameters.Add("progress", Math.Min(progress, FullProgress));
        parameters.Add("continue", rvRetryAmount);
        AnalyticsManager.SendEvent("level_finish", parameters);
        Saved.ClearCurrentLevel();
        AnalyticsManager.SendBuffer();
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when the user's level increased")]
    public static void LevelUp(int level) => AnalyticsManager.SendEvent("level_up", new() { ["level"] = level });

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when a skin has been unlocked")]
    public static void SkinUnlocked(string skinType, string skinName, string skinRarity, string unlockType) =>
        AnalyticsManager.SendEvent("skin_unlock", new()
        {
            ["skin_type"] = FormatEventParameter(skinType),
            ["skin_name"] = FormatEventParameter(skinName),
            ["skin_rarity"] = FormatEventParameter(skinRarity),
            ["unlock_type"] = FormatEventParameter(unlockType),
        });

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when the user rated the app")]
    public static void RateUs(string showReason, int rateResult) =>
        AnalyticsManager.SendEvent("rate_us", new() { ["show_reason"] = FormatEventParameter(showReason), ["rate_result"] = rateResult });

    /// <summary>
    /// Volumes are reduced to on or off: 0 is sent as false and anything above it as true.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Optional, "The settings changed")]
    public static void Settings() => AnalyticsManager.SendEvent("settings", new()
    {
        ["music"] = GameDatas.current.app.musicVolume > 0,
        ["sounds"] = GameDatas.current.app.sfxVolume > 0,
        ["haptics"] = GameDatas.current.app.hapticEnabled,
    });

    /// <summary>
    /// The placement is formatted here but the result goes in unchanged, so callers must pass it in
    /// its final spelling.
    /// </summary>
    private static Dictionary<string, object> AdParameters(AdsManager.AdType adType, string placement, string result) => new()
    {
        ["ad_type"] = adType.ToString().ToLowerInvariant(),
        ["placement"] = FormatEventParameter(placement),
        ["result"] = result,
        ["connection"] = NetworkManager.Instance.connected,
    };

    /// <summary>
    /// These texts are sent in place of the enum names, so a new result needs its own arm or it is
    /// reported as unknown.
    /// </summary>
    private static string TextOf(LevelResult result) => result switch
    {
        LevelResult.Win => "win",
        LevelResult.Lose => "lose",
        LevelResult.Leave => "leave",
        LevelResult.GameClosed => "game_closed",
        _ => "unknown",
    };
}
