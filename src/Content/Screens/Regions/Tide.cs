/*
 * Builds the animated water behind the region selection. Build sets up a FluidTurfBackground with
 * its ranges and curves, makes the crests and flashes first because the component needs arrays of
 * them, and then stacks the layers from the warm sky to the flashes. The crests are docked to the
 * top of the water, so raising the water's upper anchor carries them along. Both crests draw the
 * one wave texture, painted on first use.
 */
namespace Orvalis.Content;

/// <summary>The selection's background: the crew's blue, rising against the robots' red.</summary>
public static class Tide
{
    /// <summary>
    /// A share of the screen's height, like HighWater. It sets the water's first anchor, the lower
    /// end of its range and the bubbles' starting height, which have to agree.
    /// </summary>
    private const float LowWater = 0.18f;
    private const float HighWater = 0.86f;
    /// <summary>
    /// Also the width of the crests' UV rectangle, so that the waves begin at the calm end of the
    /// strength range: 2 shows the texture twice across the screen.
    /// </summary>
    private const float CalmWaves = 2;
    private const float CalmSpeed = -0.08f;

    private static readonly Color s_surface = Color.Hex(0x38B4F8);

    private static Texture Wave => field ??= PaintWave();

    public static SceneObject Build(UiKit ui)
    {
        // The curve begins and ends at 0, so a surge that follows it comes back to the calm
        // values. Its peak at 0.3 falls 0.45 seconds into a change of 1.5 seconds.
        Curve swell = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
        var tide = new FluidTurfBackground
        {
            m_maxAnchorYMinMax = new Vector2(LowWater, HighWater),
            m_bluePatternYMinMax = new Vector2(0, Canvas.ReferenceSize.Y),
            m_currentScrollSpeed = CalmSpeed,
            m_speedCurve = swell,
            m_speedCurveMinMax = new Vector2(CalmSpeed, -0.7f),
            m_speedChangeDuration = 1.5f,
            m_strengthCurve = swell,
            m_strengthMinMax = new Vector2(CalmWaves, 3),
            m_strengthChangeDuration = 1.5f,
        };
        // The paler, taller crest comes first and so lies behind. The opposite directions mirror
        // one of them, so that the same scroll moves them against each other.
        SceneObject[] crests =
            [Crest(ui, s_surface.Lighter(0.55f), height: 110, direction: -1), Crest(ui, s_surface, height: 80, direction: 1)];
        SceneObject[] flashes = [Flash(ui, UiAlign.Bottom), Flash(ui, UiAlign.Top)];
        tide.m_rawImgScrolledArray = [.. crests.Select(crest => crest.Require<RawImage>())];
        // This array and the next are drawn from the same flashes in the same order, so one index
        // means one flash in both: 0 the bottom, 1 the top.
        tide.m_gradientColorAnimArray = [.. flashes.Select(flash => flash.Require<GraphicColorAnimation>())];
        tide.m_gradientRectTfmAnimArray = [.. flashes.Select(flash => flash.Require<RectTransformAnimation>())];

        return ui.Group("Tide",
            ui.Backdrop(Color.Hex(0x4A1F63), Color.Hex(0xB8385A), Color.Hex(0xFF8A52)),
            Celebration.Rays(ui, 3000, Color.White.WithAlpha(0.16f)),
            ui.Node("Water", [ui.Backdrop(s_surface, Color.Hex(0x1B4FC0)), .. crests])
                .Spanning(Vector2.Zero, new Vector2(1, LowWater)).As(out tide.m_maxAnchorRect),
            Bubbles(ui).CenteredOn(UiAlign.Bottom, y: LowWater * Canvas.ReferenceSize.Y).As(out tide.m_bluePatternRectTfm),
            ui.Group("Flashes", flashes))
            .With(tide);
    }

    /// <summary>
    /// The distance of 4 - height lifts the strip out of the water but for 4 units: at a height of
    /// 110 it is -106. That overlap closes the seam. The UV rectangle leaves out 0.03 at top and
    /// bottom, about two texels of 64, because the texture repeats and its opposite edges would
    /// bleed into each other.
    /// </summary>
    private static SceneObject Crest(UiKit ui, Color color, float height, float direction) => ui.Node("Crest")
        .Docked(UiAlign.Top, height, distance: 4 - height)
        .With(new RawImage { Texture = Wave, Color = color, UvRect = new Rect(0, 0.03f, CalmWaves, 0.94f), BlocksPointer = false })
        .With<Transform>(crest => crest.LocalScale = new Vector3(direction, 1, 1));

    private static SceneObject Bubbles(UiKit ui)
    {
        (float X, float Y, float Size)[] bubbles =
            [(-520, -70, 44), (-460, -140, 26), (-540, -420, 60), (500, -90, 34), (550, -190, 54), (470, -520, 38)];
        return ui.Node("Bubbles", [.. bubbles.Select(at => ui.Ring(Color.White.WithAlpha(0.35f), at.Size, 6).At(UiAlign.Center, at.X, at.Y))]);
    }

    /// <summary>
    /// Starts with alpha 0 and is unseen until animated. Build requires both a colour and a
    /// movement animation on it, so Blinkable and Animated must stay.
    /// </summary>
    private static SceneObject Flash(UiKit ui, UiAlign edge) =>
        ui.Picture(Icons.Glow, 1600).Named("Flash").CenteredOn(edge).Tinted(Color.White.WithAlpha(0)).Blinkable().Animated();

    private static Texture PaintWave()
    {
        const int Height = 64;
        // The water line is 0.55 + 0.3 * sin, between 0.25 and 0.85 of the height. Multiplying the
        // distance from it by 64 takes alpha from 0 to 1 within a single texel, which gives a
        // sharp but smoothed edge. One full sine across the width lets the left and right ends
        // meet when the texture repeats.
        Texture wave = Texture.Painted(256, Height, uv => Color.White.WithAlpha((0.55f + 0.3f * MathF.Sin(uv.X * MathF.Tau) - uv.Y) * Height));
        wave.Wrap = TextureWrap.Repeat;
        return wave;
    }
}
