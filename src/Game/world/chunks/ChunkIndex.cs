namespace Korvex;

/// <summary>A square of the ground: X counts chunks along the world's x axis, Y along its z axis.</summary>
public readonly record struct ChunkIndex(int X, int Y)
{
    public static ChunkIndex None => new(int.MaxValue, int.MaxValue);
}
