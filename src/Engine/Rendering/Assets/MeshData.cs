namespace Engine;

/// <summary>
/// A mesh's vertices and triangles. A triangle (a, b, c) faces the way of Cross(b - a, c - a): clockwise, seen from the front.
/// Under an opaque material a colour's alpha says how much the light matters: 1 is lit and shaded, 0 glows.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Color[] Colors, int[] Indices)
{
    public Vector2[]? Uvs { get; init; }

    /// <summary>How far each vertex moves at the blend shape's full weight.</summary>
    public Vector3[]? BlendShape { get; init; }

    /// <summary>For a mesh with several material slots: where in <see cref="Indices"/> each slot after the first begins.</summary>
    public int[] SlotStarts { get; init; } = [];

    public int SlotCount => SlotStarts.Length + 1;

    /// <summary>The stretch of <see cref="Indices"/> that a material slot draws.</summary>
    public (int First, int Count) IndicesOf(int slot)
    {
        int first = slot == 0 ? 0 : SlotStarts[slot - 1];
        return (first, (slot < SlotStarts.Length ? SlotStarts[slot] : Indices.Length) - first);
    }
}
