/*
 * Holds props that more than one place can use, each a mesh built on the first read of its
 * property and then returned again as the same object. Most are thin wrappers that choose sizes
 * and colours for shapes from Freight and Wilds, while Buoy, CarWreck and ScrapHeap are put
 * together here. CanyonProps takes several of them into its own set, so a change of size or colour
 * shows there too.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Props that fit anywhere on the island.</summary>
public static class CommonProps
{
    public static Mesh Crate => field ??= Models.Of(() => Freight.Crate(1.55f, 1.05f, Wood));

    /// <summary>
    /// The upper crate stands at 1.2, the height of the lower one. Turned by 18 degrees it reaches
    /// 0.6 * (cos 18° + sin 18°), about 0.76, from the middle, so it stays within the lower crate's
    /// 0.825.
    /// </summary>
    public static Mesh CrateStack => field ??= Models.Of(() =>
        [Freight.Crate(1.65f, 1.2f, Wood.Darker(0.08f)), Freight.Crate(1.2f, 1, Wood.Lighter(0.15f)).Turned(y: 18).At(y: 1.2f)]);

    /// <summary>
    /// The cask is moved off the centre before it is repeated, as three copies around the origin
    /// would otherwise coincide. Their axes end up about 0.87 apart.
    /// </summary>
    public static Mesh Casks => field ??= Models.Of(() => Freight.Cask().At(z: 0.5f).Around(3));

    public static Mesh Sandbags => field ??= Models.Of(() => Freight.Sacks(Sage.BlendTo(Sand, 0.3f)));

    public static Mesh Logs => field ??= Models.Of(() => Freight.Pile(WoodDark, Sand).Scaled(1, 0.85f, 1));

    public static Mesh Tyres => field ??= Models.Of(() => [Freight.Tyres(3).At(-0.35f, 0, -0.3f), Freight.Tyres(1).At(0.4f, 0, 0.4f)]);

    public static Mesh Tree => field ??= Models.Of(() => Wilds.RoundTree(Leaf, 0));

    public static Mesh PaleTree => field ??= Models.Of(() => Wilds.RoundTree(Leaf.BlendTo(Grass, 0.7f), 5));

    public static Mesh Poplar => field ??= Models.Of(() => Wilds.Poplar(Leaf.BlendTo(Pine, 0.4f)));

    public static Mesh Bush => field ??= Models.Of(() => Wilds.Shrub(Leaf.Lighter(0.08f), 0));

    public static Mesh Rock => field ??= Models.Of(() =>
        [Wilds.Boulder(0.55f, 0.6f, Stone.Lighter(0.3f), 1), Wilds.Boulder(0.28f, 0.3f, Stone.Lighter(0.4f), 2).At(0.55f, 0, 0.3f)]);

    public static Mesh Reeds => field ??= Models.Of(() =>
        [Wilds.Tuft(0.8f, Leaf.Lighter(0.15f), 4), Wilds.Tuft(0.5f, Leaf.Lighter(0.25f)).At(0.5f)]);

    public static Mesh Weeds => field ??= Models.Of(() => Wilds.Tuft(0.4f, Leaf.Lighter(0.2f)).Row(2, 0.4f));

    public static Mesh Pebbles => field ??= Models.Of(() => Wilds.Pebbles(Concrete));

    /// <summary>
    /// The foam lies just above the water at 0.06, and the cone's underside is left out because it
    /// faces down into the water. The lamp sits at 1.35, right above the column's end at 1.3.
    /// </summary>
    public static Mesh Buoy => field ??= Models.Of(() =>
    [
        Disc(0.8f, Foam, 8).At(y: 0.06f),
        Cone(0.6f, 0.35f, Terracotta, 8, 0.5f).WithoutUnderside(),
        Banded(0.34f, 0.14f, 1.3f, 3, Terracotta, Plaster, 6),
        Sphere(0.2f, Lamplight, 5, 2).Glowing().At(y: 1.35f),
    ]);

    /// <summary>
    /// The two benches are centred on -0.25, so they lie at -0.75 and 0.25, and at 1.15 across they
    /// fit within the hull's 1.4.
    /// </summary>
    public static Mesh Rowboat => field ??= Models.Of(() =>
        [Boats.Hull(3.2f, 1.4f, 0.55f, Teal, Plaster, WoodDark), Slab(0.35f, 0.1f, 1.15f, Wood).At(-0.25f, 0.52f).Row(2, 1)]);

    /// <summary>2 by 1 cells.</summary>
    public static Mesh CarWreck => field ??= Models.Of(() => Shape.Group(
    [
        Block(1.7f, 0.7f, 3.6f, Teal.Lighter(0.15f), 0.2f).At(y: 0.3f),
        Cab(1.45f, 0.7f, 1.7f, Teal.Lighter(0.3f)).Tapered(0.9f, 0.8f).At(0, 1, -0.3f),
        Wilds.Puddle(0.45f, Rust, 1).At(0.15f, 0.98f, 1.1f),
        Wilds.Puddle(0.35f, Rust, 2).At(-0.2f, 1.72f, -0.4f),
        Slab(1.8f, 0.2f, 0.2f, Silver).At(0, 0.3f, 1.8f).MirroredZ(),
        Wheel(0.42f, 0.3f, Steel).At(0.78f, 0.38f, -1.1f).MirroredX(),
        Wheel(0.42f, 0.3f, Steel).At(0.78f, 0.38f, 1.1f),
    ]).Turned(4, 90, 5));

    /// <summary>2 by 2 cells.</summary>
    public static Mesh ScrapHeap => field ??= Models.Of(() =>
    [
        Wilds.Boulder(1.8f, 1.1f, Asphalt.Lighter(0.15f), 3),
        Cog(0.85f, 0.25f, Rust).Turned(x: 35).At(0.5f, 1.1f, 0.7f),
        Cog(0.55f, 0.2f, Silver).Turned(x: 20, z: 25).At(-0.9f, 1.05f, 0.3f),
        Freight.Drum(Teal).Turned(z: -25).At(0.6f, 0.7f, -0.6f),
        Freight.Tyres(1).Turned(x: 30).At(-0.8f, 0.35f, 1.3f),
        Rod(new(-0.2f, 0.8f, -0.3f), new(-1.2f, 2.3f, -0.8f), 0.16f, Mustard),
        Slab(1.3f, 0.1f, 0.9f, Slate).Turned(10, 30, -35).At(1.3f, 0.7f, 0.1f),
    ]);
}
