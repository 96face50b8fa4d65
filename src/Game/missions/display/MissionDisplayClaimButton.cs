/*
 * Init hides the button and the done sequence shows it, if the settings want one and there is a
 * reward. A timer then starts the card's pulse. A click stops both and hands over to the card,
 * which pays.
 */
namespace Korvex.UI;

/// <summary>The button that collects the reward, where the quest's settings use one. Left waiting, it makes the card pulse.</summary>
public class MissionDisplayClaimButton : MissionDisplayComponent
{
    private const float SecondsBeforePulse = 2;

    [Authored] internal KorvexButton m_btn = null!;

    private Tween? m_delayLoopBounce;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        if (UpdateFrozen)
            return;

        StopInviting();
        m_btn.Owner.Active = false;
    }

    public override void BounceAndChangeToMissionDoneGOs()
    {
        m_btn.Owner.Active = Quest.settings.useClaimRewardBtn && m_displayController.Rewards.Count > 0;
        // An inactive piece starts no timer, so the card does not pulse for a button nobody can
        // see.
        if (!Owner.IsActiveInHierarchy)
            return;

        m_btn.isInteractable = true;
        m_delayLoopBounce = Tween.After(SecondsBeforePulse, () => m_displayController.rectTfmAnim.SetScaleLoopActive(true, true))
            .InRealTime();
    }

    /// <summary>
    /// Ends only the wait; a pulse that has already begun is stopped by StopInviting.
    /// </summary>
    public override void KillTweens() => m_delayLoopBounce.Kill();

    protected override void OnCreate() => m_btn.onClick += OnClickClaimBtn;

    protected override void OnDestroy() => m_btn.onClick -= OnClickClaimBtn;

    private void OnClickClaimBtn()
    {
        // The button is disabled before the payout, since claiming may lead straight to the next
        // mission's Init.
        StopInviting();
        m_displayController.GiveRewardToPlayerAndInvokeFinishAction();
    }

    private void StopInviting()
    {
        m_btn.isInteractable = false;
        KillTweens();
        m_displayController.rectTfmAnim.SetScaleLoopActive(false, true);
    }
}
