namespace Orvalis.Content;

/// <summary>A rectangle of cells, from its south-west one to its north-east one.</summary>
public readonly record struct Patch(Cell Min, Cell Max)
{
    public int Width => Max.X - Min.X + 1;

    public int Depth => Max.Z - Min.Z + 1;

    /// <summary>In world units, without height.</summary>
    public Vector3 Size => new Vector3(Width, 0, Depth) * Cell.Size;

    /// <summary>Row by row, from the south.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (int i = 0; i < Width * Depth; i++)
                yield return Min + new Cell(i % Width, i / Width);
        }
    }

    public static Patch Around(IReadOnlyCollection<Cell> cells) =>
        new(new Cell(cells.Min(cell => cell.X), cells.Min(cell => cell.Z)), new Cell(cells.Max(cell => cell.X), cells.Max(cell => cell.Z)));

    /// <summary>Covers a set of cells with few rectangles.</summary>
    public static IEnumerable<Patch> Covering(IEnumerable<Cell> cells)
    {
        HashSet<Cell> left = [.. cells];
        foreach (Cell start in left.OrderBy(cell => (cell.Z, cell.X)).ToList().Where(left.Contains))
        {
            var patch = new Patch(start, start);
            foreach (Cell step in new[] { Cell.East, Cell.North })
            {
                while ((patch with { Max = patch.Max + step }).Cells.All(left.Contains))
                    patch = patch with { Max = patch.Max + step };
            }

            left.ExceptWith(patch.Cells);
            yield return patch;
        }
    }

    public Patch Grown(int cells) => new(Min - new Cell(cells, cells), Max + new Cell(cells, cells));

    public bool Contains(Cell cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Z >= Min.Z && cell.Z <= Max.Z;

    /// <summary>The patch's nearest cell.</summary>
    public Cell Clamp(Cell cell) => new(Math.Clamp(cell.X, Min.X, Max.X), Math.Clamp(cell.Z, Min.Z, Max.Z));
}
