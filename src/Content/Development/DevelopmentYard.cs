/*
 * Models the quay as meshes and puts box colliders beside them. Each mesh is built on first use
 * and then kept, so props of one kind share it. Build lays the land, sea and kerbs, adds the
 * ground slab and the shed, and then scatters the props. What is seen and what blocks are separate
 * children of the yard, so moving a model does not move its collider.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The development scene's ground and props. The sea is on the right, towards +X.</summary>
internal static class DevelopmentYard
{
    /// <summary>
    /// Half the width of the paved strip; the sea, the kerb and the ground slab are all placed from
    /// it.
    /// </summary>
    private const float QuayEdge = 6;
    private const float PropSize = 1.3f;

    /// <summary>
    /// Grass spans X from -40 to -6 and concrete from -6 to 6. The overlays are raised by 0.01 and
    /// the road marks by 0.02, so that flat layers do not flicker through one another.
    /// </summary>
    private static Mesh Land => field ??= Models.Of(() =>
    [
        Tile(34, 90, Grass).At(-23),
        Tile(12, 90, Concrete.Lighter(0.25f)),
        Tile(5, 90, Asphalt.Lighter(0.12f)).At(-2, 0.01f),
        Tile(0.2f, 1.4f, Plaster).Row(26, z: 3).At(-2, 0.02f),
        Disc(2.4f, Grass.Darker(0.06f), 9).At(-10, 0.01f, 6),
        Disc(1.6f, Sand, 8).At(-8, 0.01f, -5),
    ]);

    /// <summary>
    /// The tile is 60 wide, so shifting its centre by 30 puts its near side exactly on the quay's
    /// edge.
    /// </summary>
    private static Mesh Sea => field ??= Models.Of(() => [Tile(60, 120, Water).At(QuayEdge + 30, -1.2f)]);

    /// <summary>
    /// Blocks 2.9 long at a spacing of 3 leave joints of 0.1. The sea kerb starts at -1.25, just
    /// under the water, and rises to 0.25.
    /// </summary>
    private static Mesh Kerbs => field ??= Models.Of(() =>
    [
        Block(0.7f, 1.5f, 2.9f, Stone.Lighter(0.3f)).Row(22, z: 3).At(QuayEdge, -1.25f, 8),
        Block(0.35f, 0.2f, 2.9f, Plaster).Row(22, z: 3).At(-6, 0, 8),
    ]);

    /// <summary>
    /// The strap is larger than the box in height and depth, so it stands out from the faces;
    /// mirroring gives the second one at -0.4.
    /// </summary>
    private static Mesh Crate => field ??= Models.Of(() =>
    [
        Block(1.2f, 1.15f, 1.2f, Wood).Shaded(),
        Block(0.2f, 1.25f, 1.3f, WoodDark, 0.04f).At(0.4f).MirroredX(),
    ]);

    private static Mesh Barrel => field ??= Models.Of(() =>
        [Cylinder(0.5f, 1.2f, Teal, 10, 0.08f).Shaded(), Cylinder(0.54f, 0.12f, Gunmetal, 10).Row(2, y: 0.5f).At(y: 0.55f)]);

    private static Mesh Lamp => field ??= Models.Of(() =>
    [
        Cone(0.3f, 0.5f, Gunmetal, 6, 0.14f),
        Cylinder(0.1f, 3.4f, Gunmetal, 6),
        Sphere(0.34f, Lamplight, 6, 4).Glowing().At(y: 3.5f),
        Cone(0.42f, 0.3f, Gunmetal, 6).At(y: 3.7f),
    ]);

    private static Mesh Tree => field ??= Models.Of(() =>
    [
        Cone(0.32f, 1.8f, WoodDark, 6, 0.2f),
        Sphere(1.4f, Leaf, 7, 4).Roughened(0.15f).At(y: 2.6f),
        Sphere(0.9f, Leaf.Lighter(0.12f), 6, 4).Roughened(0.1f, 1).At(0.5f, 3.5f, -0.3f),
    ]);

    private static Mesh Shed => field ??= Models.Of(() =>
    [
        Block(4, 2.6f, 3.2f, Plaster).Shaded(),
        Roof(4.6f, 1.4f, 3.9f, Slate).At(y: 2.6f),
        Block(0.5f, 1.4f, 0.5f, Brick).At(-1.1f, 3.1f, -0.6f),
        Block(1, 1.8f, 0.15f, WoodDark).At(-0.8f, 0, -1.6f),
        Box(1, 0.8f, 0.15f, Glass, 0.04f).At(0.9f, 1.1f, -1.6f),
    ]);

    public static SceneObject Build()
    {
        var yard = new SceneObject("Yard");
        yard.Add<StaticScenery>();
        yard.AddModel(Land).Material = new Material(Shader.Ground);
        yard.AddModel(Sea).Material = new Material(Shader.Water);
        yard.AddModel(Kerbs);
        // A slab 1 high with its foot at -1 has its top at 0, level with the paving. It covers X
        // from -6 to 6 only, not the grass or the sea.
        AddSolid(yard, Layers.Ground, new Vector3(0, -1, 0), new Vector3(2 * QuayEdge, 1, 90));
        // The collider repeats the size of the shed's walls and leaves out the roof, so a change
        // to the mesh must be made here too.
        AddSolid(yard, Layers.Wall, yard.AddModel(Shed, new Vector3(3, 0, 5)).transform.Position, new Vector3(4, 2.6f, 3.2f));
        yard.Add(new NavSurface { GroundLayers = Layers.Walkable, ObstacleLayers = Layers.Obstacles });
        Scatter(yard, Crate, (3.6f, -3), (4.4f, -1.5f), (2.4f, 11), (3.9f, 12), (4, -9), (-5, 13), (-2.6f, 8), (-1.3f, 8.2f));
        Scatter(yard, Barrel, (2.2f, -1.8f), (4.6f, 1.6f), (4.5f, 14), (2.8f, -9.5f));
        Scatter(yard, Lamp, (-5.2f, -7), (-5.2f, 1), (-5.2f, 9), (-5.2f, 17));
        Scatter(yard, Tree, (-7.8f, -1), (-9, 5), (-8.2f, 11), (-10.5f, 15), (-7.5f, -9), (-12, 22), (-14, 28));
        return yard;
    }

    private static void Scatter(SceneObject yard, Mesh mesh, params ReadOnlySpan<(float X, float Z)> places)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var place = new Vector3(places[i].X, 0, places[i].Z);
            // The turn is drawn from the index and the number of places, so adding one place
            // changes the input for the whole list.
            yard.AddModel(mesh, place, yaw: 360 * Noise.Value(i, places.Length));
            // Every prop gets the same 1.3 cube, unturned, whatever its mesh; a tree blocks at its
            // trunk and not across its crown.
            AddSolid(yard, Layers.Wall, place, new Vector3(PropSize));
        }
    }

    private static void AddSolid(SceneObject yard, int layer, Vector3 foot, Vector3 size)
    {
        SceneObject solid = yard.AddChild("Solid", foot);
        solid.Layer = layer;
        // A box is centred on its origin, so it is raised by half its height to stand on the foot:
        // 2.6 high gives a centre at 1.3.
        solid.Add(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2 });
    }
}
