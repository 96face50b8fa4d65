namespace Korvex.UI;

/// <summary>A plain panel, such as a title screen.</summary>
public class MainPanel : AUIPanel
{
    protected override bool BlocksClicksOnShow => false;

    public void Init() { }
}
