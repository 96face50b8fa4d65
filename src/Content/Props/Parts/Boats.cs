/*
 * Builds a boat hull from one nine-point outline, inset by different amounts and stacked as foam,
 * flaring sides, gunwale and deck.
 */
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>What all boats share.</summary>
internal static class Boats
{
    /// <summary>A hull on the water line, with its bow to the right and a rim of foam.</summary>
    public static Shape Hull(float length, float beam, float height, Color side, Color gunwale, Color deck)
    {
        (float X, float Z)[] Plan(float inset) =>
        [
            .. new (float X, float Z)[] { (-1, -0.6f), (-0.85f, -1), (0.4f, -1), (0.78f, -0.6f), (1, 0), (0.78f, 0.6f), (0.4f, 1),
                (-0.85f, 1), (-1, 0.6f) }
                .Select(point => (point.X * (length / 2 - inset), point.Z * (beam / 2 - inset))),
        ];
        // Rings keep the same points in the same order, so their corners line up when lofted.
        Vector3[] Ring(float inset, float y) => [.. Plan(inset).Select(point => new Vector3(point.X, y, point.Z))];

        // A beam of 2 gives 0.14: the side starts 0.28 in at the water line and flares to full
        // width at 0.78 of the height.
        float rim = beam * 0.07f;
        return
        [
            Polygon(Palette.Foam, Plan(-0.12f)).At(y: 0.06f),
            Loft(side, Ring(rim * 2, 0), Ring(0, height * 0.78f)).WithoutUnderside(),
            Loft(gunwale, Ring(0, height * 0.78f), Ring(0, height)).WithoutUnderside(),
            Polygon(deck, Plan(rim * 1.4f)).At(y: height + 0.02f),
        ];
    }
}
