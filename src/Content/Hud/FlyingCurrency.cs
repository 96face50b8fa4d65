namespace Orvalis.Content;

/// <summary>The icons that burst out of a reward and swoop to their balance.</summary>
public static class FlyingCurrency
{
    public static SceneObject Build(UiKit ui) => ui.Group("Flying currency").With(new UIFlyToTargetManager
    {
        m_flyToTargetParticleTemplate = Emitter(ui, "Currency"),
        m_customParticleTemplates = [Emitter(ui, "Sprite")],
    });

    // The results screen fades out 2.5 s after it pays, so every flight is well over by then.
    internal static ImageEmitter Emitter(UiKit ui, string name) => ui.Node(name).Inactive().Add(new ImageEmitter
    {
        DeactivatesWhenDone = true,
        Flight = new ImageFlight
        {
            Lifetime = new Vector2(0.75f, 1.35f),
            Speed = new Vector2(400, 1300),
            StartRadius = 30,
            Drag = 5,
            Size = new Vector2(104, 124),
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.15f, 1.1f), (0.7f, 1), (1, 0.75f)),
            Angle = new Vector2(-25, 25),
            Spin = new Vector2(-30, 30),
            Attraction = Ease.InCubic,
        },
    });
}
