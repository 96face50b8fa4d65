namespace Orvalis.Content;

/// <summary>The colours, measures and lettering that all screens share. Lengths are in canvas units.</summary>
public sealed class UiTheme
{
    /// <summary>The dark of every outline.</summary>
    public Color Ink { get; } = Color.Hex(0x151B3D);

    public Tone Panel { get; } = Tone.Of(0x4A7BE6, 0x3458C4, 0x233C94);

    /// <summary>Sunken areas: lists, tracks and slots.</summary>
    public Color Well { get; } = Color.Hex(0x1F3180);

    /// <summary>Behind counters and labels that lie over the world.</summary>
    public Color Smoke => Ink.WithAlpha(0.72f);

    /// <summary>Behind the screen's own bars over the world: as dark as smoke, but solid, to hide the signs that pass under.</summary>
    public Color Bar => Ink.Lighter(0.18f);

    /// <summary>Dims whatever lies behind a popup.</summary>
    public Color Veil { get; } = Color.Hex(0x0B1030, 0.72f);

    public Color Shadow { get; } = Color.Hex(0x070B24, 0.4f);

    /// <summary>Text that explains, beside the white text that names.</summary>
    public Color SoftText { get; } = Color.Hex(0xCFE0FF);

    public float OutlineWidth => 7;

    public float LipHeight => 16;

    public float PanelRadius => 60;

    public float ButtonRadius => 40;

    public float WellRadius => 36;

    /// <summary>The usual room between neighbours.</summary>
    public float Gap => 24;

    public Vector2 ButtonSize => new(460, 160);

    /// <summary>Heavy letters with a dark outline and a hard drop: the usual lettering.</summary>
    public FontMaterial Lettering => field ??= OutlinedLettering("Lettering", Ink);

    /// <summary>The lettering of a control that cannot be used.</summary>
    public FontMaterial MutedLettering => field ??= OutlinedLettering("Muted lettering", Color.Hex(0x434B63), Color.Hex(0xDDE2EC));

    /// <summary>No outline: for sentences, and for dark text on a light ground.</summary>
    public FontMaterial PlainLettering => FontMaterial.Plain;

    /// <summary>The usual lettering in other colours, as for damage numbers.</summary>
    public static FontMaterial OutlinedLettering(string name, Color outline, Color? face = null) => new()
    {
        Name = name,
        FaceColor = face ?? Color.White,
        Weight = 0.016f,
        OutlineWidth = 0.085f,
        OutlineColor = outline,
        ShadowColor = outline,
        ShadowOffset = new Vector2(0, -0.06f),
    };
}
