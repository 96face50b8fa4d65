/*
 * Formats stats as whole numbers: UpdateMainStat fills the whole display, Bonus also serves the
 * secondary stat lines, and EquipmentPopup writes weapon figures straight into StatValueText.
 */
using System.Globalization;

namespace Korvex.UI;

/// <summary>A stat's name, icon and value, and what the next level adds to it.</summary>
public class EquipmentStatDisplay : Component
{
    [Authored] internal UiText m_statTitleText = null!;
    [Authored] internal UiText m_statValueText = null!;
    [Authored] internal UiText? m_statDeltaText;
    [Authored] internal UiImage m_statIcon = null!;
    [Authored] internal LayoutGroup? m_layoutGroup;

    public UiText StatValueText => m_statValueText;

    public UiText? DeltaText => m_statDeltaText;

    /// <summary>A change with its sign: a percentage for a multiplying stat.</summary>
    public static string Bonus(Stat stat, float value) =>
        (value < 0 ? "" : "+") + (stat.calculMethod == CalculMethod.Multiply ? Whole(value * 100) + "%" : Whole(value));

    public void UpdateMainStat(MainStat stat, GameDatas.Equipment equipment)
    {
        m_statTitleText.Text = stat.group!.displayName;
        m_statIcon.Sprite = stat.group.iconSprite;
        float value = stat.GetValue(equipment.rarity, equipment.level);
        // A multiplying stat is a fraction, so 0.15 reads +15%; any other stat reads bare, 12.4 as
        // 12.
        m_statValueText.Text = stat.calculMethod == CalculMethod.Multiply ? Bonus(stat, value) : Whole(value);
        // At the top level there is no next value, so the text is emptied; a display without a
        // delta text skips this.
        m_statDeltaText?.Text = equipment.IsLevelMax ? "" : Bonus(stat, stat.GetDeltaWithNextValue(equipment.rarity, equipment.level));
    }

    private static string Whole(float value) => value.ToString("f0", CultureInfo.InvariantCulture);
}
