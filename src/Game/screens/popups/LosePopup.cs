/*
 * Leaves through a fade: the end of the button group's animation locks clicks and covers the
 * screen, and only then does the popup close and raise the revive event.
 */
namespace Korvex.UI;

/// <summary>Shown when the player dies in the hub. Any of its buttons brings them back.</summary>
public class LosePopup : AUIPopup
{
    private const float ButtonDelay = 1;

    [Authored] internal ABtnGroup m_btnGroup = null!;

    /// <summary>Raised while the screen is covered.</summary>
    public static event Action? onClickRevive;

    protected override bool BlocksClicksOnShow => false;

    public void Init() { }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnGroup.ResetToHiddenState();
    }

    public void OnBtnClicked()
    {
        CanClick = false;
        FadeManager.FadeIn(0, OnFadeInFinished);
    }

    public void OnFadeInFinished()
    {
        // The instant close and the revive both happen before the fade out, so the player sees
        // neither.
        Close(0, true);
        onClickRevive?.Invoke();
        FadeManager.FadeOut(0, null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnGroup.onAnimationEnded += OnBtnClicked;
    }

    protected override void SetContentVisible(bool _visible, bool _instant)
    {
        base.SetContentVisible(_visible, _instant);
        m_btnGroup.SetVisible(_visible, _instant ? 0 : null, _visible ? ButtonDelay : 0);
    }
}
