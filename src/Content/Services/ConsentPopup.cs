namespace Orvalis.Content;

/// <summary>The first thing that a new player sees. Its texts come from the configuration.</summary>
internal static class ConsentPopup
{
    /// <summary>Above the loading screen, over which it opens.</summary>
    private const int SortingOrder = 400;

    private const float TextWidth = 900;

    public static GDPRPopup Create()
    {
        UiKit ui = UiKit.Standard;
        var popup = new GDPRPopup();
        SceneObject panel = ui.Panel(
                ui.Picture(Icons.Shield, 190),
                ui.Label("", 70).Wide(TextWidth).As(out popup.m_titleText),
                ui.Paragraph("", TextWidth).As(out popup.m_bodyText),
                ui.Row(ui.Theme.Gap,
                    Button(ui, Tone.Neutral, TextSize.Small, out popup.m_tosBtn).Named("Terms").Sized(440, 124),
                    Button(ui, Tone.Neutral, TextSize.Small, out popup.m_privacyBtn).Named("Privacy").Sized(440, 124)),
                Button(ui, Tone.Positive, TextSize.Title, out popup.m_acceptBtn).Named("Accept").Sized(620, 190))
            .AsColumn(44, new Insets(70, 60, 70, 84));
        popup.m_rtv = panel.Add(new ScaleRTV { m_rectTfm = panel.UiRect, m_tweenConfig = { showEase = Ease.OutBack } });

        ui.Canvas("GDPRPopup", ui.Veil(), panel, ui.Blocker().As(out popup.m_blockClickGO))
            .With<Canvas>(canvas => canvas.SortingOrder = SortingOrder)
            .With(popup)
            .Inactive();
        popup.CreateWindowElements();
        return popup;
    }

    private static SceneObject Button(UiKit ui, Tone tone, float textSize, out KorvexButton button)
    {
        SceneObject face = ui.ButtonFace(tone, ui.Label("", textSize).As(out UiText title)).Fill();
        var content = new KorvexButtonContent { titleTextArray = [title] };
        button = new KorvexButton { m_graphicContainer = face.UiRect, m_contentAddon = content };
        return ui.Node("Button", face).With(button).With(content);
    }
}
