/*
 * Builds three small windows from the kit's ready-made parts: a main panel with the title art, a
 * victory popup and a debug popup. Where a panel has widgets to drive, they are stored in its
 * fields during the build.
 */
namespace Orvalis.Content;

/// <summary>Windows that play never opens. The development scene's buttons reach the two panels.</summary>
public static class SpareScreens
{
    public static SceneObject Main(UiKit ui) => ui.Window<MainPanel>(_ => [TitleArt.Build(ui).Fading()]);

    /// <summary>
    /// The rays come first in the list so that they turn behind the dialog.
    /// </summary>
    public static SceneObject Win(UiKit ui) => ui.Popup<WinPanel>(panel =>
    [
        Celebration.Rays(ui, 2400, Tone.Reward.Light.WithAlpha(0.4f)).Fading(),
        ui.Dialog("Victory!", Tone.Reward, ui.Picture(Icons.Trophy, 420), ui.MultiplyGroup<CollectX3BtnGroup>("Win").As(out panel.m_btnGroup)),
    ]);

    public static SceneObject Debug(UiKit ui) => ui.Popup<DebugPopup>("Debug", Tone.Muted, popup =>
    [
        ui.CloseButton("Close debug").As(out popup.m_closeButton),
        ui.Picture(Icons.Settings, 260),
        ui.Paragraph("The development scene has the debug buttons.", width: 800),
    ]);
}
