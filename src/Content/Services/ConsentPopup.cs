/*
 * Builds the consent window from the standard kit and returns its GDPRPopup component, which
 * ServiceTemplates hands to the GDPRManager as a template. A veil covers what lies behind, and a
 * panel holds the title, the body, two links and the accept button. The title and the body are
 * created empty.
 */
namespace Orvalis.Content;

/// <summary>The first thing that a new player sees. Its texts come from the configuration.</summary>
internal static class ConsentPopup
{
    private const float TextWidth = 900;

    public static GDPRPopup Create()
    {
        UiKit ui = UiKit.Standard;
        // Require comes last because the chain yields the window's object, while the caller needs
        // the component. The sorting order is set on the canvas that the window brings with it.
        return ui.Window<GDPRPopup>(popup =>
            [
                ui.Veil(),
                ui.Panel(
                        ui.Picture(Icons.Shield, 190),
                        ui.Label("", 70).Wide(TextWidth).As(out popup.m_titleText),
                        ui.Paragraph("", TextWidth).As(out popup.m_bodyText),
                        ui.Row(ui.Theme.Gap, Link(ui, "Terms").As(out popup.m_tosBtn), Link(ui, "Privacy").As(out popup.m_privacyBtn)),
                        ui.Button("Accept", Tone.Positive).Sized(620, 190).As(out popup.m_acceptBtn))
                    .AsColumn(44, new Insets(70, 60, 70, 84))
                    .At(UiAlign.Center, y: -70)
                    .Popping(from: 0.7f)
                    .As(out popup.m_rtv),
            ])
            .With<Canvas>(canvas => canvas.SortingOrder = CanvasOrder.Consent)
            .Require<GDPRPopup>();
    }

    /// <summary>
    /// The button must have at least one title text, or the index fails. The smaller lettering sets
    /// the links below Accept in weight.
    /// </summary>
    private static SceneObject Link(UiKit ui, string name) => ui.Button(name, Tone.Neutral)
        .Sized(440, 124)
        .With<KorvexButton>(button => button.TitleTextArray[0].FontSize = TextSize.Small);
}
