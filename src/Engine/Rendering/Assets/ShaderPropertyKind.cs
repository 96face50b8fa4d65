namespace Engine;

/// <summary>What a shader property holds.</summary>
public enum ShaderPropertyKind
{
    Color,
    Vector,
    Float,
    Range,
    Texture,
}
