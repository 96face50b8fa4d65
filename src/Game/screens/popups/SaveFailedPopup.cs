namespace Korvex.UI;

/// <summary>Tells the player that the game could not be saved, and why; the UI manager opens it.</summary>
public class SaveFailedPopup : AClosablePopup
{
    [Authored] internal UiText m_reasonText = null!;

    /// <param name="reason">What stopped the save, as the system put it.</param>
    public void Init(string reason) => m_reasonText.Text = reason;
}
