namespace Korvex;

/// <summary>An outside provider that settles the consent and tracking answers in place of the game's own popup.</summary>
public abstract class AGDPRExternalModule : Component
{
    /// <summary>Must leave both answers settled.</summary>
    public abstract IEnumerator<Wait> Initialize();

    protected static void SetGDPRAcceptStatus(bool status) => GameDatas.current.gdpr.GDPRAccepted = status;

    protected static void SetATTAcceptStatus(bool status)
    {
        GameDatas.current.gdpr.ATTAnswered = true;
        GameDatas.current.gdpr.ATTAccepted = status;
    }
}
