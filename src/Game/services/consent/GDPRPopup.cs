/*
 * The texts are filled from the configuration each time the popup is enabled, and then it is
 * shown. Accepting hides it and, once it is hidden, deactivates its object and raises the event on
 * which the consent routine depends. The two link buttons only open pages and leave the popup up.
 */
namespace Korvex;

/// <summary>Asks for consent to the terms. It runs during loading, outside the UI manager, and can only be accepted.</summary>
public class GDPRPopup : AUIPopup
{
    [Authored] internal KorvexButton m_acceptBtn = null!;
    [Authored] internal ARectTransformVisibility m_rtv = null!;
    [Authored] internal KorvexButton m_tosBtn = null!;
    [Authored] internal KorvexButton m_privacyBtn = null!;
    [Authored] internal UiText m_titleText = null!;
    [Authored] internal UiText m_bodyText = null!;

    /// <summary>Raised when the accepted popup has finished hiding.</summary>
    public event Action? onAcceptGDPR;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_acceptBtn.onClick += Accept;
        m_tosBtn.onClick += GDPRManager.OpenTOS;
        m_privacyBtn.onClick += GDPRManager.OpenPrivacy;
    }

    protected override void OnEnable()
    {
        SetCanvasEnable(true);
        CanClick = true;

        GameConfig.GDPR texts = GameConfig.current.gdpr;
        m_acceptBtn.TitleText = texts.defaultAcceptText;
        m_tosBtn.TitleText = texts.defaultTOSText;
        m_privacyBtn.TitleText = texts.defaultPrivacyText;
        m_titleText.Text = texts.defaultGDPRTitle;
        m_bodyText.Text = texts.defaultGDPRText;

        // Hiding at once gives the following transition a hidden state to start from.
        m_rtv.SetVisible(false, instant: true);
        m_rtv.SetVisible(true);
    }

    private void Accept()
    {
        // Clicks stay off while the popup hides; OnEnable turns them on again.
        CanClick = false;
        m_rtv.SetVisible(false, _onFinishedAction: OnHidden);
    }

    private void OnHidden()
    {
        Owner.Active = false;
        onAcceptGDPR?.Invoke();
    }
}
