/*
 * Keeps shader values by name in two tables, one for textures and one where floats, colours and
 * vectors all become a Vector4. A setter overwrites what its own table holds, so a float and a
 * colour under one name replace each other, while a texture of that name stays beside them.
 */
namespace Engine;

/// <summary>Shader values by name: a material's own, one renderer's overrides, or the global ones. A missing value reads as zero.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Vector4> m_values = [];
    private readonly Dictionary<string, Texture> m_textures = [];

    public bool IsEmpty => m_values.Count + m_textures.Count == 0;

    public bool Has(string name) => m_values.ContainsKey(name) || m_textures.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => m_values.TryGetValue(name, out value);

    /// <summary>
    /// The fallback applies only when the name is absent; a stored 0 comes back as 0.
    /// </summary>
    public float GetFloat(string name, float fallback = 0) => TryGet(name, out Vector4 value) ? value.X : fallback;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => m_values.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => m_textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => m_values[name] = new Vector4(value, 0, 0, 0);

    public void SetColor(string name, Color value) => m_values[name] = value.Vector;

    public void SetVector(string name, Vector4 value) => m_values[name] = value;

    public void SetTexture(string name, Texture value) => m_textures[name] = value;

    public void Clear()
    {
        m_values.Clear();
        m_textures.Clear();
    }

    /// <summary>Replaces everything by another block's values.</summary>
    public void CopyFrom(PropertyBlock source)
    {
        // Copying a block onto itself would otherwise clear the values before they are read.
        if (source == this)
            return;

        Clear();
        foreach ((string name, Vector4 value) in source.m_values)
            m_values[name] = value;
        foreach ((string name, Texture texture) in source.m_textures)
            m_textures[name] = texture;
    }
}
