namespace Orvalis.Content;

/// <summary>
/// A level's map, read from text with north at the top. A symbol that is no <see cref="Terrain"/> is a thing, and stands on
/// the terrain around it. Beyond the text, each edge goes on as it is, but out of bounds.
/// </summary>
public sealed class LevelMap
{
    private readonly string[] m_rows;

    /// <summary>Null under a thing, until the terrain has been spread there.</summary>
    private readonly Terrain?[,] m_terrain;
    private readonly Vector3 m_origin;

    /// <param name="text">Rows of equal length.</param>
    /// <param name="originSymbol">The thing by which the map is placed in the world.</param>
    /// <param name="originOffset">From that thing to the world's origin.</param>
    public LevelMap(string text, char originSymbol, Vector3 originOffset)
    {
        m_rows = [.. Enumerable.Reverse(text.ReplaceLineEndings("\n").Split('\n'))];
        if (Array.Find(m_rows, row => row.Length != m_rows[0].Length) is { } odd)
            throw new FormatException($"The map's row \"{odd}\" is not {m_rows[0].Length} long, as its last row is.");

        Area = new Patch(default, new Cell(m_rows[0].Length - 1, m_rows.Length - 1));
        m_terrain = new Terrain?[Area.Width, Area.Depth];
        foreach (Cell cell in Area.Cells.Where(cell => !HasThing(cell)))
            m_terrain[cell.X, cell.Z] = (Terrain)SymbolAt(cell);
        SpreadUnderThings(IsWalkable);
        SpreadUnderThings(_ => true);
        m_origin = CenterOf(Blocks(originSymbol).Single()) + originOffset;
    }

    /// <summary>The cells of the text.</summary>
    public Patch Area { get; }

    /// <summary>The symbols of all things, in the order in which they first appear from the south.</summary>
    public IEnumerable<char> Things => Area.Cells.Where(HasThing).Select(SymbolAt).Distinct();

    public Terrain this[Cell cell] => KnownTerrainAt(cell) ?? this[Area.Clamp(cell)] switch
    {
        Terrain.Road => Terrain.Track,
        var edge => IsWalkable(edge) ? Terrain.Outland : edge,
    };

    public static bool IsWalkable(Terrain terrain) => terrain is Terrain.Floor or Terrain.Path or Terrain.Road or Terrain.Grass or Terrain.Deck;

    public bool IsWalkable(Cell cell) => IsWalkable(this[cell]);

    public bool IsRoadway(Cell cell) => this[cell] is Terrain.Road or Terrain.Track;

    public bool HasThing(Cell cell) => Area.Contains(cell) && !Enum.IsDefined((Terrain)SymbolAt(cell));

    public char SymbolAt(Cell cell) => m_rows[cell.Z][cell.X];

    public Vector3 CenterOf(Cell cell) => cell.Direction * Cell.Size - m_origin;

    public Vector3 CenterOf(Patch patch) => (CenterOf(patch.Min) + CenterOf(patch.Max)) / 2;

    /// <summary>The cell that a point of the ground lies in, given by its X and Z; on a side shared by two, either.</summary>
    public Cell CellAt(Vector2 point)
    {
        Vector2 fromFirst = (point - CenterOf(default(Cell)).XZ) / Cell.Size;
        return new Cell((int)MathF.Round(fromFirst.X), (int)MathF.Round(fromFirst.Y));
    }

    public IEnumerable<Cell> CellsOf(char symbol) => Area.Cells.Where(cell => SymbolAt(cell) == symbol);

    /// <summary>The rectangles that a symbol fills.</summary>
    public IEnumerable<Patch> Blocks(char symbol) => Patch.Covering(CellsOf(symbol));

    /// <summary>The cells that can be walked to from one, without entering any that is closed.</summary>
    public HashSet<Cell> Reach(Cell start, Func<Cell, bool> isClosed)
    {
        HashSet<Cell> reached = [start];
        var frontier = new Queue<Cell>(reached);
        while (frontier.TryDequeue(out Cell cell))
        {
            foreach (Cell next in cell.Neighbours.Where(next => IsWalkable(next) && !isClosed(next) && reached.Add(next)))
                frontier.Enqueue(next);
        }

        return reached;
    }

    private Terrain? KnownTerrainAt(Cell cell) => Area.Contains(cell) ? m_terrain[cell.X, cell.Z] : null;

    /// <summary>Ring by ring, gives each thing the commonest of the fitting terrains beside it.</summary>
    private void SpreadUnderThings(Func<Terrain, bool> fits)
    {
        List<(Cell Cell, List<Terrain> Beside)> ring;
        do
        {
            ring =
            [
                .. Area.Cells.Where(cell => KnownTerrainAt(cell) is null)
                    .Select(cell => (Cell: cell, Beside: cell.Neighbours.Select(KnownTerrainAt).OfType<Terrain>().Where(fits).ToList()))
                    .Where(thing => thing.Beside.Count > 0),
            ];
            foreach ((Cell cell, List<Terrain> beside) in ring)
                m_terrain[cell.X, cell.Z] = beside.CountBy(terrain => terrain).MaxBy(count => count.Value).Key;
        }
        while (ring.Count > 0);
    }
}
