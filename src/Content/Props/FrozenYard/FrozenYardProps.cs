/*
 * Makes the small scenery of the snowy yard and sorts it into the lists of one PropSet. Each mesh
 * is built on the first read of its property and then kept, and reading Set for the first time
 * reads all of them. The meshes are private, so Set is their only way out. The colour and snow
 * helpers at the end are internal because FrozenYardLandmarks builds with them as well.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The scenery of the frozen yard: firs, ice and stores under snow.</summary>
public static class FrozenYardProps
{
    /// <summary>
    /// A mesh may stand in several lists, as Drums does in Cover and RoundCover, and all of them
    /// then hold the same instance. Repeats are deliberate weight for an even draw: TallFir fills
    /// two of four tree places, so it would come up half the time. A new prop has to be listed here
    /// to be seen outside.
    /// </summary>
    public static PropSet Set => field ??= new()
    {
        Cover = [SnowyCrate, Drums, Barrier, IceBlocks, Generator],
        TallCover = [IceCluster, Locker, GasTank],
        RoundCover = [Drums, GasTank],
        Trees = [TallFir, TallFir, ShortFir, DarkFir],
        Bushes = [Drift, SnowyRock, Shards, Sapling],
        Clutter = [SnowyCrate, Locker, GasTank, Pipes, Load, Generator, Drift],
        Litter = [SnowPatch, SnowPatch, IcePatch, Twigs],
        Afloat = [Floe, Floe, Growler],
        Lamp = Floodlight,
    };

    private static Mesh SnowyCrate => field ??= Models.Of(() =>
        [Freight.Crate(1.55f, 0.9f, Wood), SnowCap(1.15f, 1.25f).At(0.15f, 0.9f, -0.1f)]);

    private static Mesh Drums => field ??= Models.Of(() => Freight.Drums(Mustard, Teal));

    /// <summary>
    /// The outline's upper part is 0.7 deep, so the stripes at z 0.37 sit 0.02 in front of its
    /// face, and the snow overhangs it by 0.02 on each side and sinks 0.03 into the top.
    /// </summary>
    private static Mesh Barrier => field ??= Models.Of(() =>
    [
        Profile(1.7f, Stone, (-0.7f, 0), (0.7f, 0), (0.7f, 0.25f), (0.35f, 0.45f), (0.35f, 0.95f), (-0.35f, 0.95f), (-0.35f, 0.45f),
            (-0.7f, 0.25f)),
        Stripes(1.6f, 0.4f, 5, Mustard, Gunmetal).At(0, 0.5f, 0.37f),
        SnowCap(1.74f, 0.74f).At(y: 0.92f),
    ]);

    private static Mesh IceBlocks => field ??= Models.Of(() =>
    [
        Block(1, 1.05f, 1.5f, DeepIce, 0.15f).Topped(Foam, 0.9f).Shaded().At(-0.35f),
        Block(0.7f, 0.7f, 0.9f, DeepIce, 0.12f).Topped(Foam, 0.9f).Turned(y: 15).At(0.5f, 0, 0.25f),
    ]);

    /// <summary>
    /// The body starts at 0.15, inside the 0.2 base, and ends at 1.0. The snow spans x -0.2 to 0.6,
    /// which leaves the exhaust at -0.45 sticking out bare.
    /// </summary>
    private static Mesh Generator => field ??= Models.Of(() =>
    [
        Slab(1.7f, 0.2f, 1.4f, Gunmetal),
        Block(1.5f, 0.85f, 1.2f, Mustard, 0.14f).At(y: 0.15f),
        Pane(0.9f, 0.09f, Gunmetal).At(0, 0.5f, 0.62f).Row(3, y: 0.17f).MirroredZ(),
        SnowCap(0.8f, 0.9f).At(0.2f, 0.98f),
        Cylinder(0.12f, 0.3f, Gunmetal, 5).At(-0.45f, 0.9f),
    ]);

    private static Mesh IceCluster => field ??= Models.Of(() => [Mound(1, 0.35f), Wilds.Crystals(2.6f, 4, DeepIce)]);

    /// <summary>
    /// HarbourLandmarks stacks containers at 2.14, so at 0.95 of full height the roof lies near
    /// 2.03 and snow placed at 2 bites into it.
    /// </summary>
    private static Mesh Locker => field ??= Models.Of(() =>
        [Freight.Container(1.7f, Terracotta).Scaled(1, 0.95f, 0.9f), SnowCap(1.4f, 1.3f).At(y: 2)]);

    /// <summary>
    /// The dome is flattened before it is lifted; the other way round, the scale would also pull
    /// its height of 1.7 down to 1.02.
    /// </summary>
    private static Mesh GasTank => field ??= Models.Of(() =>
    [
        Banded(0.8f, 0.8f, 1.7f, 3, Teal, Plaster, 8),
        Dome(0.8f, Snow, 8, 2).WithoutUnderside().Scaled(1, 0.6f, 1).At(y: 1.7f),
        Cone(0.15f, 0.3f, Gunmetal, 4, 0.25f).At(y: 2.1f),
    ]);

    private static Mesh TallFir => field ??= Models.Of(() => Wilds.Fir(3, Pine, Snow));

    private static Mesh ShortFir => field ??= Models.Of(() => Wilds.Fir(2, Pine.BlendTo(Teal, 0.5f), Snow).Scaled(0.85f));

    /// <summary>
    /// The only fir here whose second colour is a lighter green instead of Snow.
    /// </summary>
    private static Mesh DarkFir => field ??= Models.Of(() => Wilds.Fir(3, Pine.Darker(0.1f), Pine.Lighter(0.25f)).Scaled(0.9f, 1.1f, 0.9f));

    private static Mesh Drift => field ??= Models.Of(() => [Mound(0.75f, 0.5f), Mound(0.45f, 0.3f).At(0.55f, 0, 0.3f)]);

    private static Mesh SnowyRock => field ??= Models.Of(() => Wilds.Boulder(0.65f, 0.75f, Slate.Lighter(0.2f), 3).Topped(Snow, 0.85f));

    private static Mesh Shards => field ??= Models.Of(() => Wilds.Crystals(1, 2, DeepIce));

    /// <summary>
    /// Lowered after scaling, so the 0.2 is in final units and buries the foot of the stem.
    /// </summary>
    private static Mesh Sapling => field ??= Models.Of(() => Wilds.Fir(2, Pine, Snow).Scaled(0.42f).At(y: -0.2f));

    private static Mesh Pipes => field ??= Models.Of(() => Freight.Pile(Steel, Rubber).Topped(Snow, 0.8f));

    private static Mesh Load => field ??= Models.Of(() => [Freight.Sheeted(1.3f, Pine), SnowCap(1.1f, 1.1f).At(y: 1.3f)]);

    private static Mesh SnowPatch => field ??= Models.Of(() =>
        [Wilds.Puddle(0.85f, Snow, 1), Wilds.Puddle(0.3f, Snow, 2).At(0.95f, 0, 0.4f)]);

    /// <summary>
    /// The streaks are turned before they are repeated, so both slant alike, and they lie at 0.06
    /// to stay above the ice.
    /// </summary>
    private static Mesh IcePatch => field ??= Models.Of(() =>
        [Wilds.Puddle(0.85f, Ice, 3), Tile(0.07f, 0.6f, Foam).Turned(y: 40).Row(2, 0.25f).At(y: 0.06f)]);

    private static Mesh Twigs => field ??= Models.Of(() => [Wilds.Puddle(0.4f, Snow, 4), Wilds.Tuft(0.4f, Soil)]);

    /// <summary>
    /// Different seeds give the two pieces different outlines. Their centres are about 1.92 apart
    /// against radii adding up to 1.95, so they barely meet before warping.
    /// </summary>
    private static Mesh Floe => field ??= Models.Of(() => [Pancake(1.4f, 1), Pancake(0.55f, 2).At(1.7f, 0, 0.9f)]);

    private static Mesh Growler => field ??= Models.Of(() => [Pancake(1.2f, 3), Wilds.Boulder(0.8f, 1.3f, Ice, 4).Topped(Snow)]);

    /// <summary>
    /// Glow and snow are applied before the parts are joined, so only the pane shines and only the
    /// housing is topped. The pane at z 0.22 clears the housing's front at 0.2.
    /// </summary>
    private static Mesh Floodlight => field ??= Models.Of(() =>
    [
        Mound(0.5f, 0.3f),
        Banded(0.15f, 0.12f, 3.5f, 5, Gunmetal, Mustard, 5),
        (Block(0.6f, 0.55f, 0.4f, Gunmetal).Topped(Snow) + Pane(0.48f, 0.38f, Lamplight).Glowing().At(0, 0.06f, 0.22f)).At(0.34f, 3.4f)
            .MirroredX(),
    ]);

    internal static Color DeepIce => Ice.BlendTo(Water, 0.45f);

    /// <summary>A pillow of snow for the top of something.</summary>
    internal static Shape SnowCap(float width, float depth) => Block(width, 0.2f, depth, Snow, 0.14f);

    /// <summary>
    /// Narrows to 62% of the radius at three quarters of the height, then closes at the top:
    /// Mound(2, 0.6) is 1.24 wide from its axis at 0.45. Roughness is a tenth of the height, so low
    /// mounds stay smooth. There is no underside, so it must rest on something.
    /// </summary>
    internal static Shape Mound(float radius, float height) =>
        Lathe(Snow, 7, (radius, 0), (radius * 0.62f, height * 0.75f), (0, height)).WithoutUnderside().Roughened(height * 0.1f);

    /// <summary>A flat piece of floating ice.</summary>
    internal static Shape Pancake(float radius, int seed) =>
        Cylinder(radius, 0.25f, Ice, 7).WithoutUnderside().Warped(point => point + Noise.Offset(point.Flat, seed).Flat * radius * 0.2f)
            .Topped(Snow);
}
