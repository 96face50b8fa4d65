/*
 * Builds the gallery rows for entrances, looping motions and colour changes, and a sign that
 * stands in the scene. Small helpers each dress one tile or label with an effect, and the row
 * methods arrange the results. Clickable specimens keep their state in local variables captured by
 * the handler, so each built copy has its own and starts afresh. Components that gather or save
 * something from their surroundings are told to do so only once those surroundings are in place,
 * and that order must be kept.
 */
using AnimationType = Korvex.GraphicColorAnimation.AnimationType;
using FitType = Korvex.UI.FlexibleGridLayout.FitType;

namespace Orvalis.Content;

/// <summary>The rows of the <see cref="WidgetGallery"/> that show animations, veils and colour changers.</summary>
public static class GalleryEffects
{
    private const float Side = 130;
    private const float Radius = 30;

    private static readonly Vector2 s_tile = new(Side);

    public static SceneObject[] Visibilities(UiKit ui)
    {
        // The shown pose is the default, and the hidden one differs from it by shrinking into the
        // top right corner. Here, as in the folding tiles, the hidden pose comes first in the
        // array.
        MoveFadeScaleAnchorRTV.RectTfmSnapInfo centred = MoveFadeScaleAnchorRTV.RectTfmSnapInfo.Default;
        var cornered = centred with { isVisible = false, anchorMin = Vector2.One, anchorMax = Vector2.One, scale = 0, alpha = 0 };
        SceneObject[] tiles =
        [
            Tile(ui, Tone.Positive, Icons.Heart).Popping(),
            Tile(ui, Tone.Neutral, Icons.Shield).Sliding(y: -80),
            Tile(ui, Tone.Special, Icons.Sword).Posed(UiPose.Hidden(x: 60, scale: 1.5f), UiPose.Shown()),
            Tile(ui, Tone.Reward, Icons.Star).Clipping().Appearing(new SizeDeltaRTV()),
            Tile(ui, Tone.Danger, Icons.Speed).Appearing(new MoveFadeScaleAnchorRTV { posesArray = [cornered, centred] }),
        ];
        // These two animate the size they ask of the layout, so they go into the row directly and
        // push their neighbours as they open.
        SceneObject[] folding =
        [
            Tile(ui, Tone.Muted, Icons.Clock).Clipping().Unfolding(s_tile with { X = 0 }, s_tile),
            Folding(Tile(ui, Tone.Positive, Icons.Ammo).Clipping()),
        ];
        // The other tiles move or scale, so each gets a holder of fixed size that keeps its slot
        // in the row while the tile is away.
        SceneObject row = ui.Row(ui.Theme.Gap, [.. tiles.Select(tile => ui.Node("Place", tile).Sized(Side)), .. folding]);
        // Collected once, after the row is complete; an animation added to it later would not
        // answer the button.
        List<ARectTransformVisibility> animations = row.FindAllInChildren<ARectTransformVisibility>();
        // Starts as shown, so the first click hides the tiles. One flag drives them all and keeps
        // them in step.
        bool visible = true;
        return
        [
            row,
            ui.Button("Toggle", Tone.Neutral).Clicked(_ =>
            {
                visible = !visible;
                animations.ForEach(animation => animation.SetVisible(visible));
            }),
        ];
    }

    /// <summary>
    /// Ten specimens in five columns make two rows. With gaps of 20, the area of 1060 by 400 leaves
    /// 196 by 190 for each cell.
    /// </summary>
    public static SceneObject[] Motions(UiKit ui) =>
    [
        ui.Node("Grid",
            Place(ui, ui.Picture(Icons.Heart, Side).Pulsing(0.2f)),
            Place(ui, ui.Picture(Icons.Hand, Side).Bobbing()),
            Place(ui, ui.Picture(Icons.Spinner, Side).Spinning(-200)),
            Place(ui, ui.Label("Rare", TextSize.Heading).Blinkable().With<GraphicColorAnimation>(rainbow =>
                (rainbow.autoPlayOnEnable, rainbow.onEnableAnimationType) = (true, AnimationType.RainbowColorsInfiniteLoop))),
            Place(ui, Blinking(ui.Label("Low", TextSize.Heading))),
            Place(ui, Scrolling(ui)),
            Place(ui, ThemedCard(ui)),
            Place(ui, VeiledCard(ui)),
            Place(ui, FrameRate(ui)),
            Place(ui, ui.Badge("7")))
        .Sized(1060, 400)
        .With(new FlexibleGridLayout { fitType = FitType.FixedColumns, columns = 5, fitX = true, fitY = true, spacing = new(20) }),
    ];

    /// <summary>The widgets that stand in the scene: a tap on the sign drains its gauge, and hides it for a moment when that is empty.</summary>
    public static SceneObject WorldSign(UiKit ui)
    {
        const float Hit = 0.25f;
        var group = new SpriteRendererGroup { hideOffset = -Vector3.UnitY };
        SceneObject sign = ui.Node("Sign").With(group).Holding(ui.WorldGauge(Tone.Danger, width: 4, height: 0.5f).As(out SpriteGauge gauge));
        // Called after the gauge has been attached, so that its sprites are there to be found.
        group.FillSpriteArray();
        SceneObject numbers = ui.WorldFlyingNumbers(size: 1).As(out FlyingNumberManager damage);
        numbers.transform.LocalPosition = Vector3.UnitY * 1.2f;

        // Lives in the handler's closure. The button and collider sit on the outer object rather
        // than on the sign, so taps still arrive while the sign is hidden.
        float health = 1;
        return new SceneObject("World sign").Holding(sign, numbers)
            .With(new BoxCollider { Size = new Vector3(5, 2, 1) })
            .With(new KorvexButton { m_graphicContainer = sign.UiRect })
            .With(new KorvexButtonWorldTouch())
            .Clicked(_ =>
            {
                // Quarters are exact in floating point, so four taps run 0.75, 0.5, 0.25 and
                // exactly 0, which hides the sign. It stays hidden until the fifth tap, which sets
                // 1 and shows it again.
                health = health > 0 ? health - Hit : 1;
                gauge.Fill(health);
                damage.ShowNumber(Hit * 100, null, Icons.Critical);
                group.SetVisible(health > 0);
            });
    }

    /// <summary>
    /// The picture is passed as the tile's content, and the themed and veiled cards reach it as
    /// child 0, so nothing may be put before it.
    /// </summary>
    private static SceneObject Tile(UiKit ui, Tone tone, Sprite icon) => ui.Tile(tone, Radius, ui.Picture(icon, Side * 0.7f)).Sized(Side);

    private static SceneObject Place(UiKit ui, SceneObject specimen) => ui.Well(specimen);

    /// <summary>
    /// The layout element is added while the animation is being set up, so it exists by the time
    /// the animation is attached. The tile folds to a third of its width, about 43, rather than to
    /// nothing.
    /// </summary>
    private static SceneObject Folding(SceneObject tile) => tile.Appearing(new LayoutPreferedMultipleSizeRTV
    {
        m_layoutElement = tile.Add<LayoutElement>(),
        posesArray = [new() { layoutPreferedSize = s_tile with { X = Side / 3 } }, new() { isVisible = true, layoutPreferedSize = s_tile }],
    });

    /// <summary>
    /// The curve runs from 0 to 1 and back, so the label fades between white and the danger colour
    /// without a jump.
    /// </summary>
    private static SceneObject Blinking(SceneObject label) => label.With(new AutoAnimateGraphicColor
    {
        m_graphic = label.Require<Graphic>(),
        m_curve = Curve.Smooth((0, 0), (1, 1)).Wrapped(CurveWrap.PingPong),
        m_colors = [Color.White, Tone.Danger.Face],
    });

    private static SceneObject Scrolling(UiKit ui)
    {
        // The blend swings from -5.5 to 6.5 and is between 0 and 1 only near the sine's zeros,
        // which gives stripes with narrow edges. One full wave across each side makes the texture
        // join up with itself.
        Texture stripes = Texture.Painted(64, 64, uv => Tone.Reward.Face.BlendTo(ui.Theme.Ink, 0.5f + 6 * MathF.Sin((uv.X + uv.Y) * MathF.Tau)));
        // Needed because the picture shows two repeats each way and the scroll moves the
        // coordinates on past the texture's edge.
        stripes.Wrap = TextureWrap.Repeat;
        var image = new RawImage { Texture = stripes, UvRect = new Rect(Vector2.Zero, new Vector2(2)) };
        var scroll = new RawImgScroll { _img = image, scroolSpeedX = 0.5f, scroolSpeedY = 0 };
        return ui.Box(Color.White, Radius, ui.Group("Stripes").With(image).With(scroll)).Sized(Side).Clipping();
    }

    /// <summary>Goes through the rarities as it is clicked.</summary>
    private static SceneObject ThemedCard(UiKit ui)
    {
        // One icon for each rarity, in the same order; the loop below indexes this array by
        // preset, so it must not be shorter than the rarities.
        Sprite[] icons = [Icons.Pistol, Icons.Smg, Icons.Rifle, Icons.Shotgun, Icons.Launcher];
        ColorChangerPreset[] presets = [.. Tone.Rarities.Select(tone => tone.NewPreset("Rarity"))];
        for (int i = 0; i < presets.Length; i++)
            presets[i].mainSprite = icons[i];

        SceneObject card = Tile(ui, Tone.Muted, icons[0]).ThemeShaded().Shadowed(Color.White, drop: 0).As(out SoftShadow glow);
        card.Add(new SoftShadowColorChanger { m_softShadow = glow });
        card.transform.Child(0).Owner.Add<ImageSpriteChanger>().Reset();
        // Begins at the last but one, so the first click shows the final rarity and the second
        // wraps to the first. This needs at least two presets.
        int shown = presets.Length - 2;
        return ui.Pressable("Rarity", card.Themed(presets[shown]).As(out ColorChangerManager theme)).Clicked(_ =>
        {
            // Swapping the preset is followed by an explicit update, which applies it to the card.
            theme.colorPreset = presets[shown = (shown + 1) % presets.Length];
            theme.UpdateColors();
        });
    }

    /// <summary>Takes the veil and drops it again as it is clicked.</summary>
    private static SceneObject VeiledCard(UiKit ui)
    {
        SceneObject card = Tile(ui, Tone.Danger, Icons.Robot).Shadowed(Tone.Danger.Light, drop: 0)
            .As(out RoundedImage tile).As(out SoftShadow glow);
        // The image has to be assigned before its colours are saved, so the call follows the
        // initializer.
        card.Add(new BlackVeilableRoundedImage { m_image = tile }).UpdateSavedColors();
        card.Add(new BlackVeilbableComponentToggler { m_component = glow });
        card.Add(new BlackVeilableCustomColor { m_image = card.transform.Child(0).Require<Graphic>(), m_activeColor = Color.White });
        bool veiled = false;
        // The arrays are filled after all three veil parts are on the card. The call receives the
        // opposite of the flag: the first click sets it to true and passes false, the next passes
        // true.
        return ui.Pressable("Veiled", card).With<KorvexButtonBlackVeil>(veil => veil.FillBlackVeilArrays())
            .Clicked(button => button.BlackVeilAddon.ChangeBlackVeil(!(veiled = !veiled)));
    }

    private static SceneObject FrameRate(UiKit ui)
    {
        // Changes the current game data, so that must be initialized before the page is built; the
        // gallery's opening does this first.
        GameDatas.current.ui.isFPSCounterVisible = true;
        var counter = new FPSCounter();
        // The label is written straight into the counter's field while the node is built, so the
        // counter has its text before it is attached.
        return ui.Node("Frame rate", ui.Label("").As(out counter.m_fpsCounterText)).With(counter);
    }
}
