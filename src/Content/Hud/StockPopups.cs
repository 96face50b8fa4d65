/*
 * Builds the stock dialogs, mostly through ui.Popup, which hands a callback the popup component
 * and takes back the rows to show. Inside the callback As(out ...) stores each widget in a field
 * of that component, which is how the popup's own logic reaches it. Pause, Settings and SaveFailed
 * also turn on m_freezeTimeOnShow. Processing stands apart: it makes its own canvas and starts
 * inactive. Emblem, Setting and Volume are the shared pieces that the dialogs are put together
 * from.
 */
namespace Orvalis.Content;

/// <summary>The small popups that any play can meet.</summary>
public static class StockPopups
{
    private const float PictureSize = 260;
    private const float WordsWidth = 820;
    private const float WideButton = 620;

    public static SceneObject Lose(UiKit ui) => ui.Popup<LosePopup>("Knocked out!", Tone.Danger, popup =>
    [
        Emblem(ui, Icons.Heart),
        ui.Paragraph("The robots got you this time. Upgrade your gear, and show them who runs this island.", WordsWidth),
        ui.NextGroup("Lose", "Revive").As(out popup.m_btnGroup),
    ]);

    /// <summary>
    /// The node names given by Named are separate from the labels, so the wording of a button can
    /// change without renaming its node.
    /// </summary>
    public static SceneObject Pause(UiKit ui) => ui.Popup<PausePopup>("Paused", Tone.Neutral, popup =>
    [
        ui.Paragraph("The robots can wait.", WordsWidth),
        ui.Button("Resume", Tone.Positive, Icons.Play).Wide(WideButton).As(out popup.m_resumeBtn),
        ui.Button("Back to base", Tone.Danger, Icons.Exit).Named("ExitExpedition").Wide(WideButton).As(out popup.m_exitBtn),
    ]).With<PausePopup>(popup => popup.m_freezeTimeOnShow = true);

    /// <summary>
    /// The haptics switch stores nothing itself. A flip calls popup.OnHapticBtnClicked and then
    /// refreshes the switch from the saved setting, so that handler must have updated the setting
    /// by the time it returns.
    /// </summary>
    public static SceneObject Settings(UiKit ui) => ui.Popup<SettingsPopup>("Settings", Tone.Neutral, popup =>
    [
        Setting(ui, Icons.Music, "Music", Volume(ui, out popup.m_musicSlider, out popup.m_musicValue, out popup.m_musicValueCanvasGroup)),
        Setting(ui, Icons.Sound, "Sound", Volume(ui, out popup.m_sfxSlider, out popup.m_sfxValue, out popup.m_sfxValueCanvasGroup)),
        Setting(ui, Icons.Vibration, "Vibration",
            ui.Switch<HapticsSwitch>("Haptics").With<HapticsSwitch>(toggle => toggle.m_onValueChanged = popup.OnHapticBtnClicked)),
        ui.Paragraph("Move with a drag, WASD or the arrow keys.\nStand still to shoot.", WordsWidth, TextSize.Small),
        ui.CloseButton("CloseSettings").As(out popup.m_closeBtn),
    ]).With<SettingsPopup>(popup => popup.m_freezeTimeOnShow = true);

    public static SceneObject Offline(UiKit ui) => ui.Popup<OfflinePopup>("No connection", Tone.Danger, popup =>
    [
        Emblem(ui, Icons.Offline),
        ui.Paragraph("Check your internet connection.\nWe will wait for you.", WordsWidth).As(out popup.m_messageText),
        ui.Button("Continue", Tone.Positive).Named("ContinueOnline").As(out popup.m_continueBtn),
    ]);

    /// <summary>
    /// The fixed sentence and the reason are separate paragraphs, so the popup gets a field for the
    /// second alone and the first stays as written here.
    /// </summary>
    public static SceneObject SaveFailed(UiKit ui) => ui.Popup<SaveFailedPopup>("Not saved", Tone.Danger, popup =>
    [
        Emblem(ui, Icons.Alert),
        ui.Paragraph("Your game could not be saved:", WordsWidth),
        ui.Paragraph("", WordsWidth, TextSize.Small).Named("Reason").As(out popup.m_reasonText),
        ui.Button("OK", Tone.Positive).Named("CloseNotSaved").Wide(WideButton).As(out popup.m_closeButton),
    ]).With<SaveFailedPopup>(popup => popup.m_freezeTimeOnShow = true);

    /// <summary>
    /// The overlay component exists before its canvas because the spinner and the label are written
    /// into its fields during the build. Hud puts the result last among the covers, so it lies over
    /// the other windows there.
    /// </summary>
    public static SceneObject Processing(UiKit ui)
    {
        var overlay = new ProcessingPopup();
        return ui.Canvas(nameof(ProcessingPopup),
                ui.Veil(),
                ui.Column(ui.Theme.Gap * 2,
                    ui.Picture(Icons.Spinner, 180).Spinning(-300).As(out overlay.m_processIndicator),
                    ui.Label("Please wait", TextSize.Heading).As(out overlay.m_message)))
            .As(out overlay.m_canvas).With(overlay).Inactive();
    }

    /// <summary>
    /// The disc is sized 260 + 60 = 320 and the picture 260 - 40 = 220, which leaves the icon room
    /// to pulse without touching the edge.
    /// </summary>
    private static SceneObject Emblem(UiKit ui, Sprite icon) =>
        ui.Disc(ui.Theme.Well, PictureSize + 60, ui.Picture(icon, PictureSize - 40).Pulsing(0.06f, period: 1.6f));

    /// <summary>
    /// The caption is pinned to the left and the control to the right, so offsets inwards are
    /// positive for one and negative for the other. The name serves as both the caption and the
    /// node's name.
    /// </summary>
    private static SceneObject Setting(UiKit ui, Sprite icon, string name, SceneObject control) => ui
        .Well(ui.Caption(icon, name, TextSize.Body + 4).At(UiAlign.Left, x: 32), control.At(UiAlign.Right, x: -40))
        .Named(name).Sized(UiWindows.DialogWidth - 100, 160);

    /// <summary>
    /// The three out parameters let the caller pass fields of the popup directly, once for music
    /// and once for sound.
    /// </summary>
    private static SceneObject Volume(UiKit ui, out Slider slider, out UiText percentage, out CanvasGroup percentageGroup)
    {
        SceneObject control = ui.Slider(Tone.Reward, out slider).Wide(480);
        slider.Value = 1;
        // The label is a child of the handle, so it travels with it. The CanvasGroup has to be
        // added before the last As can find it, and it lets the percentage fade apart from the
        // slider. The text matches the starting value of 1.
        slider.Handle!.Owner.AddChild(ui.Label("100%", TextSize.Body).CenteredOn(UiAlign.Top, y: 32)
            .With(new CanvasGroup()).As(out percentage).As(out percentageGroup));
        return control;
    }
}
