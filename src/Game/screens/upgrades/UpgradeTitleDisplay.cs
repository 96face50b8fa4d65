/*
 * Writes the upgrade's display name; a purchase does not change the name, so it only plays the
 * optional punch.
 */
namespace Korvex.UI;

/// <summary>An upgrade's name.</summary>
public class UpgradeTitleDisplay : AUpgradeElementDisplay
{
    [Authored] internal UiText m_text = null!;
    [Authored] internal RectTransformAnimation? m_rectAnimation;

    public override void OnUpgradeDone() => m_rectAnimation?.DoPunchScale();

    public override void UpdateDisplay(bool instant) => m_text.Text = m_upgradeAsset.m_displayName;
}
