namespace Engine;

/// <summary>Neighbouring static meshes of one look, merged into one in world space.</summary>
public sealed class SceneryPiece(Mesh mesh, Material material, int layer, bool castsShadows, bool receivesShadows)
{
    public readonly DrawItem Item = new()
    {
        Mesh = mesh,
        Material = material,
        Tint = Color.White,
        ReceivesShadows = receivesShadows,
        ToWorld = Matrix4x4.Identity,
        Count = mesh.Data.Indices.Length,
    };

    public Bounds Bounds { get; } = mesh.Bounds;

    public int Layer { get; } = layer;

    public bool CastsShadows { get; } = castsShadows;
}
