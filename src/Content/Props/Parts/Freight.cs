/*
 * Builds cargo as shapes that rest on the ground, for prop sets and vehicles to scale, place and
 * turn into meshes. Drums and Sacks repeat the single Drum and Sack, while the rest are put
 * together directly from primitives. Metalwork tubes have open ends, so wherever an end would
 * show, a disc or a lid has to cover it.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Goods that stand about in every region, in whatever colours suit it.</summary>
internal static class Freight
{
    /// <summary>A framed crate with a brace across its lid and its front.</summary>
    public static Shape Crate(float width, float height, Color color)
    {
        // The brace is a slanted strip from one corner to the opposite one. With across at 0.6 it
        // runs from -0.3..-0.1 on one edge to 0.1..0.3 on the other, and lies 0.015 above the tile
        // so that the two faces don't coincide.
        Shape Panel(float across, float along) =>
        [
            Tile(across, along, color.Darker(0.2f)),
            Polygon(color, (-across / 2, -along / 2), (0.2f - across / 2, -along / 2), (across / 2, along / 2),
                (across / 2 - 0.2f, along / 2)).At(y: 0.015f),
        ];

        // This leaves a frame 0.2 wide on either side, so the width must exceed 0.4, and the
        // height 0.36 for the side panels.
        float inner = width - 0.4f;
        return
        [
            Block(width, height, width, color, 0.06f),
            Panel(inner, inner).At(y: height + 0.015f),
            Panel(inner, height - 0.36f).AlongZ().At(0, height / 2, width / 2 + 0.015f).Around(4),
        ];
    }

    /// <summary>
    /// Three bands of 0.35 make up the height. The two discs meet at radius 0.33 and close the open
    /// top.
    /// </summary>
    public static Shape Drum(Color color) =>
    [
        Banded(0.42f, 0.42f, 1.05f, 3, color, color.Lighter(0.45f), 7),
        Disc(0.42f, color.Lighter(0.25f), 7, 0.33f).At(y: 1.05f),
        Disc(0.33f, color.Darker(0.15f), 7).At(y: 1.05f),
    ];

    /// <summary>
    /// The mirrored pair stands 0.84 apart, twice the drum's radius, so the two just touch.
    /// </summary>
    public static Shape Drums(Color first, Color second) => [Drum(first).At(0.42f, 0, 0.36f).MirroredX(), Drum(second).At(z: -0.4f)];

    /// <summary>
    /// The hoop is 0.015 wider than the belly's 0.46 and spans 0.43 to 0.57, centred on the widest
    /// point.
    /// </summary>
    public static Shape Cask() =>
    [
        Lathe(Wood, 7, (0.36f, 0), (0.46f, 0.5f), (0.36f, 1)).WithoutUnderside().Topped(Wood.Lighter(0.3f)),
        Tube(0.475f, 0.14f, Gunmetal, 7).At(y: 0.43f),
    ];

    /// <summary>
    /// Sacks spaces these slightly closer than their size, 0.34 against a height of 0.36, so that
    /// no gaps show. Change the two together.
    /// </summary>
    public static Shape Sack(Color color) => Block(0.85f, 0.36f, 0.55f, color, 0.14f);

    /// <summary>Two courses of sacks, two deep.</summary>
    public static Shape Sacks(Color color) =>
    [
        Sack(color.Darker(0.08f)).Row(2, 0.84f).Row(3, z: 0.54f),
        Sack(color).Turned(y: 90).Row(3, 0.54f).At(y: 0.34f),
        Sack(color.Lighter(0.2f)).At(y: 0.68f),
    ];

    /// <summary>A load roped down under a sheet, on a pallet.</summary>
    public static Shape Sheeted(float height, Color color) =>
    [
        Slab(1.7f, 0.18f, 1.7f, Wood),
        Block(1.5f, height, 1.5f, color, 0.22f).Shaded(),
        Block(0.14f, height + 0.03f, 1.56f, Sand, 0.05f).At(0.36f).MirroredX(),
    ];

    /// <summary>Three lengths of timber or pipe, with ends of another colour.</summary>
    public static Shape Pile(Color side, Color end)
    {
        // MirroredZ applies to the disc alone, not to the sum, and so caps both ends of the one
        // tube.
        Shape length = Tube(0.4f, 1.6f, side, 6).AlongZ().At(z: -0.8f) + Disc(0.4f, end, 6).AlongZ().At(z: 0.8f).MirroredZ();
        // The top length lies about 0.70 from the lower two, less than two radii (0.8), so it
        // nests between them.
        return [length.At(0.41f, 0.35f).MirroredX(), length.At(y: 0.92f)];
    }

    /// <summary>
    /// A tyre narrows from 0.56 to 0.5, which leaves a step where the next one starts. Three tyres
    /// put the closing discs at 3 * 0.36 = 1.08.
    /// </summary>
    public static Shape Tyres(int count) =>
    [
        Many(count, i => Tube(0.56f, 0.36f, Rubber.Lighter(i % 2 * 0.1f), 7, 0.5f).At(y: i * 0.36f)),
        Disc(0.5f, Gunmetal, 7, 0.26f).At(y: count * 0.36f),
        Disc(0.26f, Ink, 7).At(y: count * 0.36f),
    ];

    /// <summary>A shipping container that lies left to right.</summary>
    public static Shape Container(float length, Color color) =>
    [
        Block(length, 2.1f, 1.85f, color, 0.06f).Shaded(0.14f),
        Tile(0.2f, 1.5f, color.Lighter(0.18f)).At(y: 2.115f).Row((int)(length / 0.55f) - 1, 0.55f),
        Pane(0.2f, 1.6f, color.Darker(0.2f)).At(0, 0.25f, 0.94f).Row((int)(length / 0.55f) - 1, 0.55f).MirroredZ(),
        Slab(0.2f, 2.16f, 1.93f, color.Darker(0.12f)).At(length / 2 - 0.08f).MirroredX(),
    ];
}
