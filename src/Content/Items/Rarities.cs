namespace Orvalis.Content;

/// <summary>The five rarities, from grey to gold. Each lets an item rise five levels further.</summary>
public static class Rarities
{
    /// <summary>Counted from 0, like all item levels.</summary>
    public const int HighestLevel = 24;

    // The hues turn a chest, which is modelled in blue, to the rarity's colour.
    public static RarityGroup[] All => field ??=
    [
        Rarity("Common", Tone.Muted, levelMax: 4, hue: 0, saturation: 0.25f),
        Rarity("Uncommon", Tone.Positive, levelMax: 9, hue: 0.75f),
        Rarity("Rare", Tone.Neutral, levelMax: 14, hue: 0),
        Rarity("Epic", Tone.Special, levelMax: 19, hue: 0.17f),
        Rarity("Legendary", Tone.Reward, levelMax: HighestLevel, hue: 0.52f),
    ];

    private static ColorChangerPreset Veiled => field ??= Preset("Veiled", Tone.Of(0x7C86A0, 0x5B6580, 0x3A425C));

    private static RarityGroup Rarity(string name, Tone tone, int levelMax, float hue, float saturation = 1)
    {
        ColorChangerPreset preset = Preset(name, tone);
        (preset.hue, preset.saturation, preset.blackVeilColorPreset) = (hue, saturation, Veiled);
        return new RarityGroup { Name = name, displayName = name, colorPreset = preset, levelMax = levelMax };
    }

    private static ColorChangerPreset Preset(string name, Tone tone) => new()
    {
        Name = name,
        mainColor = tone.Face,
        lightColor0 = tone.Light,
        lightColor1 = tone.Light.Lighter(0.3f),
        lightColor2 = tone.Light.Lighter(0.65f),
        darkColor0 = tone.Face.BlendTo(tone.Lip, 0.5f),
        darkColor1 = tone.Lip,
        darkColor2 = tone.Lip.Darker(0.3f),
        darkColor3 = tone.Lip.Darker(0.55f),
        titleColor = Color.White,
        btnOutlineColor = UiKit.Standard.Theme.Ink,
        iconColor = Color.White,
        iconOutlineColor = UiKit.Standard.Theme.Ink,
        lightGradient = Gradient.Of(tone.Light, tone.Light.Lighter(0.5f)),
        midGradient = Gradient.Of(tone.Face, tone.Light),
        darkGradient = Gradient.Of(tone.Lip, tone.Face),
        saturation = 1,
    };
}
