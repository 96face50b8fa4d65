namespace Korvex.UI;

/// <summary>The button that opens the world-group selection, shown while the player stands on the hub's expedition spot.</summary>
public class ExpeditionBtnTopCanvas : AUITopCanvas
{
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal Animator m_animator = null!;
    [Authored] internal ImageEmitter m_backGlowParticles = null!;
    [Authored] internal ARectTransformVisibility[] m_rtvArray = [];

    private Sequence? m_tutorial;

    public override void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishAction = null)
    {
        m_btn.isInteractable = _visible;
        base.SetVisible(_visible, _duration, 0, _visible ? () => CheckTutorial(0) : OnHideFinished);
        m_rtvArray.SetVisible(_visible, _duration);
        if (!_visible)
        {
            CancelTutorial();
            return;
        }

        m_animator.Enabled = true;
        m_animator.Trigger("Reset");
        m_backGlowParticles.Restart();
    }

    public void OnClickBtn()
    {
        // This very click completes the tutorial, so the hide below must not cancel it.
        m_tutorial = null;
        UIManager.Instance.OpenPanelWithFade<WorldGroupSelectionPanel>(FadeEffect.FreezeScreen);
        UIManager.Instance.HideTopCanvas<ExpeditionBtnTopCanvas>();
    }

    public void OnHideFinished()
    {
        m_animator.Enabled = false;
        m_backGlowParticles.Stop();
    }

    public void CheckTutorial(int missionIndexOffset)
    {
        if (ScreenTutorials.MainQuestMission(missionIndexOffset) is { } mission)
            GoToExpeditionTutorial(mission);
    }

    public void GoToExpeditionTutorial(MissionInfo mission)
    {
        if (m_tutorial is not { IsUnderway: true } && ScreenTutorials.GuidedDestination(mission) is not null)
            m_tutorial = ScreenTutorials.StartLaunchTutorial(m_btn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btn.onClick += OnClickBtn;
    }

    /// <summary>Without its button, the tutorial's modal could never be dismissed.</summary>
    private void CancelTutorial()
    {
        if (m_tutorial is { IsUnderway: true })
            m_tutorial.Cancel();
        m_tutorial = null;
    }
}
