/*
 * Follows the controller whose displayKey equals this card's key and passes its events on to the
 * display components. A mission runs from InitMission through progress updates to
 * OnMissionProgressCompleted, called by the gauge when it is full or by OnMissionCompleted when no
 * gauge has set the callback. After a delay the done state appears, and the reward is paid at once
 * or on the claim button's click. The claimed flag and the pending call together keep one mission
 * from paying twice.
 */
namespace Korvex.UI;

/// <summary>The card of the current mission. It drives its components, and it alone pays and claims rewards.</summary>
public class MissionDisplayController : UIElementBehaviour
{
    /// <summary>What to run when the gauge has filled; set by the gauge, if the card has one.</summary>
    public Action? onMissionProgressCompleted;

    [Authored] internal MissionDisplayComponent[] m_displayComponents = [];
    [Authored] internal SceneObject[] m_onlyActiveWhenMissionInProgressGOArray = [];
    [Authored] internal SceneObject[] m_onlyActiveWhenMissionDoneGOArray = [];
    public RectTransformAnimation rectTfmAnim = null!;
    [Authored] internal bool m_bounceWhenDone = true;
    [Authored] internal ImageEmitter? m_whenDonePS;
    [Authored] internal string m_controllerKey = "";

    private MissionData m_currentMissionData = null!;
    private MissionController m_controller = null!;
    private bool m_updateFrozen;
    private Tween? m_pendingDoneCall;

    /// <summary>The presentation refills the gauge of a mission that has already completed, which must not pay again.</summary>
    private bool m_isClaimed;

    public static event Action<MissionController>? onDisplayControllerInit;

    public string controllerKey => m_controllerKey;

    public MissionData CurrentMissionData => m_currentMissionData;

    public MissionController controller => m_controller;

    /// <summary>The card keeps showing a finished mission until the top canvas has taken it off the screen.</summary>
    public bool UpdateFrozen => m_updateFrozen;

    public SerializableDictionary<CurrencyType, ulong> Rewards => m_currentMissionData.mission.missionInfo.rewards.currencyRewards;

    /// <summary>
    /// Includes inactive children, so pieces that are hidden at the time still receive Init and
    /// later calls.
    /// </summary>
    public void FillDisplayComponents() =>
        m_displayComponents = [.. Owner.FindAllInChildren<MissionDisplayComponent>(includeInactive: true)];

    /// <summary>Unfreezing also brings the card up to date.</summary>
    public void FreezeUpdate(bool _frozen)
    {
        // Must change before the components' Init below, because several of them return early
        // while the card is frozen.
        m_updateFrozen = _frozen;
        if (_frozen)
            return;

        InitMissionComponents();
        OnUpdateMissionProgression(m_currentMissionData);
    }

    public void OnMissionProgressCompleted()
    {
        // The gauge can fill again during the delay or after the claim; either way a second
        // sequence would repeat the effects.
        if (m_isClaimed || m_pendingDoneCall.IsAlive)
            return;

        TryPlayDonePS();
        m_pendingDoneCall = Tween.After(m_controller.settings.delayBeforeShowingRewards, BounceAndChangeToMissionDoneGOs).InRealTime();
    }

    public void GiveRewardToPlayerAndInvokeFinishAction()
    {
        if (m_isClaimed)
            return;

        // Set before the claim event, not after: if a listener starts the next mission at once,
        // InitMission clears the flag, and setting it later would block that mission's reward.
        m_isClaimed = true;
        MissionControllerSettings settings = m_controller.settings;
        (float shortest, float longest) = (settings.flyingParticleRewardLifeTimeX, settings.flyingParticleRewardLifeTimeY);
        // Each currency gets its own flying reward; an empty list spawns nothing, but the claim is
        // still reported below.
        foreach (var (currency, amount) in Rewards)
            UIFlyToTargetManager.Instance.Spawn(transform, currency, amount, shortest, longest);
        m_controller.onMissionRewardClaimed.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MissionController.onMissionControllerStart += InitController;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling, and keep alive, a destroyed card.
        MissionController.onMissionControllerStart -= InitController;
    }

    private void InitController(MissionController _controller)
    {
        // The event reaches every card, so each picks out the controllers meant for it.
        if (_controller.settings.displayKey != m_controllerKey)
            return;

        // Runs before the controller is replaced: a call still pending would read the new
        // m_controller and report the old mission's claim to it.
        DropDoneSequence();
        m_controller = _controller;
        m_controller.onMissionInit += InitMission;
        m_controller.onNewTargetSelected += OnNewTargetSelected;
        m_controller.onMissionProgress += OnUpdateMissionProgression;
        m_controller.onMissionCompleted += OnMissionCompleted;
        m_controller.onMissionCurrencyNeedChange += OnMissionCurrencyNeedChanged;
        m_controller.onAllMissionEnded += DropDoneSequence;
        onDisplayControllerInit?.Invoke(_controller);
    }

    /// <summary>A quest that has stopped can no longer record a claim, so what is still under way must not pay.</summary>
    private void DropDoneSequence()
    {
        // Marking the reward as claimed blocks both the gauge callback and a late click, until
        // InitMission opens the next mission.
        m_isClaimed = true;
        // The delayed call belongs to the card, so the components' KillTweens does not reach it.
        m_pendingDoneCall.Kill();
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.KillTweens();
    }

    private void InitMission(MissionData _missionData)
    {
        // Data and flag come first, since the components read CurrentMissionData during Init.
        m_currentMissionData = _missionData;
        m_isClaimed = false;
        InitMissionComponents();
    }

    private void InitMissionComponents()
    {
        m_onlyActiveWhenMissionInProgressGOArray.SetActive(true);
        m_onlyActiveWhenMissionDoneGOArray.SetActive(false);
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.Init(this);
    }

    private void OnNewTargetSelected()
    {
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.OnControllerNewTargetSelected();
    }

    private void OnMissionCurrencyNeedChanged()
    {
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.OnCurrencyNeedUpdated();
    }

    private void OnUpdateMissionProgression(MissionData _missionData)
    {
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.OnUpdateMissionProgression(_missionData);
        // Stored after the loop, so during the update CurrentMissionData still returns the earlier
        // data, and the components get the new data as their argument.
        m_currentMissionData = _missionData;
    }

    private void OnMissionCompleted()
    {
        // With a gauge, the mission completes in the data before the fill animation ends; the
        // gauge then makes this call itself.
        if (onMissionProgressCompleted is null)
            OnMissionProgressCompleted();
    }

    private void TryPlayDonePS()
    {
        // Stopping first makes the effect start over if it is still playing.
        m_whenDonePS?.Stop();
        m_whenDonePS?.Play();
    }

    private void BounceAndChangeToMissionDoneGOs()
    {
        bool usesClaimButton = m_controller.settings.useClaimRewardBtn;
        // Without a claim button the in-progress objects stay visible beside the done ones; with
        // one they make way for it.
        m_onlyActiveWhenMissionInProgressGOArray.SetActive(!usesClaimButton);
        m_onlyActiveWhenMissionDoneGOArray.SetActive(true);
        foreach (MissionDisplayComponent component in m_displayComponents)
            component.BounceAndChangeToMissionDoneGOs();

        if (m_bounceWhenDone)
            rectTfmAnim.DoPunchScale();
        // The claim button stays hidden when there is no reward, so nobody could click it. Such a
        // mission is claimed here, as is any mission whose settings use no button.
        if (Rewards.Count == 0 || !usesClaimButton)
            GiveRewardToPlayerAndInvokeFinishAction();
    }
}
