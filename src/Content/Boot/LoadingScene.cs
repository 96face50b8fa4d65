/*
 * Builds the start-up screen and the LoadingManager that runs it. Definition wraps Build in a
 * function, so the screen and the start-up modules are created when the scene is asked for. Build
 * lays out the title art, texts and bar, and Failure adds a hidden popup; both write the parts
 * they create into the manager's fields.
 */
namespace Orvalis.Content;

/// <summary>The scene that the game starts in: the title picture and a progress bar.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new("LoadingScene", () => [Build(StartupModules.Registers)]);

    public static SceneObject Build(LoadingRegisterReferences modules)
    {
        UiKit ui = UiKit.Standard;
        // The manager has to exist before the layout, because the "out" arguments below fill its
        // fields while the canvas is being put together. It joins the canvas last, when those
        // references are set.
        var manager = new LoadingManager { loadingReferences = modules, m_useDynamicLoadingText = true, m_timeBeforeFadeOut = 0.5f };
        return ui.Canvas("Loading screen",
                TitleArt.Build(ui),
                ui.Label("").Wide(1000).As(out manager.m_loadingText).At(UiAlign.Bottom, 0, 330),
                ui.Bar(Tone.Reward, out manager.m_fillImage).Sized(900, 80).At(UiAlign.Bottom, 0, 220),
                ui.Label("", TextSize.Small).Tinted(ui.Theme.SoftText).As(out manager.m_versionDisplay).At(UiAlign.Bottom, 0, 60),
                Failure(ui, manager))
            .With<Canvas>(canvas => canvas.SortingOrder = CanvasOrder.Loading)
            .With(manager.m_loadingCanvas = new CanvasGroup())
            .With(manager);
    }

    /// <summary>
    /// The popup starts inactive, and its first paragraph is empty because the manager holds that
    /// label and the reason is known only at run time.
    /// </summary>
    private static SceneObject Failure(UiKit ui, LoadingManager manager) => ui.Group("Failure",
        ui.Veil(),
        ui.Panel(
                ui.Picture(Icons.Alert, 220),
                ui.Paragraph("", 880).As(out manager.m_loadingFailText),
                ui.Paragraph("Your progress has not been touched. Close the game and start it again.", 880, TextSize.Small).Tinted(ui.Theme.SoftText),
                ui.Banner(Tone.Danger, "Orvalis can't start").Floating().CenteredOn(UiAlign.Top))
            .AsColumn(36, new Insets(60, 130, 60, 90))).As(out manager.m_loadingFailPopup).Inactive();
}
