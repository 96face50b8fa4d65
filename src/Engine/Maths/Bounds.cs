/*
 * Stores two corners and derives the rest on each read; nothing sorts them, so a Min above Max
 * gives a negative Size.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 half = HalfSize;
        // Absolute rows add up the farthest reach of the corners: half sizes of 1, turned 45
        // degrees about Y, reach 1.41 in X and Z. Translation comes in through the centre alone.
        Vector4 reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), 2 * reach.AsVector3());
    }
}
