/*
 * Builds plants, rocks and ground patches as shapes that prop sets colour, scale and combine.
 * Foliage is the lump from which RoundTree and Shrub are made, and it is centred on the origin, so
 * callers must lift it. Compound plants hand their lumps successive seeds so that these differ in
 * roughness. Many parts lack an underside or have open ends, which must stay buried in the ground
 * or inside a neighbouring part.
 */
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Plants and rocks, in whatever colours suit a region. They are scattered by the dozen, so each is kept light.</summary>
internal static class Wilds
{
    /// <summary>
    /// Multiplied into the colours of Foliage and Poplar, it brightens red most and blue least,
    /// which warms them. A red value above about 0.83 goes past 1.
    /// </summary>
    private static readonly Color s_sunlit = new(1.2f, 1.18f, 1.04f);

    /// <summary>A lump of foliage around the origin, lighter towards its top.</summary>
    public static Shape Foliage(float radius, Color color, int seed, int sides = 7) =>
        Lathe(color * s_sunlit, sides, (radius * 0.7f, -0.65f * radius), (radius, 0), (radius * 0.68f, 0.62f * radius), (0, radius * 0.85f))
            .WithoutUnderside().Roughened(radius * 0.1f, seed).Shaded(0.2f);

    /// <summary>
    /// The trunk's open top at 1.9 is hidden inside the main lump, which begins near 2.5 - 0.65 *
    /// 1.3 = 1.66. Seeds seed to seed + 2 are used, so trees with neighbouring seeds share some of
    /// them.
    /// </summary>
    public static Shape RoundTree(Color color, int seed) =>
    [
        Tube(0.34f, 1.9f, WoodDark, 5, 0.2f),
        Foliage(1.3f, color, seed).At(y: 2.5f),
        Foliage(0.8f, color.Lighter(0.14f), seed + 1, 5).At(0.45f, 3.35f, 0.25f),
        Foliage(0.7f, color.Lighter(0.06f), seed + 2, 5).At(-0.85f, 2.2f, 0.55f),
    ];

    /// <summary>
    /// The crown begins at 0.8, below the trunk's open top at 1. Its tip at 4.4 stays just within
    /// the 4.5 allowed for Trees.
    /// </summary>
    public static Shape Poplar(Color color) =>
    [
        Tube(0.24f, 1, WoodDark, 5),
        Lathe(color * s_sunlit, 6, (0.6f, 0.8f), (0.95f, 1.8f), (0.7f, 3.2f), (0, 4.4f)).WithoutUnderside().Roughened(0.08f).Shaded(0.2f),
    ];

    /// <summary>A conifer, whose tiers are tipped with a second colour.</summary>
    public static Shape Fir(int tiers, Color color, Color tips) =>
    [
        Tube(0.25f, 0.9f, WoodDark, 4),
        Many(tiers, i => (Tube(1, 0.5f, color, 6, 0.72f) + Tube(0.72f, 1.3f, tips, 6, 0).At(y: 0.5f))
            .Scaled(1.4f - i * 0.3f, 1 - i * 0.1f, 1.4f - i * 0.3f).Turned(y: i * 30).At(y: 0.7f + i * 0.95f)),
    ];

    /// <summary>
    /// Both lumps reach slightly below the ground (0.35 - 0.39 = -0.04 for the larger), which hides
    /// their missing undersides.
    /// </summary>
    public static Shape Shrub(Color color, int seed) =>
        [Foliage(0.6f, color, seed, 6).At(-0.15f, 0.35f), Foliage(0.42f, color.Lighter(0.15f), seed + 1, 5).At(0.42f, 0.25f, 0.2f)];

    /// <summary>
    /// The profile starts 0.1 below the ground, since there is no underside to show if the
    /// roughened foot lifts.
    /// </summary>
    public static Shape Boulder(float radius, float height, Color color, int seed) =>
        Lathe(color, 6, (radius * 0.9f, -0.1f), (radius, height * 0.45f), (radius * 0.55f, height)).WithoutUnderside()
            .Roughened(radius * 0.14f, seed).Shaded();

    /// <summary>Weathered rock in layers, each given by its radius, from the bottom up.</summary>
    public static Shape Strata(float height, int sides, int seed, params float[] radii)
    {
        // Colours run from the bottom up and start again after the fifth layer.
        Color[] layers = [Clay, Sandstone, Clay.Lighter(0.15f), Sand.Darker(0.05f), Sandstone];
        // Radii mark the borders between layers, so four of them over a height of 3 give three
        // layers of 1. At least two are needed, or this divides by zero.
        float step = height / (radii.Length - 1);
        // A layer's top radius is the next one's bottom radius, so the open tubes meet without a
        // ledge and only the top needs a disc.
        Shape rock = Many(radii.Length - 1, i => Tube(radii[i], step, layers[i % layers.Length], sides, radii[i + 1]).At(y: i * step));
        // The rock is sunk by the same 0.09 of its foot radius that is used to roughen it: 0.18
        // for a foot of 2. Without that, a raised edge could show a gap.
        return (rock + Disc(radii[^1], Sandstone.Lighter(0.25f), sides).At(y: height)).Roughened(radii[0] * 0.09f, seed)
            .At(y: radii[0] * -0.09f);
    }

    /// <summary>
    /// The shaft widens up to 0.72 of the height and the point takes the other 0.28. The two shares
    /// must add up to 1, or the point parts from the shaft.
    /// </summary>
    public static Shape Crystal(float radius, float height, Color color) =>
    [
        Tube(radius * 0.75f, height * 0.72f, color, 5, radius).Shaded(0.2f),
        Tube(radius, height * 0.28f, color.Lighter(0.5f), 5, 0).At(y: height * 0.72f),
    ];

    /// <summary>One upright crystal among others that lean away from it.</summary>
    public static Shape Crystals(float height, int leaning, Color color) =>
    [
        Crystal(height * 0.19f, height, color),
        Many(leaning, i => Crystal(height * 0.13f, height * (0.45f + 0.25f * Noise.Value(i)), color.Lighter(0.2f))
            .Turned(x: 22).At(0, height * -0.04f, height * 0.14f).Turned(y: 40 + i * 360f / leaning)),
    ];

    /// <summary>
    /// Leaning comes before Around, so the blades splay outwards in different directions. The lean
    /// lowers a blade of 0.5 to about 0.46.
    /// </summary>
    public static Shape Tuft(float height, Color color, int blades = 3) =>
        Tube(height * 0.2f, height, color, 3, 0).Turned(x: 24).At(z: 0.06f).Around(blades);

    /// <summary>Three blooms, seen from above.</summary>
    public static Shape Flowers(Color color) =>
        (Disc(0.17f, color, 5) + Disc(0.07f, Mustard, 3).At(y: 0.02f)).Turned(x: 12).At(0, 0.22f, 0.3f).Around(3);

    /// <summary>
    /// Radii shrink from 0.22 to 0.12, and turns of 110 degrees leave a last gap of 140, so the
    /// group looks uneven.
    /// </summary>
    public static Shape Pebbles(Color color) => Many(3, i => Tube(0.22f - i * 0.05f, 0.13f, color, 5, 0).At(0.3f).Turned(y: i * 110));

    /// <summary>An irregular patch on the ground.</summary>
    public static Shape Puddle(float radius, Color color, int seed) =>
        Disc(radius, color, 8).Warped(point => point + Noise.Offset(point, seed).Flat * radius * 0.22f).Scaled(1, 1, 0.75f).At(y: 0.04f);
}
