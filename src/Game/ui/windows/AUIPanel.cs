namespace Korvex.UI;

/// <summary>A full-screen window; exactly one is current.</summary>
public abstract class AUIPanel : AUIWindow
{
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        SetCanvasEnable(false);
    }
}
