using System.Globalization;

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

    /// <summary>Says where a link leads when no browser opened it, so that the player can go there another way.</summary>
    [Authored] internal UiText m_linkNoticeText = null!;

    [Authored] internal string m_linkNoticeFormat = "{0}";

    /// <summary>Raised when the accepted popup has finished hiding.</summary>
    public event Action? onAcceptGDPR;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_acceptBtn.onClick += Accept;
        m_tosBtn.onClick += () => NoticeIfUnopened(GDPRManager.OpenTOS(), GameConfig.current.gdpr.TOSLink);
        m_privacyBtn.onClick += () => NoticeIfUnopened(GDPRManager.OpenPrivacy(), GameConfig.current.gdpr.privacyLink);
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
        m_linkNoticeText.Owner.Active = false;

        m_rtv.SetVisible(false, instant: true);
        m_rtv.SetVisible(true);
    }

    private void NoticeIfUnopened(bool opened, string link)
    {
        m_linkNoticeText.Owner.Active = !opened;
        m_linkNoticeText.Text = string.Format(CultureInfo.InvariantCulture, m_linkNoticeFormat, link);
    }

    private void Accept()
    {
        CanClick = false;
        m_rtv.SetVisible(false, _onFinishedAction: OnHidden);
    }

    private void OnHidden()
    {
        Owner.Active = false;
        onAcceptGDPR?.Invoke();
    }
}
