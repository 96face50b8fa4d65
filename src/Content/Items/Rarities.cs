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

    private static RarityGroup Rarity(string name, Tone tone, int levelMax, float hue, float saturation = 1)
    {
        ColorChangerPreset preset = tone.NewPreset(name);
        (preset.hue, preset.saturation) = (hue, saturation);
        return new RarityGroup { Name = name, displayName = name, colorPreset = preset, levelMax = levelMax };
    }
}
