namespace Korvex;

/// <summary>Lays vectors on the ground plane.</summary>
public static class VectorExtensions
{
    public static Vector3 Flatten(this Vector3 vector) => vector.Flat;
}
