/*
 * Makes the harbour's own small props and joins them with shared ones from CommonProps in one
 * PropSet. Each mesh is built on the first read of its property and kept, and the first read of
 * Set pulls in all of them. Lifebelt and FishBox return loose shapes instead, so that
 * HarbourLandmarks can fit them into its bigger models.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The scenery of the harbour: freight, fishing gear and small boats.</summary>
public static class HarbourProps
{
    /// <summary>
    /// Lists share instances: ShortContainer is both tall cover and clutter. Bush and Weeds are
    /// entered twice, which doubles their share in an even draw.
    /// </summary>
    public static PropSet Set => field ??= new()
    {
        Cover = [CommonProps.Crate, Drums, FishBoxes, CommonProps.Casks, CableReel],
        TallCover = [CommonProps.CrateStack, ShortContainer, TallLoad],
        RoundCover = [Drums, CommonProps.Casks, CableReel],
        Trees = [CommonProps.Tree, CommonProps.Poplar, CommonProps.PaleTree],
        Bushes = [CommonProps.Bush, CommonProps.Bush, CommonProps.Rock, CommonProps.Reeds],
        Clutter = [CommonProps.Crate, ShortContainer, YellowContainer, TallLoad, LowLoad, CommonProps.CrateStack, Pipes],
        Litter = [Manhole, Puddle, Rope, CommonProps.Weeds, CommonProps.Weeds],
        Afloat = [CommonProps.Buoy, CommonProps.Rowboat, Flotsam],
        Lamp = QuayLamp,
    };

    private static Mesh Drums => field ??= Models.Of(() => Freight.Drums(Slate, Teal));

    /// <summary>
    /// Both boxes stand on the 0.2 pallet. Each is 0.76 deep, so centres at z -0.4 and 0.42 leave a
    /// gap of 0.06 between them.
    /// </summary>
    private static Mesh FishBoxes => field ??= Models.Of(() =>
        [Slab(1.7f, 0.2f, 1.7f, Wood), FishBox(Slate, 0.75f).At(0, 0.2f, -0.4f), FishBox(Teal, 0.45f).At(0, 0.2f, 0.42f)]);

    /// <summary>
    /// The row is centred on 0.42, which puts the two flanges at y 0 and 0.84, the ends of the
    /// drum. The upper one is 0.16 thick, so the hub disc at 1.02 lies just above it.
    /// </summary>
    private static Mesh CableReel => field ??= Models.Of(() =>
    [
        Cylinder(0.85f, 0.16f, Wood, 9).WithoutUnderside().At(y: 0.42f).Row(2, y: 0.84f),
        Banded(0.62f, 0.62f, 0.84f, 4, Gunmetal, Asphalt, 8),
        Disc(0.22f, WoodDark, 6).At(y: 1.02f),
    ]);

    private static Mesh ShortContainer => field ??= Models.Of(() => Freight.Container(1.7f, Teal).Scaled(1, 1, 0.9f));

    private static Mesh YellowContainer => field ??= Models.Of(() => Freight.Container(1.7f, Mustard).Scaled(1, 0.8f, 0.9f));

    private static Mesh TallLoad => field ??= Models.Of(() => Freight.Sheeted(1.9f, Slate));

    private static Mesh LowLoad => field ??= Models.Of(() => Freight.Sheeted(1, Plaster));

    private static Mesh Pipes => field ??= Models.Of(() => Freight.Pile(Silver, Gunmetal));

    private static Mesh Manhole => field ??= Models.Of(() =>
        [Disc(0.5f, Stone, 8).At(y: 0.04f), Tile(0.55f, 0.08f, Asphalt).At(y: 0.06f).Row(3, z: 0.18f)]);

    private static Mesh Puddle => field ??= Models.Of(() => Wilds.Puddle(0.7f, Ice, 0));

    /// <summary>
    /// Two flat rings, with a gap between radius 0.24 and 0.29, read as a coil, and the strip is
    /// its loose end.
    /// </summary>
    private static Mesh Rope => field ??= Models.Of(() =>
    [
        Disc(0.4f, Wood, 8, 0.29f).At(y: 0.05f),
        Disc(0.24f, Wood, 6, 0.13f).At(y: 0.05f),
        Tile(0.7f, 0.1f, Wood).At(0.35f, 0.05f, 0.33f),
    ]);

    /// <summary>
    /// Tilted and sunk by 0.4 of its 0.9 height, so the crate seems to float in the foam.
    /// </summary>
    private static Mesh Flotsam => field ??= Models.Of(() =>
        [Wilds.Puddle(1.1f, Foam, 1), Freight.Crate(1.1f, 0.9f, Wood).Turned(12, 0, 8).At(y: -0.4f)]);

    /// <summary>
    /// The arm ends at x 0.9, and the shade and bulb repeat that number, so all three must change
    /// together. The bulb's top at 3.75 is hidden inside the shade.
    /// </summary>
    private static Mesh QuayLamp => field ??= Models.Of(() =>
    [
        Cone(0.34f, 0.5f, Slate, 6, 0.2f),
        Tube(0.12f, 3.7f, Slate, 5),
        Rod(new(0, 3.6f, 0), new(0.9f, 3.85f, 0), 0.09f, Slate),
        Cone(0.45f, 0.3f, Teal, 6, 0.15f).At(0.9f, 3.6f),
        Sphere(0.33f, Lamplight, 6, 3).Glowing().At(0.9f, 3.42f),
        Lifebelt().At(0, 1.5f, 0.2f),
    ]);

    /// <summary>Upright, around the origin.</summary>
    internal static Shape Lifebelt() =>
        (Torus(0.34f, 0.12f, Plaster, 8, 3) + Slab(0.2f, 0.14f, 0.26f, Terracotta).At(z: 0.35f).Around(4)).AlongZ();

    /// <summary>The day's catch, on ice.</summary>
    internal static Shape FishBox(Color color, float height)
    {
        // A flat outline 0.55 long: pointed at 0.28, pinched at -0.14 and widening again into the
        // tail.
        Shape fish = Polygon(Slate, (0, 0.28f), (0.11f, 0.08f), (0.03f, -0.14f), (0.11f, -0.27f), (-0.11f, -0.27f), (-0.03f, -0.14f),
            (-0.11f, 0.08f));
        // Ice and fish are each raised a further 0.015 above the box so that no two surfaces share
        // a plane. Each fish is turned before the row is made, which keeps the row itself
        // straight.
        return
        [
            Slab(1.5f, height, 0.76f, color),
            Tile(1.34f, 0.6f, Snow).At(y: height + 0.015f),
            fish.Turned(y: 20).Row(3, 0.4f).At(y: height + 0.03f),
        ];
    }
}
