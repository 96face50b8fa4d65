namespace Orvalis.Content;

/// <summary>Repeatable irregularity for models and scenery, which leaves the game's random source alone.</summary>
public static class Noise
{
    private const float CellsPerUnit = 512;

    /// <summary>0 to 1, always the same for the same numbers.</summary>
    public static float Value(int a, int b = 0, int c = 0)
    {
        uint hash = Mix(Mix(Mix((uint)a + 0x9E3779B9) ^ (uint)b) ^ (uint)c);
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>-1 to 1 on each axis, the same for points that coincide.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        (int x, int y, int z) = Cell(point);
        int place = (int)(Value(x, y, z) * (1 << 24));
        return new Vector3(Value(place, seed, 0), Value(place, seed, 1), Value(place, seed, 2)) * 2 - Vector3.One;
    }

    /// <summary>A key that is equal for points that differ only by rounding.</summary>
    internal static (int, int, int) Cell(Vector3 point) =>
        (Maths.Round(point.X * CellsPerUnit), Maths.Round(point.Y * CellsPerUnit), Maths.Round(point.Z * CellsPerUnit));

    private static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
