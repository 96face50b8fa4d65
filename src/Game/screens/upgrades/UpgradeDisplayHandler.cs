namespace Korvex.UI;

/// <summary>A label that names a required structure level.</summary>
public class UpgradeDisplayHandler : Component
{
    [Authored] internal ARectTransformVisibility m_rtv = null!;
    [Authored] internal UiText m_txt = null!;

    public void Init(StructureUpgrade upgrade, int requiredLevel) => m_txt.Text = upgrade.m_displayName + " level " + requiredLevel;
}
