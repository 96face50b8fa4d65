using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The crew's vehicles, facing along Z.</summary>
public static class Vehicles
{
    /// <summary>About 2.6 wide and 5.4 long.</summary>
    public static Mesh Truck => field ??= Models.Of(() =>
    [
        Box(2.4f, 1, 5.2f, CrewBlue, 0.15f).At(y: 0.55f),
        Box(2.2f, 1.1f, 1.9f, CrewWhite, 0.2f).At(0, 1.45f, 0.9f),
        Box(2.26f, 0.5f, 1.4f, Glass).At(0, 1.75f, 1.18f),
        Cylinder(0.6f, 0.5f, Rubber, 10, 0.1f).AlongX().At(0.85f, 0.6f, 1.6f).MirroredX().MirroredZ(),
    ]);
}
