/*
 * Hands a fixed gain to a button group and lets that group drive the panel: it switches the
 * panel's clicks on and off, and the end of its animation starts the fade back to the main panel.
 */
namespace Korvex.UI;

/// <summary>A victory screen whose reward buttons lead back to the main panel.</summary>
public class WinPanel : AUIPanel
{
    private const ulong NormalGain = 100;
    private const float ButtonDelay = 1;
    private const float LeaveDelay = 0.7f;

    [Authored] internal ABtnGroup m_btnGroup = null!;

    protected override bool BlocksClicksOnShow => false;

    public void Init() => m_btnGroup.Init(NormalGain);

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnGroup.ResetToHiddenState();
    }

    public void SetCanClick(bool canClick) => CanClick = canClick;

    public void GoBackToMainPanel() => UIManager.Instance.OpenPanelWithFade<MainPanel>(FadeEffect.Simple, null, LeaveDelay);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnGroup.onAnimationEnded += GoBackToMainPanel;
        m_btnGroup.onSetCanClickAction += SetCanClick;
    }

    protected override void SetContentVisible(bool _visible, bool _instant)
    {
        base.SetContentVisible(_visible, _instant);
        // The buttons follow the content 1 second later on a show, but leave without delay on a
        // hide.
        m_btnGroup.SetVisible(_visible, _instant ? 0 : null, _visible ? ButtonDelay : 0);
    }
}
