namespace Korvex.UI;

/// <summary>Commands that many screens give to their elements.</summary>
public static class ScreenElementExtensions
{
    /// <summary>Shows or hides each of several elements. Without a duration, each takes its own.</summary>
    public static void SetVisible(this ARectTransformVisibility[] elements, bool visible, float? duration = null)
    {
        foreach (ARectTransformVisibility element in elements)
            element.SetVisible(visible, duration);
    }

    public static void ShowRarity(this ColorChangerManager colors, int rarity)
    {
        colors.colorPreset = GameAssets.current.game.rarityGroups[rarity].colorPreset;
        colors.UpdateColors();
    }
}
