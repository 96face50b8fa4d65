/*
 * Builds the window for a finished structure upgrade and hands its parts to the panel component
 * that runs it. Build makes the unlock cards first, then lays out a shaded title at the top and
 * the shaded cards with a continue button at the bottom. Texts and pictures start out empty; the
 * panel and each card's display component hold references to them, captured while the tree is
 * being built.
 */
namespace Orvalis.Content;

/// <summary>Frames a structure that has just gone up a level: its name above it, and what it unlocked below.</summary>
public static class BuildingScreen
{
    private const int CardCount = 4;
    /// <summary>
    /// Four cards with three gaps of 14 between them make a row 4 × 290 + 3 × 14 = 1202 wide.
    /// </summary>
    private const float CardWidth = 290;

    public static SceneObject Build(UiKit ui) => ui.Window<UpgradeBuildingPanel>(panel =>
    {
        // Made ahead of the layout because the same cards go to two places: their displays into
        // the panel's array and their objects into the row, in the same order.
        SceneObject[] cards = [.. Enumerable.Range(0, CardCount).Select(_ => UnlockCard(ui))];
        panel.m_contentDisplayArray = [.. cards.Select(card => card.Require<GenericDisplay>())];
        return
        [
            Shade(ui, UiAlign.Top, 620).Fading(),
            ui.Column(20,
                ui.Banner(Tone.Reward, "").As(out panel.m_titleText),
                ui.Row(16, ui.Picture(Icons.Star, 100), ui.Label("", TextSize.Title).As(out panel.m_levelText), ui.Picture(Icons.Star, 100)))
                .CenteredOn(UiAlign.Top, y: -290).Popping(),
            ui.Group("Unlocks",
                Shade(ui, UiAlign.Bottom, 900).Sliding(y: -200).As(out panel.m_bottomBannerRtv),
                ui.Row(14, cards).CenteredOn(UiAlign.Bottom, y: 470),
                TapToContinue(ui).As(out panel.m_tapToCloseBtn)),
        ];
    });

    /// <summary>Darkens an edge of the screen, so that words can be read over any scenery.</summary>
    private static SceneObject Shade(UiKit ui, UiAlign edge, float depth)
    {
        // Runs from the screen's edge inwards, 0.85 to 0.6 to clear. The top shade uses it as it
        // stands and the bottom one reversed, so the dark end lies at the edge in both.
        Color[] inwards = [ui.Theme.Ink.WithAlpha(0.85f), ui.Theme.Ink.WithAlpha(0.6f), ui.Theme.Ink.WithAlpha(0)];
        return ui.Box(Color.White, 0).Named("Shade").Docked(edge, depth, margin: -10, distance: -10)
            .With<RoundedImage>(shade => shade.Gradient = ImageGradient.Vertical(edge == UiAlign.Top ? inwards : [.. inwards.Reverse()]));
    }

    /// <summary>
    /// Fills its parent, so a click need not hit the words. The bounce is off and the hidden scale
    /// is one, which keeps this large area from changing size when it is pressed or appears.
    /// </summary>
    private static SceneObject TapToContinue(UiKit ui) => ui
        .Pressable("Click to continue",
            ui.Node("Area",
            ui.Label("Click to continue", TextSize.Heading).CenteredOn(UiAlign.Bottom, y: 130).Pulsing()))
        .Fill()
        .With<KorvexButton>(button => button.m_bounceOnClick = false)
        .With<ScaleRTV>(appearance => appearance.m_hiddenScale = Vector3.One);

    /// <summary>
    /// Creates the display component first, as the layout writes its parts into it, and attaches it
    /// last. Build relies on that when it requires a GenericDisplay of each card.
    /// </summary>
    private static SceneObject UnlockCard(UiKit ui)
    {
        var card = new GenericDisplay();
        // Measured from the bottom, the subtitle's box spans 14 to 114 and the title 116 to 220,
        // so making either taller means moving the other.
        SceneObject root = ui.Tile(Tone.Neutral, Cards.Radius,
            Celebration.Rays(ui, 270, Color.White.WithAlpha(0.7f)).CenteredOn(UiAlign.Top, y: -135),
            ui.Picture(null, 220).CenteredOn(UiAlign.Top, y: -130).As(out card.iconImg),
            Wrapping(ui.Label("", TextSize.Small + 4)).Docked(UiAlign.Bottom, 104, margin: 16, distance: 116).As(out card.titleText),
            ui.Box(ui.Theme.Well, Cards.Radius - 12,
                Wrapping(ui.Label("", TextSize.Small - 2)).Fill(6).Tinted(Tone.Reward.Light)
                .As(out card.subtitleText))
                .Docked(UiAlign.Bottom, 100, margin: 14, distance: 14),
            ui.Burst(Icons.Sparkle, count: 14).As(out card.showParticles));
        // Has to follow Popping, which gives the card the visibility component that is looked up
        // here.
        card.rtvArray = [root.Named("Unlock").Sized(CardWidth, 460).Popping(from: 0.2f).Require<ARectTransformVisibility>()];
        return root.With(card);
    }

    private static SceneObject Wrapping(SceneObject label) => label.With<UiText>(text => text.Wraps = true);
}
