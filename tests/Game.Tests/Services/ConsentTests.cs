/*
 * Runs the start of the game up to the consent step and checks what holds it there and which
 * answers are kept. One test clicks through the built-in popup in two runs that share a data
 * folder; the other configures an outside provider, which waits for the publisher's kit.
 */
namespace Orvalis.Tests;

public class ConsentTests
{
    private static GameDatas.GDPR Answers => GameHost.Datas.gdpr;

    /// <summary>
    /// Takes only texts that are active in the hierarchy, so comparing two results shows whether
    /// the visible page has changed.
    /// </summary>
    private static string[] ShownTexts(GDPRPopup popup) =>
        [.. popup.Owner.FindAllInChildren<UiText>().Where(text => text.Owner.IsActiveInHierarchy).Select(text => text.Text)];

    [Fact]
    public void AFirstStartWaitsAtThePopupWhoseLinksOpenTheBrowserAndALaterOneDoesNotAsk()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost host = BareStart.Launch(new HeadlessDevice { DataFolder = path }, BareStart.Real<GDPRManager>());
            host.Run(3);
            GDPRPopup popup = GameHost.Find<GDPRPopup>();
            string[] shown = ShownTexts(popup);
            host.Click(popup.m_tosBtn);
            host.Click(popup.m_privacyBtn);
            host.Run(3);
            Assert.Equal(
                [Configuration.Config.gdpr.TOSLink, Configuration.Config.gdpr.privacyLink],
                host.Device.OpenedLinks.Select(link => $"{link}"));
            // Opening the links is no answer: loading still waits, and the popup shows the same
            // texts.
            Assert.Equal((LoadingState.Loading, false), (LoadingManager.state, Answers.GDPRAccepted));
            Assert.Equal(shown, ShownTexts(popup));

            host.Click(popup.m_acceptBtn);
            host.Loaded();
            Assert.True(Answers is { GDPRAccepted: true, ATTAnswered: true, ATTAccepted: true } && !popup.Owner.Active);
            host.Quit();
        });

        Isolation.Run(() =>
        {
            using GameHost host = BareStart.Run(new HeadlessDevice { DataFolder = path }, BareStart.Real<GDPRManager>());
            // Inactive objects are searched as well, so even a hidden popup would fail the test.
            Assert.Null(Scenes.Find<GDPRPopup>(includeInactive: true));
        });
    }

    [IsolatedFact]
    public void AnOutsideProviderIsWaitedForAndItsRefusalStopsNothing()
    {
        Configuration.Config.gdpr.externalModuleToUse = ServiceHost.Template(new VarnokGDPRExternalModule());
        using GameHost host = BareStart.Launch(null, BareStart.Real<GDPRManager>());
        // The fake kit starts out initialized, so it is switched off before the first frames run.
        host.Services.Kit.IsInitialized = false;
        host.Run(2);
        Assert.Equal(LoadingState.Loading, LoadingManager.state);

        host.Services.Kit.FinishInitializing();
        host.Loaded();
        // The refusal is stored, yet loading has finished.
        Assert.True(Answers is { GDPRAccepted: false, ATTAnswered: true, ATTAccepted: true });
        Assert.Null(Scenes.Find<GDPRPopup>(includeInactive: true));
    }
}
