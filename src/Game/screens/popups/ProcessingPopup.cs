namespace Korvex.UI;

/// <summary>A blocking overlay with a message. It is no window: the <see cref="UIManager"/> just switches its object.</summary>
public class ProcessingPopup : Component
{
    [Authored] internal Canvas m_canvas = null!;
    [Authored] internal UiText m_message = null!;
    [Authored] internal SceneObject m_processIndicator = null!;

    public string message
    {
        set => m_message.Text = value;
    }

    public bool CanvasEnabled => m_canvas.Enabled;

    public void SetCanvasEnable(bool enable)
    {
        if (m_canvas.Enabled == enable)
            return;

        m_canvas.Enabled = enable;
        if (enable)
            Owner.Active = true;
    }
}
