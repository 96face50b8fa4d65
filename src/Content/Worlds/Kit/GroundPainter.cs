using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>Models a map's terrain.</summary>
internal sealed class GroundPainter(LevelMap map, Theme theme, Patch drawn)
{
    /// <summary>How far the outermost cells are stretched, so that a wide window sees no end of the world.</summary>
    private const float Horizon = 80;
    private const float Wobble = 0.38f;
    private const float Rounding = 0.5f;
    private const float CliffLean = 0.8f;

    /// <summary>
    /// How far a corner may be drawn beyond the side of a cell where the ground ends at water or a cliff. The solids that stop
    /// walkers and shots stand on that side, and round its outer corners about as much.
    /// </summary>
    private const float Overreach = 0.05f;
    private const float PaintHeight = 0.015f;
    private const float Unevenness = 0.045f;
    private const int PlanksPerCell = 3;
    private const int CobblesPerCell = 4;

    private readonly Dictionary<Cell, Vector3> m_groundPoints = [];
    private readonly Dictionary<Cell, Vector3> m_cliffTopPoints = [];

    private Dictionary<Terrain, Facets> Surfaces => field ??= PaintSurfaces();

    /// <summary>The floor, the paths, the roads or the grass, in shades of white for the theme's material to tint.</summary>
    public Shape Surface(Terrain terrain) => Surfaces[terrain].ToShape();

    /// <summary>What lies flat on the ground in colours of its own.</summary>
    public Shape Markings() => [.. drawn.Cells.Select(cell => Marking(cell).At(map.CenterOf(cell)))];

    /// <summary>Cliffs, banks and kerbs.</summary>
    public Shape Relief() =>
    [
        Plateaus(),
        .. drawn.Cells.SelectMany(cell => Cell.Sides.Where(side => map[cell + side] != map[cell]).Select(side => Edge(cell, side))),
    ];

    /// <summary>It reaches under the shore, whose line wobbles.</summary>
    public Shape Water()
    {
        var facets = new Facets();
        foreach (Cell cell in drawn.Cells.Where(cell => cell.Surroundings.Any(near => map[near] == Terrain.Water)))
            facets.Add(Color.White, Vector3.UnitY, [.. CornersOf(cell).Select(corner => GridPoint(corner) with { Y = theme.WaterLevel })]);
        return facets.ToShape();
    }

    /// <summary>A corner is named by the cell whose south-west corner it is.</summary>
    private static Cell[] CornersOf(Cell cell) => [cell, cell + Cell.East, cell + Cell.East + Cell.North, cell + Cell.North];

    private static Cell CornerOf(Cell cell, Cell diagonal) => cell + new Cell((diagonal.X + 1) / 2, (diagonal.Z + 1) / 2);

    private static Cell[] CellsAt(Cell corner) => CornersOf(corner + Cell.South + Cell.West);

    private static Color Varied(Color color, Cell cell, int purpose) => color.Darker(Unevenness * cell.Roll(purpose));

    /// <summary>The walkable terrain that a cell looks like.</summary>
    private Terrain? SurfaceOf(Cell cell) => map[cell] switch
    {
        Terrain.Floor or Terrain.Yard => Terrain.Floor,
        Terrain.Road or Terrain.Track => Terrain.Road,
        Terrain.Grass or Terrain.Outland => Terrain.Grass,
        Terrain.Path => Terrain.Path,
        _ => null,
    };

    private bool IsManMade(Cell cell) =>
        map[cell] is Terrain.Road or Terrain.Track or Terrain.Deck or Terrain.Yard
        || (theme.IsPaved && map[cell] is Terrain.Floor or Terrain.Path);

    private Vector3 GridPoint(Cell corner)
    {
        Cell beyond = corner - new Patch(drawn.Min + Cell.North + Cell.East, drawn.Max).Clamp(corner);
        return map.CenterOf(corner) - new Vector3(Cell.Size / 2).Flat + beyond.Direction * Horizon;
    }

    private Vector3 GroundPoint(Cell corner)
    {
        if (!m_groundPoints.TryGetValue(corner, out Vector3 point))
            m_groundPoints[corner] = point = GridPoint(corner) + (CellsAt(corner).Any(IsManMade) ? Vector3.Zero : KeptToEdges(corner, NaturalShift(corner)));
        return point;
    }

    /// <summary>
    /// A corner's shift, but drawn no farther than a little beyond the sides through it where the ground ends: a corner may round
    /// and wobble back from such a side, into the ground, and along it.
    /// </summary>
    private Vector3 KeptToEdges(Cell corner, Vector3 shift)
    {
        (Cell southWest, Cell southEast, Cell northEast, Cell northWest) = (corner + Cell.South + Cell.West, corner + Cell.South, corner, corner + Cell.West);
        float west = EndsAt(southWest, southEast) || EndsAt(northWest, northEast) ? -Overreach : float.MinValue;
        float east = EndsAt(southEast, southWest) || EndsAt(northEast, northWest) ? Overreach : float.MaxValue;
        float south = EndsAt(southWest, northWest) || EndsAt(southEast, northEast) ? -Overreach : float.MinValue;
        float north = EndsAt(northWest, southWest) || EndsAt(northEast, southEast) ? Overreach : float.MaxValue;
        return new Vector3(Math.Clamp(shift.X, west, east), shift.Y, Math.Clamp(shift.Z, south, north));
    }

    /// <summary>Whether the ground or the water of one cell ends at the side of the next: at its cliff, or at its water.</summary>
    private bool EndsAt(Cell beyond, Cell cell) => map[beyond] == Terrain.Highland
        ? map[cell] != Terrain.Highland
        : map[beyond] == Terrain.Water && SurfaceOf(cell) is not null;

    /// <summary>Wobbles a corner, or on a cliff or a shore draws it towards the odd one of its four cells, which evens out the steps.</summary>
    private Vector3 NaturalShift(Cell corner)
    {
        Vector3 wobble = Noise.Offset(corner.Direction, 1).Flat * Wobble;
        bool IsGround(Cell cell) => SurfaceOf(cell) is not null;
        return CellsAt(corner).Count(IsGround) switch
        {
            1 => Towards(corner, IsGround) * Rounding + wobble / 3,
            3 => -Towards(corner, IsGround) * Rounding + wobble / 3,
            _ => wobble,
        };
    }

    private static Vector3 Towards(Cell corner, Func<Cell, bool> attracts) =>
        CellsAt(corner).Where(attracts)
            .Aggregate(Vector3.Zero, (sum, cell) => sum + (cell - corner).Direction + new Vector3(0.5f).Flat).Normalized;

    private Vector3 CliffTopPoint(Cell corner)
    {
        if (m_cliffTopPoints.TryGetValue(corner, out Vector3 point))
            return point;

        Vector3 lean = Towards(corner, cell => map[cell] == Terrain.Highland) * CliffLean;
        return m_cliffTopPoints[corner] = GroundPoint(corner) + lean + Vector3.UnitY * (Theme.CliffHeight + corner.Roll(5) * 0.3f - 0.1f);
    }

    /// <summary>Where two surfaces meet at a corner, the one that surrounds it takes it, which rounds the patches.</summary>
    private Terrain SurfaceAt(Cell cell, Cell corner, Terrain own)
    {
        Cell opposite = corner + corner - cell + Cell.South + Cell.West;
        return SurfaceOf(opposite) is { } other and not Terrain.Road && other != own && own != Terrain.Road
            && CellsAt(corner).All(near => map[near] != Terrain.Yard && (near == cell || SurfaceOf(near) == other)) ? other : own;
    }

    private Dictionary<Terrain, Facets> PaintSurfaces()
    {
        var surfaces = Enum.GetValues<Terrain>().ToDictionary(surface => surface, _ => new Facets());
        foreach (Cell cell in drawn.Cells)
        {
            if (SurfaceOf(cell) is { } surface)
                AddSurface(surfaces, cell, surface);
        }

        return surfaces;
    }

    private void AddSurface(Dictionary<Terrain, Facets> surfaces, Cell cell, Terrain own)
    {
        Cell[] corners = CornersOf(cell);
        Vector3[] points = Array.ConvertAll(corners, GroundPoint);
        Color shade = Varied(Color.White, cell, 6);
        if (corners.All(corner => SurfaceAt(cell, corner, own) == own))
        {
            surfaces[own].Add(shade, Vector3.UnitY, points[..3]);
            surfaces[own].Add(IsManMade(cell) ? shade : Varied(Color.White, cell, 7), Vector3.UnitY, points[0], points[2], points[3]);
            return;
        }

        Vector3[] middles = [.. points.Select((point, i) => (point + points[(i + 1) % points.Length]) / 2)];
        surfaces[own].Add(shade, Vector3.UnitY, middles);
        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
            surfaces[SurfaceAt(cell, corners[i], own)].Add(shade, Vector3.UnitY, middles[previous], points[i], middles[i]);
    }

    private Shape Marking(Cell cell) => map[cell] switch
    {
        Terrain.Deck => Planks(cell),
        Terrain.Road or Terrain.Track => Shape.Group([.. Cell.Sides.Select(side => RoadMarking(cell, side))]).At(y: PaintHeight),
        Terrain.Floor when theme.IsPaved && cell.Surroundings.All(near => SurfaceOf(near) != Terrain.Grass) => Seams(),
        Terrain.Path when theme.IsPaved => Cobbles(cell),
        Terrain.Path when cell.Roll(8) < 0.35f => Streaks(cell),
        Terrain.Floor when !theme.IsPaved && cell.Roll(8) < 0.14f => Blotch(cell, theme.Floor.Darker(0.07f)),
        Terrain.Grass or Terrain.Outland when cell.Roll(8) < 0.16f => Blotch(cell, theme.Grass.Lighter(0.13f)),
        _ => [],
    };

    private Shape Seams()
    {
        Shape seam = Tile(Cell.Size, 0.07f, theme.Floor.Darker(0.1f)).At(0, PaintHeight, Cell.Size / 2);
        return [seam, seam.Turned(y: 90)];
    }

    /// <summary>A few stones that stand out from the rest.</summary>
    private Shape Cobbles(Cell cell) => Many(CobblesPerCell, i =>
        Tile(0.62f, 0.36f, cell.Roll(21 + i) < 0.4f ? theme.Path.Lighter(0.3f) : theme.Path.Darker(0.1f))
            .At(0.35f * (int)(cell.Roll(25 + i) * 3 - 0.01f) - 0.35f, PaintHeight, (i - 1.5f) * 0.45f));

    private Shape Streaks(Cell cell) =>
        Many(2, i => Tile(0.1f, 1.1f - 0.5f * i, theme.Paint).At(0.25f * i, PaintHeight)).Turned(y: 30 + 20 * cell.Roll(9));

    private static Shape Blotch(Cell cell, Color color) =>
        Disc(float.Lerp(0.45f, 0.8f, cell.Roll(9)), color, 7).Scaled(1, 1, 0.75f).Turned(y: cell.Roll(10) * 360).At(y: PaintHeight);

    private static Shape Planks(Cell cell) =>
    [
        Tile(Cell.Size, Cell.Size, Palette.WoodDark),
        Many(PlanksPerCell, plank => Tile(Cell.Size - 0.05f, Cell.Size / PlanksPerCell - 0.08f, Palette.Wood.Lighter(0.22f * cell.Roll(11 + plank)))
            .At(0, PaintHeight, (plank - 1) * Cell.Size / PlanksPerCell)),
    ];

    private static Shape TrackEnd() => Tile(Cell.Size, 0.16f, Palette.Mustard.Lighter(0.2f)).At(z: Cell.Size / 2 - 0.08f);

    private Shape RoadMarking(Cell cell, Cell side)
    {
        Cell next = cell + side;
        bool isBesideMiddle = map.IsRoadway(next) && !map.IsRoadway(cell - side) && !map.IsRoadway(next + side);
        Shape marking = (map[cell], map[next]) switch
        {
            // The walkable ground ends at a line, where its solid stands.
            (Terrain.Track, Terrain.Road) => [Tile(0.3f, 0.9f, Palette.Mustard.Lighter(0.2f)).Turned(y: 25).Row(3, x: Cell.Size / 3).At(z: 0.35f), TrackEnd()],
            (Terrain.Track, _) when map.IsWalkable(next) => TrackEnd(),
            _ when isBesideMiddle && theme.IsPaved => Tile(1.1f, 0.1f, theme.RoadMarking).At(z: Cell.Size / 2 - 0.05f),
            _ when isBesideMiddle => Tile(Cell.Size, 0.34f, theme.RoadMarking).At(z: 0.1f),
            _ => [],
        };
        return marking.Turned(Quaternion.Facing(side.Direction));
    }

    private Shape Edge(Cell cell, Cell side)
    {
        (Terrain own, Terrain next) = (map[cell], map[cell + side]);
        if (own == Terrain.Highland)
            return Cliff(cell, side, next == Terrain.Water ? theme.WaterLevel : 0);

        Shape trim = (own, next) switch
        {
            (Terrain.Water, _) => [],
            (Terrain.Deck, Terrain.Water) => Piles(),
            (_, Terrain.Water) when IsManMade(cell) => Block(Cell.Size - 0.06f, 0.55f, 0.5f, theme.Kerb).At(0, -0.3f, Cell.Size / 2 - 0.1f),
            _ when map.IsRoadway(cell) && !map.IsRoadway(cell + side) && theme.IsPaved =>
                Block(Cell.Size - 0.06f, 0.12f, 0.3f, theme.Kerb, 0.04f).At(z: Cell.Size / 2),
            _ => [],
        };
        Shape bank = next == Terrain.Water && own is not (Terrain.Water or Terrain.Deck) ? Bank(cell, side) : [];
        return [trim.Turned(Quaternion.Facing(side.Direction)).At(map.CenterOf(cell)), bank];
    }

    private Shape Piles() => Shape.Group(
    [
        Block(Cell.Size, 0.42f, 0.24f, Palette.WoodDark, 0.04f).At(y: -0.32f),
        Cylinder(0.2f, 0.6f - theme.WaterLevel, Palette.WoodDark, 5).WithoutUnderside().Topped(Palette.Wood).At(y: theme.WaterLevel),
    ]).At(z: Cell.Size / 2);

    private Shape Bank(Cell cell, Cell side)
    {
        (Vector3 left, Vector3 right) = (GroundPoint(CornerOf(cell, side - side.Turned)), GroundPoint(CornerOf(cell, side + side.Turned)));
        Vector3 down = Vector3.UnitY * theme.WaterLevel, surf = down + Vector3.UnitY * PaintHeight, reach = side.Direction * 0.45f;
        return new Facets()
            .Add(Varied(IsManMade(cell) ? theme.Kerb.Darker(0.2f) : theme.Rock, cell, 12), side.Direction, left, right, right + down, left + down)
            .Add(theme.Water.Lighter(0.6f), Vector3.UnitY, left + surf, right + surf, right + surf + reach, left + surf + reach)
            .ToShape();
    }

    private Shape Cliff(Cell cell, Cell side, float foot)
    {
        (Cell left, Cell right) = (CornerOf(cell, side - side.Turned), CornerOf(cell, side + side.Turned));
        Vector3[] leftEdge = CliffEdge(left, foot), rightEdge = CliffEdge(right, foot);
        var facets = new Facets();
        for (int band = 1; band < leftEdge.Length; band++)
        {
            Color stratum = band % 2 == 0 ? theme.Rock.Lighter(0.2f) : theme.Rock;
            Color color = Varied(band == leftEdge.Length - 1 ? theme.CliffTop.BlendTo(theme.Rock, 0.45f) : stratum, cell, 12 + band);
            facets.Add(color, side.Direction + Vector3.UnitY / 2, leftEdge[band - 1], rightEdge[band - 1], rightEdge[band], leftEdge[band]);
        }

        return facets.ToShape();
    }

    private Vector3[] CliffEdge(Cell corner, float foot)
    {
        (Vector3 bottom, Vector3 top) = (GroundPoint(corner), CliffTopPoint(corner));
        // The foot rises steeply, so that a shot at the height of a body meets the rock about where the ground ends.
        Vector3 ledge = Vector3.Lerp(bottom, top, 0.05f) with { Y = top.Y * float.Lerp(0.3f, 0.5f, corner.Roll(16)) };
        Vector3 rim = Vector3.Lerp(bottom, top, 0.45f) with { Y = top.Y - 0.25f };
        return [bottom with { Y = foot }, bottom, ledge, Vector3.Lerp(ledge, rim, 0.55f), rim, top];
    }

    private Shape Plateaus()
    {
        var facets = new Facets();
        foreach (Cell cell in drawn.Cells.Where(cell => map[cell] == Terrain.Highland))
        {
            Vector3[] points = Array.ConvertAll(CornersOf(cell), CliffTopPoint);
            facets.Add(Varied(theme.CliffTop, cell, 6), Vector3.UnitY, points[..3]);
            facets.Add(Varied(theme.CliffTop, cell, 7), Vector3.UnitY, points[0], points[2], points[3]);
        }

        return facets.ToShape();
    }
}
