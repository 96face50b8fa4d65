namespace Orvalis.Content;

/// <summary>A square of a map, or the step from one to another. X runs east and Z north.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>The length of a side, in world units.</summary>
    public const float Size = 2;

    public static readonly Cell West = new(-1, 0);
    public static readonly Cell East = new(1, 0);
    public static readonly Cell South = new(0, -1);
    public static readonly Cell North = new(0, 1);

    public static IReadOnlyList<Cell> Sides { get; } = [West, East, South, North];

    /// <summary>The step as a world vector of one unit for each cell.</summary>
    public Vector3 Direction => new(X, 0, Z);

    /// <summary>The step after a quarter turn to the right.</summary>
    public Cell Turned => new(Z, -X);

    /// <summary>The step back.</summary>
    public Cell Opposite => new(-X, -Z);

    public IEnumerable<Cell> Neighbours => [this + West, this + East, this + South, this + North];

    /// <summary>The cell and the eight around it.</summary>
    public IEnumerable<Cell> Surroundings => new Patch(this, this).Grown(1).Cells;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    /// <summary>0 to 1, always the same for this cell and this purpose.</summary>
    public float Roll(int purpose) => Noise.Value(X, Z, purpose);

    public override string ToString() => $"({X}, {Z})";
}
