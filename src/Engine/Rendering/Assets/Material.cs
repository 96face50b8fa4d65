namespace Engine;

/// <summary>A shader with values for its properties, shared by everything that looks alike.</summary>
public class Material : DataAsset
{
    private readonly PropertyBlock m_values = new();

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        IsTransparent = shader == Shader.Unlit || shader == Shader.Additive || shader == Shader.Fog;
        foreach (ShaderProperty property in shader.Properties)
            m_values.SetVector(property.Name, property.Default);
    }

    /// <summary>The plain lit material, for any mesh with vertex colours.</summary>
    public static Material Toon { get; } = new(Shader.Toon);

    public static Material Unlit { get; } = new(Shader.Unlit);

    public static Material Additive { get; } = new(Shader.Additive);

    /// <summary>Unlit and never hidden by the scene: for bars and labels over characters.</summary>
    public static Material Overlay { get; } = new(Shader.Unlit) { Name = "Overlay", IsAlwaysOnTop = true };

    public Shader Shader { get; }

    /// <summary>Multiplied in by the unlit and additive shaders.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether surfaces blend with what is behind them. They are then drawn last, farthest first, and cast no shadow.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Whether a transparent surface shows through whatever stands in front of it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    /// <summary>The shader's switches that are on.</summary>
    public List<string> Keywords { get; } = [];

    public Color Color
    {
        get => GetColor(Shader.ColorProperty);
        set => SetColor(Shader.ColorProperty, value);
    }

    public bool Has(string name) => m_values.Has(name);

    public float GetFloat(string name, float fallback = 0) => m_values.GetFloat(name, fallback);

    public Color GetColor(string name) => m_values.GetColor(name);

    public Vector4 GetVector(string name) => m_values.GetVector(name);

    public void SetFloat(string name, float value) => m_values.SetFloat(name, value);

    public void SetColor(string name, Color value) => m_values.SetColor(name, value);

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Texture = Texture, IsTransparent = IsTransparent, IsAlwaysOnTop = IsAlwaysOnTop };
        copy.m_values.CopyFrom(m_values);
        copy.Keywords.AddRange(Keywords);
        return copy;
    }
}
