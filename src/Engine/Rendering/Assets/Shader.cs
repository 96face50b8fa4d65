namespace Engine;

/// <summary>A way of colouring surfaces and the properties that it reads. The host supplies the program that does it.</summary>
public sealed class Shader : DataAsset
{
    public const string ColorProperty = "_Color";
    public const string OpacityProperty = "_Opacity";
    public const string HueShiftProperty = "_HueShift";
    public const string BrightnessProperty = "_Brightness";
    public const string SaturationProperty = "_Saturation";
    public const string IntensityProperty = "_Intensity";
    public const string AccentColorProperty = "_AccentColor";
    public const string SilhouetteProperty = "_SilouhetteLerp";

    private static readonly ShaderProperty[] s_surface =
    [
        ShaderProperty.Color(ColorProperty, "Tint", Color.White),
        ShaderProperty.Range(OpacityProperty, "Opacity", 1),
        ShaderProperty.Range(HueShiftProperty, "Hue shift, in turns", 0) with { Attributes = ["Header(Grading)"] },
        ShaderProperty.Range(BrightnessProperty, "Brightness: 1 is white", 0),
        ShaderProperty.Float(SaturationProperty, "Saturation: 0 is grey", 1),
    ];

    public Shader(string name, params IReadOnlyList<ShaderProperty> properties) => (Name, Properties) = (name, properties);

    /// <summary>Vertex colours in two tones, warm in the sun and cool in the shade. Casts and receives shadows.</summary>
    public static Shader Toon { get; } = new("Toon", s_surface);

    /// <summary>Toon that casts no shadow, and takes the accent colour where the territory textures are white.</summary>
    public static Shader Ground { get; } =
        new("Ground", [.. s_surface, ShaderProperty.Color(AccentColorProperty, "Held territory", Color.Hex(0xF0503C, 0.8f))]);

    /// <summary>A level surface with drifting glints in the accent colour. Receives shadows.</summary>
    public static Shader Water { get; } =
        new("Water", [.. s_surface, ShaderProperty.Color(AccentColorProperty, "Glints", Color.Hex(0xFFFFFF, 0.5f))]);

    /// <summary>Texture times vertex colour, see-through, two-sided and untouched by light.</summary>
    public static Shader Unlit { get; } = new("Unlit", s_surface);

    /// <summary>Unlit, and added to what lies behind.</summary>
    public static Shader Additive { get; } = new("Additive", s_surface);

    /// <summary>
    /// Drifting cloud on a mesh that spans -1 to 1, which thins out towards its rim and dissolves as the intensity falls.
    /// </summary>
    public static Shader Fog { get; } = new(
        "Fog",
        ShaderProperty.Color(ColorProperty, "Hollows", Color.Hex(0xBCC8E4)),
        ShaderProperty.Color(AccentColorProperty, "Billows", Color.Hex(0xF4F7FF)),
        ShaderProperty.Range(IntensityProperty, "Intensity", 1));

    /// <summary>For canvas images: the picture without its colours.</summary>
    public static Shader GreyScale { get; } = new("GreyScale");

    /// <summary>For canvas images: blends the picture to its outline, filled with one colour.</summary>
    public static Shader Silhouette { get; } = new(
        "Silhouette",
        ShaderProperty.Color(ColorProperty, "Fill", Color.Hex(0x1C2540)),
        ShaderProperty.Range(SilhouetteProperty, "Silhouette", 0));

    public IReadOnlyList<ShaderProperty> Properties { get; }
}
