/*
 * Holds a popup's upgrade displays and counts the upgrades that could be bought now.
 */
namespace Korvex.UI;

/// <summary>A popup with several upgrades for sale.</summary>
public class UpgradePopup : AClosablePopup
{
    [Authored] internal UpgradeDisplay[] m_upgradeDisplayArray = [];

    protected override bool BlocksClicksOnShow => false;

    public void Init() { }

    /// <summary>
    /// Each price is checked alone, so two upgrades that cannot both be paid for still count as 2.
    /// </summary>
    public int GetPossiblePurchaseCount() =>
        m_upgradeDisplayArray.Count(display =>
            display.UpgradeAsset is { } upgrade && !upgrade.IsMaxedOut() && upgrade.HasEnoughCurrencyForCurrentUpgrade());
}
