/*
 * Turns a level's map into its scene, in an order that matters. Build first takes the rectangle
 * around the walkable cells and grows it to the patch that is drawn; the ground models, the
 * scattered props and the yard walls all keep within that patch. Solids for the ground and the
 * unwalkable cells come next, then fences, then props cell by cell, and last the light, navigation
 * and theme. Nearly everything is hung under the site's scenery object, and random choices come
 * from rolls on the cell itself.
 */
using MaterialChannel = Korvex.TextureWorldThemeApplier.MaterialChannel;
using MeshChannel = Korvex.MeshWorldThemeApplier.MeshChannel;

namespace Orvalis.Content;

/// <summary>Builds everything that follows from a map's terrain: the ground, its bounds and fences, and the world beyond them.</summary>
internal static class Landscape
{
    /// <summary>How many cells are drawn beyond the walkable ground: as far as the camera sees.</summary>
    private const int Margin = 13;

    /// <summary>Farther from the walkable ground than this, cells show only in a wide window, and are furnished thinly.</summary>
    private const int NearReach = 6;
    private const float DistantShare = 0.3f;

    /// <summary>
    /// The shares are upper limits for one roll per cell, not separate chances: bushes take the
    /// rolls from 0.26 to 0.5, or all those below 0.5 where trees are ruled out.
    /// </summary>
    private const float TreeShare = 0.26f;
    private const float BushShare = 0.5f;
    private const float ClutterShare = 0.6f;
    /// <summary>
    /// Counts only for mooring cells, which are at most one in four, so about one cell in twenty of
    /// open water gets something afloat.
    /// </summary>
    private const float AfloatShare = 0.2f;
    private const float LitterShare = 0.15f;
    private const float FringeShare = 0.45f;
    private const float FringeScale = 0.6f;

    /// <summary>
    /// The floor's surface also holds the yards, the road's the tracks and the grass's the outland.
    /// Paths are left out because they get a material directly instead of a channel.
    /// </summary>
    private static readonly (Terrain, MaterialChannel)[] s_themedSurfaces =
        [(Terrain.Floor, MaterialChannel.Standard), (Terrain.Road, MaterialChannel.Road), (Terrain.Grass, MaterialChannel.Grass)];

    public static void Build(LevelSite site)
    {
        (SceneObject scenery, LevelMap map, Theme theme) = (site.Scenery, site.Map, site.Level.Theme);
        Cell[] walkable = [.. map.Area.Cells.Where(map.IsWalkable)];
        Patch drawn = Patch.Around(walkable).Grown(Margin);
        AddGround(scenery, map, theme, drawn);
        AddBounds(site);
        // Outland that borders walkable ground lies at most one cell outside the map's area, so a
        // ring of one is enough. Yard walls can also face cells nobody walks on, so they are
        // sought over all that is drawn.
        AddFences(scenery, map, map.Area.Grown(1), Terrain.Outland, cell => NeedsFence(site, cell), MeshChannel.LowFenceBig, theme.Fence.Setback);
        AddFences(scenery, map, drawn, Terrain.Yard, cell => NeedsWall(site, cell), MeshChannel.CityFenceBig, theme.Wall.Setback);
        Patch[] near = [.. Patch.Covering(walkable).Select(patch => patch.Grown(NearReach)).Select(Ahead)];
        bool IsFurnished(Cell cell) => cell.Roll(19) < DistantShare || Array.Exists(near, patch => patch.Contains(cell));
        // The outermost ring is left bare, since the painter stretches the ground of those cells
        // far out to the horizon.
        foreach (Cell cell in drawn.Grown(-1).Cells.Where(cell => !map.HasThing(cell) && IsFurnished(cell)))
        {
            Scatter(scenery, map, theme, cell);
            Fringe(scenery, map, theme, cell);
        }

        scenery.Add(theme.Daylight());
        scenery.Add(new NavSurface { GroundLayers = Layers.Walkable, ObstacleLayers = Layers.Obstacles });
        scenery.Add<StaticScenery>();
        scenery.Add<WorldTheme>();
        // Comes after the ground and the fences, so that their theme appliers already exist.
        theme.Data.Apply(scenery);
    }

    /// <summary>The camera sees twice as far to the north as to the other sides.</summary>
    private static Patch Ahead(Patch patch) => patch with { Max = patch.Max + new Cell(0, NearReach) };

    /// <summary>Walkable ground needs a fence toward the wild, also under a landmark, whose solid stops a walker only where it is drawn.</summary>
    private static bool NeedsFence(LevelSite site, Cell besideWild) => site.Map.IsWalkable(besideWild);

    /// <summary>
    /// A wall is left out toward highland, whose cliff closes the yard, and toward cells that are
    /// built on, unless they are walkable.
    /// </summary>
    private static bool NeedsWall(LevelSite site, Cell besideYard) => site.Map[besideYard] is not (Terrain.Yard or Terrain.Highland)
        && (site.Map.IsWalkable(besideYard) || !site.BuiltOn.Contains(besideYard));

    /// <summary>
    /// One painter makes all the models, because it caches the wobbled corners: banks and cliffs
    /// start from the very points where the ground ends.
    /// </summary>
    private static void AddGround(SceneObject scenery, LevelMap map, Theme theme, Patch drawn)
    {
        var painter = new GroundPainter(map, theme, drawn);
        foreach ((Terrain terrain, MaterialChannel channel) in s_themedSurfaces)
        {
            SceneObject surface = scenery.AddModel(Models.Of(() => painter.Surface(terrain), $"{channel} ground")).Owner;
            surface.Add(new TextureWorldThemeApplier { m_materialChannel = [channel] }).Reset();
        }

        scenery.AddModel(Models.Of(() => painter.Surface(Terrain.Path), "Paths")).Material = theme.PathMaterial;
        scenery.AddModel(Models.Of(painter.Markings, "Markings")).Material = Theme.MarkingMaterial;
        scenery.AddModel(Models.Of(painter.Water, "Water")).Material = theme.WaterMaterial;
        scenery.AddModel(Models.Of(painter.Relief, "Relief"));
    }

    private static void AddBounds(LevelSite site)
    {
        (SceneObject scenery, LevelMap map) = (site.Scenery, site.Map);
        Patch enclosure = map.Area.Grown(1);
        SceneObject floor = scenery.AddChild("Floor", map.CenterOf(enclosure));
        floor.Layer = Layers.Ground;
        // With cells of 2 metres the box is 2 thick and centred 1 below its object, so its top is
        // level with the object's origin.
        floor.Add(new BoxCollider { Size = enclosure.Size + Vector3.UnitY * Cell.Size, Center = -Vector3.UnitY * Cell.Size / 2 });

        // Gathered before the barriers, fences and props are added, so none of those count as
        // standing here; whatever should count must be in place before this call.
        Collider[] standing =
            [.. new[] { site.Scenery, site.Fixtures }.SelectMany(root => root.FindAllInChildren<Collider>(includeInactive: true)).Where(Scenery.IsStanding)];
        Barriers.Add(scenery, map, enclosure.Cells.Where(cell => !map.IsWalkable(cell))
            .GroupBy(cell => map[cell] is Terrain.Yard or Terrain.Highland ? Layers.Wall : Layers.LowWall), standing);
    }

    /// <summary>Fences a terrain in on the sides where it meets certain cells. The three channels of a fence follow each other.</summary>
    private static void AddFences(
        SceneObject scenery, LevelMap map, Patch area, Terrain inside, Func<Cell, bool> isOutside, MeshChannel big, float setback)
    {
        foreach (Cell side in Cell.Sides)
        {
            Vector3 along = side.Turned.Direction;
            float yaw = Vector3.UnitZ.SignedAngleTo(side.Direction, Vector3.UnitY);
            foreach (Patch run in Patch.Covering(area.Cells.Where(cell => map[cell] == inside && isOutside(cell + side))))
            {
                // A run is one cell thick across its side, so the product is its length. That
                // holds only while isOutside rejects cells of the inside terrain.
                int length = run.Width * run.Depth;
                // The near end of the run, on the inside terrain: the setback draws the line back
                // from the shared side.
                Vector3 start = map.CenterOf(run) + side.Direction * (Cell.Size / 2 - setback) - along * (length * Cell.Size / 2);
                // Five cells give two double pieces centred 2 and 6 metres from the start and a
                // single one at 9, with joints at 4, 8 and 10; the joint at 0 follows after the
                // loop.
                for (int done = 0; done < length; done += 2)
                {
                    int span = Math.Min(2, length - done);
                    AddFencePiece(scenery, span == 2 ? big : big + 1, start + along * ((done + span / 2f) * Cell.Size), yaw);
                    AddFencePiece(scenery, big + 2, start + along * ((done + span) * Cell.Size), yaw);
                }

                AddFencePiece(scenery, big + 2, start, yaw);
            }
        }
    }

    private static void AddFencePiece(SceneObject scenery, MeshChannel channel, Vector3 position, float yaw)
    {
        SceneObject piece = scenery.AddChild("Fence", position, yaw);
        piece.Add<MeshRenderer>();
        piece.Add(new MeshWorldThemeApplier { m_meshChannel = channel }).Reset();
    }

    private static void Scatter(SceneObject scenery, LevelMap map, Theme theme, Cell cell)
    {
        // The pattern also turns away an empty list from the theme, so Pick has something to
        // choose from.
        if (ScatterFor(map, theme.Props, cell) is not [_, ..] choices)
            return;

        // Yard props stay centred and square to the grid: a roll of 0.6 gives floor(2.4) quarter
        // turns, or 180 degrees. Elsewhere they are shifted, turned freely and scaled from 0.8 to
        // 1.15.
        Vector3 position = map.CenterOf(cell) + Vector3.UnitY * theme.HeightOf(map[cell]);
        (Vector3 offset, float yaw, float scale) = map[cell] == Terrain.Yard
            ? (Vector3.Zero, 90 * MathF.Floor(cell.Roll(2) * 4), 0.9f)
            : (Noise.Offset(position, 0).Flat * 0.4f, cell.Roll(2) * 360, float.Lerp(0.8f, 1.15f, cell.Roll(3)));
        scenery.AddModel(cell.Pick(choices), position + offset, yaw, scale);
    }

    /// <summary>Small growth where grass meets a cliff or a fence, too close to the edge to be walked through.</summary>
    private static void Fringe(SceneObject scenery, LevelMap map, Theme theme, Cell cell)
    {
        if (map[cell] != Terrain.Grass || cell.Roll(20) > FringeShare)
            return;

        // Take(1) keeps a grass corner that meets two such sides to one bush, a quarter of a metre
        // from the edge.
        foreach (Cell side in Cell.Sides.Where(side => map[cell + side] is Terrain.Highland or Terrain.Outland).Take(1))
            scenery.AddModel(cell.Pick(theme.Props.Bushes), map.CenterOf(cell) + side.Direction * 0.75f, cell.Roll(2) * 360, FringeScale);
    }

    /// <summary>Open water, on every other row and column so that boats do not overlap.</summary>
    private static bool IsMooring(LevelMap map, Cell cell) =>
        cell.X % 2 == 0 && cell.Z % 2 == 0 && cell.Surroundings.All(near => map[near] == Terrain.Water && !map.HasThing(near));

    /// <summary>
    /// Looks one cell farther north than the surroundings: for a cell at (5, 3), walkable ground at
    /// (5, 5) rules out trees, but at (5, 2) it does not.
    /// </summary>
    private static IReadOnlyList<Mesh> ScatterFor(LevelMap map, PropSet props, Cell cell)
    {
        // The camera looks north, so nothing tall may stand just south of where the player can be.
        bool mustBeLow = cell.Surroundings.Any(near => map.HasThing(near) || map.IsRoadway(near) || map.IsWalkable(near + Cell.North));
        // The order of the arms matters: a roll of 0.1 on outland gives a tree, but falls through
        // to a bush where things must be low.
        return (map[cell], cell.Roll(4)) switch
        {
            (Terrain.Outland or Terrain.Highland, < TreeShare) when !mustBeLow => props.Trees,
            (Terrain.Outland or Terrain.Highland, < BushShare) => props.Bushes,
            (Terrain.Yard, < ClutterShare) => props.Clutter,
            (Terrain.Water, < AfloatShare) when IsMooring(map, cell) => props.Afloat,
            (Terrain.Floor or Terrain.Grass, < LitterShare) => props.Litter,
            _ => [],
        };
    }
}
