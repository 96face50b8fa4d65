namespace Korvex.UI;

/// <summary>One requirement under a locked diorama, which is ticked once it is met.</summary>
public class DioramaLockLine : Component
{
    public UiText lineText = null!;
    public ARectTransformVisibility rtv = null!;
    public SceneObject tick = null!;
    public RectTransformAnimation rectAnimation = null!;
    public GraphicColorAnimation colorAnimation = null!;

    public void SetLocked(bool locked, bool instant)
    {
        tick.Active = !locked;
        if (locked || instant)
            return;

        rectAnimation.DoPunchScale();
        colorAnimation.PlayAnimation(GraphicColorAnimation.AnimationType.CustomColorOpaqueFadeToOriginalColor);
    }
}
