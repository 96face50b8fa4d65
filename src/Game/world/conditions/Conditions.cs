namespace Korvex;

/// <summary>The world's unlock rule: up to three tests that can be asked at any time, or watched until they all hold.</summary>
public class Conditions
{
    public Events events;
    public int expeditionProgress;
    public int MissionIndex;
    public int upgradeLevel;
    public UpgradeAsset? upgrade;

    private Action? onConditionValid;

    public Conditions() { }

    public Conditions(Conditions _other) => (events, expeditionProgress, MissionIndex, upgradeLevel, upgrade) =
        (_other.events, _other.expeditionProgress, _other.MissionIndex, _other.upgradeLevel, _other.upgrade);

    /// <summary>Which tests apply. With none, the conditions always hold.</summary>
    [Flags]
    public enum Events
    {
        None = 0,
        LocalProgress = 1,
        Mission = 2,
        UpgradeLevel = 4,
    }

    public bool AreConditionFulfilled =>
        (!events.HasFlag(Events.LocalProgress) || GotRequiredProgress)
        && (!events.HasFlag(Events.Mission) || GotRequiredMainQuestIndex)
        && (!events.HasFlag(Events.UpgradeLevel) || GotRequiredUpgradeLevel);

    public bool GotRequiredProgress =>
        (World.saveProgression ? GameDatas.current.game.CurrentWorldData.progression : GameManager.Instance.Progress) >= expeditionProgress;

    /// <summary>A negative milestone stands for a finished quest line.</summary>
    public bool GotRequiredMainQuestIndex =>
        GameDatas.current.taskSavesDictionary.TryGetValue(World.missionLibrairy!.Name, out int milestone)
        && (milestone >= MissionIndex || milestone < 0);

    public bool GotRequiredUpgradeLevel => upgrade!.GetCurrentLevel() >= upgradeLevel;

    private static WorldAsset World => GameManager.Instance.WorldAsset;

    /// <summary>True when the conditions hold already. Otherwise they are watched, and the action runs once when they come to hold.</summary>
    public bool Init(Action _onValidAction)
    {
        if (AreConditionFulfilled)
            return true;

        if (events.HasFlag(Events.LocalProgress))
            GameManager.onProgress += CheckState;
        if (events.HasFlag(Events.Mission))
            GameDatas.onMilestoneSet += CheckState;
        if (events.HasFlag(Events.UpgradeLevel))
            upgrade!.onUpgradeDone += CheckState;
        onConditionValid = _onValidAction;
        return false;
    }

    public void Release()
    {
        GameManager.onProgress -= CheckState;
        GameDatas.onMilestoneSet -= CheckState;
        upgrade?.onUpgradeDone -= CheckState;
    }

    public void CheckState()
    {
        if (!AreConditionFulfilled)
            return;

        onConditionValid?.Invoke();
        Release();
    }
}
