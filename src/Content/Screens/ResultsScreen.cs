/*
 * Builds the window that reports on a finished expedition. Build returns three layers: a backdrop
 * that darkens downwards, the report dialog and the buttons. Report stacks the place, the level
 * gauge and the haul, and Haul makes a full set of cards once, together with the poses that size
 * the well to the rows in use. The helpers store their widgets in the ExpeditionResultPanel that
 * the window supplies, so it must reach each of them.
 */
namespace Orvalis.Content;

/// <summary>The report after an expedition: the group's progress, the haul, and the two ways home. It leaves the view above it clear.</summary>
public static class ResultsScreen
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const float Spacing = 22;
    private const float HaulWidth = 1000;
    private const float ButtonsHeight = 170;
    /// <summary>
    /// The dialog's distance from the bottom. The buttons are 180 high and centred at 170, so they
    /// end at 260, which leaves 60 between them and the dialog.
    /// </summary>
    private const float ReportHeight = 320;

    private static readonly Color s_night = Color.Hex(0x0E1746);

    public static SceneObject Build(UiKit ui) => ui.Window<ExpeditionResultPanel>(panel =>
    {
        panel.m_itemValueMulitpliedColor = Tone.Reward.Light;
        // Two of the backdrop's four colours are the night blue at alpha 0, which keeps the upper
        // part clear and lets the colour fade in without a change of hue.
        return
        [
            ui.Backdrop(s_night.WithAlpha(0), s_night.WithAlpha(0), s_night.WithAlpha(0.55f), s_night.WithAlpha(0.92f)).Fading(),
            Report(ui, panel),
            Buttons(ui, panel),
        ];
    });

    private static SceneObject Report(UiKit ui, ExpeditionResultPanel panel)
    {
        SceneObject place = ui.Row(20, ui.Picture(Icons.Map, 96), ui.Label("", TextSize.Title).As(out panel.m_currentWorldText))
            .Popping(delay: 0.3f);
        // The visibility comes from the Popping call above, and Require depends on it.
        panel.m_labelRTVArray = [place.Require<ARectTransformVisibility>()];
        return ui.Dialog("Expedition over", Tone.Reward,
            place,
            LevelGauge.Build(ui).As(out panel.m_groupLvlGauge),
            Haul(ui, panel),
            ui.Label("Money doubled!", TextSize.Heading).Tinted(Tone.Reward.Light).CenteredOn(UiAlign.Bottom, y: 36).Floating().Pulsing()
                .As(out panel.m_mulitplyNoteText),
            ui.Burst(Icons.Sparkle, count: 18, size: 80, speed: 1600).CenteredOn(UiAlign.Top).As(out panel.m_openParticles))
            .Wide(HaulWidth + 100).At(UiAlign.Bottom, y: ReportHeight);
    }

    private static SceneObject Haul(UiKit ui, ExpeditionResultPanel panel)
    {
        // All 4 * 3 = 12 cards are made here, and the display array keeps their order. A larger
        // haul needs more Rows or Columns, and the poses follow from Rows.
        SceneObject[] cards = [.. Enumerable.Range(0, Columns * Rows).Select(_ => Cards.Reward(ui))];
        panel.m_genericDisplayArray = [.. cards.Select(card => card.Require<GenericDisplay>())];

        // With every card filled, the panel asks for the pose after that of the last row.
        CompleteRTV.RectTfmSnapInfo[] poses = [.. Enumerable.Range(0, Rows + 2).Select(pose => HaulPose(Math.Min(pose, Rows)))];
        // The well starts with no height and takes it from the poses, which stand for 0, 1, 2, 3
        // and again 3 rows, so that index 4 is valid too.
        return ui.Well(
            ui.Tile(Tone.Of(0xE89A1C, 0xB85E14, 0x7A3C0E), ui.Theme.WellRadius).Named("Glow").Outlined(Tone.Reward.Light, 8).Fill()
                .As(out panel.m_lootBackGLowGO),
            ui.Grid(Columns, new Vector2(Cards.Size), Spacing, cards),
            ui.Burst(Icons.Sparkle, count: 36, size: 110, speed: 2400).Tinted(Tone.Reward.Light).As(out panel.m_onLootMultiplyParticles))
            .Named("Haul").Sized(HaulWidth, 0).Posed(poses).As(out panel.m_popupRTV);
    }

    /// <summary>
    /// The height is one card and one gap for each row, plus two gaps: two rows give 2 * Cards.Size
    /// + 88. Zero rows are a case apart, since the formula would leave an empty strip of 44. That
    /// pose has height 0 and alpha 0 and isn't visible. Math.Min keeps alpha at 1 from the first
    /// row on.
    /// </summary>
    private static CompleteRTV.RectTfmSnapInfo HaulPose(int rows) => new()
    {
        stateName = $"{rows} rows",
        isVisible = rows > 0,
        animateAnchorPos = false,
        animateAlpha = true,
        alpha = Math.Min(rows, 1),
        animateSizeDelta = true,
        sizeDelta = new Vector2(HaulWidth, rows == 0 ? 0 : rows * (Cards.Size + Spacing) + 2 * Spacing),
    };

    /// <summary>
    /// Continue covers -550 to -80 and the video button -30 to 550, so the pair fills 1100 with a
    /// gap of 50. Claim, in the middle from -290 to 290, overlaps both and is meant to stand alone.
    /// </summary>
    private static SceneObject Buttons(UiKit ui, ExpeditionResultPanel panel) => ui.Group("Buttons",
        ui.Button("Continue", Tone.Neutral).Sized(470, 180).CenteredOn(UiAlign.Bottom, -315, ButtonsHeight).As(out panel.m_continueBtn),
        ui.VideoButton("Claim twice").Sized(580, 180).CenteredOn(UiAlign.Bottom, 260, ButtonsHeight).As(out panel.m_claimRVBtn)
            .Wearing(ui.Tile(Tone.Danger, RoundedImage.FullyRound, ui.Label("").As(out panel.m_multiplyText))
                .Sized(104).CenteredOn(UiAlign.TopRight, -24, -6).Tilted(-12)),
        ui.Button("Claim", Tone.Positive).OfKind(KorvexButton.Type.Claim).Sized(580, 180).CenteredOn(UiAlign.Bottom, 0, ButtonsHeight)
            .As(out panel.m_finalClaimBtn));
}
