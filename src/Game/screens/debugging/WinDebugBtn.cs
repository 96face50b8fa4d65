namespace Korvex.UI;

/// <summary>Makes its button open the win panel, with a reward to claim.</summary>
public class WinDebugBtn : Component
{
    protected override void OnCreate() => Require<KorvexButton>().onClick += () => UIManager.Instance.OpenPanel<WinPanel>().Init();
}
