using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sorts the triangles of static meshes into one piece for each look and each cell of a grid on the ground.</summary>
internal sealed class SceneryMerger
{
    /// <summary>Small enough that little of a piece lies out of view, as triangles cost more than calls.</summary>
    private const float CellSize = 5;

    private readonly Dictionary<(Look Look, Vector2 Cell, bool IsLarge), PieceBuilder> m_pieces = [];

    public static SceneryPiece[] Merge(IEnumerable<MeshRenderer> renderers)
    {
        var merger = new SceneryMerger();
        foreach (MeshRenderer renderer in renderers.Where(CanMerge))
            merger.Add(renderer);
        return [.. merger.m_pieces.Select(entry => entry.Value.Build(entry.Key.Look))];
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsMerged: false, Enabled: true, Overrides: null, Material: { IsTransparent: false, Color.A: >= 1 }, Tint.A: >= 1 }
        && renderer.Mesh?.Data is { SlotCount: 1, BlendShape: null };

    private static bool IsLarge(Bounds bounds) => Math.Max(bounds.Size.X, bounds.Size.Z) > CellSize;

    private void Add(MeshRenderer renderer)
    {
        renderer.IsMerged = true;
        Material material = renderer.Material!;
        var look =
            new Look(material, renderer.Owner.Layer, renderer.CastsShadows && DrawList.CastsShadows(material), renderer.ReceivesShadows);
        var mesh = new PlacedMesh(renderer);
        PieceBuilder? wholePiece = IsLarge(renderer.Bounds) ? null : PieceAt(look, renderer.Bounds);
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            ReadOnlySpan<int> triangle = mesh.Indices.AsSpan(first, 3);
            PieceBuilder piece = wholePiece ?? PieceAt(look, mesh.BoundsOf(triangle));
            foreach (int vertex in triangle)
                piece.Indices.Add(mesh.IndexIn(piece, vertex));
        }
    }

    /// <summary>Triangles wider than a cell are kept apart from the small ones, whose piece they would hold in view.</summary>
    private PieceBuilder PieceAt(Look look, Bounds bounds)
    {
        Vector2 cell = Vector2.Round(bounds.Center.XZ / CellSize);
        return CollectionsMarshal.GetValueRefOrAddDefault(m_pieces, (look, cell, IsLarge(bounds)), out _) ??= new PieceBuilder();
    }

    private readonly record struct Look(Material Material, int Layer, bool CastsShadows, bool ReceivesShadows);

    private sealed class PieceBuilder
    {
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<Color> Colors { get; } = [];

        public List<int> Indices { get; } = [];

        public SceneryPiece Build(Look look) => new(
            new Mesh(new MeshData([.. Positions], [.. Normals], [.. Colors], [.. Indices])),
            look.Material, look.Layer, look.CastsShadows, look.ReceivesShadows);
    }

    /// <summary>A renderer's mesh in world space, which remembers where each vertex was last put so that it stays shared.</summary>
    private sealed class PlacedMesh
    {
        private readonly MeshData m_data;
        private readonly Color m_tint;
        private readonly Vector3[] m_positions;
        private readonly Matrix4x4 m_normalsToWorld;
        private readonly (PieceBuilder? Piece, int Index)[] m_places;

        public PlacedMesh(MeshRenderer renderer)
        {
            Matrix4x4 toWorld = renderer.transform.ToWorld;
            (m_data, m_tint) = (renderer.Mesh!.Data, renderer.Tint);
            m_positions = Array.ConvertAll(m_data.Positions, position => Vector3.Transform(position, toWorld));
            m_normalsToWorld = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
            m_places = new (PieceBuilder?, int)[m_positions.Length];

            // A mirrored mesh would be inside out.
            Indices = toWorld.GetDeterminant() < 0 ? [.. Enumerable.Reverse(m_data.Indices)] : m_data.Indices;
        }

        public int[] Indices { get; }

        public Bounds BoundsOf(ReadOnlySpan<int> triangle) =>
            Bounds.Around(m_positions[triangle[0]], Vector3.Zero).Including(m_positions[triangle[1]]).Including(m_positions[triangle[2]]);

        public int IndexIn(PieceBuilder piece, int vertex)
        {
            if (m_places[vertex].Piece != piece)
            {
                m_places[vertex] = (piece, piece.Positions.Count);
                piece.Positions.Add(m_positions[vertex]);
                piece.Normals.Add(Vector3.TransformNormal(m_data.Normals[vertex], m_normalsToWorld).Normalized);
                piece.Colors.Add(m_data.Colors[vertex] * m_tint);
            }

            return m_places[vertex].Index;
        }
    }
}
