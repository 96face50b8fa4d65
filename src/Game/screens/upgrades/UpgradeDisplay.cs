/*
 * Init hands the upgrade to each element and then subscribes to its events, which are forwarded to
 * the same elements. It runs on creation if an asset is assigned and the flag is set; otherwise a
 * caller must supply the asset.
 */
namespace Korvex.UI;

/// <summary>Binds an upgrade to the elements that show it, and passes its events on to them.</summary>
public class UpgradeDisplay : UIElementBehaviour
{
    [Authored] internal UpgradeAsset? m_upgradeAsset;
    [Authored] internal bool m_initAtAwake = true;
    [Authored] internal List<AUpgradeElementDisplay> m_upgradeDisplayElementList = [];

    private bool m_initialized;

    public UpgradeAsset? UpgradeAsset => m_upgradeAsset;

    public virtual void Init(UpgradeAsset asset)
    {
        // Only the first asset counts. A second call would subscribe twice and forward each event
        // double.
        if (m_initialized)
            return;

        m_upgradeAsset = asset;
        m_upgradeDisplayElementList.ForEach(element => element.Init(asset));
        asset.onUpgradeDone += OnUpgradeDone;
        asset.onMaxedOut += OnMaxedOut;
        m_initialized = true;
    }

    public virtual void OnUpgradeDone() => m_upgradeDisplayElementList.ForEach(element => element.OnUpgradeDone());

    public virtual void OnMaxedOut() => m_upgradeDisplayElementList.ForEach(element => element.OnMaxedOut());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_initAtAwake && m_upgradeAsset is not null)
            Init(m_upgradeAsset);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Harmless if Init never ran, as removing an absent handler does nothing.
        m_upgradeAsset?.onUpgradeDone -= OnUpgradeDone;
        m_upgradeAsset?.onMaxedOut -= OnMaxedOut;
    }
}
