/*
 * Routes the ground, walls and figures through Put, which sets layer, position and components
 * before it hands the object to the scene, so that create hooks find them in place. Heights are
 * chosen so that things stand on y = 0.
 */
namespace Orvalis.Tests;

/// <summary>Builds the things that the physics and navigation tests need.</summary>
internal static class Yard
{
    public const int GroundLayer = 3;
    public const int FigureLayer = 6;
    public const int WallLayer = 8;

    public static SceneObject Put(Vector3 position, int layer, params Component[] components)
    {
        var thing = new SceneObject("thing") { Layer = layer };
        thing.transform.Position = position;
        foreach (Component component in components)
            thing.Add(component);
        return Scenes.Add(thing);
    }

    /// <summary>
    /// A box 1 high and centred at -0.5 has its top face at y = 0.
    /// </summary>
    public static SceneObject Ground(float width = 60, float depth = 60) =>
        Put(new(0, -0.5f, 0), GroundLayer, new BoxCollider { Size = new(width, 1, depth) });

    public static SceneObject Wall(float x, float z, float width, float depth) =>
        Put(new(x, 1.5f, z), WallLayer, new BoxCollider { Size = new(width, 3, depth) });

    /// <summary>
    /// The capsule's centre is at half its height of 2.4, so its foot is at y = 0.
    /// </summary>
    public static SceneObject Figure(float x, float z, params Component[] components) =>
        Put(new(x, 0, z), FigureLayer, [new CapsuleCollider { Center = new(0, 1.2f, 0), Height = 2.4f }, .. components]);

    public static NavSurface Surface() => SceneObject.Create("navigation")
        .Add(new NavSurface { GroundLayers = LayerMask.Of(GroundLayer), ObstacleLayers = LayerMask.Of(WallLayer) });
}
