namespace Korvex.UI;

/// <summary>Opens a popup when a button is clicked.</summary>
public class PopupOpener : Component
{
    [Authored] internal KorvexButton m_btn = null!;
    [Authored] internal AUIPopup m_popup = null!;

    protected override void OnCreate() => m_btn.onClick += () => UIManager.Instance.OpenPopup(m_popup);
}
