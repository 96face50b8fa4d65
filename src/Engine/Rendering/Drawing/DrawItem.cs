namespace Engine;

/// <summary>One thing to draw: a slot of a mesh, a run of the list's quads, or a canvas that stands in the world.</summary>
public struct DrawItem
{
    public Material Material;
    public PropertyBlock? Overrides;
    public Texture? Texture;
    public Color Tint;
    public bool ReceivesShadows;

    public Mesh? Mesh;
    public Matrix4x4 ToWorld;

    /// <summary>The weight of the mesh's blend shape, 0 to 1.</summary>
    public float BlendShape;

    /// <summary>The first index of the mesh, or the first of the list's quads.</summary>
    public int First;

    /// <summary>The number of indices or quads.</summary>
    public int Count;

    /// <summary>A renderer whose picture the host's canvas pass draws.</summary>
    public Renderer? Canvas;

    public readonly float Opacity => Tint.A * ValueOf(Shader.ColorProperty).W * ValueOf(Shader.OpacityProperty).X;

    /// <summary>The renderer's override of a property, or else the material's value.</summary>
    public readonly Vector4 ValueOf(string property) =>
        Overrides is not null && Overrides.TryGet(property, out Vector4 value) ? value : Material.GetVector(property);
}
