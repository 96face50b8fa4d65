namespace Orvalis.Content;

/// <summary>Shows a new player how to walk, until their first step: a finger that draws a figure of eight.</summary>
public static class SteeringHint
{
    private const int SamplesPerLoop = 32;

    public static SceneObject Build(UiKit ui)
    {
        var hint = new SwerveLoopTuto
        {
            m_maxRightAnchorPos = 170,
            m_maxTopAnchorPos = 50,
            m_xCurve = Wave(cycles: 1),
            m_yCurve = Wave(cycles: 2),
            m_duration = 2.4f,
        };

        SceneObject caption = ui.Pill(ui.Label("Drag or use WASD to move", TextSize.Body))
            .AsRow(0, new Insets(40, 14)).CenteredOn(UiAlign.Top, y: 20);
        SceneObject glow = ui.Picture(Icons.Glow, 300).Tinted(Palette.Guidance.WithAlpha(0.5f)).Blinkable();
        hint.m_sinAlphaColorAnimArray = [glow.Require<GraphicColorAnimation>()];
        SceneObject body = ui.Node("Body", glow, caption, TutorialOverlay.Finger(ui, 150).As(out hint.m_fingerRectTfm))
            .Sized(800, 230).At(UiAlign.Bottom, y: 470).Fading().As(out hint.m_rectVisibility);
        return ui.Group("Steering hint", body).With(new Canvas()).As(out hint.m_canvas).With(hint).With(new Dismissal { Hint = hint });
    }

    private static Curve Wave(int cycles) => new(
    [
        .. Enumerable.Range(0, SamplesPerLoop + 1).Select(i => (float)i / SamplesPerLoop).Select(time =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * cycles * time);
            return new CurveKey(time, sin, MathF.Tau * cycles * cos, MathF.Tau * cycles * cos);
        }),
    ]);

    /// <summary>Standing still is how one shoots, so a hint that came back after every idle spell would turn up in each fight.</summary>
    private sealed class Dismissal : Component
    {
        public required SwerveLoopTuto Hint { get; set; }

        protected override void OnFrame()
        {
            if (LoadingManager.despawned && (InputManager.joystick.isMoving || GameDatas.current.game.totalExpeditionCompletedAmount > 0))
                Hint.Active = Enabled = false;
        }
    }
}
