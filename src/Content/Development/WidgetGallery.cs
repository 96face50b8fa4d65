namespace Orvalis.Content;

/// <summary>
/// A panel with every widget of the game, working, for the development scene. It runs on a blank saved state that is never written.
/// </summary>
public sealed class WidgetGallery : AUIPanel
{
    private const float SectionWidth = 1150;

    /// <summary>The band at the top in which the scene, with the widgets that stand in it, shows.</summary>
    private const float WorldViewHeight = 460;
    private const float SignDrop = 380;

    /// <summary>Brings up the few modules that widgets need, and opens the gallery.</summary>
    public static void Open()
    {
        var application = new ApplicationManager { m_gameConfig = Configuration.Config, m_gameAssets = Catalogue.Assets, m_gameDatas = new() };
        Scenes.Add(new SceneObject("Application").With(new LoadingElement()).With(application));
        GameAssets.current.Initialize();
        GameDatas.current.Initialize();
        Scenes.Add(new SceneObject("Input").With(new LoadingElement()).With(new InputManager())).Add<TouchInput>().Load();

        UiKit ui = UiKit.Standard;
        SceneObject hud = Hud.Around([ui.Window<WidgetGallery>(_ => Page(ui))], [], [NoticePopup(ui)], []).With(new LoadingElement());
        Scenes.Add(hud).Require<LoadingElement>().Load();
        UIManager.Instance.OpenPanel<WidgetGallery>();

        Camera camera = Camera.Main!;
        var onScreen = new Vector2(Screen.Width / 2f, Screen.Height - SignDrop * UIManager.Instance.canvas.ScaleFactor);
        Scenes.Add(GalleryEffects.WorldSign(ui)).transform.SetPose(camera.ScreenToWorld(onScreen, distance: 30), camera.transform.Rotation);
    }

    // The input manager runs only after a whole start-up, and the sign in the scene listens for touches.
    protected override void OnFrame() => InputManager.touch.UpdateInput();

    private static SceneObject[] Page(UiKit ui) =>
    [
        ui.Group("Page", ui.Backdrop(ui.Theme.Well, ui.Theme.Ink), ui.ScrollView(UiAxis.Vertical, ui.Column(ui.Theme.Gap,
                Section(ui, "Buttons", GalleryControls.Buttons(ui)),
                Section(ui, "Counters and gauges", GalleryControls.Counters(ui)),
                Section(ui, "Rewards", GalleryControls.Rewards(ui)),
                Section(ui, "Showing and hiding", GalleryEffects.Visibilities(ui)),
                Section(ui, "Motion and colour", GalleryEffects.Motions(ui))).Padded(ui.Theme.Gap)))
            .Fill(new Insets(0, WorldViewHeight, 0, 0)).Sliding(y: -120),
    ];

    private static SceneObject Section(UiKit ui, string title, SceneObject[] rows) =>
        ui.Panel([ui.Label(title, TextSize.Heading), .. rows])
            .Named(title).AsColumn(ui.Theme.Gap, new Insets(30, 30, 30, 56)).Wide(SectionWidth);

    private static SceneObject NoticePopup(UiKit ui) => ui.Popup<Notice>("Notice", Tone.Special, popup =>
    [
        ui.Picture(Icons.Clock, 220),
        ui.Paragraph("Game time stands still while this is open.", width: 820),
        ui.CloseButton("CloseNotice").As(out popup.m_closeButton),
    ]).With<Notice>(popup => popup.m_freezeTimeOnShow = true);

    /// <summary>The gallery's specimen of a popup.</summary>
    public sealed class Notice : AClosablePopup;
}
