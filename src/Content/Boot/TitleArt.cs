/*
 * Composes the title picture from flat interface shapes and the rendered portrait of TitleIsland.
 * Build stacks the layers from back to front: sky, sunburst and clouds, then sea, waves and
 * shallows, then the island and the name. The small methods each return an unplaced piece, which
 * Build scales and positions, mostly by offsets from the centre.
 */
namespace Orvalis.Content;

/// <summary>The picture behind the loading bar: the game's name over its island, between sky and sea.</summary>
public static class TitleArt
{
    /// <summary>
    /// A fraction of the height, not a length: the sky spans from 0.53 up to 1 and the sea from 0
    /// up to 0.53. Sharing the constant keeps them meeting without a gap.
    /// </summary>
    private const float Horizon = 0.53f;

    private static readonly Color s_foam = Color.Hex(0xD9F6FF);

    /// <summary>
    /// X and Y are offsets from the centre of the picture, and Width is the length of the streak.
    /// </summary>
    private static readonly (float X, float Y, float Width)[] s_waves =
        [(-470, -90, 120), (480, -20, 150), (-400, -520, 170), (430, -560, 120), (-90, -640, 90), (520, -330, 80), (-540, -330, 70)];

    /// <summary>
    /// The order of the arguments is the order of the layers. The sea must follow the sky and
    /// clouds but precede the waves, shallows and island, or it would cover them.
    /// </summary>
    public static SceneObject Build(UiKit ui) => ui.Group("Title art",
        ui.Backdrop(Color.Hex(0x1D5FE0), Color.Hex(0x45B2FF), Color.Hex(0xC9F1FF)).Spanning(new Vector2(0, Horizon), Vector2.One),
        ui.Picture(Icons.Sunburst, 2300).Tinted(Color.White.WithAlpha(0.22f)).At(UiAlign.Center, 0, 120),
        Cloud(ui).At(UiAlign.Center, -430, 290),
        Cloud(ui).Scaled(0.7f).At(UiAlign.Center, 470, 380),
        Cloud(ui).Scaled(0.55f).At(UiAlign.Center, -300, 960),
        ui.Backdrop(Color.Hex(0x3FD0F0), Color.Hex(0x1C8BE0), Color.Hex(0x16409F)).Spanning(Vector2.Zero, new Vector2(1, Horizon)),
        ui.Node("Waves", [.. s_waves.Select(wave => Puff(ui, s_foam.WithAlpha(0.5f), wave.Width, 14).At(UiAlign.Center, wave.X, wave.Y))]),
        Shallows(ui, 1230, 0.25f),
        Shallows(ui, 1100, 0.55f),
        ui.Picture(TitleIsland.Picture, 1120).At(UiAlign.Center, 0, -70),
        Name(ui).At(UiAlign.Center, 0, 690));

    private static SceneObject Name(UiKit ui) => ui.Column(0,
        ui.Label("ORVALIS", 235).With<UiText>(text => text.FontMaterial = new FontMaterial
        {
            Name = "Title lettering",
            FaceColor = Color.Hex(0xFFD83D),
            Weight = 0.028f,
            OutlineWidth = 0.07f,
            OutlineColor = ui.Theme.Ink,
            ShadowColor = ui.Theme.Ink,
            ShadowOffset = new Vector2(0, -0.06f),
        }),
        ui.Label("Take back the island", TextSize.Heading));

    private static SceneObject Cloud(UiKit ui) => ui.Node("Cloud",
        Puff(ui, Color.White, 380, 100),
        ui.Disc(Color.White, 170).At(UiAlign.Center, -30, 45),
        ui.Disc(Color.White, 120).At(UiAlign.Center, 75, 25));

    /// <summary>
    /// A disc squashed to 0.48 of its height looks like a ring of water seen at a slant: a width of
    /// 1230 becomes about 590 high.
    /// </summary>
    private static SceneObject Shallows(UiKit ui, float width, float alpha) => ui.Disc(s_foam.WithAlpha(alpha), width)
        .With<Transform>(shape => shape.LocalScale = new Vector3(1, 0.48f, 1)).At(UiAlign.Center, 0, -235);

    private static SceneObject Puff(UiKit ui, Color color, float width, float height) => ui.Box(color, RoundedImage.FullyRound).Sized(width, height);
}
