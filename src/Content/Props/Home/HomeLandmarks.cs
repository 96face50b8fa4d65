/*
 * Builds the home base's decorations on first read and keeps each mesh for later readers. Repeated
 * parts come from counted loops or from turning one piece around the y axis, so the private
 * helpers draw a single sail, compass point or knot starting from the origin. Spacing often
 * depends on part size: the tent's five strips are 0.6 thick and 0.6 apart, ending at z 1.4, and
 * the dark opening sits at 1.41 to stay visible.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>What makes the home base look lived in. Sizes are in cells, across and deep.</summary>
public static class HomeLandmarks
{
    /// <summary>2 by 2.</summary>
    public static Mesh Windmill => field ??= Models.Of(() =>
    [
        Cone(1.85f, 0.8f, Stone.Lighter(0.2f), 8, 1.75f),
        Tube(1.7f, 4.8f, Plaster, 8, 1.15f).Shaded(),
        Banded(1.5f, 0, 1.7f, 3, Terracotta, Terracotta.Lighter(0.12f), 8).At(y: 4.8f),
        Doorway(0.8f, 1.7f, Teal, Snow).At(z: 1.68f),
        Shape.Group([Sail().Around(4), Cone(0.35f, 0.4f, WoodDark, 6, 0.2f)]).Turned(y: 30).Turned(x: 76).At(0, 4.8f, 1.6f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh Tent => field ??= Models.Of(() =>
    [
        Many(5, i => Cutout(0.6f, i % 2 == 0 ? Slate.Lighter(0.1f) : Snow, (-1.6f, 0), (1.6f, 0), (1.25f, 0.9f), (0, 2.2f), (-1.25f, 0.9f))
            .At(z: i * 0.6f - 1.3f)),
        Cutout(0.04f, Rubber, (-0.65f, 0), (0.65f, 0), (0, 1.7f)).At(z: 1.41f),
        Rod(new(0, 2.2f, -1.8f), new(0, 2.2f, 1.65f), 0.08f, WoodDark),
        Beam(new(1.25f, 0.9f, 1.35f), new(1.9f, 0, 1.8f), 0.04f, Sand, 3).MirroredX(),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh Campfire => field ??= Models.Of(() =>
    [
        Disc(0.7f, Asphalt, 7).At(y: 0.05f),
        Wilds.Boulder(0.24f, 0.26f, Concrete, 1).At(0.72f).Around(7),
        Rod(new(0.5f, 0.1f, 0), new(0, 0.4f, 0), 0.11f, WoodDark).Around(4),
        Lathe(EnemyOrange.Lighter(0.2f), 5, (0.2f, 0.2f), (0.36f, 0.5f), (0, 1.15f)).Glowing(),
        Wilds.Tuft(0.55f, Ember).Scaled(1.5f, 1, 1.5f).Glowing().At(y: 0.35f),
    ]);

    /// <summary>2 by 1.</summary>
    public static Mesh Garden => field ??= Models.Of(() =>
    [
        Block(3.7f, 0.35f, 1.7f, Wood),
        Tile(3.4f, 1.4f, WoodDark.Darker(0.1f)).At(y: 0.37f),
        Wilds.Foliage(0.3f, Grass, 1, 5).At(0, 0.5f, -0.35f).Row(4, 0.82f),
        (Tube(0.16f, 0.14f, Terracotta, 4, 0) + Wilds.Tuft(0.45f, Leaf)).At(0, 0.37f, 0.38f).Row(5, 0.66f),
    ]);

    /// <summary>1 by 1.</summary>
    public static Mesh Flagpole => field ??= Models.Of(() => [Cone(0.7f, 0.35f, Snow, 8, 0.55f), Pennant(3.4f, CrewBlue).Scaled(1.4f)]);

    /// <summary>1 by 1.</summary>
    public static Mesh Bench => field ??= Models.Of(() =>
    [
        Profile(0.14f, Gunmetal, (0.35f, 0), (0.35f, 0.45f), (-0.3f, 0.45f), (-0.4f, 1.1f), (-0.5f, 1.1f), (-0.4f, 0)).At(0.7f).MirroredX(),
        Slab(1.8f, 0.1f, 0.28f, Wood.Lighter(0.25f)).At(0, 0.45f, 0.1f).Row(2, z: 0.35f),
        Slab(1.8f, 0.3f, 0.1f, Wood.Darker(0.1f)).At(0, 0.85f, -0.32f),
        Slab(0.14f, 0.3f, 0.8f, Gunmetal).At(0.9f, 0.45f).MirroredX(),
    ]);

    /// <summary>3 by 3 and flat: the crew's compass rose, laid into the paving.</summary>
    public static Mesh Mosaic => field ??= Models.Of(() =>
    [
        Disc(2.5f, Plaster.Lighter(0.4f), 16).At(y: 0.02f),
        Disc(2.75f, Brick.Lighter(0.4f), 16, 2.5f).At(y: 0.02f),
        Disc(1.75f, Ice, 16, 1.5f).At(y: 0.03f),
        CompassPoint(1.6f, Sand.Darker(0.06f)).Around(4).Turned(y: 45).At(y: 0.04f),
        CompassPoint(2.35f, Slate.Lighter(0.45f)).Around(4).At(y: 0.05f),
    ]);

    /// <summary>3 by 1, and high enough to walk under.</summary>
    public static Mesh Bunting => field ??= Models.Of(() =>
    [
        (Tube(0.1f, 4, Snow, 5) + Sphere(0.17f, Mustard, 5, 3).At(y: 4)).At(3).MirroredX(),
        Many(9, i => Beam(OnLine(i), OnLine(i + 1), 0.03f, WoodDark, 3)),
        Many(9, i => Polygon(i % 2 == 0 ? CrewBlue : CrewWhite, (-0.27f, 0), (0.27f, 0), (0, 0.7f)).Turned(x: 50)
            .At((OnLine(i) + OnLine(i + 1)) / 2)),
    ]);

    /// <summary>
    /// The string sags as a parabola with its lowest point at knot 4.5. Knots 0 and 9 fall at x -3
    /// and 3, on the posts, at about y 3.91, just under their tops at 4; knots 4 and 5 hang at
    /// about 3.21. Bunting draws nine pieces between these ten knots and hangs a flag at the middle
    /// of each, so a new knot count means changing 1.5 and 4.5 here as well.
    /// </summary>
    private static Vector3 OnLine(int knot) => new(knot / 1.5f - 3, 3.2f + 0.035f * (knot - 4.5f) * (knot - 4.5f), 0);

    /// <summary>
    /// Two triangles share the edge from the centre to the tip, and the lighter one makes the flat
    /// point look folded. The length must exceed 0.42, where the point is widest. Mosaic lays the
    /// long points 0.01 above the short ones so that they cover them.
    /// </summary>
    private static Shape CompassPoint(float length, Color color) =>
        [Polygon(color, (0, 0), (0.42f, 0.42f), (0, length)), Polygon(color.Lighter(0.35f), (0, 0), (-0.42f, 0.42f), (0, length))];

    /// <summary>
    /// The spar is shifted by half its length to start at the hub, so Around(4) makes a cross. The
    /// slats lie on one side, 0.06 apart, and end at 2.66, just inside the tip. It is drawn flat;
    /// Windmill first spins the cross by 30 degrees in its own plane and only then tips it upright.
    /// </summary>
    private static Shape Sail() =>
        [Slab(0.14f, 0.12f, 2.7f, WoodDark).At(z: 1.35f), Slab(0.7f, 0.06f, 0.6f, Snow).At(0.42f, 0, 1.7f).Row(3, z: 0.66f)];
}
