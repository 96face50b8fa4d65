/*
 * Supplies the home base's furnishing meshes to the level code as one PropSet. Set mixes shared
 * CommonProps meshes with local ones, which Models.Of makes from Wilds, Freight, Metalwork and
 * Shapes parts. Mesh and set properties are filled on first read and then reused, so reading Set
 * also reads the meshes it lists.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The scenery of the home base: orchard trees, flowers and the crew's stores.</summary>
public static class HomeProps
{
    /// <summary>
    /// Round cover has to stand in both Cover and RoundCover, as Casks does. AppleTree is listed
    /// twice and so takes two of the six tree places.
    /// </summary>
    public static PropSet Set => field ??= new()
    {
        Cover = [CommonProps.Crate, Planter, CommonProps.Logs, CommonProps.Casks],
        TallCover = [CommonProps.CrateStack, Stores],
        RoundCover = [CommonProps.Casks],
        Trees = [CommonProps.Tree, AppleTree, CherryTree, CommonProps.PaleTree, CommonProps.Poplar, AppleTree],
        Bushes = [CommonProps.Bush, RoseBush, CommonProps.Rock, CommonProps.Reeds, Meadow],
        Clutter = [CommonProps.Crate, CommonProps.Tyres, Stores, Cogs, Pipes, Drum],
        Litter = [Daisies, CommonProps.Weeds, Pinks],
        Afloat = [CommonProps.Buoy, CommonProps.Rowboat, Skerry],
        Lamp = Lantern,
    };

    /// <summary>
    /// The squashed foliage tops out near 0.7 + 0.85 * 0.68 * 0.6 = 1.05 and the flowers near 1.1,
    /// under the 1.2 limit for Cover.
    /// </summary>
    public static Mesh Planter => field ??= Models.Of(() =>
    [
        Block(1.6f, 0.6f, 1.6f, Plaster).Shaded(),
        Tile(1.3f, 1.3f, WoodDark).At(y: 0.62f),
        Wilds.Foliage(0.68f, Leaf, 2).Scaled(1, 0.6f, 1).At(y: 0.7f),
        Wilds.Flowers(Blossom).Scaled(1.2f).At(y: 0.8f),
    ]);

    /// <summary>
    /// A height of 1.8 is the least that TallCover allows, and the 1.7 pallet just fits Clutter.
    /// </summary>
    private static Mesh Stores => field ??= Models.Of(() => Freight.Sheeted(1.8f, Slate));

    /// <summary>
    /// Apples are pushed out along Z before they are turned, so they circle the trunk: even ones at
    /// height 3.35, odd ones lower and further out at 2.85.
    /// </summary>
    private static Mesh AppleTree => field ??= Models.Of(() =>
    [
        Tube(0.32f, 1.8f, WoodDark, 5, 0.2f),
        Wilds.Foliage(1.4f, Leaf.Lighter(0.06f), 3, 8).At(y: 2.4f),
        Many(5, i => Sphere(0.2f, Terracotta, 4, 2).At(0, 3.35f - i % 2 * 0.5f, 0.8f + i % 2 * 0.42f).Turned(y: i * 72)),
    ]);

    private static Mesh CherryTree => field ??= Models.Of(() => Wilds.RoundTree(Blossom * new Color(0.85f, 0.88f, 1), 8).Scaled(0.92f));

    private static Mesh RoseBush => field ??= Models.Of(() =>
        [Wilds.Foliage(0.65f, Leaf, 4, 6).At(y: 0.3f), Wilds.Flowers(Blossom).At(y: 0.62f)]);

    private static Mesh Meadow => field ??= Models.Of(() => [Wilds.Tuft(0.55f, Leaf.Lighter(0.2f)), Wilds.Flowers(Snow).Scaled(1.35f)]);

    private static Mesh Cogs => field ??= Models.Of(() => [Cog(0.85f, 0.35f, Steel), Cog(0.6f, 0.3f, Rust, 5).At(0.1f, 0.35f)]);

    private static Mesh Pipes => field ??= Models.Of(() => Freight.Pile(Rust, Rubber));

    private static Mesh Drum => field ??= Models.Of(() => Freight.Drum(Teal).Scaled(1.2f));

    private static Mesh Daisies => field ??= Models.Of(() => [Wilds.Tuft(0.3f, Leaf), Wilds.Flowers(Snow)]);

    private static Mesh Pinks => field ??= Models.Of(() => [Wilds.Tuft(0.3f, Leaf), Wilds.Flowers(Blossom)]);

    /// <summary>
    /// ShapeOf gives the shared rock as a shape, which can be scaled and joined to the foam.
    /// </summary>
    private static Mesh Skerry => field ??= Models.Of(() => [Wilds.Puddle(1.4f, Foam, 3), Models.ShapeOf(CommonProps.Rock).Scaled(1.4f)]);

    /// <summary>
    /// The glass tube has open ends, so the glowing disc closes it at 2.8 + 0.7 = 3.5, where the
    /// cap also sits.
    /// </summary>
    private static Mesh Lantern => field ??= Models.Of(() =>
    [
        Cone(0.32f, 0.5f, CrewNavy, 6, 0.16f),
        Tube(0.11f, 2.9f, CrewNavy, 5),
        Tube(0.26f, 0.7f, Lamplight, 6, 0.42f).Glowing().At(y: 2.8f),
        Disc(0.42f, Lamplight, 6).Glowing().At(y: 3.5f),
        Cone(0.32f, 0.32f, CrewNavy, 6).At(y: 3.5f),
    ]);
}
