namespace Korvex.UI;

/// <summary>Shows one aspect of an upgrade, as a part of an <see cref="UpgradeDisplay"/>.</summary>
public abstract class AUpgradeElementDisplay : Component
{
    protected UpgradeAsset m_upgradeAsset = null!;

    public virtual void OnUpgradeDone() { }

    public virtual void OnMaxedOut() { }

    public virtual void UpdateDisplay(bool instant) { }

    public virtual void Init(UpgradeAsset upgradeAsset)
    {
        m_upgradeAsset = upgradeAsset;
        UpdateDisplay(true);
    }
}
