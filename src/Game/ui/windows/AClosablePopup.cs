namespace Korvex.UI;

/// <summary>A popup that its close button or the back input dismisses.</summary>
public abstract class AClosablePopup : AUIPopup
{
    [Authored] internal KorvexButton? m_closeButton;

    public KorvexButton? closeButton => m_closeButton;

    public override bool BackInputAllowed() => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButton?.onClick += OnCloseButtonPressed;
    }

    protected virtual void OnCloseButtonPressed() => Close();
}
