/*
 * Builds the chest popup: a backdrop, the animated chest, a heading, a row of reward cards, two
 * buttons and a banner. Build makes the cards, heading and chest first, since the popup's arrays
 * need their components, and then places them in the layout. Chest joins an AnimatedChest to an
 * Animator that runs the shared Motions graph. The graph is driven by the triggers Reset, Open and
 * Skip, and its clips address the nodes by name, so the name constants tie the clips to the tree.
 */
namespace Orvalis.Content;

/// <summary>The popup in which a region's chest bursts open.</summary>
public static class ChestScreen
{
    /// <summary>
    /// Both the row of cards and m_rewardDisplayArray get their length from this number.
    /// </summary>
    private const int CardCount = 3;
    private const float ChestSize = 720;
    private const float ChestHeight = 230;
    /// <summary>
    /// The moment in the Opening clip at which the lids are swapped, the light starts to grow and
    /// the chest reports that it is open. Keeping one value for all of them holds them together.
    /// </summary>
    private const float Burst = 0.7f;
    private const string Box = "Box";
    private const string Lid = "ChestLid";
    private const string OpenLid = "ChestLidOpen";
    private const string Light = "Light";

    /// <summary>
    /// The graph is built on first use and then shared by later builds. Skip leads to the short
    /// Open state, which hides the closed lid and raises the same OnChestOpenAE event as Opening,
    /// so the chest is told that it is open on either path.
    /// </summary>
    private static MotionGraph Motions => field ??= new("Chest", new MotionLayer(
        new MotionState("Closed", new MotionClip("Closed", 1).Scale(OpenLid, (0, 0)).Scale(Light, (0, 0))) { FadeIn = 0 },
        new MotionState("Opening", Opening) { FadeIn = 0 },
        new MotionState("Open", new MotionClip("Open", 0.1f).Scale(Lid, (0, 0)).Event<AnimatedChest>(0.1f, chest => chest.OnChestOpenAE())))
    {
        FromAnyState = [StateChange.To("Closed").On("Reset"), StateChange.To("Opening").On("Open"), StateChange.To("Open").On("Skip")],
    });

    /// <summary>
    /// The box rattles until 0.6, squashes at 0.66 and stretches at 0.76. The lid keys lie 0.01
    /// apart, at 0.69 and 0.70, so one lid replaces the other at once instead of shrinking visibly.
    /// </summary>
    private static MotionClip Opening => new MotionClip("Opening", 1.3f)
        .Roll(Box, (0, 0), (0.25f, 0), (0.32f, 7), (0.39f, -7), (0.46f, 9), (0.53f, -9), (0.6f, 0))
        .Scale(Box, (0.55f, Vector3.One), (0.66f, new Vector3(1.15f, 0.8f, 1)), (0.76f, new Vector3(0.92f, 1.15f, 1)), (0.9f, Vector3.One))
        .Scale(Lid, (Burst - 0.01f, 1), (Burst, 0))
        .Scale(OpenLid, (Burst - 0.01f, 0), (Burst, 1))
        .Scale(Light, (Burst - 0.01f, 0), (0.9f, 1))
        .Event<AnimatedChest>(Burst, chest => chest.OnChestOpenAE());

    public static SceneObject Build(UiKit ui) => ui.Popup<ChestPopup>(popup =>
    {
        SceneObject[] cards = [.. Enumerable.Range(0, CardCount).Select(_ => Cards.Reward(ui))];
        SceneObject heading = ui.Label("You found", TextSize.Heading).At(UiAlign.Center, y: -250).Popping();
        SceneObject chest = Chest(ui);
        popup.m_rewardDisplayArray = [.. cards.Select(card => card.Require<GenericDisplay>())];
        popup.m_rewardRtvArray = [heading.Require<ARectTransformVisibility>()];
        popup.m_animatedChestArray = [chest.Require<AnimatedChest>()];
        return
        [
            ui.Backdrop(Color.Hex(0x3A1C78), Color.Hex(0x150E46)).Fading(),
            ui.Group("Contents",
                chest,
                heading,
                ui.Row(30, cards).At(UiAlign.Center, y: -470).Scaled(1.25f),
                ui.TextButton("Skip").CenteredOn(UiAlign.Bottom, y: 230).As(out popup.m_skipBtn),
                ui.Button("Continue", Tone.Positive).Sized(580, 180).CenteredOn(UiAlign.Bottom, y: 230).As(out popup.m_continueBtn)),
            ui.Banner(Tone.Reward, "Bounty chest").At(UiAlign.Center, y: 760).Popping(),
        ];
    });

    private static SceneObject Chest(UiKit ui)
    {
        var chest = new AnimatedChest { m_flyingCurrencyModel = FlyingCurrency.Emitter(ui, "Fountain") };
        // Flight is replaced by a copy in which heading and speed differ, so the emitter's other
        // flight settings stay as FlyingCurrency made them.
        chest.m_flyingCurrencyModel.Flight =
            chest.m_flyingCurrencyModel.Flight with { Heading = new Vector2(20, 160), Speed = new Vector2(900, 2200) };
        // The node names Light, Box, ChestLid and ChestLidOpen must match those in the clips.
        // ChestBody has no keys of its own and moves with its parent, Box.
        SceneObject figure = ui.Node("Figure",
            ui.Node(Light,
                Celebration.Rays(ui, 1900, Tone.Reward.Light.WithAlpha(0.8f)),
                ui.Picture(Icons.Glow, 1100).Tinted(Tone.Reward.Light)),
            ui.Node(Box, Piece(ui, OpenLid), Piece(ui, Lid), Piece(ui, "ChestBody")),
            Celebration.Confetti(ui).As(out chest.m_openParticles).Sounding(Sounds.Chest),
            ui.Burst(Icons.Sparkle, count: 24, size: 120, speed: 2000).Tinted(Tone.Reward.Light).As(out chest.m_chainParticles))
            .With(new Animator { Graph = Motions, UsesRealTime = true }).As(out chest.m_animator).As(out chest.m_spawnParent)
            .Popping(from: 0.2f).As(out chest.m_scaleRtv);
        // The outer node slides while the inner Figure pops, so position and scale are animated on
        // separate nodes. The chest enters from y 730, rests at 230 and leaves to the left at x
        // -1200.
        return ui.Node("Chest", figure)
            .Posed(UiPose.Hidden(y: ChestHeight + 500), UiPose.Shown(y: ChestHeight), UiPose.Hidden(-1200, ChestHeight)).As(out chest.m_moveRtv)
            .With(chest);
    }

    /// <summary>The three pictures share one frame, so that they fit when laid over each other.</summary>
    private static SceneObject Piece(UiKit ui, string name) =>
        ui.Picture(new Sprite(VectorArt.Rasterise(name, 512, 512)) { Name = name }, ChestSize).Named(name);
}
