/*
 * Assembles the crew's truck from four shapes, modelled around their own origins and moved into
 * place by Truck. Bonnet, cockpit and bed are set at 0.8, which sinks them 0.05 into the chassis
 * slab, whose top is at 0.85. Paired details are modelled once and mirrored.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The crew's vehicles, facing along Z.</summary>
public static class Vehicles
{
    /// <summary>About 2.6 wide and 5.4 long.</summary>
    public static Mesh Truck => field ??= Models.Of(() =>
        [Chassis(), Bonnet().At(0, 0.8f, 1.8f), Cockpit().At(0, 0.8f, 0.35f), Bed().At(0, 0.8f, -1.55f)]);

    /// <summary>
    /// One wheel with its arch is modelled at the front right, then mirrored across X and Z to make
    /// four. The bumper is mirrored too, which sets the overall length at about 5.45.
    /// </summary>
    private static Shape Chassis() =>
    [
        Slab(1.9f, 0.4f, 5, Gunmetal).At(y: 0.45f),
        Block(2.4f, 0.35f, 0.35f, Silver, 0.1f).At(0, 0.5f, 2.55f).MirroredZ(),
        Shape.Group(
        [
            Wheel(0.62f, 0.5f, CrewWhite, 10).At(1.08f, 0.6f),
            Profile(0.45f, CrewNavy, (-0.9f, 0.8f), (-0.72f, 0.8f), (-0.42f, 1.26f), (0.42f, 1.26f), (0.72f, 0.8f), (0.9f, 0.8f),
                (0.52f, 1.42f), (-0.52f, 1.42f)).At(1.12f),
        ]).At(z: 1.55f).MirroredX().MirroredZ(),
    ];

    /// <summary>
    /// Stripes and grille stand 0.015 to 0.02 off the body so that their faces don't coincide with
    /// it.
    /// </summary>
    private static Shape Bonnet() =>
    [
        Block(1.9f, 0.9f, 1.4f, CrewBlue, 0.22f),
        Tile(0.24f, 1.1f, CrewWhite).At(0.2f, 0.915f, -0.08f).MirroredX(),
        Pane(0.8f, 0.5f, Gunmetal).At(0, 0.12f, 0.72f),
        Cylinder(0.2f, 0.14f, Lamplight, 6).Glowing().AlongZ().At(0.66f, 0.42f, 0.66f).MirroredX(),
    ];

    /// <summary>
    /// The roof stripes lie at 1.94, just above the cab's top at 0.93 + 0.77 + 0.22 = 1.92. They
    /// share their x and width with the bonnet's stripes, so move both together. The exhaust is not
    /// mirrored.
    /// </summary>
    private static Shape Cockpit() =>
    [
        Block(2.15f, 0.95f, 1.8f, CrewBlue, 0.1f),
        Pane(1.1f, 0.25f, CrewWhite).Turned(y: 90).At(1.09f, 0.45f, -0.1f).MirroredX(),
        Cab(2, 0.95f, 1.65f, CrewWhite).Tapered(0.9f, 0.85f).At(y: 0.93f),
        Tile(0.24f, 1.25f, CrewBlue).At(0.2f, 1.94f).MirroredX(),
        Block(0.3f, 0.22f, 0.24f, Gold, 0.06f).At(0.62f, 1.92f, 0.4f).MirroredX(),
        Cylinder(0.1f, 2.2f, Silver, 5).At(0.95f, 0, -0.98f),
    ];

    /// <summary>
    /// Cargo stands at 0.7, slightly sunk into the deck, whose top is at 0.6 + 0.12 = 0.72.
    /// </summary>
    private static Shape Bed() =>
    [
        Slab(2, 0.7f, 2, CrewBlue),
        FlatRoof(2.1f, 2.1f, CrewBlue, CrewNavy).At(y: 0.6f),
        Freight.Crate(1, 0.8f, Wood).Turned(y: 10).At(-0.2f, 0.7f, 0.3f),
        Freight.Drum(Mustard).Scaled(0.7f).At(0.4f, 0.7f, -0.5f),
        Sphere(0.28f, Sand, 5, 3).At(-0.35f, 0.9f, -0.5f),
    ];
}
