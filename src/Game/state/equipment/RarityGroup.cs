namespace Korvex;

/// <summary>One rarity tier.</summary>
public class RarityGroup : DataAsset
{
    public string displayName = "";
    public ColorChangerPreset colorPreset = null!;

    /// <summary>The highest level that an item of this rarity may reach.</summary>
    public int levelMax;
}
