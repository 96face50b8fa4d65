namespace Korvex.UI;

/// <summary>The root of the small scene that stands behind the inventory panel, in place of the world, while it is open.</summary>
public class InventorySceneManager : Component
{
    [Authored] internal Transform m_rotatingTfm = null!;

    private InventoryPanel m_inventoryPanel = null!;

    public void OnPanelOpen() => SetShown(true);

    public void OnPanelClosed() => SetShown(false);

    protected override void OnCreate()
    {
        m_inventoryPanel = UIManager.Instance.GetPanel<InventoryPanel>();
        m_inventoryPanel.RotateModel.targetTfm = m_rotatingTfm;
        m_inventoryPanel.onWindowOpened += OnPanelOpen;
        m_inventoryPanel.onWindowClosed += OnPanelClosed;
    }

    protected override void OnStart() => Owner.Active = false;

    protected override void OnDestroy()
    {
        m_inventoryPanel.onWindowOpened -= OnPanelOpen;
        m_inventoryPanel.onWindowClosed -= OnPanelClosed;
    }

    private void SetShown(bool isShown)
    {
        CameraManager.Instance.camera?.Enabled = !isShown;
        m_rotatingTfm.Rotation = Quaternion.Identity;
        Owner.Active = isShown;
    }
}
