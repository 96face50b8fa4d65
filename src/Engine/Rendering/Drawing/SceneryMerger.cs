namespace Engine;

/// <summary>Merges static meshes into one piece for each look and each cell of a grid on the ground.</summary>
internal static class SceneryMerger
{
    /// <summary>Small enough that little of a piece lies out of view, as triangles cost more than calls.</summary>
    private const float CellSize = 6;

    public static SceneryPiece[] Merge(IEnumerable<MeshRenderer> renderers) =>
    [
        .. renderers.Where(CanMerge)
            .GroupBy(renderer => (Cell: CellOf(renderer.Bounds), Look: LookOf(renderer)))
            .Select(group => Piece([.. group], group.Key.Look)),
    ];

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsMerged: false, Enabled: true, Overrides: null, Material.IsTransparent: false, Tint.A: >= 1 }
        && renderer.Mesh?.Data is { SlotCount: 1, BlendShape: null };

    /// <summary>Meshes wider than a cell are kept apart from the small ones, whose piece they would keep in view.</summary>
    private static (Vector2 Place, bool IsLarge) CellOf(Bounds bounds) =>
        (Vector2.Round(bounds.Center.XZ / CellSize), Math.Max(bounds.Size.X, bounds.Size.Z) > CellSize);

    private static Look LookOf(MeshRenderer renderer) => new(
        renderer.Material!, renderer.Owner.Layer, renderer.CastsShadows && DrawList.CastsShadows(renderer.Material!), renderer.ReceivesShadows);

    private static SceneryPiece Piece(MeshRenderer[] renderers, Look look)
    {
        int vertexCount = renderers.Sum(renderer => renderer.Mesh!.Data.Positions.Length);
        int indexCount = renderers.Sum(renderer => renderer.Mesh!.Data.Indices.Length);
        var merged = new MeshData(new Vector3[vertexCount], new Vector3[vertexCount], new Color[vertexCount], new int[indexCount]);
        (int firstVertex, int firstIndex) = (0, 0);
        foreach (MeshRenderer renderer in renderers)
        {
            Append(renderer, merged, firstVertex, firstIndex);
            firstVertex += renderer.Mesh!.Data.Positions.Length;
            firstIndex += renderer.Mesh.Data.Indices.Length;
            renderer.IsMerged = true;
        }

        return new SceneryPiece(new Mesh(merged), look.Material, look.Layer, look.CastsShadows, look.ReceivesShadows);
    }

    private static void Append(MeshRenderer renderer, MeshData merged, int firstVertex, int firstIndex)
    {
        MeshData data = renderer.Mesh!.Data;
        Matrix4x4 toWorld = renderer.transform.ToWorld;
        Matrix4x4 normalsToWorld = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        for (int i = 0; i < data.Positions.Length; i++)
        {
            merged.Positions[firstVertex + i] = Vector3.Transform(data.Positions[i], toWorld);
            merged.Normals[firstVertex + i] = Vector3.TransformNormal(data.Normals[i], normalsToWorld).Normalized;
            merged.Colors[firstVertex + i] = data.Colors[i] * renderer.Tint;
        }

        Span<int> indices = merged.Indices.AsSpan(firstIndex, data.Indices.Length);
        for (int i = 0; i < indices.Length; i++)
            indices[i] = firstVertex + data.Indices[i];

        // A mirrored mesh would be inside out.
        if (toWorld.GetDeterminant() < 0)
            indices.Reverse();
    }

    private readonly record struct Look(Material Material, int Layer, bool CastsShadows, bool ReceivesShadows);
}
