namespace Korvex.UI;

/// <summary>Makes its button open the game panel.</summary>
public class GamePanelDebugBtn : Component
{
    protected override void OnCreate() => Require<KorvexButton>().onClick += () => UIManager.Instance.OpenPanel<GamePanel>();
}
