/*
 * Merge filters the renderers, Add files their triangles under a look and a place, and Build turns
 * each such group into one mesh in world space. A mesh that fits a cell goes in whole, while a
 * wider one is split triangle by triangle. Until Build, a part keeps its local positions beside
 * its matrix and tint, and WriteTo applies both. Add marks the renderer as merged, and DrawList
 * then skips it and draws the pieces instead.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sorts the triangles of static meshes into one piece for each look and each cell of a grid on the ground.</summary>
internal sealed class SceneryMerger
{
    /// <summary>Small enough that little of a piece lies out of view, as triangles cost more than calls.</summary>
    private const float CellSize = 5;

    private readonly Dictionary<(Look Look, Place Place), List<Part>> m_pieces = [];

    public static SceneryPiece[] Merge(IEnumerable<MeshRenderer> renderers)
    {
        var merger = new SceneryMerger();
        // The filter runs lazily, between calls of Add, so a renderer that is listed twice is
        // refused the second time: Add has marked it by then.
        foreach (MeshRenderer renderer in renderers.Where(CanMerge))
            merger.Add(renderer);
        return [.. merger.m_pieces.Select(piece => Build(piece.Key.Look, piece.Value))];
    }

    /// <summary>
    /// A piece is drawn as one opaque item with one material, a white tint and no overrides, so
    /// whatever needs more than that must stay a renderer of its own. The patterns also refuse a
    /// missing material or mesh, on which Add relies.
    /// </summary>
    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsMerged: false, Enabled: true, Overrides: null, Material: { IsTransparent: false, Color.A: >= 1 }, Tint.A: >= 1 }
        && renderer.Mesh?.Data is { SlotCount: 1, BlendShape: null };

    private static SceneryPiece Build(Look look, List<Part> parts)
    {
        int vertices = parts.Sum(part => part.Data.Positions.Length);
        var merged = new MeshData(new Vector3[vertices], new Vector3[vertices], new Color[vertices], new int[parts.Sum(part => part.Data.Indices.Length)]);
        (int firstVertex, int firstIndex) = (0, 0);
        foreach (Part part in parts)
        {
            // The offsets grow by what each part has written. After a part of 4 vertices the next
            // starts at 4, and its local index 2 becomes 6.
            part.WriteTo(merged, firstVertex, firstIndex);
            (firstVertex, firstIndex) = (firstVertex + part.Data.Positions.Length, firstIndex + part.Data.Indices.Length);
        }

        return new SceneryPiece(new Mesh(merged), look.Material, look.Layer, look.CastsShadows, look.ReceivesShadows);
    }

    /// <summary>The triangles of a mesh by where they lie, each group as a mesh of its own.</summary>
    private static IEnumerable<(Place, MeshData)> Split(MeshData data, Matrix4x4 toWorld)
    {
        // Triangle t owns the indices 3t to 3t + 2. The grouping looks at world positions, but the
        // extracted data stays local, as WriteTo transforms it later.
        return Enumerable.Range(0, data.Indices.Length / 3).GroupBy(PlaceOf).Select(triangles => (triangles.Key, Extract(data, triangles)));

        Place PlaceOf(int triangle) =>
            Place.Of(Bounds.Around(Corner(triangle, 0), Vector3.Zero).Including(Corner(triangle, 1)).Including(Corner(triangle, 2)));

        Vector3 Corner(int triangle, int corner) => Vector3.Transform(data.Positions[data.Indices[3 * triangle + corner]], toWorld);
    }

    private static MeshData Extract(MeshData data, IEnumerable<int> triangles)
    {
        // Maps each old vertex to its new index, in order of first use, so the keys list the
        // vertices to copy. The triangles 7 9 8 and 8 9 12 become 0 1 2 and 2 1 3, with four
        // vertices kept.
        OrderedDictionary<int, int> vertices = [];
        List<int> indices = [];
        foreach (int triangle in triangles)
        {
            foreach (int vertex in data.Indices.AsSpan(3 * triangle, 3))
                indices.Add(vertices.TryAdd(vertex, vertices.Count, out int index) ? vertices.Count - 1 : index);
        }

        return new MeshData(Pick(data.Positions), Pick(data.Normals), Pick(data.Colors), [.. indices]);

        T[] Pick<T>(T[] values) => [.. vertices.Keys.Select(vertex => values[vertex])];
    }

    private void Add(MeshRenderer renderer)
    {
        renderer.IsMerged = true;
        (Material material, MeshData data, Matrix4x4 toWorld) = (renderer.Material!, renderer.Mesh!.Data, renderer.transform.ToWorld);
        // The shadow flag joins the setting with what the material can do, so a setting without
        // effect does not split a look in two.
        var look = new Look(material, renderer.Owner.Layer, renderer.CastsShadows && DrawList.CastsShadows(material), renderer.ReceivesShadows);
        Place whole = Place.Of(renderer.Bounds);
        // The list for a look and place is made on first use, in the dictionary's own slot, which
        // saves a second lookup.
        foreach ((Place place, MeshData part) in whole.IsLarge ? Split(data, toWorld) : [(whole, data)])
            (CollectionsMarshal.GetValueRefOrAddDefault(m_pieces, (look, place), out _) ??= []).Add(new Part(part, toWorld, renderer.Tint));
    }

    private readonly record struct Look(Material Material, int Layer, bool CastsShadows, bool ReceivesShadows);

    /// <summary>Triangles wider than a cell are kept apart from the small ones, whose piece they would hold in view.</summary>
    private readonly record struct Place(Vector2 Cell, bool IsLarge)
    {
        /// <summary>
        /// Cells are centred on multiples of the cell size and height is ignored. A centre at X 7,
        /// Z 12 gives 1.4 and 2.4, hence cell (1, 2); a box 6 wide is large.
        /// </summary>
        public static Place Of(Bounds bounds) => new(Vector2.Round(bounds.Center.XZ / CellSize), Math.Max(bounds.Size.X, bounds.Size.Z) > CellSize);
    }

    /// <summary>A mesh, or some of it, as it stands in the world.</summary>
    private sealed record Part(MeshData Data, Matrix4x4 ToWorld, Color Tint)
    {
        public void WriteTo(MeshData merged, int firstVertex, int firstIndex)
        {
            // The inverse transpose keeps normals at right angles to their surface under uneven
            // scaling. A matrix without an inverse, as when one axis is scaled to zero, falls back
            // to the plain one.
            Matrix4x4 normalsToWorld = Matrix4x4.Invert(ToWorld, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : ToWorld;
            for (int i = 0; i < Data.Positions.Length; i++)
            {
                merged.Positions[firstVertex + i] = Vector3.Transform(Data.Positions[i], ToWorld);
                merged.Normals[firstVertex + i] = Vector3.TransformNormal(Data.Normals[i], normalsToWorld).Normalized;
                // The tint is baked in here because the piece itself is drawn in white.
                merged.Colors[firstVertex + i] = Data.Colors[i] * Tint;
            }

            Span<int> indices = merged.Indices.AsSpan(firstIndex, Data.Indices.Length);
            for (int i = 0; i < indices.Length; i++)
                indices[i] = firstVertex + Data.Indices[i];

            // A mirrored mesh would be inside out.
            if (ToWorld.GetDeterminant() < 0)
                indices.Reverse();
        }
    }
}
