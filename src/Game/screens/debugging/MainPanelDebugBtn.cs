namespace Korvex.UI;

/// <summary>Makes its button open the main panel.</summary>
public class MainPanelDebugBtn : Component
{
    protected override void OnCreate() => Require<KorvexButton>().onClick += () => UIManager.Instance.OpenPanel<MainPanel>();
}
