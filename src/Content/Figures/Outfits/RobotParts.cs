using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Fittings that the robots share. Each faces forward from the origin.</summary>
internal static class RobotParts
{
    public static Shape Neck => Box(0.24f, 0.2f, 0.24f, Rubber).At(y: -0.1f);

    /// <summary>A round glowing eye in a rim.</summary>
    public static Shape Lens(float radius, Color rim) =>
    [
        Cylinder(radius, 0.12f, rim).AlongZ().At(z: -0.06f),
        Disc(radius * 0.74f, Ember, 8).Glowing().AlongZ().At(z: 0.065f),
        Pane(radius * 0.3f, radius * 0.8f, Ink).At(0, -radius * 0.4f, 0.07f),
    ];

    /// <summary>A pair of scowling eyes, this wide together.</summary>
    public static Shape Scowl(float width) => Polygon(Ember, (0.12f, 0.13f), (0.5f, 0.13f), (0.5f, -0.17f), (0.12f, -0.01f))
        .Glowing().AlongZ().MirroredX().Scaled(width).At(z: 0.01f);

    public static Shape Grille(int bars, float spacing, float height, Color color) =>
        Pane(spacing / 2, height, color).Row(bars, x: spacing).At(z: 0.01f);

    /// <summary>Stands upright, a unit long.</summary>
    public static Shape Rocket(Color body, Color tip) =>
    [
        Cylinder(0.17f, 0.62f, body, 6),
        Lathe(tip, 6, (0.2f, 0.62f), (0.15f, 0.82f), (0, 1)),
        Cutout(0.04f, tip, (-0.34f, -0.06f), (0.34f, -0.06f), (0, 0.42f)),
    ];

    public static Shape Exhaust(float height) =>
        [Cone(0.11f, height, Steel, 5, 0.14f), Disc(0.1f, EnemyOrange, 5).Glowing().At(y: height + 0.01f)];
}
