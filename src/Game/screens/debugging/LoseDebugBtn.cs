namespace Korvex.UI;

/// <summary>Makes its button open the lose popup.</summary>
public class LoseDebugBtn : Component
{
    protected override void OnCreate() => Require<KorvexButton>().onClick += () => UIManager.Instance.OpenPopup<LosePopup>();
}
