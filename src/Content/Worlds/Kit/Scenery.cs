namespace Orvalis.Content;

/// <summary>The features that only stand there: cover, trees, lamps and landmarks.</summary>
public static class Scenery
{
    public const float PoleWidth = 0.3f;

    private const float CoverWidth = 1.7f;
    private const float TrunkWidth = 0.7f;
    private const float LandmarkInset = 0.4f;
    private const float SolidHeight = 3;
    private const float CoverSkew = 16;

    /// <summary>Stops feet, but not bullets.</summary>
    public static void Cover(Spot spot) => Stand(spot, spot.Theme.Props.Cover, CoverWidth, Layers.LowWall);

    /// <summary>Stops bullets and sight too.</summary>
    public static void TallCover(Spot spot) => Stand(spot, spot.Theme.Props.TallCover, CoverWidth, Layers.Wall);

    public static void Tree(Spot spot) => Stand(spot, spot.Theme.Props.Trees, TrunkWidth, Layers.LowWall, isRound: true);

    public static void Lamp(Spot spot) => Stand(spot, [spot.Theme.Props.Lamp], PoleWidth, Layers.LowWall, isRound: true);

    /// <summary>A solid model in the middle of its symbol's rectangle. At the default yaw it faces the camera.</summary>
    public static Feature Landmark(Mesh mesh, float yaw = 180, float scale = 1) => spot =>
    {
        Ornament(mesh, yaw, scale)(spot);
        spot.Site.BuiltOn.UnionWith(spot.Patch.Cells);
        if (spot.Site.Map.IsWalkable(spot.Patch.Min))
            spot.Site.Scenery.AddSolid(Layers.Wall, spot.Position, spot.Patch.Size - new Vector3(LandmarkInset));
    };

    /// <summary>A model that can be walked through.</summary>
    public static Feature Ornament(Mesh mesh, float yaw = 180, float scale = 1) =>
        spot => spot.Site.Scenery.AddModel(mesh, spot.Position, yaw, scale);

    /// <summary>A model that spans a way, and stands on the first and the last cell of its row.</summary>
    public static Feature Archway(Mesh mesh, float yaw) => spot =>
    {
        Ornament(mesh, yaw)(spot);
        foreach (Cell foot in new[] { spot.Patch.Min, spot.Patch.Max })
            spot.Site.Scenery.AddSolid(Layers.Wall, spot.Site.Map.CenterOf(foot), new Vector3(Cell.Size));
    };

    /// <summary>Adds an invisible box that stands on the ground, whatever height its footprint has.</summary>
    public static BoxCollider AddSolid(this SceneObject parent, int layer, Vector3 position, Vector3 footprint)
    {
        SceneObject solid = parent.AddChild("Solid", position);
        solid.Layer = layer;
        return solid.Add(new BoxCollider { Size = footprint with { Y = SolidHeight }, Center = Vector3.UnitY * SolidHeight / 2 });
    }

    /// <summary>
    /// Adds an invisible upright cylinder that stands on the ground. A body that walks at it a little off its middle slides
    /// round it, where the flat face of a box would hold it.
    /// </summary>
    public static CapsuleCollider AddRoundSolid(this SceneObject parent, int layer, Vector3 position, float width)
    {
        SceneObject solid = parent.AddChild("Solid", position);
        solid.Layer = layer;
        return solid.Add(new CapsuleCollider { Radius = width / 2, Height = SolidHeight, Center = Vector3.UnitY * SolidHeight / 2 });
    }

    /// <summary>One of several things, always the same for a cell.</summary>
    public static T Pick<T>(this Cell cell, IReadOnlyList<T> choices) => choices[(int)(cell.Roll(1) * choices.Count)];

    private static void Stand(Spot spot, IReadOnlyList<Mesh> choices, float width, int layer, bool isRound = false)
    {
        Cell cell = spot.Patch.Min;
        Mesh mesh = cell.Pick(choices);
        spot.Site.Scenery.AddModel(mesh, spot.Position, 180 + (cell.Roll(2) - 0.5f) * CoverSkew);
        if (!spot.Site.Map.IsWalkable(cell))
            return;

        if (isRound || spot.Theme.Props.RoundCover.Contains(mesh))
            spot.Site.Scenery.AddRoundSolid(layer, spot.Position, width);
        else
            spot.Site.Scenery.AddSolid(layer, spot.Position, new Vector3(width));
    }
}
