namespace Orvalis.Content;

/// <summary>What makes a screen festive.</summary>
public static class Celebration
{
    /// <summary>Slowly turning rays.</summary>
    public static SceneObject Rays(UiKit ui, float size, Color color) =>
        ui.Picture(Icons.Sunburst, size).Named("Rays").Tinted(color).Spinning(-14);

    /// <summary>An emitter that throws coloured paper up, to flutter down.</summary>
    public static SceneObject Confetti(UiKit ui) => ui.Burst(Icons.Confetti, count: 70, size: 56, speed: 2600).With<ImageEmitter>(
        paper => paper.Flight = paper.Flight with
        {
            Tints = UiMotion.Rainbow,
            Gravity = 1500,
            Heading = new Vector2(10, 170),
            Lifetime = new Vector2(1.4f, 2.2f),
        });
}
