/*
 * Listens to the mission controller whose display key matches its card, and presents each new
 * mission in a routine. The routine puts the old card away, resets the pose, releases the card's
 * updates, shows it in the focus pose and then settles it. The last requested pose and visibility
 * are written together by SetVisible, Show and Hide, so the routine notices when another caller
 * hid the card while it was waiting.
 */
namespace Korvex.UI;

/// <summary>Carries the mission card, and presents each mission: the old card leaves, the new one enters large and settles.</summary>
public class MissionTopCanvas : AUITopCanvas
{
    private const int HiddenPose = 0;
    private const int FocusPose = 1;
    private const int ShownPose = 2;
    private const int PutAwayPose = 3;

    [Authored] internal MissionDisplayController m_missionDisplay = null!;
    [Authored] internal MissionData? m_debugMissionData;

    private int m_lastIndex;
    private Routine? m_routine;
    private MissionLibrairy.Mission? m_currentMission;

    /// <summary>Hides the card or brings it back, without presenting the mission again.</summary>
    public override void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishAction = null)
    {
        // Hiding a hidden card does nothing, and the finish action is not called.
        if (!_visible && !m_visible)
            return;

        // The pose before the call decides the pair to switch between. A card in focus (1) hides
        // to 0 and returns to 1; a settled card (2) hides to 3 and returns to 2.
        int pose = m_lastIndex < ShownPose ? (_visible ? FocusPose : HiddenPose) : (_visible ? ShownPose : PutAwayPose);
        (m_lastIndex, m_visible) = (pose, _visible);
        if (_visible)
            Owner.Active = true;

        SetCanvasFollowing(_visible);
        m_rectVisbility.SetPosIndex(pose, _duration, _delay, _onFinishAction);
    }

    public override void ResetToHiddenState() => Hide(HiddenPose, 0);

    public void ShowNewObjective(MissionData _missionData)
    {
        // The mission is not recorded when the call is dropped here, so a later call with the same
        // one still presents it.
        if (FadeManager.isChangingWorld)
            return;

        SwitchOn();
        if (_missionData.mission != m_currentMission)
        {
            m_currentMission = _missionData.mission;
            // A presentation still under way for the previous mission would go on changing poses
            // alongside the new one.
            StopRoutine(m_routine);
            m_routine = StartRoutine(Present(m_missionDisplay.controller.settings));
        }
        else if (!m_visible)
        {
            Show(ShownPose, null);
        }
    }

    public void ShowMissionDebug() => ShowNewObjective(m_debugMissionData!);

    protected override void OnCreate()
    {
        base.OnCreate();
        MissionDisplayController.onDisplayControllerInit += InitController;
    }

    protected override void OnDestroy() => MissionDisplayController.onDisplayControllerInit -= InitController;

    private void InitController(MissionController _controller)
    {
        if (_controller.settings.displayKey != m_missionDisplay.controllerKey)
            return;

        _controller.onMissionInit += ShowNewObjective;
        _controller.onAllMissionEnded += OnAllMissionEnded;
    }

    private void OnAllMissionEnded()
    {
        // Stopped before hiding, since a waiting routine could otherwise show the card again.
        StopRoutine(m_routine);
        SetVisible(false);
        // Forgetting the mission lets the same one be presented again later.
        m_currentMission = null;
    }

    private IEnumerator<Wait> Present(MissionControllerSettings settings)
    {
        // Lets a pose change that is already playing finish before the next one begins.
        yield return Wait.While(() => m_rectVisbility.IsPlaying);
        if (m_visible)
        {
            Hide(PutAwayPose, settings.topCanvasHideDuration);
            yield return Wait.RealSeconds(settings.topCanvasDelayAfterHidingPreviousMission);
        }

        ResetToHiddenState();
        // Updates are released only after the old card has left, so its content does not change in
        // view.
        m_missionDisplay.FreezeUpdate(false);
        yield return Wait.NextFrame;

        Show(FocusPose, settings.topCanvasShowDuration);
        m_missionDisplay.rectTfmAnim.DoPunchScale();
        yield return Wait.RealSeconds(settings.topCanvasZoomFocusTotalDuration);

        // A screen that hid the card meanwhile keeps it hidden, and later brings it back settled.
        if (m_visible)
            Show(ShownPose, settings.topCanvasShowDuration);
        else
            m_lastIndex = PutAwayPose;
    }

    private void Show(int pose, float? duration)
    {
        (m_lastIndex, m_visible) = (pose, true);
        SwitchOn();
        m_rectVisbility.SetPosIndex(pose, duration);
    }

    private void Hide(int pose, float duration)
    {
        (m_lastIndex, m_visible) = (pose, false);
        m_rectVisbility.SetPosIndex(pose, duration);
    }

    private void SwitchOn()
    {
        Owner.Active = true;
        SetCanvasFollowing(true);
        SetCanvasEnable(true);
    }
}
