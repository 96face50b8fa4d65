/*
 * Sets up a small interface on which widget and window tests can run without the game's scenes.
 * The constructor loads the application module first and the HUD second, then opens FirstPanel,
 * which holds the objects the caller passed in. When it returns, the panel has had half a second
 * to appear, so tests can act at once. Windows, balances and the configuration are reached through
 * static instances, so tests using a bench run isolated.
 */
namespace Orvalis.Tests;

/// <summary>The real UI manager, balances and widgets on a blank configuration, with a few empty windows and one open panel.</summary>
public sealed class UiBench : HeadlessHost
{
    public UiBench(params SceneObject[] onPanel) : this(_ => { }, onPanel) { }

    public UiBench(Action<GameConfig> configure, params SceneObject[] onPanel)
    {
        new FakeServices().AddTo(Device);
        // Each pair is a particle count and the smallest gain that earns it. The flying currency
        // tests rely on these numbers.
        var config = new GameConfig { ui = { amountToSpawnPerGainArray = [new(1, 10), new(5, 50), new(10, 200)] } };
        config.notifications.notificationPresets = [];
        // Gives each button type an empty feedback, so that a lookup by type finds an entry.
        foreach (KorvexButton.Type type in Enum.GetValues<KorvexButton.Type>())
            config.feedbacks.korvexButtonFeedbacks[type] = new Feedback();
        // Runs after the defaults and before loading, so a caller can replace any of them and the
        // loaded modules see the result.
        configure(config);

        Load(new SceneObject("Application").With(new LoadingElement())
            .With(new ApplicationManager { m_gameConfig = config, m_gameAssets = Catalogue.Assets, m_gameDatas = new GameDatas() }));
        Load(Hud.Around(
            [Ui.Window<FirstPanel>(_ => [Ui.Group("Content", onPanel).Fading()]), Ui.Window<SecondPanel>(_ => [])],
            [Ui.TopCanvas<Banner>(_ => Ui.Node("Body").Popping()).With<Banner>(banner => banner.m_setCanvasEnableWithVisibility = true)],
            [Popup<FirstPopup>(), Popup<SecondPopup>(), Popup<ThirdPopup>()],
            []).With(new LoadingElement()));
        Manager.OpenPanel<FirstPanel>(_showInstant: true);
        Run(0.5f);
    }

    public static UiKit Ui => UiKit.Standard;

    public static UIManager Manager => UIManager.Instance;

    public static ulong Cash => GameDatas.current.currencies[CurrencyType.SoftCurrency];

    public static Vector2 MiddleOf(Component control) => control.UiRect.ScreenRect.Center;

    public void Click(Component control) => Click(MiddleOf(control));

    /// <summary>
    /// Every popup built here freezes time while it shows, which is why the window tests can expect
    /// a time scale of 0.
    /// </summary>
    private static SceneObject Popup<T>() where T : AClosablePopup, new() => Ui
        .Popup<T>("Title", Tone.Neutral, popup => [Ui.CloseButton("Close").As(out popup.m_closeButton)])
        .With<T>(popup => popup.m_freezeTimeOnShow = true);

    /// <summary>
    /// Loading can take several frames, so this runs the host until the element reports Loaded. The
    /// second module may then count on the first.
    /// </summary>
    private void Load(SceneObject module)
    {
        LoadingElement element = Scenes.Add(module).Require<LoadingElement>();
        element.Load();
        RunUntil(() => element.loadingState == LoadingState.Loaded);
    }

    public sealed class FirstPanel : AUIPanel;

    public sealed class SecondPanel : AUIPanel;

    public sealed class FirstPopup : AClosablePopup;

    public sealed class SecondPopup : AClosablePopup;

    public sealed class ThirdPopup : AClosablePopup;

    public sealed class Banner : AUITopCanvas;
}
