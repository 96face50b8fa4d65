using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>What all the hub's structures share: the building site, the footing and the sign.</summary>
internal static class Groundwork
{
    private const float FootingHeight = 0.2f;

    /// <summary>A pegged-out plot with its materials, and a board that shows what is to be built.</summary>
    public static BuildingStage Site(Func<Shape> emblem, Color accent, Color material) => BuildingStage.Of(
        () =>
        [
            Block(5, 0.14f, 5, Soil.Lighter(0.2f), 0.12f),
            Tile(0.5f, 0.1f, Snow).At(0, 0.16f, 1.75f).Row(4, 0.9f).Around(4),
            (Slab(0.18f, 0.95f, 0.18f, Wood).At(2.3f, 0, 2.3f)
                + Many(7, i => Slab(0.64f, 0.18f, 0.06f, i % 2 == 0 ? Snow : accent).At(i * 0.64f - 1.92f, 0.62f, 2.3f)))
                .Around(4),
        ],
        () =>
        [
            Planking(1.1f, 2, 3, Wood).Scaled(1, 3, 1).Turned(y: 12).At(1.25f, 0.14f, 0.8f),
            Planking(0.75f, 2, 2, Wood.Lighter(0.2f)).Turned(y: -8).At(1.25f, 0.5f, 0.8f),
            Wilds.Boulder(0.65f, 0.6f, Sand, 2).At(-0.15f, 0.14f, 1.3f),
            Many(3, course => Slab(0.5f, 0.28f, 0.7f, material.Lighter(course * 0.1f)).Row(3 - course, 0.55f).At(y: course * 0.28f))
                .Turned(y: -50).At(-1.35f, 0.14f, 0.6f),
        ],
        () =>
        [
            Slab(0.16f, 2, 0.16f, WoodDark).At(0.9f, 0, -1.6f).MirroredX(),
            Shape.Group([Box(2.6f, 1.9f, 0.12f, Snow).At(y: -0.95f), Pane(2.36f, 1.66f, accent).At(0, -0.83f, 0.08f),
                emblem().Scaled(1.3f).At(z: 0.12f)])
                .Turned(x: -28).At(0, 1.75f, -1.25f),
        ]);

    public static Shape Footing(Color color) =>
        [Block(5.1f, FootingHeight, 5.1f, color, 0.1f), Block(1.8f, 0.1f, 0.5f, color.Lighter(0.2f), 0.05f).At(z: 2.65f)];

    /// <summary>A round sign around the origin, which leans back to face the camera.</summary>
    public static Shape Roundel(Shape emblem, float radius, Color color) =>
        Shape.Group([(Cylinder(1, 0.22f, Snow, 12) + Disc(0.85f, color, 12).At(y: 0.24f)).AlongZ(), emblem.Scaled(1.15f).At(z: 0.28f)])
            .Scaled(radius).Turned(x: -28);

    /// <summary>A flat upright figure for an emblem, which is about 1 across and lies around the origin.</summary>
    public static Shape Glyph(Color color, params ReadOnlySpan<(float X, float Y)> outline) =>
        new Facets().AddOutline(color, Vector3.UnitZ, [.. outline.ToArray()
            .Select(point => new Vector2(point.X, point.Y))], point => new Vector3(point, 0)).ToShape();
}
