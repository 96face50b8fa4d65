namespace Orvalis.Content;

/// <summary>
/// The features that only stand there: cover, trees, lamps and landmarks. Each gets the solid that its model fills, so that what
/// stops a walker or a shot is what is drawn: a box, or a round solid for what is narrower than a body or round. What rises well
/// above the height at which shots fly stops them too; what is lower stops walkers alone.
/// </summary>
public static class Scenery
{
    private const float SolidHeight = 3;
    private const float CoverSkew = 16;

    /// <summary>How high a tree's trunk is fitted: the crown is wider, higher up.</summary>
    private const float TrunkHeight = 0.3f;

    /// <summary>How far a solid may reach beyond what is drawn of its model.</summary>
    private const float FitMargin = 0.1f;

    /// <summary>A model that reaches less than this above the height of a shot is shot over.</summary>
    private const float ShotClearance = 0.3f;

    /// <summary>A box narrower than this both ways would be a square post, on which a body snags.</summary>
    private const float BodyWidth = 1;

    /// <summary>What is drawn narrower than this, as the legs of a tower, gets no solid: a body would hardly touch it.</summary>
    private const float Slightest = 0.35f;

    /// <summary>
    /// The least radius of a rock of a landmark that gets a round solid of its own. Smaller rocks at the side of a larger one, as at
    /// the mine's mouth, would stand a short way apart from it, and the footings that close those gaps would reach out beyond both.
    /// </summary>
    private const float LeastRock = 1.2f;

    /// <summary>Stops feet, but not bullets.</summary>
    public static void Cover(Spot spot) => Stand(spot, spot.Theme.Props.Cover, Layers.LowWall);

    /// <summary>Stops bullets and sight too.</summary>
    public static void TallCover(Spot spot) => Stand(spot, spot.Theme.Props.TallCover, Layers.Wall);

    /// <summary>Stops feet at its trunk, under its crown.</summary>
    public static void Tree(Spot spot) => Stand(spot, spot.Theme.Props.Trees, Layers.LowWall, isRound: true, height: TrunkHeight);

    public static void Lamp(Spot spot) => Stand(spot, [spot.Theme.Props.Lamp], Layers.LowWall, isRound: true);

    /// <summary>A solid model in the middle of its symbol's rectangle. At the default yaw it faces the camera.</summary>
    public static Feature Landmark(Mesh mesh, float yaw = 180, float scale = 1) => spot =>
    {
        MeshRenderer model = spot.Site.Scenery.AddModel(mesh, spot.Position, yaw, scale);
        spot.Site.BuiltOn.UnionWith(spot.Patch.Cells);
        if (spot.Site.Map.IsWalkable(spot.Patch.Min))
            AddSolidOf(spot.Site.Scenery, model, GroundRect.Of(spot.Site.Map, spot.Patch), $"{mesh.Name} solid");
    };

    /// <summary>
    /// A landmark that is round in plan, as a spire of rock, in the middle of its symbol's rectangle: it gets one round solid, as wide
    /// as what is drawn all round, where a box fitted inside would leave its faces standing out of it.
    /// </summary>
    public static Feature RoundLandmark(Mesh mesh, float yaw = 180) => spot =>
    {
        MeshRenderer model = spot.Site.Scenery.AddModel(mesh, spot.Position, yaw);
        spot.Site.BuiltOn.UnionWith(spot.Patch.Cells);
        if (spot.Site.Map.IsWalkable(spot.Patch.Min))
            AddSolidOf(spot.Site.Scenery, model, GroundRect.Of(spot.Site.Map, spot.Patch), $"{mesh.Name} solid", isRound: true);
    };

    /// <summary>
    /// A landmark of round rocks standing together, in the middle of its symbol's rectangle: each rock that is large enough gets a
    /// round solid, or a row of them where it is long, that keeps to its faces all round, where a box fitted inside would leave
    /// them standing out of it.
    /// </summary>
    public static Feature Rocks(Mesh mesh, float yaw = 180) => spot =>
    {
        MeshRenderer model = spot.Site.Scenery.AddModel(mesh, spot.Position, yaw);
        spot.Site.BuiltOn.UnionWith(spot.Patch.Cells);
        if (!spot.Site.Map.IsWalkable(spot.Patch.Min))
            return;

        (int layer, float height) = SolidHeightOf(model);
        float ground = model.transform.Position.Y;
        var section = Section.Of([model], ground + height);
        foreach ((Vector2 middle, float radius) in section.CirclesWithin(GroundRect.Of(spot.Site.Map, spot.Patch), FitMargin, LeastRock))
            spot.Site.Scenery.AddRoundSolid(layer, new Vector3(middle.X, ground, middle.Y), 2 * radius, $"{mesh.Name} solid");
    };

    /// <summary>A model that can be walked through.</summary>
    public static Feature Ornament(Mesh mesh, float yaw = 180, float scale = 1) =>
        spot => spot.Site.Scenery.AddModel(mesh, spot.Position, yaw, scale);

    /// <summary>A model that spans a way, and stands on the first and the last cell of its row.</summary>
    public static Feature Archway(Mesh mesh, float yaw) => spot =>
    {
        MeshRenderer model = spot.Site.Scenery.AddModel(mesh, spot.Position, yaw);
        foreach (Cell foot in new[] { spot.Patch.Min, spot.Patch.Max })
            AddSolidOf(spot.Site.Scenery, model, GroundRect.Of(spot.Site.Map, foot), $"{mesh.Name} foot");
    };

    /// <summary>Adds an invisible box that stands on the ground, whatever height its footprint has.</summary>
    public static BoxCollider AddSolid(this SceneObject parent, int layer, Vector3 position, Vector3 footprint, string name = "Solid")
    {
        SceneObject solid = parent.AddChild(name, position);
        solid.Layer = layer;
        return solid.Add(new BoxCollider { Size = footprint with { Y = SolidHeight }, Center = Vector3.UnitY * SolidHeight / 2 });
    }

    /// <summary>
    /// Adds an invisible upright cylinder that stands on the ground. A body that walks at it a little off its middle slides
    /// round it, where the flat face of a box would hold it. It is a capsule whose round ends lie below the ground and above the
    /// height of a box's solid, so that it is as wide all the way up from the ground, however wide it is.
    /// </summary>
    public static CapsuleCollider AddRoundSolid(this SceneObject parent, int layer, Vector3 position, float width, string name = "Solid")
    {
        SceneObject solid = parent.AddChild(name, position);
        solid.Layer = layer;
        return solid.Add(new CapsuleCollider { Radius = width / 2, Height = SolidHeight + width, Center = Vector3.UnitY * SolidHeight / 2 });
    }

    /// <summary>Whether a solid stands still on the ground and stops walkers: a box or a round solid, of no trigger and no moving body.</summary>
    internal static bool IsStanding(Collider solid) => solid is BoxCollider or CapsuleCollider
        && solid is { IsTrigger: false, AttachedBody: null, Owner.Layer: Layers.Wall or Layers.LowWall };

    /// <summary>One of several things, always the same for a cell.</summary>
    public static T Pick<T>(this Cell cell, IReadOnlyList<T> choices) => choices[(int)(cell.Roll(1) * choices.Count)];

    private static void Stand(Spot spot, IReadOnlyList<Mesh> choices, int layer, bool isRound = false, float? height = null)
    {
        Cell cell = spot.Patch.Min;
        Mesh mesh = cell.Pick(choices);
        MeshRenderer model = spot.Site.Scenery.AddModel(mesh, spot.Position, 180 + (cell.Roll(2) - 0.5f) * CoverSkew);
        if (spot.Site.Map.IsWalkable(cell))
            AddSolidOf(spot.Site.Scenery, model, GroundRect.Of(spot.Site.Map, cell), $"{mesh.Name} solid", isRound || spot.Theme.Props.RoundCover.Contains(mesh), layer, height);
    }

    /// <summary>
    /// The layer of a model's solid, if none is given, and the height above its ground at which it is fitted: that of a shot where it
    /// stops shots, and lower down where it stops walkers alone, which it does if it is low or if a layer says so.
    /// </summary>
    private static (int Layer, float Height) SolidHeightOf(MeshRenderer model, int? layer = null)
    {
        float top = model.Bounds.Max.Y - model.transform.Position.Y;
        int fitted = layer ?? (top > Configuration.SightHeight + ShotClearance ? Layers.Wall : Layers.LowWall);
        return (fitted, fitted == Layers.Wall ? Configuration.SightHeight : MathF.Min(Configuration.SightHeight, top / 2));
    }

    /// <summary>
    /// Gives a model on the walkable ground, among the scenery, the solid that it fills within an area: at the height of a shot where
    /// it stops shots, and lower down where it stops walkers alone, which it does if it is low or if a layer says so; or at a height
    /// that is given.
    /// </summary>
    internal static void AddSolidOf(
        SceneObject scenery, MeshRenderer model, GroundRect area, string name, bool isRound = false, int? layer = null, float? height = null)
    {
        float ground = model.transform.Position.Y;
        (int fitLayer, float fitHeight) = SolidHeightOf(model, layer);
        (layer, height) = (fitLayer, height ?? fitHeight);
        var section = Section.Of([model], ground + height.Value);
        if (section.IsEmpty)
            return;

        Vector2 middle = model.transform.Position.XZ;
        if (!isRound && section.LargestBoxWithin(area, FitMargin) is { } box)
        {
            // A model in parts, as two silos, gets a box for each part that is large enough.
            if (MathF.Max(box.Size.X, box.Size.Y) >= BodyWidth)
            {
                foreach (GroundRect part in section.BoxesWithin(area, FitMargin, BodyWidth, BodyWidth * BodyWidth))
                    part.AddTo(scenery, layer.Value, name);
                return;
            }

            middle = box.Middle;
        }

        float radius = section.WidestAround(middle, FitMargin, MathF.Min(area.Size.X, area.Size.Y) / 2);
        if (2 * radius >= Slightest)
            scenery.AddRoundSolid(layer.Value, new Vector3(middle.X, ground, middle.Y), 2 * radius, name);
    }
}
