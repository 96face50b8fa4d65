/*
 * Freezes time while it is shown and follows the connection, which decides whether its button can
 * be pressed. When the connection returns it may close by itself. ShowCR and HideCR pair each
 * freeze with one release through m_isShown.
 */
namespace Korvex.UI;

/// <summary>Holds the game while the network connection is lost.</summary>
public class OfflinePopup : AUIPopup
{
    [Authored] internal KorvexButton m_continueBtn = null!;
    [Authored] internal UiText m_messageText = null!;
    [Authored] internal bool m_stopTime = true;
    [Authored] internal bool m_autoCloseWhenConnected = true;

    /// <summary>True from the start of the show to the start of the hide, which is as long as it holds its freeze.</summary>
    private bool m_isShown;

    protected override bool BlocksClicksOnShow => false;

    public void Init(string text, string btnText)
    {
        m_messageText.Text = text;
        m_continueBtn.TitleText = btnText;
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_continueBtn.isInteractable = NetworkManager.Instance.connected;
    }

    public void OnClickContinue() => Close();

    public void OnConnectionChanged(bool connected)
    {
        m_continueBtn.isInteractable = connected;
        // The connection can change while the popup is not up, and then there is nothing to close.
        if (m_autoCloseWhenConnected && connected && m_isShown)
            Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.onClick += OnClickContinue;
        NetworkManager.onConnectionChanged += OnConnectionChanged;
    }

    protected override void OnDestroy() => NetworkManager.onConnectionChanged -= OnConnectionChanged;

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        // Must be tested before the flag is set: a second show while shown would otherwise freeze
        // twice against one release.
        if (m_stopTime && !m_isShown)
            TimeManager.FreezeTime();
        m_isShown = true;
        return base.ShowCR(_delay, _instant);
    }

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        // A hide without a show before it releases nothing.
        if (m_stopTime && m_isShown)
            TimeManager.UnfreezeTime(false);
        m_isShown = false;
        return base.HideCR(_delay, _instant);
    }
}
