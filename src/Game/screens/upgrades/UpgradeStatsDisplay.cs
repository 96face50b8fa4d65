/*
 * Shows the upgrade's current value beside the next level's, and refreshes both before the punch
 * when a purchase is made.
 */
namespace Korvex.UI;

/// <summary>An upgrade's value now, and at the next level.</summary>
public class UpgradeStatsDisplay : AUpgradeElementDisplay
{
    [Authored] internal UiText m_currentText = null!;
    [Authored] internal SceneObject m_arrowGo = null!;
    [Authored] internal UiText? m_nextText;
    [Authored] internal RectTransformAnimation? m_rectAnimation;

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
    }

    public override void UpdateDisplay(bool instant)
    {
        bool hasNext = !m_upgradeAsset.IsMaxedOut();
        m_currentText.Text = m_upgradeAsset.GetCurrentDisplayedValue();
        m_arrowGo.Active = hasNext;
        m_nextText?.Owner.Active = hasNext;
        // A maxed-out upgrade has no next value to ask for, and its text object, if assigned, was
        // hidden just above.
        if (hasNext)
            m_nextText?.Text = m_upgradeAsset.GetNextDisplayedValue();
    }
}
