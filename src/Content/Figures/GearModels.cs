/*
 * Models wearable and carried gear from simple solids. Each public mesh is built when first asked
 * for and then kept, so callers share one instance. Vests and boots start from common private
 * shapes that take colours, and the variants add their own parts on top. Details are set slightly
 * proud of the surface beneath them, since faces at the same depth would flicker. Where a finished
 * piece is tilted, it is grounded last, because tilting shifts its lowest point.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The looks of the gear, each about a unit across, as it lies on the ground and stands in its picture.</summary>
public static class GearModels
{
    public static Mesh HardHat => field ??= Models.Of(() => CrewOutfits.HardHat(Gold, GoldDark).Scaled(0.85f).Grounded());

    /// <summary>
    /// The glint is cut 0.01 deeper than the glowing lens at the same position, so it shows in
    /// front of it. Only the ear pieces are mirrored; the aerial and its ball stand on one side.
    /// </summary>
    public static Mesh Visor => field ??= Models.Of(() =>
    [
        Torus(0.42f, 0.09f, CrewNavy, 12).Scaled(1, 1.5f, 1).At(y: 0.3f),
        Box(0.98f, 0.42f, 0.26f, CrewWhite, 0.09f).At(0, 0.09f, 0.36f),
        Cutout(0.06f, Money, (-0.4f, 0.43f), (0.4f, 0.43f), (0.4f, 0.24f), (0.14f, 0.15f), (0, 0.25f), (-0.14f, 0.15f), (-0.4f, 0.24f))
            .Glowing().At(z: 0.48f),
        Cutout(0.07f, Foam, (0.12f, 0.41f), (0.22f, 0.41f), (0.32f, 0.25f), (0.22f, 0.22f)).Glowing().At(z: 0.48f),
        Cylinder(0.19f, 0.16f, CrewBlue).AlongX().At(0.42f, 0.3f).MirroredX(),
        Rod(new(0.52f, 0.4f, 0), new(0.58f, 0.84f, -0.08f), 0.03f, Gunmetal),
        Sphere(0.07f, Gold, 6, 3).At(0.58f, 0.86f, -0.08f),
    ]);

    /// <summary>
    /// Depth decides what lies on top: the vest is 0.38, the white bands 0.4 and the gold strip
    /// 0.41. The strip is 0.58 high, which takes it just to the bottom of the neck opening.
    /// </summary>
    public static Mesh WorkVest => field ??= Models.Of(() =>
    [
        Vest(CrewBlue),
        Box(0.9f, 0.1f, 0.4f, CrewWhite).At(y: 0.36f),
        Box(0.1f, 0.5f, 0.4f, CrewWhite).At(0.24f, 0.44f).MirroredX(),
        Box(0.26f, 0.22f, 0.1f, CrewNavy, 0.03f).At(0.24f, 0.07f, 0.19f).MirroredX(),
        Box(0.04f, 0.58f, 0.41f, Gold),
    ]);

    /// <summary>
    /// The chest plate is drawn as a right half whose outline begins and ends at X 0, so its
    /// mirrored copy closes it without a gap.
    /// </summary>
    public static Mesh PlateVest => field ??= Models.Of(() =>
    [
        Vest(Gunmetal),
        Cutout(0.14f, Silver, (0, 0.58f), (0.2f, 0.74f), (0.34f, 0.68f), (0.34f, 0.42f), (0, 0.3f)).MirroredX().At(z: 0.2f),
        Box(0.62f, 0.11f, 0.12f, Steel, 0.03f).Row(2, y: 0.13f).At(0, 0.11f, 0.19f),
        Dome(0.25f, Silver).Turned(z: -28).At(0.4f, 0.76f).MirroredX(),
        Cone(0.09f, 0.07f, CrewBlue, 6, 0.05f).AlongZ().At(0, 0.46f, 0.27f),
    ]);

    public static Mesh WorkBoots => field ??= Models.Of(() => Pair(Boot(Leather, Wood, Steel)));

    /// <summary>
    /// The boot is raised by 0.34 to make room for the spring: rings at 0.11, 0.2 and 0.29, tilted
    /// 14 degrees by turns to look like a coil, over a foot plate. The final scale brings the
    /// taller pair back under one unit.
    /// </summary>
    public static Mesh SpringBoots => field ??= Models.Of(() => Pair(
    [
        Boot(CrewBlue, CrewWhite, CrewWhite).At(y: 0.34f),
        Many(3, i => Torus(0.13f, 0.035f, Gold, 8, 3).Turned(x: i % 2 == 0 ? 14 : -14).At(y: 0.11f + 0.09f * i)),
        Cylinder(0.2f, 0.06f, Gunmetal),
    ]).Scaled(0.85f));

    /// <summary>
    /// The thread is four rings 0.12 high at steps of 0.13, starting at 0.03, so a sliver of shank
    /// shows between them. The head ends at 0.98 and its marks lie at 0.985. Tilting comes before
    /// centring and grounding, which depend on the final outline.
    /// </summary>
    public static Mesh LuckyBolt => field ??= Models.Of(() => Shape.Group(
    [
        Cylinder(0.38f, 0.26f, Gold, 6, 0.05f).At(y: 0.72f),
        Cylinder(0.16f, 0.72f, GoldDark),
        Many(4, i => Lathe(Gold, 8, (0.16f, 0), (0.23f, 0.06f), (0.16f, 0.12f)).At(y: 0.03f + 0.13f * i)),
        Disc(0.085f, MoneyDark, 6).At(0, 0.985f, 0.1f).Around(4),
    ]).Turned(x: 22, z: 30).Centered().Grounded());

    /// <summary>
    /// The dial is stacked by depth: case front at 0.11, face 0.115, wedge 0.12, ticks 0.125, hand
    /// 0.13. A new part needs its own step. The ticks are spread in a circle while lying flat and
    /// only then stood up, since the circle runs around the upright axis.
    /// </summary>
    public static Mesh Stopwatch => field ??= Models.Of(() => Shape.Group(
    [
        Cylinder(0.44f, 0.22f, Silver, 14, 0.05f).AlongZ().At(z: -0.11f),
        Disc(0.35f, CrewWhite, 14).AlongZ().At(z: 0.115f),
        Polygon(CrewSky, (0, 0), (0, -0.3f), (-0.16f, -0.26f), (-0.27f, -0.14f)).AlongZ().At(z: 0.12f),
        Tile(0.035f, 0.07f, Ink).At(z: 0.29f).Around(8).AlongZ().At(z: 0.125f),
        Box(0.05f, 0.32f, 0.03f, EnemyRed).At(y: -0.04f).Turned(z: 62).At(z: 0.13f),
        Cylinder(0.06f, 0.14f, Steel, 6).At(y: 0.42f),
        Cylinder(0.14f, 0.11f, CrewBlue).At(y: 0.53f),
        Cylinder(0.07f, 0.13f, CrewBlue, 6).At(y: 0.42f).Turned(z: 42).MirroredX(),
    ]).Turned(x: -15).Grounded());

    /// <summary>A band of ice with icicle points, as the Frost Warden wore it.</summary>
    public static Mesh FrostCrown => field ??= Models.Of(() => Shape.Group(
    [
        Cylinder(0.42f, 0.26f, Ice, 12, 0.04f),
        Torus(0.42f, 0.05f, Silver, 12, 4).At(y: 0.03f),
        Torus(0.42f, 0.04f, Silver, 12, 4).At(y: 0.25f),
        Cone(0.12f, 0.42f, Snow, 5).At(z: 0.36f).At(y: 0.24f).Around(6),
        Cone(0.07f, 0.24f, Glass, 5).At(z: 0.38f).Turned(y: 30).At(y: 0.24f).Around(6),
        Sphere(0.09f, CrewSky, 8, 4).Glowing().At(0, 0.14f, 0.44f),
    ]).Turned(x: -12).Grounded());

    /// <summary>
    /// Half an outline, mirrored at X 0 into a vest 0.88 wide with a V neck down to 0.58. The
    /// darker panel behind closes the view through that opening and reads as the inside of the
    /// back.
    /// </summary>
    private static Shape Vest(Color color) =>
    [
        Cutout(0.38f, color, (0, 0), (0.44f, 0), (0.44f, 0.46f), (0.34f, 0.6f), (0.36f, 0.9f), (0.15f, 0.95f), (0, 0.58f)).MirroredX(),
        Box(0.36f, 0.86f, 0.08f, color.Darker(0.35f)).At(z: -0.14f),
    ];

    /// <summary>
    /// The outline is a side view given a width of 0.32. It starts at 0.08, slightly inside the
    /// 0.09 sole, so no gap shows. The dark tile lies just above the cuff's top at 0.69 and passes
    /// for the opening.
    /// </summary>
    private static Shape Boot(Color leather, Color cuff, Color toe) =>
    [
        Profile(0.32f, leather, (-0.2f, 0.08f), (0.3f, 0.08f), (0.3f, 0.28f), (0.12f, 0.38f), (0.1f, 0.62f), (-0.2f, 0.62f)),
        Box(0.37f, 0.09f, 0.72f, Rubber).At(z: 0.13f),
        Block(0.34f, 0.2f, 0.24f, toe, 0.07f).At(0, 0.09f, 0.35f),
        Block(0.38f, 0.13f, 0.37f, cuff, 0.03f).At(0, 0.56f, -0.05f),
        Tile(0.24f, 0.23f, Ink).At(0, 0.695f, -0.05f),
        Box(0.2f, 0.035f, 0.05f, Plaster).Row(2, y: 0.08f).At(0, 0.43f, 0.12f),
    ];

    /// <summary>
    /// Both boots turn the same way and stand half a unit apart, one a little ahead, so they look
    /// set down rather than mirrored.
    /// </summary>
    private static Shape Pair(Shape boot) => [boot.Turned(y: -22).At(0.23f, 0, -0.08f), boot.Turned(y: -22).At(-0.27f, 0, -0.04f)];
}
