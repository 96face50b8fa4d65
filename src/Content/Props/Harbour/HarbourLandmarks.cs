/*
 * Assembles the harbour's buildings, boats and machines from shared shapes, each on first read,
 * and keeps the mesh for later readers. Many positions are hand-worked from other parts and must
 * be moved together. Deck parts of Ship stand at 2.2, the height given to its hull, and its cargo
 * is grouped at zero, squashed, then lifted there. The crane's jib, 6.8 long and turned 68 degrees
 * from y 6.6 and z 0.7, ends near y 9.15 and z 7, where the cable, hook block and crate are
 * placed. Lifebelts and fish boxes are borrowed from HarbourProps as shapes, which can still be
 * placed inside a model.
 */
using static Orvalis.Content.Architecture;
using static Orvalis.Content.Metalwork;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The harbour's big models. Sizes are in cells, across and deep; boats belong on water cells.</summary>
public static class HarbourLandmarks
{
    /// <summary>4 by 3.</summary>
    public static Mesh Warehouse => field ??= Models.Of(() =>
    [
        Cabin(7.2f, 3.4f, 5, 1.4f, Brick, Slate),
        Slab(7.35f, 0.6f, 5.15f, Concrete),
        Slab(0.4f, 3.3f, 5.2f, Plaster).Row(3, 3.45f),
        RollerDoor(2.1f, 2.3f, Teal, Plaster).At(1.72f, 0, 2.55f).MirroredX(),
        Casement(1.4f, 1, Plaster).Turned(y: 90).At(3.66f, 1.8f).Row(2, z: 2).MirroredX(),
        (Slab(1.3f, 0.16f, 1.3f, Silver) + Tile(0.48f, 1.05f, Glass).At(y: 0.18f).Row(2, 0.58f)).Turned(x: 29).At(0, 4.24f, 1.4f)
            .Row(3, 2.3f),
        (Tube(0.25f, 0.6f, Steel, 6) + Cone(0.45f, 0.3f, Silver, 6).At(y: 0.6f)).At(y: 4.9f).Row(2, 3.6f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh Shed => field ??= Models.Of(() =>
    [
        Cabin(3.2f, 2.3f, 3, 1.2f, Teal, Plaster.Darker(0.08f)).Turned(y: 90),
        Doorway(1.1f, 1.9f, WoodDark, Plaster).At(-0.5f, 0, 1.6f),
        HarbourProps.Lifebelt().At(0.8f, 1.5f, 1.7f),
        Freight.Cask().Scaled(0.8f).At(1.4f, 0, 1.7f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh Cottage => field ??= Models.Of(() =>
    [
        Cabin(3.3f, 3.2f, 3.1f, 1.4f, Plaster, Terracotta),
        Slab(3.4f, 0.5f, 3.2f, Stone),
        Doorway(0.9f, 1.9f, Teal, Snow).At(0.75f, 0, 1.6f),
        Casement(1.1f, 1.1f, Teal).At(-0.7f, 1.1f, 1.57f),
        Casement(1.1f, 1.1f, Teal).Turned(y: 90).At(1.67f, 2).MirroredX(),
        Chimney(0.6f, 1.4f, Brick).At(-0.9f, 3.7f, -0.5f),
    ]);

    /// <summary>3 by 1.</summary>
    public static Mesh Container => field ??= Models.Of(() => Freight.Container(5.6f, Terracotta));

    /// <summary>3 by 1.</summary>
    public static Mesh BlueContainer => field ??= Models.Of(() => Freight.Container(5.6f, Slate));

    /// <summary>3 by 2.</summary>
    public static Mesh ContainerStack => field ??= Models.Of(() =>
    [
        Freight.Container(5.6f, Teal).At(z: 0.98f),
        Freight.Container(5.6f, Terracotta).At(z: -0.98f),
        Freight.Container(4.5f, Mustard).Turned(y: 5).At(0.3f, 2.14f, -0.75f),
    ]);

    /// <summary>2 by 2, with a jib that reaches 7 metres forward.</summary>
    public static Mesh Crane => field ??= Models.Of(() =>
    [
        Block(0.9f, 0.5f, 3.7f, Gunmetal).At(1.35f).MirroredX(),
        Lattice(1.35f, 0.8f, 5.4f, 3, 0.2f, Mustard),
        Cylinder(1.35f, 0.4f, Gunmetal, 10).At(y: 5.3f),
        Block(2.2f, 1.5f, 2.8f, Mustard, 0.2f).At(0, 5.7f, -0.4f),
        Block(2, 1.2f, 0.9f, Concrete, 0.15f).At(0, 5.7f, -2.2f),
        Cab(1.1f, 1.3f, 1.2f, Plaster).At(1.3f, 6.1f, 0.8f),
        Lattice(0.45f, 0.2f, 6.8f, 6, 0.12f, Mustard).Turned(x: 68).At(0, 6.6f, 0.7f),
        Lattice(0.5f, 0.08f, 2.6f, 1, 0.1f, Plaster).At(0, 7.2f, -0.8f),
        Beam(new(0, 9.8f, -0.8f), new(0, 9.2f, 6.9f), 0.05f, Gunmetal, 3),
        Block(0.7f, 0.55f, 0.7f, Terracotta).At(0, 8.9f, 7),
        Tube(0.05f, 3, Gunmetal, 3).At(0, 6, 7),
        Freight.Crate(1.4f, 1.2f, Wood).Turned(y: 25).At(0, 4.9f, 7),
    ]);

    /// <summary>8 by 3.</summary>
    public static Mesh Ship => field ??= Models.Of(() =>
    [
        Boats.Hull(15.6f, 5.2f, 2.2f, Gunmetal.BlendTo(Slate, 0.5f), Plaster, Wood.Lighter(0.2f)),
        Disc(0.2f, Glass, 6).AlongZ().At(-1.6f, 1.93f, 2.62f).Row(7, 1.4f).MirroredZ(),
        Block(3.4f, 1.6f, 3.8f, Snow, 0.15f).At(-5.1f, 2.2f),
        Pane(0.5f, 0.5f, Slate).At(-5.1f, 2.9f, 1.92f).Row(3, 0.9f).MirroredZ(),
        Cab(1.9f, 1.2f, 4.1f, Snow).At(-4.4f, 3.8f),
        Funnel(0.65f, 2.2f).At(-6.1f, 3.8f),
        Dish(0.5f, Silver, 6).Turned(x: 40).At(-4.4f, 5.1f, 0.8f),
        Shape.Group(
        [
            Freight.Container(3.4f, Terracotta).At(-1.8f, 0, 1),
            Freight.Container(3.4f, Teal).At(-1.8f, 0, -1),
            Freight.Container(3.4f, Mustard).At(1.8f, 0, 1),
            Freight.Container(3.4f, Slate).At(1.8f, 0, -1),
            Freight.Container(3.4f, Plaster).At(0.6f, 2.14f, -1),
        ]).Scaled(0.9f, 0.75f, 0.9f).At(0.3f, 2.2f),
        Pennant(2.6f, Teal).At(6.2f, 2.2f),
        Cylinder(0.4f, 0.5f, Gunmetal, 6).At(4.8f, 2.2f, 0.7f).MirroredZ(),
    ]);

    /// <summary>4 by 2.</summary>
    public static Mesh Tug => field ??= Models.Of(() =>
    [
        Boats.Hull(7.2f, 3.2f, 1.3f, Terracotta, Plaster, Wood),
        Block(3, 0.9f, 1.9f, Snow, 0.12f).At(0.2f, 1.3f),
        Cab(1.5f, 1.1f, 1.7f, Teal).At(0.85f, 2.2f),
        Funnel(0.42f, 1.6f).At(-0.65f, 2.2f),
        Freight.Tyres(1).Scaled(0.7f).AlongZ().At(-0.8f, 0.85f, 1.55f).Row(3, 1.5f).MirroredZ(),
        Freight.Cask().Scaled(0.8f).At(-2.4f, 1.3f, 0.4f),
    ]);

    /// <summary>2 by 1.</summary>
    public static Mesh Sailboat => field ??= Models.Of(() =>
    [
        Boats.Hull(3.9f, 1.6f, 0.65f, Snow, Slate, Wood),
        Tube(0.08f, 4.4f, WoodDark).At(0.4f),
        Cutout(0.05f, Snow, (-0.1f, 1.1f), (-2, 1.2f), (-0.1f, 4.3f)).Turned(y: 15).At(0.4f),
        Cutout(0.05f, Terracotta, (0.5f, 1), (1.85f, 0.85f), (0.5f, 3.8f)),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh Lighthouse => field ??= Models.Of(() =>
    [
        Cone(1.95f, 0.8f, Stone.Lighter(0.2f), 10, 1.8f).WithoutUnderside(),
        Banded(1.55f, 1, 6.2f, 5, Snow, Terracotta).At(y: 0.8f),
        Doorway(0.8f, 1.6f, Teal, Plaster).At(0, 0.5f, 1.47f),
        Casement(0.55f, 0.7f, Slate).At(0, 3.6f, 1.24f),
        Cylinder(1.55f, 0.25f, Slate, 10).At(y: 7),
        Torus(1.45f, 0.07f, Snow, 10, 3).At(y: 7.8f),
        Tube(0.05f, 0.6f, Snow, 3).At(1.45f, 7.2f).Around(10),
        Tube(0.8f, 1.4f, Lamplight, 8).Glowing().At(y: 7.25f),
        Tube(0.07f, 1.4f, Slate, 3).At(0.8f, 7.25f).Around(6),
        Lathe(Terracotta, 10, (1.05f, 8.6f), (0.75f, 9.15f), (0.12f, 9.6f), (0, 10.1f)),
    ]);

    /// <summary>2 by 1.</summary>
    public static Mesh MarketStall => field ??= Models.Of(() =>
    [
        Block(3.4f, 0.8f, 1.3f, Wood).Shaded().At(z: 0.25f),
        HarbourProps.FishBox(Slate, 0.2f).At(0.82f, 0.8f, 0.5f).MirroredX(),
        Slab(0.14f, 2.8f, 0.14f, WoodDark).At(1.65f, 0, -0.8f).MirroredX(),
        Slab(0.12f, 2.4f, 0.12f, WoodDark).At(1.65f, 0, 0.3f).MirroredX(),
        Awning(3.7f, 1.5f, 7, Teal, Snow).At(0, 2.9f, -0.95f),
    ]);

    /// <summary>2 by 2.</summary>
    public static Mesh FuelTank => field ??= Models.Of(() =>
    [
        Cylinder(1.9f, 0.3f, Concrete, 12).WithoutUnderside(),
        Banded(1.7f, 1.7f, 2.7f, 3, Snow, Teal, 12).At(y: 0.3f),
        Lathe(Silver, 12, (1.78f, 2.9f), (1.78f, 3.05f), (0.5f, 3.5f)).WithoutUnderside(),
        Cog(0.45f, 0.15f, Terracotta).At(y: 3.55f),
        Ladder(3.1f, Gunmetal).At(z: 1.8f),
    ]);

    /// <summary>1 by 2.</summary>
    public static Mesh Forklift => field ??= Models.Of(() =>
    [
        Block(1.35f, 0.85f, 2, Mustard, 0.18f).At(0, 0.25f, -0.8f),
        Cab(1.2f, 1.2f, 1.1f, Mustard).At(0, 1.1f, -0.55f),
        Wheel(0.42f, 0.3f, Silver).At(0.7f, 0.42f, -0.8f).Row(2, z: 1.2f).MirroredX(),
        Slab(0.14f, 2.5f, 0.16f, Gunmetal).At(0.42f, 0.1f, 0.3f).MirroredX(),
        Slab(0.16f, 0.08f, 1.5f, Gunmetal).At(0.42f, 0.35f, 1.05f).MirroredX(),
        Freight.Crate(1.2f, 0.9f, Wood).At(0, 0.43f, 1.05f),
    ]);

    /// <summary>
    /// Stands on y 0, so the caller lifts it to the deck or roof it rises from. The wall narrows to
    /// 0.9 of the radius, and the dark disc closes the top at that same radius and with the same 8
    /// sides; changing one without the other would leave a gap or a rim. On Ship, a radius of 0.65
    /// and a height of 2.2 placed at 3.8 put a disc of radius 0.585 at y 6.
    /// </summary>
    private static Shape Funnel(float radius, float height) =>
        [Banded(radius, radius * 0.9f, height, 3, Mustard, Snow, 8), Disc(radius * 0.9f, Rubber, 8).At(y: height)];
}
