namespace Engine;

/// <summary>A shape made of triangles, generated when it is first drawn or measured and never changed afterwards.</summary>
public sealed class Mesh(Func<MeshData> generate) : DataAsset
{
    private Bounds? m_bounds;

    public Mesh(MeshData data) : this(() => data) { }

    public MeshData Data => field ??= generate();

    public Bounds Bounds => m_bounds ??= Measure(Data.Positions);

    public int TriangleCount => Data.Indices.Length / 3;

    private static Bounds Measure(Vector3[] positions)
    {
        Bounds bounds = positions is [var first, ..] ? new Bounds(first, first) : default;
        foreach (Vector3 position in positions)
            bounds = bounds.Including(position);
        return bounds;
    }
}
