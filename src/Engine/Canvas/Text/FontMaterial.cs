namespace Engine;

/// <summary>The look of lettering: its weight, outline and shadow. Lengths are in ems, and together may reach about 0.2.</summary>
public sealed class FontMaterial : DataAsset
{
    public static FontMaterial Plain { get; } = new() { Name = "Plain" };

    /// <summary>Multiplied into the text's colour.</summary>
    public Color FaceColor { get; init; } = Color.White;

    /// <summary>How much every stroke is thickened on each side.</summary>
    public float Weight { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The colour of a copy of the outlined letters behind them.</summary>
    public Color ShadowColor { get; init; }

    public Vector2 ShadowOffset { get; init; }
}
