namespace Engine;

/// <summary>One value that a shader reads from its material. A float's default is the vector's X.</summary>
public sealed record ShaderProperty(string Name, string Description, ShaderPropertyKind Kind, Vector4 Default = default)
{
    /// <summary>Whether authoring tools leave the property out.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Hints to authoring tools, such as "Header(Grading)".</summary>
    public IReadOnlyList<string> Attributes { get; init; } = [];

    public static ShaderProperty Float(string name, string description, float value) =>
        new(name, description, ShaderPropertyKind.Float, new Vector4(value, 0, 0, 0));

    public static ShaderProperty Range(string name, string description, float value) =>
        Float(name, description, value) with { Kind = ShaderPropertyKind.Range };

    public static ShaderProperty Color(string name, string description, Color value) =>
        new(name, description, ShaderPropertyKind.Color, value.Vector);
}
