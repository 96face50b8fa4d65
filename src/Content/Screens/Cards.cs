/*
 * Builds the square cards as trees of scene objects and wires their parts into an
 * EquipmentDisplay. Item creates the display first and hands it to Face, and the As(out ...) calls
 * fill its fields while the tree is composed from the inside out. Card, Graphic and Motion are
 * nested nodes, so popping, detaching and shaking act on different levels and don't overwrite one
 * another. Reward takes the finished Item and changes just the blocking of its button.
 */
using ColorType = Korvex.ColorChangerPreset.ColorType;

namespace Orvalis.Content;

/// <summary>The square card that shows an item in its rarity's colours, or an amount of a currency.</summary>
public static class Cards
{
    public const float Size = 214;
    public const float Radius = 38;

    private const float BandHeight = 54;

    private static readonly Tone s_currencyTone = Tone.Of(0x8FE3F0, 0x3FAFD6, 0x23759F);

    /// <summary>A card of the inventory, which can be tapped: an <see cref="EquipmentDisplay"/>.</summary>
    public static SceneObject Item(UiKit ui)
    {
        // The display must exist before the tree, because the calls below write straight into its
        // fields. It joins the scene at the end, through With(card) on the root.
        var card = new EquipmentDisplay
        {
            ugradeNotifEnabled = true,
            m_absorbedShakeXOffset = 6,
            m_absorbingScaleCurve = Curve.Smooth((0, 0), (0.8f, 1), (1, 0)),
            m_absorbingMoveCurve = Curve.Smooth((0, 0), (0.3f, -0.1f), (1, 1)),
        };
        SceneObject button = ui.Pressable("Item card", Face(ui, card)).As(out card.m_btn)
            .Wearing(ui.Picture(Icons.Upgrade, 84).Named("Arrow").CenteredOn(UiAlign.TopRight, -22, -30).Bobbing(14, 0.8f).Inactive()
                .As(out card.upgradeArrowGO));
        // The halo's negative inset lets it reach 12 units past the card on every side, while the
        // flash has no inset and covers the card exactly.
        SceneObject motion = ui.Group("Motion",
            Light(ui, Tone.Reward.Light).Named("Halo").Fill(-12).Blinkable().As(out card.colorAnim),
            button,
            Flash(ui).As(out card.m_glowBlinkAnim),
            ui.Burst(Icons.Sparkle, count: 16).Tinted(Tone.Reward.Light).As(out card.m_onFuseParticles));

        SceneObject graphic = ui.Node("Graphic", motion.Animated().As(out card.rectTfmAnim)).Sized(Size).As(out card.m_detachableRect);
        SceneObject root = ui.Node("Card", graphic).Sized(Size).Popping(from: 0.2f).As(out card.m_rectTfm).With(card);
        // This copies a field that the Graphic line has just set, so it has to stay below that
        // line.
        card.detachableRefPosRect = card.m_detachableRect;
        card.rtvArray = [root.Require<ARectTransformVisibility>()];
        return root;
    }

    /// <summary>The same card only to look at, as among rewards.</summary>
    public static SceneObject Reward(UiKit ui) => Item(ui).With<EquipmentDisplay>(card => card.Button.Owner.Blocking(false));

    private static SceneObject Face(UiKit ui, EquipmentDisplay card)
    {
        // The glow is narrowed by the outline on both sides, so that it stays inside the border of
        // the tile.
        float edge = ui.Theme.OutlineWidth;
        return ui.Tile(s_currencyTone, Radius,
            ui.Picture(Icons.Glow, Size - 2 * edge).At(UiAlign.Center, y: 12).Tinted(Color.White.WithAlpha(0.65f)),
            ui.Picture(Icons.Cash, Size * 0.76f).At(UiAlign.Center, y: 18).As(out card.iconImg),
            ui.Box(Color.White, Radius - edge - 8, ui.Counter(TextSize.Small + 4, prefix: "x").Fill().As(out card.counterDisplay))
                .ThemeColored(ColorType.DarkColor2).Docked(UiAlign.Bottom, BandHeight, margin: edge + 6, distance: edge + 6),
            ui.Disc(Color.White, 68, ui.Picture(null, 52).As(out card.typeIconImg))
                .Named("Kind").ThemeColored(ColorType.LightColor2).Outlined(ui.Theme.Ink, 5).CenteredOn(UiAlign.TopLeft, 26, -26).Inactive())
            .Sized(Size).ThemeShaded().Themed(s_currencyTone.Preset).As(out card.colorChangerManager);
    }

    /// <summary>A sheet of light in the card's shape, unseen until an animation raises its alpha.</summary>
    private static SceneObject Light(UiKit ui, Color color) => ui.Box(color.WithAlpha(0), Radius + 8);

    /// <summary>
    /// Light creates the box with alpha 0, so the animation is given opaque white explicitly as its
    /// original colour.
    /// </summary>
    private static SceneObject Flash(UiKit ui) => Light(ui, Color.White).Named("Flash").Fill().Blinkable()
        .With<GraphicColorAnimation>(flash => flash.originalColor = Color.White);
}
