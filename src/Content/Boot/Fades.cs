namespace Orvalis.Content;

/// <summary>The fade manager and its three covers, a root of every world scene.</summary>
public static class Fades
{
    /// <summary>Wide enough for the whole screen to show through at the fade's largest scale.</summary>
    private const float OpeningDiameter = 800;

    public static SceneObject Build()
    {
        UiKit ui = UiKit.Standard;
        (SimpleFade simple, LogoFade logo, FreezeScreenFade freeze) = (new(), new(), new());
        SceneObject openings = ui.Group("Openings", ui.Node("Opening").Sized(OpeningDiameter).Scaled(logo.m_scaleMax).As(out logo.m_logoRectTfm));
        return ui.Canvas("Fades",
                Effect(ui, freeze, freeze.m_rawImg = new RawImage { Color = Color.Clear }),
                Effect(ui, logo, new PiercedImage { Color = ui.Theme.Ink, Holes = openings.transform }).Holding(openings),
                Effect(ui, simple, simple.m_image = new UiImage { Color = ui.Theme.Ink }))
            .With<Canvas>(canvas => canvas.SortingOrder = CanvasOrder.Fades)
            .With(new FadeManager { m_simpleFadeEffect = simple, m_logoFadeEffect = logo, m_freezeScreenEffect = freeze });
    }

    private static SceneObject Effect(UiKit ui, BaseFadeEffect effect, Graphic cover) =>
        ui.Group(effect.GetType().Name, ui.Blocker().As(out effect.m_blockModal).Inactive()).With(cover).Blocking(false).With(effect).Inactive();
}
