using static Orvalis.Content.Shapes;
using MaterialChannel = Korvex.TextureWorldThemeApplier.MaterialChannel;

namespace Orvalis.Content;

/// <summary>Models a map's terrain.</summary>
internal sealed class GroundPainter(LevelMap map, Theme theme, Patch drawn)
{
    /// <summary>How far the outermost cells are stretched, so that a wide window sees no end of the world.</summary>
    private const float Horizon = 80;
    private const float Wobble = 0.38f;
    private const float CliffLean = 0.55f;
    private const float PaintHeight = 0.015f;
    private const float Unevenness = 0.045f;
    private const int PlanksPerCell = 3;

    private Dictionary<MaterialChannel, Facets> Surfaces => field ??= PaintSurfaces();

    /// <summary>The floor, the roads or the grass, in shades of white for the theme's material to tint.</summary>
    public Shape Surface(MaterialChannel channel) => Surfaces[channel].ToShape();

    /// <summary>What lies flat on the ground in colours of its own.</summary>
    public Shape Markings() => [.. drawn.Cells.Select(cell => Marking(cell).At(map.CenterOf(cell)))];

    /// <summary>Cliffs, banks and kerbs.</summary>
    public Shape Relief() =>
    [
        .. drawn.Cells.Where(cell => map[cell] == Terrain.Highland).Select(Plateau),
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

    private static IEnumerable<Cell> CellsAt(Cell corner) => new Patch(corner + Cell.South + Cell.West, corner).Cells;

    private static Color Varied(Color color, Cell cell, int purpose) => color.Darker(Unevenness * cell.Roll(purpose));

    private MaterialChannel ChannelOf(Cell cell) => map[cell] switch
    {
        Terrain.Floor or Terrain.Yard => MaterialChannel.Standard,
        Terrain.Road or Terrain.Track => MaterialChannel.Road,
        Terrain.Grass or Terrain.Outland => MaterialChannel.Grass,
        _ => MaterialChannel.None,
    };

    private bool IsManMade(Cell cell) =>
        map.IsRoadway(cell) || map[cell] is Terrain.Deck or Terrain.Yard || (theme.IsPaved && map[cell] == Terrain.Floor);

    private Vector3 GridPoint(Cell corner)
    {
        Cell beyond = corner - new Patch(drawn.Min + Cell.North + Cell.East, drawn.Max).Clamp(corner);
        return map.CenterOf(corner) - new Vector3(Cell.Size / 2).Flat + beyond.Direction * Horizon;
    }

    private Vector3 GroundPoint(Cell corner) =>
        GridPoint(corner) + (CellsAt(corner).Any(IsManMade) ? Vector3.Zero : Noise.Offset(corner.Direction, 1).Flat * Wobble);

    private Vector3 CliffTopPoint(Cell corner)
    {
        Vector3 inwards = CellsAt(corner).Where(cell => map[cell] == Terrain.Highland)
            .Aggregate(Vector3.Zero, (sum, cell) => sum + (cell - corner).Direction + new Vector3(0.5f).Flat);
        return GroundPoint(corner) + inwards.Normalized * CliffLean + Vector3.UnitY * (Theme.CliffHeight + corner.Roll(5) * 0.3f - 0.1f);
    }

    /// <summary>Where floor and grass meet at a corner, the one that surrounds it takes it, which rounds the patches.</summary>
    private MaterialChannel CornerChannel(Cell cell, Cell corner, MaterialChannel channel)
    {
        MaterialChannel other = channel == MaterialChannel.Standard ? MaterialChannel.Grass : MaterialChannel.Standard;
        bool isSurrounded = CellsAt(corner).All(near => map[near] != Terrain.Yard && (near == cell || ChannelOf(near) == other));
        return isSurrounded && channel != MaterialChannel.Road ? other : channel;
    }

    private Dictionary<MaterialChannel, Facets> PaintSurfaces()
    {
        var surfaces = Enum.GetValues<MaterialChannel>().ToDictionary(channel => channel, _ => new Facets());
        foreach (Cell cell in drawn.Cells.Where(cell => ChannelOf(cell) != MaterialChannel.None))
            AddSurface(surfaces, cell, ChannelOf(cell));
        return surfaces;
    }

    private void AddSurface(Dictionary<MaterialChannel, Facets> surfaces, Cell cell, MaterialChannel channel)
    {
        Cell[] corners = CornersOf(cell);
        Vector3[] points = [.. corners.Select(GroundPoint)];
        Color shade = Varied(Color.White, cell, 6);
        if (corners.All(corner => CornerChannel(cell, corner, channel) == channel))
        {
            surfaces[channel].Add(shade, Vector3.UnitY, points[..3]);
            surfaces[channel].Add(IsManMade(cell) ? shade : Varied(Color.White, cell, 7), Vector3.UnitY, points[0], points[2], points[3]);
            return;
        }

        Vector3[] middles = [.. points.Select((point, i) => (point + points[(i + 1) % points.Length]) / 2)];
        surfaces[channel].Add(shade, Vector3.UnitY, middles);
        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
            surfaces[CornerChannel(cell, corners[i], channel)].Add(shade, Vector3.UnitY, middles[previous], points[i], middles[i]);
    }

    private Shape Marking(Cell cell) => map[cell] switch
    {
        Terrain.Deck => Planks(cell),
        Terrain.Road or Terrain.Track => Shape.Group([.. Cell.Sides.Select(side => RoadMarking(cell, side))]).At(y: PaintHeight),
        Terrain.Floor when theme.IsPaved && cell.Surroundings.All(near => ChannelOf(near) != MaterialChannel.Grass) => Seams(),
        Terrain.Floor when !theme.IsPaved && cell.Roll(8) < 0.14f => Blotch(cell, theme.Floor.Darker(0.07f)),
        Terrain.Grass or Terrain.Outland when cell.Roll(8) < 0.16f => Blotch(cell, theme.Grass.Lighter(0.13f)),
        _ => [],
    };

    private Shape Seams()
    {
        Shape seam = Tile(Cell.Size, 0.07f, theme.Floor.Darker(0.1f)).At(0, PaintHeight, Cell.Size / 2);
        return [seam, seam.Turned(y: 90)];
    }

    private static Shape Blotch(Cell cell, Color color) =>
        Disc(float.Lerp(0.45f, 0.8f, cell.Roll(9)), color, 7).Scaled(1, 1, 0.75f).Turned(y: cell.Roll(10) * 360).At(y: PaintHeight);

    private static Shape Planks(Cell cell) =>
    [
        Tile(Cell.Size, Cell.Size, Palette.WoodDark),
        Many(PlanksPerCell, plank => Tile(Cell.Size - 0.05f, Cell.Size / PlanksPerCell - 0.08f, Palette.Wood.Lighter(0.22f * cell.Roll(11 + plank)))
            .At(0, PaintHeight, (plank - 1) * Cell.Size / PlanksPerCell)),
    ];

    private Shape RoadMarking(Cell cell, Cell side)
    {
        Cell next = cell + side;
        bool isBesideMiddle = map.IsRoadway(next) && !map.IsRoadway(cell - side) && !map.IsRoadway(next + side);
        Shape marking = (map[cell], map[next]) switch
        {
            (Terrain.Track, Terrain.Road) => Tile(0.3f, 0.9f, Palette.Mustard.Lighter(0.2f)).Turned(y: 25).Row(3, x: Cell.Size / 3).At(z: 0.5f),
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
            Color color = Varied(band % 2 == 0 ? theme.Rock.Lighter(0.16f) : theme.Rock, cell, 12 + band);
            facets.Add(color, side.Direction + Vector3.UnitY / 2, leftEdge[band - 1], rightEdge[band - 1], rightEdge[band], leftEdge[band]);
        }

        return facets.ToShape();
    }

    private Vector3[] CliffEdge(Cell corner, float foot)
    {
        (Vector3 bottom, Vector3 top) = (GroundPoint(corner), CliffTopPoint(corner));
        Vector3 ledge = Vector3.Lerp(bottom, top, 0.2f) with { Y = top.Y * float.Lerp(0.3f, 0.5f, corner.Roll(16)) };
        return [bottom with { Y = foot }, bottom, ledge, Vector3.Lerp(bottom, top, 0.75f), top];
    }

    private Shape Plateau(Cell cell)
    {
        Vector3[] points = [.. CornersOf(cell).Select(CliffTopPoint)];
        return new Facets().Add(Varied(theme.CliffTop, cell, 6), Vector3.UnitY, points).ToShape();
    }
}
