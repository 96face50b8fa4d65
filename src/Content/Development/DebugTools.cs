/*
 * Builds the development scene's tools: a grid of buttons that open panels, end a level or throw
 * coins, and a cheat menu that starts hidden. Build gives new objects at each call, or an empty
 * array when there is no UI manager for them to act on.
 */
namespace Orvalis.Content;

/// <summary>The development scene's debug buttons. They act on the game's windows, so they are there only after a whole start-up.</summary>
public static class DebugTools
{
    private const int Order = 50;

    public static SceneObject[] Build() =>
        UIManager.Instance.Exists() ? [Fades.Build(), Buttons(UiKit.Standard), CheatMenu(UiKit.Standard)] : [];

    /// <summary>
    /// The cheat button is only a template and is not placed in the dialog; the empty column is
    /// where the menu's buttons go. The canvas is disabled while its object stays active, so the
    /// menu's component runs although nothing is drawn.
    /// </summary>
    public static SceneObject CheatMenu(UiKit ui) => ui.TopCanvas<CheatMenuTopCanvas>(menu =>
    {
        menu.m_cheatBtnTemplate = ui.Button("Cheat", Tone.Special).Require<KorvexButton>();
        return ui.Dialog("Cheats", Tone.Special,
            ui.CloseButton("Close cheats").As(out menu.m_closeBtn),
            ui.Column(ui.Theme.Gap).As(out menu.m_viewTfm));
    }).With<Canvas>(canvas => (canvas.Enabled, canvas.Owner.Active) = (false, true));

    private static SceneObject Buttons(UiKit ui) => ui.Canvas("Debug buttons", ui.Grid(3, new Vector2(340, 190), ui.Theme.Gap,
        ui.Button("Game", Tone.Neutral).With(new GamePanelDebugBtn()),
        ui.Button("Main", Tone.Neutral).With(new MainPanelDebugBtn()),
        ui.Button("Win", Tone.Positive).With(new WinDebugBtn()),
        ui.Button("Lose", Tone.Danger).With(new LoseDebugBtn()),
        Spawner(ui, "Cash", new() { m_currencyType = CurrencyType.SoftCurrency, m_quantity = 250 }),
        Spawner(ui, "Stars", new() { m_sprite = Icons.Star, m_quantity = 8 })).At(UiAlign.Top, y: -220))
        .With<Canvas>(canvas => canvas.SortingOrder = Order);

    /// <summary>
    /// The button both triggers the spawner and is its target. Both fields are set before the
    /// spawner is attached, so it is complete when it joins the object.
    /// </summary>
    private static SceneObject Spawner(UiKit ui, string title, SpawnCoinDebugBtn spawner) =>
        ui.PriceButton(title, Tone.Reward, CurrencyType.SoftCurrency).As(out spawner.m_btn).As(out spawner.m_target).With(spawner);
}
