/*
 * When loading starts, this runs the configured external module or, without one, its own popup,
 * and ends the loading element only after that routine has finished. The answers are read from and
 * written to the saved game, so a player who has already accepted sees no popup.
 */
namespace Korvex;

/// <summary>The loading module that holds start-up until the player's consent is settled.</summary>
public class GDPRManager : Component
{
    public GDPRPopup gdprPopupTemplate = null!;

    private LoadingElement m_loadingElement = null!;

    private static GameDatas.GDPR Answers => GameDatas.current.gdpr;

    public static void OpenPrivacy() => Device.OpenLink(GameConfig.current.gdpr.privacyLink);

    public static void OpenTOS() => Device.OpenLink(GameConfig.current.gdpr.TOSLink);

    protected override void OnCreate()
    {
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += () => StartRoutine(SettleConsent(), m_loadingElement.FailWith);
    }

    private IEnumerator<Wait> SettleConsent()
    {
        yield return Wait.For(GameConfig.current.gdpr.externalModuleToUse?.Initialize() ?? AskPlayer());
        m_loadingElement.EndLoading(true, "");
    }

    private IEnumerator<Wait> AskPlayer()
    {
        if (!Answers.GDPRAccepted)
        {
            GDPRPopup popup = gdprPopupTemplate.Instantiate();
            popup.onAcceptGDPR += () => Answers.GDPRAccepted = true;
            popup.Owner.Active = true;
            // The popup raises its event only after it has hidden, so this wait covers the hide as
            // well as the click.
            yield return Wait.Until(() => Answers.GDPRAccepted);
        }

        if (!Answers.ATTAnswered)
            (Answers.ATTAccepted, Answers.ATTAnswered) = (true, true);
        yield return Wait.NextFrame;
    }
}
