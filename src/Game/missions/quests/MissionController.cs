/*
 * Turns a library into one task sequence, with a counting step and a reward step for each mission.
 * When a counting step starts, it resets the count, takes the mission's event and picks the
 * nearest target, which gets the arrow, line and camera guidance. Counted events raise Current,
 * and the step completes once that reaches TargetValue. The reward step then waits for
 * onMissionRewardClaimed. The count, target and event are shared fields, which works because one
 * mission runs at a time.
 */
namespace Korvex.Mission;

/// <summary>
/// Runs a library's missions one after another. Each is two steps: reach the target value, then claim the reward.
/// Only the position of the mission is saved, not the count within it.
/// </summary>
public class MissionController
{
    private const float FocusWeight = 1000;

    public readonly TaskableAction onMissionRewardClaimed = new();
    public readonly MissionControllerSettings settings;
    public readonly List<SingleCurrenyNeededForMission> currentCurrencyNeeds = [];

    private readonly Task m_task;
    private readonly MissionLibrairy m_library;
    private readonly Action<MissionLibrairy.Mission>? m_onMissionFinished;
    private AMissionTarget? m_currentTarget;
    private ArrowInstance? m_currentArrow;
    private CameraTarget? m_currentCameraTarget;
    private ulong m_targetValue;
    private ulong m_current;

    /// <summary>The position of the next mission, during the pause after a reward has been paid.</summary>
    private int? m_positionAfterPause;

    public MissionController(
        MissionLibrairy _missionLibrairy,
        MissionControllerSettings _settings,
        Action<MissionLibrairy.Mission>? _onMissionFinishedEvent = null)
    {
        (m_library, settings, m_onMissionFinished) = (_missionLibrairy, _settings, _onMissionFinishedEvent);

        Sequence quest = ZKTask.Sequence();
        // CreateMissionSequence reads the quest's step count before Step adds its result, so the
        // library's order fixes each mission's position.
        foreach (MissionLibrairy.Mission mission in m_library.allMissions)
            quest.Step(CreateMissionSequence(mission, quest));

        // The library's name is also the key under which StorePositionAfterPause saves, so
        // renaming a library cuts it off from saved progress. Completion and cancellation share
        // one cleanup.
        quest.SetDescriptionID(m_library.Name).OnStart(OnQuestStart).OnComplete(OnQuestEnd).OnCancel(OnQuestEnd);
        m_task = settings.saveProgression ? quest.SetCompletePermanent() : quest;
    }

    public static event Action<MissionController>? onMissionControllerStart;

    public event Action<MissionData>? onMissionInit;

    /// <summary>
    /// Also raised when the target is lost or none is found, so listeners must expect CurrentTarget
    /// to be null.
    /// </summary>
    public event Action? onNewTargetSelected;

    public event Action<MissionData>? onMissionProgress;

    public event Action? onMissionCompleted;

    /// <summary>
    /// Raised on cancellation as well as on completion.
    /// </summary>
    public event Action? onAllMissionEnded;

    public event Action? onMissionCurrencyNeedChange;

    /// <summary>The mission that started last; it stays set after its end.</summary>
    public MissionLibrairy.Mission? currentMission { get; private set; }

    /// <summary>The event being counted; none between missions.</summary>
    public MissionEvent? missionEvent { get; private set; }

    public AMissionTarget? CurrentTarget => m_currentTarget;

    public ulong TargetValue => m_targetValue;

    /// <summary>
    /// Setting an equal value raises nothing. The value is not capped at the target: with 8 of 10
    /// counted, adding 5 gives 13.
    /// </summary>
    public ulong Current
    {
        get => m_current;
        set
        {
            if (value == m_current)
                return;

            m_current = value;
            onMissionProgress?.Invoke(new MissionData(currentMission!, value, TargetValue, CurrentTarget));
        }
    }

    public void Start() => m_task.Start();

    public void Stop()
    {
        if (m_task.isCompleted)
            return;

        m_task.Cancel();
        // Cancelling runs OnQuestEnd, which leaves the current event, target and arrow alone; a
        // mission stopped halfway needs them released here.
        ReleaseMission();
    }

    public void UpdateEventCount(ulong _amount) => Current += _amount;

    /// <summary>
    /// Goes through the setter, so listeners hear of the progress. Before the first mission both
    /// values are 0, and the setter returns before it needs currentMission.
    /// </summary>
    public void FinishCurrentMission() => Current = TargetValue;

    public void FocusCamera(bool _isTargetInQueue)
    {
        if (!m_currentTarget.Exists() || m_currentCameraTarget is not null)
            return;

        // The field doubles as a lock: until the camera target is removed, no second focus starts
        // and OnAnyTargetEnable ignores newly enabled targets.
        m_currentCameraTarget = new CameraTarget(
            m_currentTarget.transform, FocusWeight, settings.focusCameraDuration, _type: CameraTarget.TargetType.MissionTarget,
            _onRemove: () => m_currentCameraTarget = null);

        if (_isTargetInQueue || CameraManager.Instance.HasTargetsInQueue)
            CameraManager.Instance.AddTargetInQueue(m_currentCameraTarget);
        else
            CameraManager.Instance.AddTarget(m_currentCameraTarget);
    }

    private Sequence CreateMissionSequence(MissionLibrairy.Mission mission, Sequence quest)
    {
        // Positions count from 0. For the third mission, two steps exist already, so its own
        // position is 2 and the next is 3.
        int nextPosition = quest.stepCount + 1;
        Sequence sequence = ZKTask.Sequence()
            .Step(ZKTask.CreateTask(() => Current >= TargetValue)
                .SetDescriptionID(mission.Description)
                .OnStart(() => OnStepStart(mission))
                .OnComplete(OnStepEnd))
            .Step(ZKTask.CreateTask(onMissionRewardClaimed).SetDescriptionID(mission.Description + "_Rewards"))
            .SetNextStepDelay(settings.delayAfterCollectingRewards, realTime: true)
            .OnComplete(() => OnMissionEnd(mission, nextPosition));
        return settings.saveProgression ? sequence.SetMilestone(quest) : sequence;
    }

    private void OnQuestStart()
    {
        onMissionControllerStart?.Invoke(this);
        AMissionTarget.onAnyTargetEnable += OnAnyTargetEnable;
        // A save can fall into the pause after a reward, when the milestone still points at the
        // paid mission.
        GameDatas.onBeforeSave += StorePositionAfterPause;
    }

    private void OnQuestEnd()
    {
        StorePositionAfterPause();
        onAllMissionEnded?.Invoke();
        AMissionTarget.onAnyTargetEnable -= OnAnyTargetEnable;
        GameDatas.onBeforeSave -= StorePositionAfterPause;
    }

    private void OnStepStart(MissionLibrairy.Mission mission)
    {
        // The mission that starts now has its own milestone, so a leftover position must not
        // overwrite it at the next save.
        m_positionAfterPause = null;
        OnMissionControllerStepInit(mission);
        if (m_library.IsPartOfFTUE)
            ProgressionEvents.TutorialStep(TutorialIndex(mission), mission.missionInfo.title, ProgressionEvents.ProgressionStatus.Started);

        foreach (AMissionModule module in mission.missionInfo.onStartModules)
            module.RunModule(mission);
    }

    /// <summary>
    /// The order matters: the target value must be known before Current is set, since the setter
    /// reports both, and the start value goes out with onMissionInit before any progress.
    /// </summary>
    private void OnMissionControllerStepInit(MissionLibrairy.Mission mission)
    {
        currentMission = mission;
        m_targetValue = mission.missionInfo.CurrentMissionTargetValue();
        missionEvent = mission.missionInfo.GetMissionEvent(this);
        // Writes the field rather than the property, so the reset is not reported as progress.
        m_current = 0;

        ulong start = mission.missionInfo.MissionStartProgress();
        onMissionInit?.Invoke(new MissionData(mission, start, TargetValue, null));
        Current = start;
        // A mission that is already fulfilled, such as a start of 5 for a target of 5, needs no
        // target or guidance; its step completes by its condition.
        if (Current >= TargetValue)
            return;

        FindTarget();
        if (m_currentTarget is null)
            return;

        onNewTargetSelected?.Invoke();
        Follow(m_currentTarget);
        // During a world change the target is still followed, but no arrow, line or camera focus
        // is shown for it.
        if (!FadeManager.isChangingWorld)
            PlayMissionAttributes(mission.missionInfo.missionAttributes, firstTime: true);
    }

    private void OnStepEnd()
    {
        // Released first, so listeners to onMissionCompleted find no event or target, while
        // currentMission still names the finished mission.
        ReleaseMission();
        onMissionCompleted?.Invoke();
    }

    private void OnMissionEnd(MissionLibrairy.Mission mission, int nextPosition)
    {
        // Of 5 missions, the one at position 3 notes 4; the last one works out 5 and notes
        // nothing, because no mission follows.
        if (settings.saveProgression && nextPosition < m_task.stepCount)
            m_positionAfterPause = nextPosition;

        if (m_library.IsPartOfFTUE)
        {
            ProgressionEvents.TutorialStep(
                TutorialIndex(mission), mission.missionInfo.title, ProgressionEvents.ProgressionStatus.Completed);
            CommonEvents.Tutorial(TutorialIndex(mission), mission.missionInfo.title);
        }

        m_onMissionFinished?.Invoke(mission);
        foreach (AMissionModule module in mission.missionInfo.onCompleteModules)
            module.RunModule(mission);
    }

    /// <summary>The milestone moves on only with the next mission; a save or a stop before that must not repeat the paid one.</summary>
    private void StorePositionAfterPause()
    {
        if (m_positionAfterPause is { } position)
            GameDatas.current.taskSavesDictionary[m_library.Name] = position;
    }

    private int TutorialIndex(MissionLibrairy.Mission mission) => Maths.Round(mission.index) + m_library.GetIndexOffset();

    /// <summary>
    /// May run twice for one mission, as when Stop follows OnStepEnd; the null checks then leave
    /// only the guidance to clear.
    /// </summary>
    private void ReleaseMission()
    {
        if (missionEvent is not null)
        {
            missionEvent.UnSubscribe(this);
            ReleaseCurrencyNeeds();
            missionEvent = null;
        }

        if (m_currentTarget is not null)
        {
            // Detached before the field is cleared, or a later disabling of this target would
            // still start a search.
            m_currentTarget.onTargetDisable -= SelectNewTarget;
            m_currentTarget = null;
            onNewTargetSelected?.Invoke();
        }

        ClearGuidance();
    }

    private void OnAnyTargetEnable(AMissionTarget target)
    {
        if (m_currentTarget.Exists() || m_currentCameraTarget is not null || currentMission?.missionInfo is not { } info)
            return;

        // The enabled target only triggers the search. SelectNewTarget takes the nearest one,
        // which may be another.
        if (target.verbType == info.verb && target.context.contextType == info.contextType && info.ContextPredicate(target.context))
            SelectNewTarget(target);
    }

    /// <summary>
    /// Reached when the followed target is disabled, or when a fitting one appears while none is
    /// held. Between missions, or without a player, it does nothing.
    /// </summary>
    private void SelectNewTarget(AMissionTarget target)
    {
        if (missionEvent is null || !EntityManager.player.Exists())
            return;

        // Follow subscribes again below, so without this a target that is picked twice would call
        // back twice. Removing a handler that is not attached has no effect.
        target.onTargetDisable -= SelectNewTarget;
        ClearGuidance();
        FindTarget();
        onNewTargetSelected?.Invoke();
        if (m_currentTarget is null)
            return;

        Follow(m_currentTarget);
        PlayMissionAttributes(currentMission!.missionInfo.missionAttributes, firstTime: false);
    }

    private void FindTarget()
    {
        m_currentTarget = currentMission!.missionInfo.GetNearestTarget();
        if (!GameConfig.current.mission.mainQuestControllerSettings.useCurrencyNeed)
            return;

        // The old needs are unsubscribed before new ones are made, so a replaced target's costs no
        // longer receive currency events. Without a target the list stays empty.
        ReleaseCurrencyNeeds();
        currentCurrencyNeeds.Clear();
        if (m_currentTarget?.currencyNeed is { } costs)
            currentCurrencyNeeds.AddRange(costs.Keys.Select(currency => FollowCurrency(currency, costs)));
    }

    private void Follow(AMissionTarget target)
    {
        target.onTargetDisable += SelectNewTarget;
        target.NotifySelected();
    }

    private SingleCurrenyNeededForMission FollowCurrency(CurrencyType currency, IReadOnlyDictionary<CurrencyType, ulong> costs)
    {
        var need = new SingleCurrenyNeededForMission(this, currency, costs, GameDatas.current.currencies[currency]);
        need.onCurrentAmountChanged += OnMissionCurrencyNeedChanged;

        // These two mission infos are never run as missions; they only lend their predicates,
        // which match the currency and tell gains from spendings. The need itself starts from the
        // amount the player holds now.
        GenericContext context = GenericContext.Of(new CurrencyContext { currencyType = currency });
        var (gains, spendings) = (new GetMissionInfo(), new SpendMissionInfo());
        gains.Init(context);
        spendings.Init(context);
        MissionManager.onCurrencyGot.SubscribeToCurrencyNeed(need, gains.CurrencyNeedContextPredicate);
        MissionManager.onCurrencySpent.SubscribeToCurrencyNeed(need, spendings.CurrencyNeedContextPredicate);
        return need;
    }

    private void ReleaseCurrencyNeeds()
    {
        MissionManager.onCurrencyGot.UnSubscribeToCurrencyNeed(this);
        MissionManager.onCurrencySpent.UnSubscribeToCurrencyNeed(this);
    }

    private void OnMissionCurrencyNeedChanged() => onMissionCurrencyNeedChange?.Invoke();

    /// <summary>
    /// Expects earlier guidance to be cleared, since a new arrow overwrites the only reference to
    /// the old one. The camera moves for a mission's first target, not for replacements.
    /// </summary>
    private void PlayMissionAttributes(MissionAttributes attributes, bool firstTime)
    {
        if (!m_currentTarget.Exists())
            return;

        (Transform target, Transform player) = (m_currentTarget.transform, MissionManager.PlayerTransform);
        if (attributes.HasFlag(MissionAttributes.Arrow))
            m_currentArrow = TaskManager.Instance.CreateArrow(target, player, useTargetArrow: true, useSourceArrow: false);

        (bool useLine, bool useSelector) = (attributes.HasFlag(MissionAttributes.Line), attributes.HasFlag(MissionAttributes.Selector));
        if (useLine || useSelector)
            TaskManager.Instance.DirectionalLineShow(target, player, useLine, useSelector);

        if (firstTime && attributes.HasFlag(MissionAttributes.Camera))
            FocusCamera(false);
    }

    private void ClearGuidance()
    {
        // The arrow may already be gone by itself, so its existence is checked before it is
        // destroyed.
        if (m_currentArrow.Exists())
            m_currentArrow.Destroy();
        m_currentArrow = null;
        TaskManager.Instance.DirectionalLineHide();
    }
}
