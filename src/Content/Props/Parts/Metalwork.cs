using static Orvalis.Content.Architecture;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The parts that machines, vehicles and towers are made of.</summary>
internal static class Metalwork
{
    /// <summary>An upright cylinder or cone with neither end closed, for things whose ends are hidden.</summary>
    public static Shape Tube(float radius, float height, Color color, int sides = 4, float? topRadius = null) => new(
    [
        .. Cone(radius, height, color, sides, topRadius ?? radius).Corners().Chunk(3)
            .Where(triangle => MathF.Abs(triangle[0].Normal.Y) < 0.999f).SelectMany(triangle => triangle),
    ]);

    /// <summary>A bar between two points, with open ends.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Tube(radius, Vector3.Distance(from, to), color, sides).AlongZ().Turned(Quaternion.Facing(to - from)).At(from);

    /// <summary>A tower of four braced legs. The two widths are measured from its middle.</summary>
    public static Shape Lattice(float foot, float top, float height, int bays, float radius, Color color)
    {
        Vector3 Joint(int bay, int side)
        {
            float reach = float.Lerp(foot, top, (float)bay / bays);
            return new Vector3(side * reach, height * bay / bays, reach);
        }

        Shape braces = Many(bays, bay => Beam(Joint(bay, bay % 2 * 2 - 1), Joint(bay + 1, 1 - bay % 2 * 2),
            radius * 0.6f, color.Darker(0.12f), 3));
        return (Beam(Joint(0, 1), Joint(bays, 1), radius, color) + braces).Around(4);
    }

    /// <summary>A round tower painted in bands.</summary>
    public static Shape Banded(float foot, float top, float height, int bands, Color first, Color second, int sides = 10) =>
        Many(bands, i =>
        Tube(float.Lerp(foot, top, (float)i / bands),
            height / bands, i % 2 == 0 ? first : second, sides, float.Lerp(foot, top, (i + 1f) / bands))
            .At(y: i * height / bands));

    /// <summary>A wheel whose hub cap looks right, centred on its axle.</summary>
    public static Shape Wheel(float radius, float width, Color hub, int sides = 8) =>
        (Cylinder(radius, width, Rubber, sides).WithoutUnderside() + Disc(radius * 0.55f, hub, 6).At(y: width + 0.02f)).At(y: -width / 2)
            .AlongX();

    /// <summary>A pair of caterpillar tracks.</summary>
    public static Shape Treads(float gauge, float length) => Shape.Group(
    [
        Profile(0.7f, Rubber, (0.4f - length / 2, 0), (length / 2 - 0.4f, 0), (length / 2, 0.5f), (length / 2 - 0.3f, 0.9f),
            (0.3f - length / 2, 0.9f), (-length / 2, 0.5f)),
        Disc(0.3f, Steel, 6).AlongX().At(0.37f, 0.45f).Row(4, z: (length - 1.2f) / 3),
    ]).At(gauge / 2).MirroredX();

    /// <summary>A driver's cab, glazed all round.</summary>
    public static Shape Cab(float width, float height, float depth, Color color) =>
    [
        Slab(width - 0.1f, height - 0.15f, depth - 0.1f, Glass.Darker(0.15f)),
        Slab(0.16f, height - 0.15f, 0.16f, color).At(width / 2 - 0.08f, 0, depth / 2 - 0.08f).MirroredX().MirroredZ(),
        Block(width + 0.1f, 0.22f, depth + 0.1f, color, 0.1f).At(y: height - 0.18f),
    ];

    /// <summary>A gear wheel that lies flat.</summary>
    public static Shape Cog(float radius, float thickness, Color color, int teeth = 6) =>
    [
        Cylinder(radius * 0.78f, thickness, color, teeth).WithoutUnderside(),
        Slab(radius * 0.42f, thickness, radius * 0.4f, color).At(z: radius * 0.84f).Around(teeth),
        Disc(radius * 0.3f, Rubber, 6).At(y: thickness + 0.02f),
    ];

    /// <summary>A dish aerial that looks up.</summary>
    public static Shape Dish(float radius, Color color, int sides = 10) =>
    [
        Lathe(color, sides, (radius * 0.2f, 0), (radius, radius * 0.3f), (radius, radius * 0.38f), (radius * 0.9f, radius * 0.38f),
            (radius * 0.35f, radius * 0.14f)),
        Tube(radius * 0.06f, radius * 0.85f, Gunmetal),
        Sphere(radius * 0.12f, Terracotta, 5, 3).At(y: radius * 0.85f),
    ];

    /// <summary>Upright warning stripes.</summary>
    public static Shape Stripes(float width, float height, int count, Color first, Color second) =>
        Many(count, i => Pane(width / count, height, i % 2 == 0 ? first : second).At((i + 0.5f) * width / count - width / 2));

    public static Shape Ladder(float height, Color color) =>
    [
        Tube(0.05f, height, color, 3).At(0.25f).MirroredX(),
        Pane(0.5f, 0.09f, color).At(y: height / 2).Row((int)(height / 0.45f), y: 0.45f),
    ];
}
