/*
 * Writes the upgrade's level between a prefix and a suffix, and on a purchase rewrites it before
 * the punch so the new number is what moves.
 */
namespace Korvex.UI;

/// <summary>An upgrade's level.</summary>
public class UpgradeLevelDisplay : AUpgradeElementDisplay
{
    [Authored] internal UiText m_text = null!;
    /// <summary>
    /// When true, a stored level of 0 reads as "Lv1".
    /// </summary>
    [Authored] internal bool m_displayCurrentLvlPlusOne = true;
    [Authored] internal string m_prefix = "Lv";
    [Authored] internal string m_suffix = "";
    [Authored] internal RectTransformAnimation? m_rectAnimation;

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
    }

    public override void UpdateDisplay(bool instant) =>
        m_text.Text = m_prefix + (m_upgradeAsset.GetCurrentLevel() + (m_displayCurrentLvlPlusOne ? 1 : 0)) + m_suffix;
}
