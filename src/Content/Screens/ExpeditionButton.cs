/*
 * Builds a top canvas layer with the expedition button, a glow behind it and a stream of sparkles.
 * The parts are handed to ExpeditionBtnTopCanvas, which starts hidden and with its animator
 * disabled. The beckoning runs on the inner Idle node, while the outer Expedition node pops, so
 * the two scales don't disturb each other.
 */
namespace Orvalis.Content;

/// <summary>The button that appears while the player stands beside the hub's vehicle.</summary>
public static class ExpeditionButton
{
    private static MotionGraph Idle => field ??= new("Expedition button", new MotionLayer(new MotionState("Idle", Beckon))
    {
        FromAnyState = [StateChange.To("Idle").On("Reset")],
    });

    /// <summary>
    /// The button swells and wiggles until 0.3 and then rests for the remainder of the 1.6 loop.
    /// First and last keys are equal, so the loop restarts without a jump.
    /// </summary>
    private static MotionClip Beckon => new MotionClip("Beckon", 1.6f, loops: true)
        .Scale(MotionClip.Self, (0, 1), (0.15f, 1.07f), (0.3f, 1), (1, 1))
        .Roll(MotionClip.Self, (0, 0), (0.1f, 2.5f), (0.2f, -2.5f), (0.3f, 0), (1, 0));

    public static SceneObject Build(UiKit ui) => ui.TopCanvas<ExpeditionBtnTopCanvas>(layer =>
    {
        layer.m_visibleAtStart = false;
        SceneObject glow = ui.Picture(Icons.Glow, 700).Tinted(Tone.Reward.Light.WithAlpha(0.6f)).Popping(delay: 0.1f);
        layer.m_rtvArray = [glow.Require<ARectTransformVisibility>()];
        return ui.Node("Expedition",
            glow,
            ui.Burst(Icons.Sparkle, count: 6, size: 70, speed: 900).Tinted(Tone.Reward.Light).With<ImageEmitter>(sparkles =>
                (sparkles.Rate, sparkles.Flight.StartRadius) = (9, 260)).As(out layer.m_backGlowParticles),
            ui.Node("Idle", ui.Button("Expedition", Tone.Positive, Icons.Map).Sized(620, 190).As(out layer.m_btn))
                .With(new Animator { Graph = Idle, UsesRealTime = true, Enabled = false }).As(out layer.m_animator))
            .CenteredOn(UiAlign.Bottom, y: 540).Popping();
    });
}
