namespace Korvex.UI;

/// <summary>A plain closable popup to hold development aids.</summary>
public class DebugPopup : AClosablePopup
{
    protected override bool BlocksClicksOnShow => false;

    public void Init() { }
}
