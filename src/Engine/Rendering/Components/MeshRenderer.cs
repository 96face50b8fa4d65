namespace Engine;

/// <summary>Shows a mesh, with the plain toon material unless it is given others.</summary>
public sealed class MeshRenderer : Renderer
{
    public const float FullBlendShapeWeight = 100;

    private Bounds m_bounds;
    private (Mesh? Mesh, int Pose) m_measuredFor;

    public MeshRenderer() => Material = Material.Toon;

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the mesh's blend shape applies, from 0 to 100; it may overshoot.</summary>
    public float BlendShapeWeight { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return Bounds.Around(transform.Position, Vector3.Zero);

            if (m_measuredFor.Mesh != Mesh || m_measuredFor.Pose != transform.PoseVersion)
                (m_bounds, m_measuredFor) = (Mesh.Bounds.Transformed(transform.ToWorld), (Mesh, transform.PoseVersion));
            return m_bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        int slots = Math.Min(Materials.Count, Mesh.Data.SlotCount);
        for (int slot = 0; slot < slots; slot++)
        {
            if (Materials[slot] is { } material)
                list.AddMesh(Mesh, material, transform.ToWorld, Tint, slot, BlendShapeWeight / FullBlendShapeWeight);
        }
    }
}
