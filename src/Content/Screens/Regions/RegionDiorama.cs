/*
 * Builds one region's entry in the selection strip, with the widgets for its locked and its open
 * state together. Build creates a WorldGroupDiorama, and the helpers receive it and store their
 * widgets in its fields, so the same instance must go through them and be attached at the end.
 * Picture, Padlock and Title give the layers of the body, and Requirement is called twice for the
 * two lock lines. The body sits inside an outer node of fixed width, which is what the strip lays
 * out. Pictures and most texts start empty, and RegionScreen calls InitInEditor on the finished
 * component.
 */
namespace Orvalis.Content;

/// <summary>One region of the selection strip. Open, it has a name and a gauge; locked, a padlock and two requirements.</summary>
public static class RegionDiorama
{
    private const float PictureSize = 1040;
    private const float TitleWidth = 700;
    /// <summary>
    /// The gauge and the lock lines share this place, so they would cover each other if both were
    /// shown.
    /// </summary>
    private const float UnderPicture = -570;
    /// <summary>
    /// Both titles take this height, the locked one measured from the padlock and the open one from
    /// the body, so that the name stays in place when one gives way to the other.
    /// </summary>
    private const float TitleLine = 540;

    /// <param name="name">Shown over the padlock too, so that a locked region is known by name.</param>
    public static SceneObject Build(UiKit ui, float width, string name)
    {
        var diorama = new WorldGroupDiorama();
        // Later children are drawn over earlier ones, so the padlock, the titles and the badge
        // must follow the picture.
        SceneObject body = ui.Node("Body",
            Picture(ui, diorama).At(UiAlign.Center, y: -30),
            Padlock(ui, diorama, name),
            Title(ui, diorama).At(UiAlign.Center, y: TitleLine),
            ui.Box(Color.White, RoundedImage.FullyRound, ui.Caption(Icons.Check, "Completed", TextSize.Body)).Outlined(Color.White, 8)
                .Sized(400, 96).At(UiAlign.Center, 320, 440).Tilted(5)
                .Popping().As(out diorama.m_completedRtv).As(out diorama.m_completedLabelImg),
            LevelGauge.Build(ui).At(UiAlign.Center, y: UnderPicture).As(out diorama.m_worldGroupLvlGauge),
            ui.Column(18, Requirement(ui).As(out diorama.m_previousDoneCountLockLine), Requirement(ui).As(out diorama.m_garageLevelLockLine))
                .At(UiAlign.Center, y: UnderPicture));

        // The scaling acts on the body and not on the outer node, whose width the row depends on.
        // The same width serves as the scroll distance.
        diorama.m_scaleWithScroll =
            new ScaleWithScroll { m_scaledRectTfm = body.UiRect, m_width = width, maxOffsetX = width, m_minScale = 0.6f };
        return ui.Node("Diorama", body).Wide(width).With(diorama.m_scaleWithScroll).With(diorama);
    }

    /// <summary>
    /// The main picture and its additive copy share the Island node, so they bob as one, while the
    /// glow behind and the fireworks in front keep still. The copy starts with alpha 0 and the glow
    /// filter with strength 0, so neither shows at first. Each diorama makes its own silhouette
    /// material, so that a change to one region's picture leaves the others alone.
    /// </summary>
    private static SceneObject Picture(UiKit ui, WorldGroupDiorama diorama) => ui.Node("Picture",
        ui.Picture(Icons.Glow, PictureSize * 1.3f).Tinted(Color.White.WithAlpha(0.45f)),
        ui.Node("Island",
            ui.Picture(null, PictureSize).As(out diorama.m_dioramaMainIconImg)
                .With<UiImage>(picture => picture.Material = new Material(Shader.Silhouette))
                .With(new GlowFilter { Strength = 0, Width = 40 }).As(out diorama.m_dioramaGlowFilter)
                .With(new OutlineFilter { Color = Color.White }).As(out diorama.m_dioramaOutlineFilter),
            ui.Picture(null, PictureSize).Luminous().Tinted(Color.White.WithAlpha(0)).As(out diorama.m_dioramaAdditiveImg))
            .Bobbing(height: 18, period: 3).As(out diorama.m_dioramaRectAnim),
        Fireworks(ui, diorama));

    /// <summary>
    /// Sound is put on the confetti alone, so that playing both emitters gives one fanfare.
    /// </summary>
    private static SceneObject Fireworks(UiKit ui, WorldGroupDiorama diorama)
    {
        SceneObject[] emitters =
            [Celebration.Confetti(ui).Sounding(Sounds.Fanfare), ui.Burst(Icons.Sparkle, count: 30, size: 130, speed: 2600)];
        diorama.m_unlockParticles = [.. emitters.Select(emitter => emitter.Require<ImageEmitter>())];
        return ui.Node("Fireworks", emitters);
    }

    /// <summary>The name rides on the padlock, so that both go when the region opens and its own title comes.</summary>
    private static SceneObject Padlock(UiKit ui, WorldGroupDiorama diorama, string name)
    {
        SceneObject padlock = ui.Picture(Icons.Lock, 300).Animated().As(out diorama.m_lockPadAnim)
            .With<RectTransformAnimation>(hop => hop.m_preventPosChange = false);
        padlock.AddChild(ui.Box(ui.Theme.Ink.WithAlpha(0.75f), ui.Theme.ButtonRadius, ui.Label(name, TextSize.Title + 8).Fill(16))
            .Named("Locked title").Outlined(Color.White.WithAlpha(0.5f), 6).Sized(TitleWidth, 156).At(UiAlign.Center, y: TitleLine));
        // The burst is the padlock's sibling and not its child, so hiding or moving the padlock
        // doesn't take the stars with it.
        return ui.Node("Padlock",
            padlock,
            ui.Burst(Icons.Star, count: 16, size: 110).Sounding(Sounds.Unlock).As(out diorama.m_lockpadParticles));
    }

    private static SceneObject Title(UiKit ui, WorldGroupDiorama diorama)
    {
        // The shine waits with its centre 120 left of the title's edge. Tilted by 20 degrees it
        // reaches about 77 to either side, so the clipping group hides it completely.
        SceneObject shine = ui.Box(Color.White.WithAlpha(0.6f), 0).Sized(70, 260).Tilted(-20).CenteredOn(UiAlign.Left, x: -120)
            .Animated().As(out diorama.m_labelShineAnim);
        diorama.m_labelShineAnim.m_preventPosChange = false;
        // The offset is 700 + 240 = 940, which takes the centre from -120 to 820, or 120 past the
        // right edge: the shine ends as well hidden as it began. The with expression changes a
        // copy and leaves the shared PosOS preset as it was.
        diorama.m_labelShineAnim.m_anchorPosOSConfig = RectTransformAnimation.TweenConfig.PosOS with
        {
            offSetValue = Vector3.UnitX * (TitleWidth + 240),
            duration = 0.6f,
            loopCount = 1,
        };

        // The shine comes before the label, so it passes beneath the letters.
        SceneObject title = ui.Box(Color.White, ui.Theme.ButtonRadius,
            ui.Group("Shine", shine).Clipping(16),
            ui.Label("", TextSize.Title + 8).Fill(16).As(out diorama.m_nameText))
            .Named("Title").Outlined(ui.Theme.Ink, ui.Theme.OutlineWidth).Shadowed(ui.Theme.Shadow).Sized(TitleWidth, 156).Popping();
        title.Require<RoundedImage>().Gradient = ImageGradient.Vertical(Color.White, Color.Hex(0xB8C4DC));
        diorama.m_labelRTVArrray = [title.Require<ARectTransformVisibility>()];
        return title.As(out diorama.m_titleLabelImg);
    }

    /// <summary>
    /// Two nested nodes divide the work: the outer one pops the line in and out, and the pill
    /// inside has the movement and colour animations, so the two don't drive the same transform.
    /// </summary>
    private static SceneObject Requirement(UiKit ui)
    {
        var line = new DioramaLockLine();
        SceneObject pill = ui.Pill(
            ui.Disc(ui.Theme.Well, 70, ui.Picture(Icons.Check, 92).As(out line.tick)).Outlined(Color.White, 5).CenteredOn(UiAlign.Left, x: 56),
            ui.Label("").At(UiAlign.Left, x: 120).As(out line.lineText))
            .Fill().Animated().Blinkable().As(out line.rectAnimation).As(out line.colorAnimation);
        return ui.Node("Requirement", pill).Sized(760, 104).Popping().As(out line.rtv).With(line);
    }
}
