/*
 * Builds the gauge that the region strip and the results report both place. Build creates one
 * WorldGroupLvlGauge, fills its fields as the widgets are made, and attaches it to the outer node,
 * from which callers take it. The level bubble hangs on the bar's fill, and the reward stands over
 * the bar's far end.
 */
namespace Orvalis.Content;

/// <summary>A world group's progress bar, with the level on a bubble and the reward at its end.</summary>
public static class LevelGauge
{
    private const float RewardSize = 150;

    /// <summary>A <see cref="WorldGroupLvlGauge"/>, 900 by 220.</summary>
    public static SceneObject Build(UiKit ui)
    {
        var gauge = new WorldGroupLvlGauge();
        // The bar has to exist first: its fill, read on the next line, becomes the bubble's
        // parent. Centred on the fill's top right corner, the bubble follows the end of the fill
        // as it grows.
        SceneObject bar = ui.Gauge(Tone.Reward).Sized(740, 72).At(UiAlign.BottomLeft, 40, 36).As(out gauge.m_gauge);
        gauge.m_gauge.m_mainFillRectTfm.Owner.AddChild(Bubble(ui, gauge));

        SceneObject reward = ui.Node("Reward",
            ui.Picture(Icons.Trophy, RewardSize).As(out gauge.m_dioramaIcon),
            ui.Picture(Icons.Chest, RewardSize).Inactive().As(out gauge.m_chestGO),
            ui.Label("").CenteredOn(UiAlign.Bottom).As(out gauge.m_rewardLvlText),
            ui.Burst(Icons.Star, count: 18).As(out gauge.m_onCompleteParticles));
        // The centre lies 150 / 2 + 20 = 95 from the right edge, which leaves a margin of 20
        // beside the picture.
        reward.Sized(RewardSize).CenteredOn(UiAlign.BottomRight, -RewardSize / 2 - 20, 90).Animated().As(out gauge.m_rewardRectAnim);
        return ui.Node("Level gauge", bar, reward).Sized(900, 220).Popping(from: 0.8f).As(out gauge.m_rtv).With(gauge);
    }

    /// <summary>
    /// The order of drawing makes the speech bubble. The outlined square, tilted to a point, goes
    /// first, the body covers its upper half, and the small square without an outline then hides
    /// the body's border where the point joins it.
    /// </summary>
    private static SceneObject Bubble(UiKit ui, WorldGroupLvlGauge gauge) => ui.Node("Bubble",
        ui.Box(Color.White, 6).Outlined(ui.Theme.Ink, 6).Sized(40).Tilted(45).CenteredOn(UiAlign.Bottom, y: 2),
        ui.Box(Color.White, 26).Outlined(ui.Theme.Ink, 6).Fill(),
        ui.Box(Color.White, 2).Sized(28).Tilted(45).CenteredOn(UiAlign.Bottom, y: 3),
        ui.Label("").Fill(8).Tinted(ui.Theme.Ink).With<UiText>(text => text.FontMaterial = ui.Theme.PlainLettering)
            .As(out gauge.m_bubbleLvlText))
        .Sized(150, 76).CenteredOn(UiAlign.TopRight, y: 74).Popping().As(out gauge.m_bubbleRtv);
}
